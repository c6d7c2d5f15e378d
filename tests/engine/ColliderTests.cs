/*
 * Checks ray casts, the CharacterMover and triggers against shapes of known size. Box spawns a
 * collider centred on its node and one unit deep, so the expected distances can be worked out from
 * the numbers given.
 */
using Velorn.Engine.Physics;

namespace Velorn.Tests.Engine;

public sealed class ColliderTests : IDisposable
{
    readonly Playthrough game = Playthrough.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARayFindsTheNearestShapeOnItsLayersWithinItsLength()
    {
        // Turned by 90 degrees, the plank is 1 wide and 8 tall, with its near face at 5 - 0.5 =
        // 4.5.
        var plank = Box(0, 0, 8, 1);
        plank.Node.Turned(90).At(0, 0, 5).OnLayer(3);
        var ball = Template.Spawn(new Node("Ball").At(0, 3, 20).Scaled(2)).Attach(new SphereCollider { Radius = 1 });
        var ray = new Ray(new(0, 3, 0), Vector3.UnitZ);

        var hit = Rays.Cast(ray)!.Value;
        Assert.Same(plank, hit.Collider);
        Assert.Equal(4.5f, hit.Distance, 0.001f);
        Assert.Equal(-1, hit.Normal.Z, 0.001f);
        // The ray strikes at height 3 of a plank that runs from -4 to 4, which is 7 of 8 units
        // along its length.
        Assert.Equal(7 / 8f, hit.Uv.X, 0.001f);
        Assert.Null(Rays.Cast(ray, length: 4));
        // The mask leaves out the plank's layer. The ball's radius doubles with its node's scale,
        // so its surface begins at 20 - 2 = 18.
        Assert.Equal((ball, 18), Rays.Cast(ray, mask: Camera.MaskOf(0)) is { } far ? (far.Collider, far.Distance) : default);
        // At x = 3 the plank would be hit only if its turn were ignored.
        Assert.Null(Rays.Cast(new Ray(new(3, 0, 0), Vector3.UnitZ)));

        plank.Enabled = false;
        Assert.Equal((ball, default(Box)), (Rays.Cast(ray)?.Collider, plank.Bounds));
    }

    [Fact]
    public void TheMoverSlidesOverSeamsStopsAtThinWallsAndRidesARisingFloor()
    {
        // Floor and lift meet at x = 5 with their tops at 0, and that seam must not catch the
        // mover.
        var (floor, wall) = (Box(0, -1, 10, 2), Box(12, 2, 0.1f, 4));
        var lift = Box(10, -1, 10, 2);
        var mover = Template.Spawn(new Node("Mover").At(0, 50))
            .Attach(new CharacterMover { Size = new(2, 4, 1), Centre = new(0, 2, 0) });
        var hits = new List<Collider>();
        mover.Hit += hits.Add;

        mover.Move(new(0, -500, 0));
        Assert.Equal((Vector2.Zero, true), (mover.Node.XY, mover.IsGrounded));
        mover.Move(new(500, -1, 0));
        // The wall's face is at 11.95 and the mover is 1 wide on either side of its centre. One
        // step of 500 must not jump a wall 0.1 thick.
        Assert.Equal(10.95f, mover.Node.X, 0.001f);
        // The wall comes before the lift, so the sideways part of a step is settled before the
        // fall.
        Assert.Equal([floor, wall, lift], hits);

        lift.Node.Y += 0.2f;
        mover.Move(new(0, -0.001f, 0));
        Assert.Equal(0.2f, mover.Node.Y, 0.001f);
        mover.Move(new(0, 1, 0));
        Assert.False(mover.IsGrounded);
    }

    [Fact]
    public void ATriggerStopsNothingAndTellsOfEachEntryOnce()
    {
        var (trigger, entries) = (Box(5, 0, 2, 2), 0);
        trigger.IsTrigger = true;
        trigger.Entered += _ => entries++;
        var mover = Template.Spawn(new Node("Mover")).Attach(new CharacterMover());
        // The trigger spans 4 to 6. The mover stands at 5, 5.1, 10.1 and 5.1 again: it enters,
        // stays, leaves and enters once more.
        foreach (var step in new[] { 5, 0.1f, 5, -5 })
        {
            mover.Move(new(step, 0, 0));
            game.Frames(2);
        }

        Assert.Equal(2, entries);
    }

    static BoxCollider Box(float x, float y, float width, float height) =>
        Template.Spawn(new Node("Box").At(x, y)).Attach(new BoxCollider { Size = new(width, height, 1) });
}
