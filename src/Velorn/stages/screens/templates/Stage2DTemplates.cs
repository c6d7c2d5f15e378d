/*
 * Registers the templates of the stage screen and of its movie screen. Stage2D builds the tray,
 * play and clear panels hidden and passes their handlers to Stage2DUIHandler. PlayPanel and
 * PlayButton make the play panel, wire its buttons to StagePlayUIHandler and give that handler its
 * widgets.
 */
using Velorn.Core.Content;
using Velorn.Core.Screens;
using Velorn.Engine.Animation;
using Velorn.Tray.Panels;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Stages.Screens;

/// <summary>The stage screen, whose panels keep clear of the way, and the movie screen.</summary>
static class Stage2DTemplates
{
    [Template(UIManager.ScreenFolder + "Stage2D")]
    static Node Stage2D() =>
        Group("Stage2D",
                TrayPanelTemplate.Build().Hidden().As(out ModuleTrayUIHandler tray),
                PlayPanel(new StagePlayUIHandler()).Hidden().As(out StagePlayUIHandler play),
                ClearScreenTemplate.Build(new StageClearUIHandler()).Hidden().As(out StageClearUIHandler clear))
            .With(new Stage2DUIHandler(tray, play, clear));

    [Template(Stage2DUIHandler.MovieTemplate)]
    static Node Stage2DMovie()
    {
        // Created before the tree, because the skip button needs its method, and attached to the
        // root at the end.
        var movie = new Stage2DMovieHandler();
        return Group("Stage2DMovie",
                VideoTemplates.Darkness("Darkness"),
                Group("MovieController", Group("Control_Widget", VideoTemplates.SkipButton("btn_skip", movie.OnClickSkipButton)))
                    .Hidden().With(new MovieController2dStage()))
            .With(movie);
    }

    static Node PlayPanel(StagePlayUIHandler panel)
    {
        var node = Group("StagePlay",
            Group("Title",
                Title("Label_Land", "", 44).Sized(720, 64).At(30, 0),
                Picture("Sprite_Title", null).Scaled(2, 2).At(0, -8).As(out Sprite emblem))
                .With(new TweenRise { From = 420, To = 314, Seconds = 0.5f, Easing = Easing.OutBack }),
            Picture("Subtitle", "stage_number_pill").Sized(190, 50).At(30, 260).With(TweenScale.PopIn(from: 0, delay: 0.25f))
                .Holding(Title("Label_Stage", "", 22).Sized(160, 34).At(0, 3).As(out Label subtitle)),
            BackButton("btn_stageBack", panel.OnClickBackButton).Hidden().With(TweenScale.PopIn()).As(out var back),
            PlayButton(panel).At(540, -274).As(out Button play));
        // Must be set before the handler is attached: its OnEnable refreshes the Play button
        // through this record.
        panel.stagePlayUI = new(play, back, emblem, subtitle);
        return node.With(panel);
    }

    static Node PlayButton(StagePlayUIHandler panel)
    {
        // The button rests until StagePlayUIHandler.OfferPlay sets "on".
        var resting = new Clip("Resting", seconds: 1).Loop();
        // The empty path scales the button itself, which swells to 1.09 and is back by 0.6
        // seconds. The halo has grown to 1.5 and faded out by 0.9, so the jump back to its first
        // size at 1.2, when the clip loops, is not seen.
        var beckoning = new Clip("Beckoning", seconds: 1.2f).Loop()
            .Scale("", (0, 1), (0.25f, 1.09f), (0.6f, 1), (1.2f, 1))
            .Scale("Halo", (0, 1), (0.9f, 1.5f), (1.2f, 1.5f))
            .Show("Halo", (0, true))
            .Fade("Halo", (0, 0.9f), (0.9f, 0), (1.2f, 0));
        var moods = new AnimatorController(resting, beckoning).When("on", true, "Beckoning").When("on", false, "Resting");
        return RoundButton("btn_play", Palette.Green, "icon_play", panel.OnClickPlayButton, diameter: 126)
            .Holding(Picture("Halo", "tap_ring").Sized(126, 126).Ordered(-1).Hidden())
            .With(new Animator { Controller = moods });
    }
}
