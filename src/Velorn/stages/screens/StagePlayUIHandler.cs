using Velorn.Core.Flow;
using Velorn.Core.Localisation;
using Velorn.Engine.Animation;
using Velorn.Stages.Scenery;
using Velorn.Tray;

namespace Velorn.Stages.Screens;

/// <summary>The play panel: the title, the way back, and a Play button that is live while the tray holds a program.</summary>
public sealed class StagePlayUIHandler : Component
{
    /// <summary>How long a new try ignores its buttons, so that a child who is still tapping sees the stage again.</summary>
    const float SettleSeconds = 1.5f;

    const float EmblemGap = 50;

    public StagePlayUI stagePlayUI = null!;

    StageManager stageManager = null!;
    bool isReadyToPlay = true;

    public void ChangedStageState(StageState state)
    {
        var (play, back, title, subtitle) = stagePlayUI;
        switch (state)
        {
            case StageState.StageReady:
                play.Node.Active = true;
                ShowTitle(stageManager.GetCurrentStageData()!);
                Run(PostStageStateReady());
                break;
            case StageState.StageStart:
                back.Active = subtitle.Node.Parent!.Active = title.Node.Parent!.Active = false;
                Run(PostStageStateStart());
                break;
            case StageState.StagePlay:
                back.Active = false;
                break;
            case StageState.StageClear:
                play.Node.Active = title.Node.Parent!.Active = back.Active = false;
                break;
        }
    }

    public void OnModuleTrayChanged()
    {
        if (!isReadyToPlay)
            return;
        var hasProgram = !DataManager.Instance.GetModuleManager.IsModuleTrayEmpty();
        stagePlayUI.playUIButton.Interactable = hasProgram;
        OfferPlay(hasProgram);
    }

    public void OnClickPlayButton()
    {
        // A tap may come before the first try has settled, and its late end would offer Play and Back during the run.
        Stop(nameof(PostStageStateReady));
        OfferPlay(false);
        isReadyToPlay = false;
        Run(PostOnClickPlayButton());
    }

    public void OnClickBackButton()
    {
        stageManager.GoToStageNone();
        DataManager.Instance.GetGameFlowManager.GoToStageSelector();
    }

    protected override void OnWake() => stageManager = DataManager.Instance.GetStageManager;

    protected override void OnEnable()
    {
        ModuleManager.OnModuleTrayChanged += OnModuleTrayChanged;
        OnModuleTrayChanged();
    }

    protected override void OnDisable() => ModuleManager.OnModuleTrayChanged -= OnModuleTrayChanged;

    IEnumerable<Wait> PostStageStateReady()
    {
        yield return Wait.Seconds(SettleSeconds);
        stagePlayUI.backButtonObj.Active = true;
        isReadyToPlay = true;
        OnModuleTrayChanged();
    }

    IEnumerable<Wait> PostStageStateStart()
    {
        yield return Wait.Seconds(1);
        stagePlayUI.playUIButton.Node.Active = false;
    }

    IEnumerable<Wait> PostOnClickPlayButton()
    {
        var characters = DataManager.Instance.GetCharacterManager;
        yield return Wait.Until(() => characters.CurrentCharacter is Character_2D { customSkinHandler.DoneUpdateSkin: true });
        stageManager.GoToStageStart();
    }

    void OfferPlay(bool offered)
    {
        var play = stagePlayUI.playUIButton;
        play.Enabled = offered;
        play.Node.Need<Animator>().SetBool("on", offered);
    }

    // The title is the land's emblem with its name beside it, since a picture cannot be translated.
    void ShowTitle(StageData.Attribute stage)
    {
        var (_, _, emblem, subtitle) = stagePlayUI;
        var name = emblem.Node.Parent!.Child("Label_Land").Need<Label>();
        emblem.Picture = stage.stageSprite;
        var land = Enum.GetValues<Land>().First(land => stage.stageSprite.EndsWith(land.Key()));
        name.Text = XmlParserLanguage.GetWord(land.Look().Title);
        emblem.Node.X = name.Node.X - name.TextSize.X / 2 - EmblemGap;
        subtitle.Text = XmlParserLanguage.Format("Stage {0}", stage.stageIndex);
        emblem.Node.Parent.Active = subtitle.Node.Parent!.Active = true;
    }

    /// <summary>The widgets of the play panel.</summary>
    public sealed record StagePlayUI(Button playUIButton, Node backButtonObj, Sprite titleUISprite, Label subtitleUILabel);
}
