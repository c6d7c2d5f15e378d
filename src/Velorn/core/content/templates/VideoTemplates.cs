using Velorn.Core.Flow;
using Velorn.Core.Screens;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Core.Content;

/// <summary>The video display, the intro and ending screens, and the pieces that every video's screen is made of.</summary>
public static class VideoTemplates
{
    public const string Display = "Prefabs/MovieTexture";

    /// <summary>What is seen in the moments before and after a film, and beside one of another shape.</summary>
    public static Node Darkness(string name) => new Node(name).With(new Surface { Colour = Palette.Ink });

    public static Node SkipButton(string name, Action onClick) =>
        RoundButton(name, Palette.Cream, "icon_skip", onClick).At(572, -292).With(TweenScale.PopIn());

    /// <summary>A trough with a "Foreground" that fills it, and a star to drag along.</summary>
    public static Node SeekBar(string name, float width)
    {
        var (bar, reach) = (Gauge(name, Palette.Yellow, width), new Vector2(width / 2 - 18, 0));
        bar.Child("Bar").Name = "Foreground";
        return bar.With(new Scrollbar(bar.Add(Icon("star", 58).Named("Thumb")), -reach, reach) { Size = new(width + 24, 76) });
    }

    [Template(Display)]
    static Node MovieTexture()
    {
        var player = new VideoPlayerEx();
        var picture = new Node("VideoManager").With(player, new FullScreenVideoPlayerEx(player));
        return Group("MovieTexture", Group("FullScreen", picture).With(new VideoPlayerTestGUI(player) { Enabled = false }))
            .With(new MovieTextureHandler());
    }

    // The connection screen is left under it for a while, and is seen until the film's first frame.
    [Template(UIManager.ScreenFolder + nameof(GameState.IntroVideo))]
    static Node Intro()
    {
        var intro = new IntroVideoUIHandler();
        var screen = Cover("Screen", dim: false).Where<Touchable>(area => area.Released = intro.OnTapScreen);
        return Group("IntroVideo", Darkness("Darkness").Ordered(-2 * ScreenOrder.Overlay), Film(intro, screen)).With(intro);
    }

    [Template(UIManager.ScreenFolder + nameof(GameState.EndingVideo))]
    static Node Ending()
    {
        var ending = new EndingVideoUIHandler();
        return Group("EndingVideo", Darkness("Darkness"), Film(ending, Cover("Screen", dim: false))).With(ending);
    }

    static Node Film(VideoScreen handler, Node screen) =>
        Group("MovieController", screen,
                Group("UIPanel", Group("Control_Widget", SkipButton("ButtonSkip", handler.OnClickSkipButton))))
            .Hidden().With(new MovieControllerEx());
}
