/*
 * Adds to the shared video screen a skip button that appears only after a delay and, where
 * IsiPhoneX is set, a picture that starts cropped and is switched by a double tap.
 */
using Velorn.Core.Flow;

namespace Velorn.Core.Content;

/// <summary>The film after the connection, which leads on to the choice of a hero or to the main menu.</summary>
public sealed class IntroVideoUIHandler() : VideoScreen("Intro.mp4")
{
    const float SkipDelay = 1.3f;
    const float DoubleTapSeconds = 0.4f;

    /// <summary>
    /// Minus infinity makes the next tap a first one. It is restored after a pair, so taps at 0,
    /// 0.3 and 0.6 s toggle only once.
    /// </summary>
    double lastTap = double.NegativeInfinity;

    VideoPlayerEx Player => uiMovieController.GetMovieTextureHandler()._VideoPlayer;

    public void OnTapScreen()
    {
        var isSecond = Time.RealNow - lastTap <= DoubleTapSeconds;
        lastTap = isSecond ? double.NegativeInfinity : Time.RealNow;
        if (isSecond)
            OnDoubleTabScreen();
    }

    public void OnDoubleTabScreen()
    {
        if (GlobalUtilities.Instance.IsiPhoneX)
            Player.ToggleCrop();
    }

    protected override void MoveOn() => Flow.GoToCharacterSelection();

    protected override void OnWake()
    {
        base.OnWake();
        Run(OfferSkip(Node.Child("MovieController/UIPanel/Control_Widget/ButtonSkip")));
    }

    protected override void OnFirstFrame()
    {
        // The base call activates the controller, which loads the film, and loading resets the
        // crop. The crop is therefore set afterwards.
        base.OnFirstFrame();
        if (GlobalUtilities.Instance.IsiPhoneX)
            Player.SetCropFull(true);
    }

    static IEnumerable<Wait> OfferSkip(Node skipBtnObj)
    {
        skipBtnObj.Active = false;
        yield return Wait.Seconds(SkipDelay);
        skipBtnObj.Active = true;
    }
}
