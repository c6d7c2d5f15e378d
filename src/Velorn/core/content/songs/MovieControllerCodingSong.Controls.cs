using Velorn.Engine.Video;

namespace Velorn.Core.Content;

// The controls over the song, which fade away by themselves and come back at a tap.
public sealed partial class MovieControllerCodingSong
{
    const float AutoHideSeconds = 3;
    const float FadeSeconds = 0.25f;

    Node screenBtnObj = null!;
    Node uiPanelObj = null!;
    Node controlWidget = null!;
    Node repeatBtnObj = null!;
    Scrollbar uiScrollBar = null!;
    Label scrollBarUILabel = null!;
    Toggle uiToggle = null!;
    Tween? tweenAlpha;
    int labelledPosition;

    /// <summary>Whether the controls are shown or fading in.</summary>
    bool wantsControls;

    /// <summary>Whether the countdown starts when the controls have faded in.</summary>
    bool autoHide;

    public void ShowControl(bool bShow)
    {
        if (bShow)
            Stop(nameof(AutoHideControl));
        (wantsControls, controlWidget.Active) = (bShow, controlWidget.Active || bShow);
        tweenAlpha?.Cancel();
        tweenAlpha = Tween.Alpha(controlWidget, controlWidget.Alpha, bShow ? 1 : 0, FadeSeconds).Then(OnTweenAlphaFinish);
    }

    public void OnClickScreen()
    {
        autoHide |= !wantsControls;
        ShowControl(!wantsControls);
    }

    public void OnTweenAlphaFinish()
    {
        if (!wantsControls)
        {
            // Unseen, they would still take the tap that is meant to bring them back.
            (controlWidget.Active, screenBtnObj.Active) = (false, true);
        }
        else if (autoHide)
        {
            autoHide = false;
            Run(AutoHideControl());
        }
    }

    void FindControls()
    {
        (screenBtnObj, uiPanelObj) = (Node.Child("ButtonScreen"), Node.Child("UIPanel"));
        controlWidget = uiPanelObj.Child("Control_Widget");
        repeatBtnObj = controlWidget.Child("ButtonRepeat").Hidden();
        scrollBarUILabel = controlWidget.Child("ScrollBarUILabel").Need<Label>();
        uiToggle = controlWidget.Child("Toggle").Need<Toggle>();
        uiScrollBar = controlWidget.Child("Scroll Bar").Need<Scrollbar>();
        // Ahead of the bar's own answer to a press, since only a paused song follows the thumb.
        uiScrollBar.Pressed = (() => OnSelectScrollBar(uiScrollBar.Node, isPressed: true)) + uiScrollBar.Pressed;
        uiScrollBar.Released += () => OnSelectScrollBar(uiScrollBar.Node, isPressed: false);
    }

    void ResetControls()
    {
        tweenAlpha?.Cancel();
        (controlWidget.Alpha, controlWidget.Active, screenBtnObj.Active) = (1, true, true);
        (wantsControls, autoHide) = (true, false);
        (uiScrollBar.Value, labelledPosition) = (0, -1);
        Run(AutoHideControl());
    }

    void HoldControls()
    {
        autoHide = false;
        ShowControl(true);
    }

    void ShowPosition()
    {
        if (Player.State == VideoState.Playing)
            uiScrollBar.Value = Player.SeekBarValue;
        uiScrollBar.Node.Need<ProgressBar>().Value = uiScrollBar.Value;
        if (!controlWidget.Active || labelledPosition == Player.SeekPosition || Player.Duration == 0)
            return;
        labelledPosition = Player.SeekPosition;
        scrollBarUILabel.Text = $"{labelledPosition}/{Player.Duration}";
    }

    IEnumerable<Wait> AutoHideControl()
    {
        yield return Wait.Seconds(AutoHideSeconds);
        ShowControl(false);
    }
}
