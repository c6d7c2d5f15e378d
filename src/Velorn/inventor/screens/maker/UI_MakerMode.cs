using Velorn.Core.Audio;
using Velorn.Core.Flow;
using Velorn.Core.Screens;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;

namespace Velorn.Inventor.Screens;

/// <summary>The maker, where a child builds a stage, tests it with the tray's program and keeps it in a slot.</summary>
public sealed partial class UI_MakerMode : BlockEditor
{
    public const string Path = "Prefabs/UI/UI_MakerMode";

    /// <summary>The slot list.</summary>
    public Node objStageSelect = null!;

    /// <summary>The chooser of a new stage.</summary>
    public Node objNewStageSelect = null!;

    /// <summary>The frame around the field while it can be edited.</summary>
    public Node objSelect = null!;

    /// <summary>The way back; it is hidden during a run.</summary>
    public Node button_black = null!;

    /// <summary>The busy cover.</summary>
    public Node objAction = null!;

    /// <summary>The squared paper behind the field while it can be edited.</summary>
    public Sprite spriteTilde = null!;

    /// <summary>The stage as it was opened, begun or last saved: leaving loses whatever differs from it.</summary>
    string keptText = "";

    int runningAnimations;

    public enum eMakerType { None, StageSelect, NewStage_Select, SetBlockStage, LoadStage }

    public eMakerType m_makerType { get; private set; }

    // Settings that the template leaves empty and nothing reads.
    public Node? tranCustom { get; init; }
    public Label? textPopupMsg { get; init; }
    public Sprite? spriteGrid { get; init; }
    public int pageNum { get; init; }
    public bool checkBlock { get; init; }

    static TEVGameManager Game => TEVGameManager.Instance;
    static SoundManager Sounds => DataManager.Instance.GetSoundManager;

    public static UI_MakerMode show() => TEVSceneManager.Instance.pushScene<UI_MakerMode>(Path);

    public override void init()
    {
        Game.BGLodeMaker();
        buttonTypeA.OnCustomSelect += OnBlockTypeA;
        buttonTypeB.OnCustomSelect += OnBlockTypeB;
        BuildGrid();
        ShowList();
    }

    /// <summary>Back to the slot list from anywhere, with a bare floor on the field.</summary>
    public void OnGameMainClick()
    {
        Stop(nameof(Flashing));
        ShowList();
    }

    public void OnGameRestartClick()
    {
        OnGameMainClick();
        MakerTutorialSet();
    }

    /// <summary>One step back. The back key has asked already, so this drops an unsaved stage without another question.</summary>
    public void OnBackClick()
    {
        if (makerTutorial.IsUnderWay)
            popup_tutorial_1.Ask("Do You Want To Skip The Tutorial Again Notice");
        else if (tranStageInfoMakerUI.Node.Active)
            OnStageInfoMakerUICloseClick();
        else if (m_makerType == eMakerType.StageSelect)
            OnTutorialTypeClick();
        else
            LeaveStage();
    }

    /// <summary>The screen's own back button, which a small hand also hits by accident.</summary>
    public void OnBackButtonClick()
    {
        if (makerTutorial.IsUnderWay || tranStageInfoMakerUI.Node.Active)
            OnBackClick();
        else
            AskBeforeLosingWork(OnBackClick);
    }

    /// <summary>Leaves at once when nothing would be lost, and otherwise on the answer Yes.</summary>
    public void AskBeforeLosingWork(Action leave)
    {
        var isOnField = m_makerType is eMakerType.SetBlockStage or eMakerType.LoadStage;
        var isBegun = m_CustomBlockList.Exists(block => block.Y < FloorRow && block.Kind != BlockBase.eBlockType.OutputMaker);

        // After a clear a wagon may stand where it was pushed, so it is the tested text that counts.
        if (isOnField && isBegun && (sgageClear.Node.Active ? sgageClear.stageData : StageText) != keptText)
            DialogHandler.Instance.Show2ButtonDlg("Leave Unsaved Stage Notice", () => leave());
        else
            leave();
    }

    /// <summary>Leaves the maker for the stage select.</summary>
    public void OnTutorialTypeClick()
    {
        PlayMusic(SoundManager.eInventorBGMType.StageSelect);
        Game.GameExit();
    }

    internal static void PlayMusic(SoundManager.eInventorBGMType music)
    {
        Sounds.SetEnable(true);
        Sounds.InventorSoundBGM(music);
    }

    static void SetShown(bool shown, params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.Active = shown;
    }

    void LeaveStage()
    {
        var wasNew = m_makerType == eMakerType.SetBlockStage;
        OnGameMainClick();
        if (wasNew)
            OnNewClick();
    }

    void ShowList()
    {
        m_makerType = eMakerType.StageSelect;
        Sounds.SetEnable(false);
        Stop(nameof(Busy));
        Game.BreakOffRun();
        Game.LoadPlayerInfo(TEVPlayer.OutOfView);
        SetShown(false, objNewStageSelect, objSelect, tranCustomButton, blockSelect.Node, objVariants, tranStart);
        SetShown(false, objPopup.Node, objPopupLoad.Node, popup_tutorial_1.Node, popup_tutorial_2.Node);
        SetShown(false, sgageClear.Node, tranStageInfoMakerUI.Node, spriteTilde.Node);
        SetShown(true, objStageSelect, button_start, button_black);
        LayFloor();
        Game.gameFieldBlock.btnHide();
        FillSlots();
    }

    /// <summary>Fades the squared paper in, or at the end of editing out.</summary>
    void C_BgAction(bool _end)
    {
        if (_end && !spriteTilde.Node.Active)
            return;
        spriteTilde.Node.Active = true;
        Run(Busy([Ease.Over(0.5f, t => (spriteTilde.Alpha, spriteTilde.Node.Active) = (_end ? 1 - t : t, !_end || t < 1))]));
    }

    /// <summary>Keeps the cover up until the last of several overlapping animations has ended.</summary>
    IEnumerable<Wait> Busy(IEnumerable<Wait> animation)
    {
        try
        {
            objAction.Active = ++runningAnimations > 0;
            yield return Wait.For(animation);
        }
        finally
        {
            objAction.Active = --runningAnimations > 0;
        }
    }
}
