using Velorn.Core.Flow;
using Velorn.Engine.Physics;
using Velorn.Wardrobe;

namespace Velorn.Stages;

/// <summary>The hero of the coding stages, who acts the child's program out along the move points.</summary>
public sealed partial class Character_2D : Character
{
    static readonly PerGame<ActionInterruptNotification?> interrupted = new();
    static readonly PerGame<ActionNotification?> stateChanged = new();

    /// <summary>The drawing, which is turned to face left or right.</summary>
    public required Node graphicRoot;

    public required Node cameraAnchor;

    /// <summary>The entrance is over and no move has begun, so the drawing stands on the hero's origin.</summary>
    public bool isUpdatingBone;

    CharacterData.Attribute? row;
    CharacterMover controller = null!;
    CharacterControllerCollision collision = null!;
    CharacterSound characterSound = null!;
    Node actionUIObj = null!, rightHand = null!;

    public delegate void ActionInterruptNotification(bool isInterrupt);

    public delegate void ActionNotification(CharacterState state);

    public static ref ActionInterruptNotification? OnActionInterrupt => ref interrupted.Value;
    public static ref ActionNotification? OnActionStateChanged => ref stateChanged.Value;

    public CustomSkinHandler customSkinHandler { get; private set; } = null!;

    /// <summary>The move point that the present entry aims at.</summary>
    public int MovePointIndex { get; set; }

    public bool HasKeyItem { get; set; }
    public int GoalPointIndex => InPlay.Stage.MovePointList.Count - 2;
    public int DummyPointIndex => InPlay.Stage.MovePointList.Count - 1;

    /// <summary>What the camera should follow now: the drawing itself while an animation may carry it off.</summary>
    public Node CameraTarget =>
        state == CharacterState.WrongAction || state == CharacterState.ChangeAnimal && !_animator.IsPlaying(ChangeBack)
            ? GetAnimationBone()
            : cameraAnchor;

    // Read on demand: the id is given after waking, and the hero is hidden again before its first frame.
    CharacterData.Attribute Row => row ??= DataManager.Instance.GetCharacterManager.GetData(Id)!;

    /// <summary>The bone that carries the drawing during animations that move it away from the hero's origin.</summary>
    public Node GetAnimationBone() => customSkinHandler.transformAnimationBone;

    public override void SetState(CharacterState newState)
    {
        (state, _isNewState) = (newState, true);
        OnActionStateChanged?.Invoke(newState);
        _animator.SetInteger(STATE, (int)newState);
    }

    /// <summary>Washes the drawing with a colour. At full strength it would turn a face dark, and a mishap frightening.</summary>
    public void SetMaterialToColorTint(Colour colour) =>
        _animator.Node.Need<Skeleton>().Tint = Colour.Lerp(Colour.White, colour, 0.3f);

    public void OnChangedStageState(StageState stageState)
    {
        switch (stageState)
        {
            case StageState.StageReady:
                _CharacterActionState = CharacterActionState.None;
                (HasKeyItem, moduleSlotIndex, MovePointIndex) = (false, 0, 0);
                ShowActionUI(false);
                break;
            case StageState.StageStart:
                _CharacterActionState = CharacterActionState.Start;
                break;
            case StageState.StagePlay:
                Run(PostPlayModuleAction());
                updateActionData = true;
                break;
        }
    }

    protected override void OnWake()
    {
        controller = Node.Need<CharacterMover>();
        collision = Node.Need<CharacterControllerCollision>();
        customSkinHandler = _animator.Node.Need<CustomSkinHandler>();
        characterSound = Node.Child("Sound").Need<CharacterSound>();
        rightHand = graphicRoot.Search("R_hand_bone")!;
        actionUIObj = Node.Child("Action").Hidden();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (_CharacterMoveState, velocity) = (MoveState.Idle, Vector2.Zero);
        updateActionData = isUpdatingBone = false;
        SetMaterialToColorTint(Colour.White);
    }

    protected override void OnDisable() => SetMaterialToColorTint(Colour.White);
}
