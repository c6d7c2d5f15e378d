using Velorn.Core.Audio;
using Velorn.Core.Flow;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;
using Velorn.Tray;

namespace Velorn.Inventor.Screens;

/// <summary>The screen in front while a stage is played: the goals, the tray's program, the start button and the clock.</summary>
public sealed partial class UI_ModulePanel : TEVLayer
{
    public const string Path = "Prefabs/UI/UI_ModulePanel";

    const float Unit = BlockBase.PixelsPerUnit;

    /// <summary>Lifts the program input clear of the bar at the foot of a notched screen.</summary>
    const float NotchRise = 20;

    /// <summary>Everything but the result screen.</summary>
    public Node objModulePanel = null!;

    /// <summary>The program input: the tray, the text box and the start button.</summary>
    public Node tran = null!;

    public Node? tranFinger, objBackButton;
    public Button? buttonStart;
    public UI_ModuleDebuggingText moduleDebuggingText = null!;
    public UI_StageResult stageResult = null!;

    static readonly PerGame<UI_ModulePanel?> latest = new();

    bool m_selectBlock, gameStartAction;

    /// <summary>Whether a play panel is on the screen: a stage's, or the maker's, even before its first run.</summary>
    public static bool IsOnScreen => latest.Value is { Node.IsShown: true };

    public bool isReadyToStart { get; private set; }

    static TEVGameManager Game => TEVGameManager.Instance;
    static ModuleManager Tray => DataManager.Instance.GetModuleManager;
    static SoundManager Sounds => DataManager.Instance.GetSoundManager;

    public static UI_ModulePanel show() => TEVSceneManager.Instance.pushScene<UI_ModulePanel>(Path);

    public override void init()
    {
        objPlayButton.Active = objInv2TimeBar.Active = false;
        invent1ActionObject.objStageInfo.Active = invent2ActionObject.objStageInfo.Active = false;
        buttonStart?.Node.Alpha = 1;
        SetSlotInfoList(silently: true);
        CloseBlockChoice();
        CalmTimeBar();
        failedMissionList.Clear();
        if (GlobalUtilities.Instance.IsiPhoneX)
            tran.Y = NotchRise;
    }

    public void InitModule(bool selectBlock) => m_selectBlock = selectBlock;

    /// <summary>The field has faded in: its select cells are to be filled first, if it has any.</summary>
    public void OpenModule()
    {
        InputModule(!m_selectBlock);
        if (m_selectBlock)
            Game.OnSeelectStagePlayButton();
    }

    public void InputModule(bool onoff)
    {
        tran.Active = onoff;
        if (!onoff)
            return;
        SetStartButton(!Tray.IsModuleTrayEmpty());
        Run(Ease.Over(0.2f, t => tran.Alpha = t));
    }

    public void SetStartButton(bool enabled)
    {
        isReadyToStart = enabled;
        buttonStart?.Interactable = enabled;
        buttonStart?.Node.Get<TEVTweenScale>()?.Enabled = enabled;
    }

    public void OnGameStartClick()
    {
        if (gameStartAction || Game.GameType == TEVGameManager.eGameType.InGameOver)
            return;
        m_playTimeStart = false;
        objBackButton?.Active = false;
        Run(Starting());
    }

    /// <summary>Prepares the next try, with the tray as it lies.</summary>
    public void GameRestart()
    {
        CloseBlockChoice();
        objPlayButton.Active = false;
        buttonStart?.Node.Alpha = 1;
        InputModule(false);
        SetSlotInfoList(silently: true);
        Run(GameStartAction());
        moduleDebuggingText.ShowProgramming();
    }

    public void OnRetryClick() => Game.GameReStart();

    /// <summary>Told of a fall, which needs nothing shown here: the engine prepares the next try itself.</summary>
    public void ActionRetry() { }

    /// <summary>The panel has no close button: it is left by <see cref="OnBackClick"/> alone.</summary>
    public void OnCloseClick() { }

    public void OnBackClick()
    {
        ModuleManager.OnModuleTrayChanged -= OnModuleTrayChanged;
        Sounds.SetEnable(true);
        Sounds.InventorSoundBGM(SoundManager.eInventorBGMType.StageSelect);
        Game.ShowInvUI();
    }

    /// <summary>Points at a place of the field.</summary>
    public void SetTranFingerPos(Vector3 pos) => tranFinger?.At(pos.XY() * Unit).Hidden(false);

    public void FingerObjeFlae() => tranFinger?.Active = false;

    protected override void OnEnable()
    {
        latest.Value = this;
        ModuleManager.OnModuleTrayChanged += OnModuleTrayChanged;
        if (!IsProgramUnderWay)
            SetSlotInfoList(silently: true);
    }

    protected override void OnDisable() => ModuleManager.OnModuleTrayChanged -= OnModuleTrayChanged;

    IEnumerable<Wait> Starting()
    {
        gameStartAction = true;
        yield return Ease.Over(0.5f, t => buttonStart?.Node.Alpha = 1 - t);
        gameStartAction = false;
        // Only now, since a change on the tray during the fade would have switched the button on again.
        SetStartButton(false);
        Game.GameStart();
    }
}
