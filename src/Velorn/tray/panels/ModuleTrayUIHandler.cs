/*
 * Draws the tray's slots into two rows of sprites and moves a single pulse along them during a
 * run. ChangedStageStatus slides the panel aside at the start and back when the stage is ready,
 * while the tray's events drive sounds, pictures and the pulse. Each handler checks the stage's
 * state first, so that edits are not drawn in mid-run. The sprites count in play order and the
 * tray's slots the other way round, so indexes pass through Mirrored wherever the two meet.
 */
using Velorn.Core.Flow;
using Velorn.Core.Util;
using Velorn.Stages;

namespace Velorn.Tray.Panels;

/// <summary>The tray panel: it mirrors the tray while a stage waits, and marks the playing block while it runs.</summary>
public sealed partial class ModuleTrayUIHandler : Component
{
    static readonly Vector2 LoopSize = new(105, 137), ChainSize = new(247, 137);
    /// <summary>
    /// Centres the wide picture between its two slots: the loops are scaled by 0.55, and 80 × 0.55
    /// = 44 is half the pitch of 88.
    /// </summary>
    static readonly Vector2 ChainOffset = new(80, 0);

    /// <summary>The block pictures in play order: the first shows the tray's last slot.</summary>
    public IReadOnlyList<Sprite> lowerSlots = [];

    /// <summary>The loop pictures, in the same order.</summary>
    public IReadOnlyList<Sprite> upperSlots = [];

    /// <summary>Slides the panel aside for a run.</summary>
    public Shuttle uiPlayTweener = null!;

    AudioSource audioSource = null!;
    Node frames = null!;
    /// <summary>
    /// The node marked last in this run; null at its start, so that the first entry is marked even
    /// if it is the one where the last run ended.
    /// </summary>
    Node? bboingObj;
    bool moduleTrayState;
    /// <summary>
    /// Set once the tray has been seen with something in it; from then on emptying it does not
    /// start the frames' pulse again.
    /// </summary>
    bool isPlayedSlotTween;

    static ModuleManager Model => DataManager.Instance.GetModuleManager;

    static StageState State => DataManager.Instance.GetStageManager._StageState;

    public void ChangedStageStatus(StageState state)
    {
        if (state == StageState.StageStart)
        {
            if (Slide(aside: true))
                StopDownSlotsModuleTween();
            bboingObj = null;
        }
        else if (state == StageState.StageReady)
        {
            // The block that was playing when the run failed goes on pulsing, to show the child where it went wrong.
            Slide(aside: false);
            // Catches up with changes that were passed over during the run.
            OnModuleTrayChanged();
        }
    }

    public void OnModuleTrayChanged()
    {
        if (State is StageState.StageStart or StageState.StagePlay)
            return;
        ApplyDownSlotsUI();
        ApplyUpSlotsUI();
        if (isPlayedSlotTween)
            return;
        isPlayedSlotTween = !Model.IsModuleTrayEmpty();
        SetPlaySlotTween(!isPlayedSlotTween);
    }

    public void OnSlotChanged(int index, bool upModule)
    {
        if (State != StageState.StageReady)
            return;
        // Also ends the pulse left on the block where a run failed, now that the child is changing
        // the program.
        StopDownSlotsModuleTween();
        var slot = Model.ModuleSlotList[index];
        // The slot announces a change after storing it, so it already holds the new block or mark.
        DataManager.Instance.GetSoundManager.PlayModuleSound(audioSource, upModule ? LoopKind(slot) : slot._ModuleToy);
        if (!upModule)
            ObjectTween.ChangedModuleTween(lowerSlots[Mirrored(index)].Node);
    }

    public void OnCurrentPlayModuleChanged(ModuleManager.ActiveModule entry)
    {
        if (State == StageState.StageClear)
            StopDownSlotsModuleTween();
        if (State != StageState.StagePlay)
            return;
        // The entry's index is a play position from 0 to 4, which fits lowerSlots as it is, while
        // the frames are named by tray slot: position 1 is GameObject_03. An empty slot has no
        // block picture, so its frame pulses instead.
        var mark = entry.module == ModuleToy.None
            ? frames.Child($"GameObject_0{Mirrored(entry.slotIndex)}")
            : lowerSlots[entry.slotIndex].Node;
        // A block that repeats in a loop keeps its pulse instead of starting it afresh.
        if (mark == bboingObj)
            return;
        StopDownSlotsModuleTween();
        ObjectTween.LoopModuleTween(bboingObj = mark);
    }

    public void ApplyDownSlotsUI()
    {
        for (var i = 0; i < lowerSlots.Count; i++)
        {
            var block = Model.ModuleSlotList[Mirrored(i)]._ModuleToy;
            lowerSlots[i].Picture = block == ModuleToy.None ? null : GetModuleDefine(block)?.foreGround;
        }
    }

    public void ApplyUpSlotsUI()
    {
        for (var i = 0; i < upperSlots.Count; i++)
        {
            var (slot, loop) = (Model.ModuleSlotList[Mirrored(i)], upperSlots[i]);
            var kind = LoopKind(slot);
            var spansTwo = kind is ModuleToy.Loop_Chain_2 or ModuleToy.Loop_Chain_3;
            loop.Picture = GetModuleDefine(kind)?.foreGround;
            (loop.Size, loop.Node.XY) = spansTwo ? (ChainSize, ChainOffset) : (LoopSize, Vector2.Zero);
            // The wide picture covers the next position too, so that one is blanked and skipped.
            // With tray slots 3 and 2 chained, i = 1 draws the pair, i = 2 is cleared and the loop
            // goes on at 3. The bound matters when the mark lies on the last position.
            if (spansTwo && ++i < upperSlots.Count)
                upperSlots[i].Picture = null;
        }
    }

    /// <summary>Starts or stops the pulse with which the empty frames ask for a first block.</summary>
    public void SetPlaySlotTween(bool play)
    {
        foreach (var frame in frames.Children)
        {
            // Stopped first in either case, so that a frame already pulsing does not get a second
            // pulse.
            ObjectTween.StopModuleTween(frame);
            if (play)
                ObjectTween.LoopModuleTween(frame);
        }
    }

    public void StopDownSlotsModuleTween()
    {
        foreach (var block in lowerSlots)
            ObjectTween.StopModuleTween(block.Node);
        // The frames too, since a gap in the program is marked on its frame.
        SetPlaySlotTween(false);
    }

    public void ToggleModuleTrayState()
    {
    }

    public void OnTweenFinished()
    {
    }

    protected override void OnWake() => (audioSource, frames) = (Node.Need<AudioSource>(), Node.Child("panel/CodingTray/slots"));

    protected override void OnEnable()
    {
        ModuleManager.OnModuleTrayChanged += OnModuleTrayChanged;
        ModuleManager.OnSlotChanged += OnSlotChanged;
        StopDownSlotsModuleTween();
    }

    /// <summary>
    /// Held until OnDestroy rather than OnDisable, so a disabled panel still follows the playing
    /// block.
    /// </summary>
    protected override void OnFirstFrame() => ModuleManager.OnCurrentPlayModuleChanged += OnCurrentPlayModuleChanged;

    protected override void OnDisable()
    {
        ModuleManager.OnModuleTrayChanged -= OnModuleTrayChanged;
        ModuleManager.OnSlotChanged -= OnSlotChanged;
    }

    protected override void OnDestroy() => ModuleManager.OnCurrentPlayModuleChanged -= OnCurrentPlayModuleChanged;

    /// <summary>From a play position to its tray slot, and back.</summary>
    static int Mirrored(int index) => ModuleManager.NUMBER_OF_SLOTS - 1 - index;

    /// <summary>
    /// A count other than 2 or 3 reads as no mark, chained or not.
    /// </summary>
    static ModuleToy LoopKind(ModuleManager.ModuleSlot slot) => (slot.LoopCount, slot.HasChain) switch
    {
        (2, false) => ModuleToy.Loop_2,
        (3, false) => ModuleToy.Loop_3,
        (2, true) => ModuleToy.Loop_Chain_2,
        (3, true) => ModuleToy.Loop_Chain_3,
        _ => ModuleToy.UpSlotNone,
    };

    /// <summary>Whether the panel had to move.</summary>
    bool Slide(bool aside)
    {
        // Without a move the shuttle does not finish, so the text box is not told to fold, hide or
        // show either.
        if (moduleTrayState == aside)
            return false;
        uiPlayTweener.Play(forward: moduleTrayState = aside);
        return true;
    }
}
