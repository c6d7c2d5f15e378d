/*
 * Carries a pickup from waking to its removal. OnWake finds the parts and hooks the collider, and
 * the first frame lays the shadow. ItemGenerator sets ItemType straight after creating the item,
 * and AcquireItem relies on it to choose the sound and the reward. A touch by the character during
 * StagePlay starts AcquireItem, which rewards the player first, then plays the animation, tells
 * the stage and destroys the node.
 */
using Velorn.Core.Flow;
using Velorn.Engine.Physics;
using Velorn.Stages.Scenery;

namespace Velorn.Stages;

/// <summary>A coin cube or the key, which the hero collects by touching it during a run.</summary>
public sealed class ItemLootingTrigger : Component
{
    /// <summary>The gold that a cube pays on the spot.</summary>
    public int myValue;

    Animator skeletonAnimation = null!;
    string currentAnimation = "";
    Node shadowObj = null!;
    bool isTaken;

    public ItemGenerator.ItemType ItemType { get; set; }

    /// <summary>Lays the shadow on the ground, if there is ground close below.</summary>
    public void DrawShadow()
    {
        var hit = Rays.Cast(new Ray(Node.WorldPosition, -Vector3.UnitY), length: 1, triggers: false);
        // With no hit the tag is null, so the shadow is hidden, as it is over anything not tagged
        // MoveLine.
        shadowObj.Active = hit?.Node.Tag == StageTags.MoveLine;
        if (hit is { } ground && shadowObj.Active)
            shadowObj.WorldPosition = new(shadowObj.WorldPosition.X, ground.Collider.Bounds.Max.Y, ground.Node.WorldPosition.Z);
    }

    public IEnumerable<Wait> AcquireItem()
    {
        // Set before the first wait, because the node lives on for about 0.6 seconds and another
        // touch in that time would pay again.
        isTaken = true;
        // Not on the item's own source, which would be cut short when the item goes.
        Sound.Play(ItemType == ItemGenerator.ItemType.Key ? "key_pickup" : "coin");
        // IsStageClear needs HasKeyItem if a key was spawned, and StageReady resets it for the
        // next try.
        if (ItemType == ItemGenerator.ItemType.Key)
            InPlay.Hero?.HasKeyItem = true;
        else
            DataManager.Instance.GetPlayerManager.CurrentGold += myValue;
        Bursts.Sparkles(InPlay.Stage.Node, Node.Need<Collider>().Bounds.Centre);
        SetAnimation(skeletonAnimation, "eat", loop: false, speed: 1);
        yield return Wait.Seconds(0.1f);
        shadowObj.Active = false;
        yield return Wait.Seconds(0.5f);
        SetAnimation(skeletonAnimation, "idle", loop: false, speed: 1);
        InPlay.Stage.UpdateAcquiredCubeItem();
        Node.Destroy();
    }

    public void SetAnimation(Animator animation, string name, bool loop, float speed)
    {
        // A repeated name returns early, so a new loop or speed for the animation already set is
        // ignored.
        if (name == currentAnimation)
            return;
        animation.Play(currentAnimation = name);
        animation.Speed = speed;
        // Repeat reads currentAnimation afresh on each round, so a loop left running would replay
        // the new animation even when loop is false.
        Stop(nameof(Repeat));
        if (loop)
            Run(Repeat(animation));
    }

    protected override void OnWake()
    {
        shadowObj = Node.Child("Shadow");
        skeletonAnimation = Node.AllBelow<Animator>().First();
        var trigger = Node.Need<BoxCollider>();
        trigger.Size = new(3, 3, 1);
        trigger.Entered += OnTouched;
        Node.WorldPosition = Vector3.Zero;
    }

    protected override void OnFirstFrame() => DrawShadow();

    IEnumerable<Wait> Repeat(Animator animation)
    {
        while (true)
        {
            yield return Wait.Until(() => animation.NormalizedTime >= 1);
            animation.Play(currentAnimation);
        }
    }

    void OnTouched(Collider other)
    {
        if (!isTaken && other.Node.Tag == StageTags.Character && InPlay.Controller._StageState == StageState.StagePlay)
            Run(AcquireItem());
    }
}
