using Velorn.Engine.Physics.Flat;
using Velorn.Inventor.Engine;
using Velorn.Stages;

namespace Velorn.Inventor.Blocks;

/// <summary>A cart that the hero pushes one cell, once in each run. It drops into whatever gap it meets.</summary>
public sealed class Object_01_Block_ETC_Wagon : FieldBlock
{
    const float RollSeconds = 0.3f;
    const float RowSeconds = 0.2f;

    /// <summary>Degrees that a wheel turns for each unit rolled.</summary>
    const float WheelTurn = -130;

    Phase phase;
    Vector2 startPos;
    float timer;

    enum Phase { Ready, Rolling, Falling, Spent }

    /// <summary>The cart, which moves while the block's own node keeps its place.</summary>
    public required FlatBody _rigidbody2D { get; init; }

    public required IReadOnlyList<Node> Wheels { get; init; }
    public required AudioSource soundObj { get; init; }

    static TEVGameManager Game => TEVGameManager.Instance;

    Node Cart => _rigidbody2D.Node;

    /// <summary>One physics step of the push; true while the wagon is still moving.</summary>
    public bool BlockAction()
    {
        var heading = Game.player.Heading;
        if (phase == Phase.Ready)
            SetOff(heading);
        if (phase == Phase.Rolling)
            Travel(new(heading * BlockBase.m_BlockWidth, 0), RollSeconds);
        else if (phase == Phase.Falling)
            Travel(new(0, -BlockBase.m_BlockHeight), RowSeconds);
        return phase != Phase.Spent;
    }

    /// <summary>False when a block, its own included, lies at the middle of the cart.</summary>
    public bool GetGrounded() => FlatPhysics.OverlapCircle(Cart.WorldPosition.XY(), 0.1f)?.Node.GetAbove<BlockBase>() is null;

    public List<FlatHit> GetRaycastHits() => FlatPhysics.Cast(Cart.WorldPosition.XY(), -Vector2.UnitY, 1.4f);

    protected override void FillHooks() => Base.DelegateReset = () =>
    {
        (phase, timer, startPos) = (Phase.Ready, 0, Vector2.Zero);
        MoveCart(Vector2.Zero);
        TakeCell();
    };

    void SetOff(int heading)
    {
        var next = Base.X + heading;
        if (next is < 0 or >= BlockBase.BlockCountX || Game.GetBlock(next, Base.Y) is not null)
        {
            Strand();
            return;
        }

        phase = Phase.Rolling;
        soundObj.Play();
    }

    void Travel(Vector2 way, float seconds)
    {
        timer += Time.Delta;
        MoveCart(startPos + way * Numbers.Clamp01(timer / seconds));
        if (timer <= seconds)
            return;

        (timer, startPos) = (0, Cart.XY);
        TakeCell();
        var hasGround = Game.GetSolid(Base.X, Base.Y + 1) is not null;
        if (hasGround && phase == Phase.Falling)
            soundObj.PlayOneShot(Sound.Effect("thud"));
        phase = hasGround ? Phase.Spent : Phase.Falling;
        if (!hasGround && Base.Y > BlockBase.BlockCountY)
            Strand();
    }

    void Strand()
    {
        phase = Phase.Spent;
        Game.GameOver(CharacterState.WrongAction);
    }

    void MoveCart(Vector2 to)
    {
        Cart.XY = to;
        for (var i = 0; i < Wheels.Count; i++)
            Wheels[i].Angle = to.X * WheelTurn;
    }

    void TakeCell() => (Base.BlockData.X, Base.BlockData.Y) = BlockBase.CellAt(Node.XY + Cart.XY);
}
