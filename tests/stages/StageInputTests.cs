/*
 * Feeds taps, drags and key presses into small scenes built by hand, and tests the digging of
 * textures directly on bitmaps. Each input test spawns just the nodes it needs, sends input
 * through the playthrough and then compares what the events reported or where a node went. The
 * digging tests look at the pixels and at the list of changed rectangles waiting to be sent to the
 * painter.
 */
using Velorn.Engine.Physics;
using Velorn.Stages;

namespace Velorn.Tests.Stages;

public sealed class StageInputTests : IDisposable
{
    readonly Playthrough game = Playthrough.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, false, 0, false)]
    [InlineData((int)InputLayer.InteractiveLayer, false, 1, false)]
    [InlineData((int)InputLayer.Char3D, false, 1, true)]
    [InlineData((int)InputLayer.Char3D, true, 0, false)]
    public void ATapReachesTheSceneOnlyOnItsLayersAndPastTheWidgets(int layer, bool covered, int hits, bool touches)
    {
        // The camera's mask holds layer 0 alone, yet taps on the other two layers must be heard
        // and one on layer 0 must not. The layers for taps are therefore not those of the camera.
        var camera = Template.Spawn(new Node("Camera").At(0, 0, -10)).Attach(new Camera { Mask = Camera.MaskOf(0) });
        Template.Spawn(new Node("Hub").With(new InputManager { mainCam = camera, uiCam = camera }));
        var animator = new Animator();
        // The collider sits on a child, so a touch has to find its way from the body up to the
        // Character.
        var character = Template.Spawn(new Node("Character").With(animator).Holding(
            new Node("Body").OnLayer(layer).Tagged(StageTags.Character).With(new SphereCollider { Radius = 5 })))
            .Attach(new Character { _animator = animator });
        if (covered)
            Template.Spawn(Velorn.Core.Screens.Ui.Cover("Cover"));
        var heard = 0;
        InputManager.OnMainCameraLaycastHit += _ => heard++;

        game.Frames();
        // The middle of the picture, where the camera looks straight at the sphere.
        game.Tap(640, 360);
        Assert.Equal((hits, touches), (heard, character.GetCurrentState() == CharacterState.InteractionTouch));
    }

    [Fact]
    public void CirclesCountUpWithinATouchAndZigZagsAndSmallRingsDoNot()
    {
        Template.Spawn(new Node("Gestures").With(new CircleGestureDetector()));
        var counts = new List<int>();
        GestureEvents.onCircleGestureE += counts.Add;
        void Draw(int points, Func<int, Vector2> offset)
        {
            game.Press(Screen.Size / 2 + offset(0));
            for (var i = 1; i < points; i++)
                game.MoveTo(Screen.Size / 2 + offset(i));
            game.Release();
        }

        // Thirty steps make a full turn. Sixty points are just short of two turns and count 1 and
        // 2, the small ring and the zigzag add nothing, and the last ring starts again at 1
        // because it is a new touch.
        Vector2 Ring(int i, float radius) => radius * new Vector2(MathF.Cos(i * MathF.Tau / 30), MathF.Sin(i * MathF.Tau / 30));
        Draw(60, i => Ring(i, 200));
        Draw(32, i => Ring(i, 60));
        Draw(60, i => new(i % 2 * 100, i));
        Draw(32, i => Ring(i, 200));
        Assert.Equal([1, 2, 1], counts);
    }

    [Fact]
    public void ThePlatformControllerJumpsOnlyWhenItsAnimationAllowsAndLowerWhenLetGo()
    {
        Template.Spawn(new Node("Floor").At(0, -1).With(new BoxCollider { Size = new(100, 1, 1) }));
        var steering = Template.Spawn(new Node("Player").With(new CharacterMover())).Attach(new CustomPlatformController());
        float Jump(int heldFrames)
        {
            var apex = 0f;
            // Lets the player come to rest first, so that the apex measures this jump alone.
            game.Wait(1);
            game.AfterFrame = () => apex = Math.Max(apex, steering.Node.Y);
            game.World.Feed(new(InputKind.KeyDown, Key: Key.Space));
            game.Frames(heldFrames);
            game.World.Feed(new(InputKind.KeyUp, Key: Key.Space));
            game.Wait(1);
            return apex;
        }

        // No animation event has come yet, so the key does nothing. After "jump", holding it for
        // 40 frames reaches about 4.6, and letting go after 3 cuts the rise short.
        Assert.Equal(0, Jump(40), 0.01f);
        steering.HandleEvent("jump");
        Assert.Equal(4.6f, Jump(40), 0.3f);
        Assert.InRange(Jump(3), 1, 3);
    }

    [Fact]
    public void ADiscIsClippedToItsPicture()
    {
        var picture = new Bitmap(8, 8);
        // The centre is a corner pixel, so about a quarter of the disc lies on the picture. The
        // result tells whether any pixel changed, hence false for a disc wholly outside.
        Assert.True(EraseTexture.CaculateTextureInCircleArea(picture, 0, 7, 3, Colour.White));
        Assert.Equal(13, picture.Pixels.Count(pixel => pixel != 0));
        Assert.False(EraseTexture.CaculateTextureInCircleArea(picture, -20, 30, 3, Colour.White));
    }

    [Fact]
    public void DiggingSendsOnlyThePixelsItTouchesAndANewTrySendsTheWholeEarthBack()
    {
        var earth = new Bitmap(64, 32);
        Array.Fill(earth.Pixels, 0xFF3F67A5u);
        var info = Template.Spawn(new Node("Earth").Holding(new Node("Picture").With(new Surface()))).Attach(
            new EraseTextureInfo(earth));
        var sent = info.Node.Child("Picture").Need<Surface>().Texture!.Changes;
        // Drops what was recorded while the earth was being set up, so that the list holds the
        // digging alone.
        sent.Clear();

        Assert.True(info.Dig(new(0.5f, 0.5f), 3));
        Assert.False(info.Dig(new(0.5f, 0.5f), 3));
        // The middle of 64 by 32 is (32, 16), and a radius of 3 covers 29 to 35 and 13 to 19. The
        // second dig changed no pixel and added no rectangle.
        Assert.Equal([(29, 13, 7, 7)], sent.Select(change => (change.X, change.Y, change.Width, change.Height)));
        // The bitmap handed in keeps its colour, since digging works on pixels of its own. That is
        // what a new try goes back to.
        Assert.Equal(0xFF3F67A5u, earth[32, 16]);

        // Digging on before the painter has sent anything widens the one rectangle, read from the dug earth itself.
        Assert.True(info.Dig(new(0.25f, 0.75f), 3));
        // The second disc is centred on (16, 24). Joined with the first it spans 13 to 35 across
        // and 13 to 27 down, which is 23 by 15.
        var change = Assert.Single(sent);
        Assert.Equal((13, 13, 23, 15), (change.X, change.Y, change.Width, change.Height));
        Assert.Same(info.Pixels, change.Pixels);
        Assert.Equal(0u, change.Pixels[16, 24]);

        // The whole picture takes the place of the waiting rectangle, so one change is left and no
        // stale digging is sent.
        info.SetTexture();
        Assert.Equal((64, 32), (sent[^1].Pixels.Width, sent[^1].Pixels.Height));
        Assert.Single(sent);
    }
}
