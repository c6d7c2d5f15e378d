using Velorn.Engine.Physics.Flat;
using Velorn.Stages;

namespace Velorn.Inventor.Engine;

/// <summary>The hero who walks the program over the inventor's field. The engine steps it; it has no steps of its own.</summary>
public sealed partial class TEVPlayer : InventorFigure
{
    /// <summary>The speed that the jumps are tuned to, for a hero that the table does not list.</summary>
    const float UsualSpeed = 200;

    public static readonly Vector3 OutOfView = new(100, 0, 10);

    public required FlatBody _rigidbody2D { get; init; }
    public required FlatCircle circle { get; init; }

    /// <summary>The front probe: a block that holds it has been run into.</summary>
    public required Node tranf { get; init; }

    /// <summary>The bottom probe: the centre of the ground test.</summary>
    public required Node tranb { get; init; }

    public required AudioSource audioSource { get; init; }

    public CharacterDir CahrDir { get; private set; } = CharacterDir.Right;

    /// <summary>1 when facing right, otherwise -1.</summary>
    public int Heading => CahrDir == CharacterDir.Right ? 1 : -1;

    public float runSpeed { get; private set; } = UsualSpeed;
    public float jumpForce => runSpeed;

    static TEVGameManager Game => TEVGameManager.Instance;

    public void LoadSkeleton()
    {
        LoadModel("", swapsController: true);
        SetAnim(CharacterState.Idle, "Idle");
        SetColor(Colour.White);
        state = CharacterState.Spawn;
    }

    /// <summary>Readies the hero for a run: it is dressed out of sight and then appears on the cell, facing right.</summary>
    public void init(int _x, int _y)
    {
        RemoveEffect();
        circle.Enabled = true;
        var speeds = Resource.Json<Inventor_CharacterData>(Inventor_CharacterData.Path);
        runSpeed = speeds.list.Find(row => row.id == characterId)?.runSpeed ?? UsualSpeed;
        Park();
        Run(UpdateSkinData());
        SetPlayerDir(CharacterDir.Right);
        Run(Placing(_x, _y));
    }

    public override IEnumerable<Wait> UpdateSkinData()
    {
        yield return Wait.For(base.UpdateSkinData());
        SetAnim(CharacterState.Idle, "Idle");
    }

    /// <summary>Puts the hero at rest where the camera does not see it.</summary>
    public void Park() => PutAt(OutOfView);

    /// <summary>Puts the hero at rest at a point, whatever it was doing.</summary>
    public void PutAt(Vector3 position)
    {
        Stop(nameof(Placing));
        Stop(nameof(Dropping));
        Halt();
        Node.Position = position;
    }

    public override void SetPlayerPosition(int _x, int _y)
    {
        _rigidbody2D.Velocity = Vector2.Zero;
        var before = Node.WorldPosition;
        base.SetPlayerPosition(_x, _y);
        Looks.Need<StepFollower>().Absorb(Node.WorldPosition - before);
    }

    /// <summary>The point that tells which cell the hero is in.</summary>
    public Vector2 GetPlayerPosition() => Node.XY + new Vector2(0, playerPosY);

    public void SetPlayerDir(CharacterDir _charDir)
    {
        CahrDir = _charDir;
        if (CahrDir != CharacterDir.Center)
            Node.Scale = new(Heading * NodeScale, NodeScale, 1);
    }

    /// <summary>Faces the other way at once, while the picture swings round after it.</summary>
    public void TurnRound()
    {
        SetPlayerDir(CahrDir == CharacterDir.Right ? CharacterDir.Left : CharacterDir.Right);
        Tween.Over(Looks, 0.22f, t => Looks.Squash = new(-MathF.Cos(t * MathF.PI), 1));
    }

    public void SetColor(Colour _color) => skeletonRenderer?.Tint = _color;

    IEnumerable<Wait> Placing(int x, int y)
    {
        yield return Wait.Seconds(0.2f);
        SetPlayerPosition(x, y);
        EnableEffect(true);
    }
}
