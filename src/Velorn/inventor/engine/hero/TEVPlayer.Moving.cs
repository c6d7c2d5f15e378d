using Velorn.Engine.Physics.Flat;
using Velorn.Stages;

namespace Velorn.Inventor.Engine;

// Walking, jumping and falling. Each operation is one physics step, and answers true while the move is under way.
public sealed partial class TEVPlayer
{
    const float ArrivalMargin = 0.2f;

    /// <summary>Below this height the hero has fallen out of the field.</summary>
    const float FallLine = -8.3f;

    /// <summary>The pose of a walk that has gone over an edge.</summary>
    const string Falling = "Falling";

    /// <summary>The body gets it multiplied by the length of the step.</summary>
    Vector2 velocity;

    /// <summary>A walk has gone over an edge, and the hero's arms are up.</summary>
    bool isFalling;

    float Gravity => -0.2f * jumpForce;

    public float MoveDirection() => CahrDir == CharacterDir.Center ? 0 : Heading * runSpeed;

    public bool PlayerMove(Vector3 _movePoint)
    {
        var isGrounded = GetGrounded();
        var hasArrived = CheckPlayerMoveX(_movePoint);
        if (isGrounded && hasArrived)
            return Land(null);
        ShowFalling(isGrounded);
        return Move(hasArrived ? 0 : MoveDirection(), velocity.Y + (isGrounded ? 0 : Gravity));
    }

    /// <summary>A jump onto the block ahead: nearly straight up, then over the edge, then down.</summary>
    public bool PlayerJumpUp(Vector3 _movePoint, bool _jump, bool _jump_1, float _per)
    {
        var share = Math.Max(_per, 0.5f);
        var rise = jumpForce * share * (_jump ? 1.5f : _jump_1 ? 1 : -1);
        if (!CheckPlayerMoveX(_movePoint))
            return Move(MoveDirection() * (_jump ? 0.25f : 1.8f * share), rise);
        return GetGrounded() ? Land(Landing) : Move(0, rise);
    }

    /// <summary>A jump over the next cell, in an arc that is the steeper the further the hero is from its top.</summary>
    public bool PlayerJump(Vector3 _movePoint, bool _jump, float _per)
    {
        if (CheckPlayerMoveX(_movePoint))
            return GetGrounded() ? Land(Landing) : Move(0, -2.5f * jumpForce);
        var steepness = 1.5f * jumpForce * _per;
        return Move(1.5f * MoveDirection(), _jump ? steepness : GetGrounded() ? 0 : -steepness);
    }

    /// <summary>The drop after a crashed jump, once the crash has been seen.</summary>
    public bool JumpeGame()
    {
        if (!ChekAnim())
            return true;
        return GetGrounded() ? Land("jump_crash_end") : Move(0, velocity.Y + Gravity);
    }

    /// <summary>Whether a block is under the feet; the hero is then set down on it, unless that block is above its row.</summary>
    public bool GetGrounded()
    {
        var centre = tranb.WorldPosition.XY() - new Vector2(0, Game.IsJumpGameOver() ? 0.3f : 0);
        if (FlatPhysics.OverlapBox(Rect.Around(centre, Vector2.One), except: Node)?.Node.GetAbove<BlockBase>() is not { } ground)
            return false;
        if (ground.Y >= BlockBase.CellAt(GetPlayerPosition()).Y)
            Node.Y = OriginOn(PosX, ground.Y - 1).Y;
        return true;
    }

    public bool CheckPlayerMoveX(Vector3 _movePoint) => Math.Abs(Node.X - _movePoint.X) <= ArrivalMargin;

    /// <summary>False, after ending the run, when the hero has fallen out of the field.</summary>
    public bool CheckGameOver()
    {
        if (Node.Y >= FallLine)
            return true;
        Halt();
        Game.GameOver();
        return false;
    }

    public void PlayerGameOver(bool _collision)
    {
        Halt();
        if (_collision)
            Game.GameOver(CharacterState.Bump);
    }

    bool Move(float x, float y)
    {
        if (state == CharacterState.Jump && velocity == Vector2.Zero && y > 0)
            Play("hero_jump");
        velocity = new(x, y);
        _rigidbody2D.Velocity = velocity * Time.FixedStep;
        return CheckGameOver();
    }

    /// <summary>Flings the arms up a few steps after the feet have left the ground, and runs on when they are down again.</summary>
    void ShowFalling(bool isGrounded)
    {
        if (!isGrounded && !isFalling && velocity.Y <= 3 * Gravity)
        {
            isFalling = true;
            SetAnim(Falling);
        }
        else if (isGrounded && isFalling)
        {
            isFalling = false;
            Play("hero_land");
            SetAnim(state == CharacterState.Walk ? "Walk" : "Run");
        }
    }

    bool Land(string? animation)
    {
        if (isFalling)
            animation ??= Landing;
        if (animation is not null || velocity.Y < 0)
            Play("hero_land");
        Halt();
        if (animation is not null)
            SetAnim(animation);
        return false;
    }

    void Halt()
    {
        _rigidbody2D.Velocity = velocity = Vector2.Zero;
        isFalling = false;
    }
}
