using Velorn.Stages.Scenery;

namespace Velorn.Stages;

// The hero's motion, and the two moves that take it from one point to the next.
public sealed partial class Character_2D
{
    /// <summary>A jump is only true to its formula when it is integrated this finely.</summary>
    const int StepsPerFrame = 2;

    const float ArrivalDistance = 0.1f;

    /// <summary>How much longer than it should a run or a walk may take before the hero gives up.</summary>
    const float PatienceSeconds = 2;

    const int ShiftingRunStage = 18;

    static readonly Vector3 flippedRotation = new(0, 180, 0);

    Vector2 velocity;
    CharacterDir _direction = CharacterDir.Right;

    /// <summary>What drives the hero.</summary>
    public enum MoveState
    {
        Idle,
        Jump,

        /// <summary>An animal's path does, and neither gravity nor speed.</summary>
        Transfrom,
        Run,
    }

    public MoveState _CharacterMoveState { get; set; }

    /// <summary>The speed that carries a jump to a target that far away, or none where no jump can reach it.</summary>
    /// <param name="factor">Above 1 it gains height and loses reach.</param>
    public static Vector2? LaunchVelocity(Vector2 toTarget, float gravity, float degrees, float factor)
    {
        var (distance, angle) = (Math.Abs(toTarget.X), float.DegreesToRadians(degrees));
        var headroom = distance * MathF.Tan(angle) - toTarget.Y;
        if (headroom <= 0)
            return null;
        var level = MathF.Sqrt(distance * distance * gravity / 2 / headroom);
        return new Vector2((2 - factor) * level, level / MathF.Cos(angle) * (angle >= 0 ? 1 : -1) * factor);
    }

    public void SetDirection(CharacterDir dir) => (_direction, velocity) = (dir, new(1, -1));

    /// <summary>Turns to a point, and returns 1, -1 or 0 for right, left or neither.</summary>
    public float MoveDirection(Vector3 point)
    {
        var sign = Math.Sign(point.X - Node.X);
        _direction = sign > 0 ? CharacterDir.Right : sign < 0 ? CharacterDir.Left : CharacterDir.Center;
        return sign;
    }

    protected override void OnFrame()
    {
        var seconds = Time.Delta / StepsPerFrame;
        for (var i = 0; i < StepsPerFrame; i++)
        {
            if (!controller.IsGrounded)
                velocity.Y -= Row.gravity / (state == CharacterState.Floundering ? 10 : 1) * seconds;
            if (_CharacterMoveState == MoveState.Idle && controller.IsGrounded)
                velocity.X = 0;
            else if (_CharacterMoveState == MoveState.Transfrom)
                velocity = Vector2.Zero;
            else if (_CharacterMoveState == MoveState.Run)
                velocity.X = Row.runSpeed;
            controller.Move(velocity.WithZ() * seconds);
        }
    }

    protected override void OnLateFrame()
    {
        if (_direction != CharacterDir.Center)
            graphicRoot.EulerAngles = _direction == CharacterDir.Left ? flippedRotation : Vector3.Zero;
    }

    Vector3 AimedPoint => InPlay.Stage.MovePointList[MovePointIndex].WorldPosition;

    void ShiftMovePoints() => InPlay.Stage.StageMovePoint.MovePointToOffset(MovePointIndex);

    void StepTowards(Vector3 point) => controller.Move(new Vector3(MoveDirection(point), velocity.Y, 0) * Time.Delta);

    void Halt()
    {
        SetDirection(CharacterDir.Center);
        _CharacterMoveState = MoveState.Idle;
    }

    IEnumerable<Wait> Run()
    {
        isUpdatingBone = false;
        SetDirection(CharacterDir.Right);
        if (InPlay.Controller.currentStageId == ShiftingRunStage)
            ShiftMovePoints();
        var target = AimedPoint.X;
        var deadline = Time.Now + Math.Max(0, target - Node.X) / Row.runSpeed + PatienceSeconds;
        _CharacterMoveState = MoveState.Run;
        while (!_isNewState)
        {
            if (target - Node.X <= ArrivalDistance && controller.IsGrounded)
            {
                _CharacterMoveState = MoveState.Idle;
                SetState(CharacterState.Idle);
            }
            else if (Time.Now > deadline)
            {
                _CharacterActionState = CharacterActionState.Wrong;
            }
            else
            {
                yield return Wait.NextFrame;
            }
        }
    }

    IEnumerable<Wait> Jump()
    {
        ShiftMovePoints();
        yield return Wait.Seconds(0.5f);
        (_CharacterMoveState, isUpdatingBone) = (MoveState.Jump, false);
        SetDirection(CharacterDir.Right);
        yield return Wait.EndOfFrame;
        if (!_isNewState && controller.IsGrounded && !Launch())
            _CharacterActionState = CharacterActionState.Wrong;
        if (_isNewState)
            yield break;

        yield return Wait.NextFrame;
        _CharacterMoveState = MoveState.Idle;
        yield return Wait.Until(() => _isNewState || controller.IsGrounded);
        if (_isNewState)
            yield break;
        _animator.Play("jump_end");
        Bursts.Dust(InPlay.Stage.Node, Node.WorldPosition);
        SetDirection(CharacterDir.Center);
        yield return UntilPlayed(1);
        if (!_isNewState)
            SetState(CharacterState.Idle);
    }

    /// <summary>Leaps up on to the aimed point if that is higher, and otherwise over it to the next.</summary>
    bool Launch()
    {
        var isUpward = Node.Y < AimedPoint.Y;
        if (!isUpward && MovePointIndex < DummyPointIndex)
            MovePointIndex++;
        return JumpToTarget(AimedPoint, isUpward ? Row.modHigherJumpY : Row.modNormalJumpY);
    }

    bool JumpToTarget(Vector3 target, float factor)
    {
        var launch = LaunchVelocity(target.XY() - Node.XY, Row.gravity, Row.jumpAngle, factor);
        velocity = launch ?? velocity;
        return launch is not null;
    }
}
