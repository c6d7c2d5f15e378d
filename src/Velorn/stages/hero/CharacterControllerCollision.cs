using Velorn.Core.Util;
using Velorn.Engine.Physics;
using Velorn.Stages.Scenery;
using Velorn.Wardrobe;

namespace Velorn.Stages;

/// <summary>Turns what the hero runs into into bumps and falls, and keeps its shadow on the ground.</summary>
public sealed class CharacterControllerCollision : Component
{
    /// <summary>How far below its surface water takes hold of the hero.</summary>
    public const float SplashHeight = 4.5f;

    Character_2D character = null!;
    CharacterMover characterController = null!;
    Vector3 groundPosition;
    Node? _previousHitInfo;

    /// <summary>This try has had its mishap.</summary>
    bool isBump;

    public required Node Shadow { get; init; }

    /// <summary>For when the hero stands on something but its drawing does not: in water, or leaping into the portal.</summary>
    public bool HidesShadow { get; set; }

    /// <summary>Lets the shadow pop up anew, in the size that suits the hero's present shape.</summary>
    public void UpdateShadow()
    {
        Shadow.Active = false;
        PlaceShadow();
    }

    protected override void OnWake()
    {
        (character, characterController) = (Node.Need<Character_2D>(), Node.Need<CharacterMover>());
        characterController.Hit += collider => OnHit(collider.Node);
    }

    protected override void OnEnable() => (isBump, HidesShadow, Shadow.Active) = (false, false, false);

    protected override void OnFrame() => PlaceShadow();

    void PlaceShadow()
    {
        if (!characterController.IsGrounded || HidesShadow || _previousHitInfo?.Tag == StageTags.FloorBump)
        {
            Shadow.Active = false;
            return;
        }

        if (!Shadow.Active)
        {
            Shadow.Active = true;
            var size = new Vector3(character.GetAnimationBone().Name == HeroModel.RootBone ? 1.5f : 3, 1, 1);
            Tween.Cancel(Shadow);
            Tween.Over(Shadow, 0.4f, t => Shadow.Scale = Vector3.Lerp(new(0.5f), size, t), Easing.OutBack);
        }

        Shadow.WorldPosition = character.isUpdatingBone ? Node.WorldPosition : groundPosition;
    }

    void OnHit(Node hit)
    {
        if (hit.Tag == StageTags.MoveLine)
            groundPosition = new(character.GetAnimationBone().WorldPosition.X, Node.WorldPosition.Y, 0);
        else if (hit == _previousHitInfo)
            return;
        _previousHitInfo = hit;

        if (hit.Tag == StageTags.FloorBump)
            Node.Child("Sound").Need<CharacterSound>().FloorBump();
        if (isBump || hit.Tag is not (StageTags.Bumpable or StageTags.FloorBump or StageTags.BumpableWater))
            return;
        isBump = true;
        if (hit.Tag == StageTags.BumpableWater)
        {
            FallInto(hit);
            return;
        }

        Bursts.Stars(InPlay.Stage.Node, Node.WorldPosition + new Vector3(1.5f, 3, 0));
        character.SetState(character.GetCurrentState() == CharacterState.Jump ? CharacterState.JumpBump : CharacterState.Bump);
    }

    void FallInto(Node water)
    {
        (water.Active, HidesShadow) = (false, true);
        Template.Create(Constant.poolTemplatePath + "Character/effect/waterSplash").At(Node.X, Node.Y + SplashHeight);
        character.SetState(CharacterState.Floundering);
    }
}
