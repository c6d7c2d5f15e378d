/*
 * Builds the node tree that TutorialModeUIHandler drives: the tapping hand, the AR card and the
 * stand-by picture. All three start hidden, so nothing shows until the handler turns a hint on.
 * The handler finds its widgets by path, such as "TweenLoop/stageImage/ImageAR" or
 * "panel/whiteSquare", so a node renamed or moved here must be changed there too.
 */
using Velorn.Core.Screens;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Stages.Tutorial;

/// <summary>The tutorial overlay. Both hints are acted out, for a player who cannot read yet.</summary>
static class TutorialTemplate
{
    /// <summary>On the main menu's coding button.</summary>
    static readonly Vector2 CodingButton = new(-378, 10);

    /// <summary>
    /// Seconds until the card is in place, from which the later cues count: the tick pops in at 1.8
    /// and the pointer at the button at 2.3. The cues within TweenLoop must end before LoopSeconds,
    /// when the handler replays them.
    /// </summary>
    const float CardArrives = 1.3f;

    [Template(UIManager.ScreenFolder + "TutorialMode")]
    static Node TutorialMode()
    {
        // Made before the tree, since the buttons take its methods as their click handlers; the
        // same object is then attached to the root.
        var tutorial = new TutorialModeUIHandler();
        return Group("TutorialMode",
            TappingHand("MainMenu").At(CodingButton).With(new TweenAlphaEx { From = 0 }).Hidden(),
            ARMode(tutorial).Hidden(),
            StandBy().Hidden()).Ordered(ScreenOrder.Overlay).With(tutorial);
    }

    /// <summary>
    /// The white square starts opaque and clears, so the card opens out of white, and HandOver
    /// plays the same tween back. The pointer hangs on the button and not in TweenLoop, so the
    /// handler's replay does not touch it.
    /// </summary>
    static Node ARMode(TutorialModeUIHandler tutorial) =>
        Group("ARMode",
            SummerSky("Sky"),
            Cover("Cover", dim: false),
            Title("Heading", "Show this card to the camera", 42).Sized(960, 64).At(0, 300),
            ShowingTheCard().At(-70, -10),
            Picture("Arrow", "tutorial_arrow").At(282, -10).With(new Sway { Bob = new(10, 0), Period = 0.9f }),
            RoundButton("btn_ok", Palette.Green, "icon_camera", tutorial.OnClickARButton, diameter: 160).At(460, -10)
                .With(TweenScale.PopIn(from: 0, delay: 0.4f))
                .Holding(TappingHand("Pointer").At(36, -44).With(new TweenAlphaEx { From = 0, Delay = CardArrives + 1 })),
            BackButton("btn_back", tutorial.OnClickBackButton),
            Group("panel",
                Group("whiteSquare").With(new Surface { Size = Screen.Size * 2 }, new TweenAlphaEx { To = 0, Seconds = 0.8f })));

    // A hand lifts the card in front of the screen's camera, which finds it and answers with a tick.
    static Node ShowingTheCard()
    {
        // Starts 480 below its resting height, waits 0.3 seconds and rises for 1.0, arriving at
        // 1.3. Card and hand share it, so they travel as one: the card from -476 to 4, the hand
        // from -556 to -76.
        TweenRise Lift(float to) =>
            new() { From = to - 480, To = to, Delay = 0.3f, Seconds = CardArrives - 0.3f, Easing = Easing.OutBack };
        return Group("TweenLoop",
            Picture("bg", "tutorial_screen").Holding(
                Picture("trans_panel", "tutorial_focus").At(0, 4).With(TweenScale.PopIn(from: 1.25f, delay: CardArrives))),
            Group("stageImage", Picture("ImageAR", TutorialModeUIHandler.FirstCard).Scaled(0.94f).With(new Sway { Rock = 2 }))
                .With(Lift(4)),
            Picture("hand", "hand").Scaled(1.5f).Turned(25).At(66, 0).With(Lift(-76)),
            Picture("Found", "round_green").At(150, 96).Holding(Icon("icon_tick", 54).At(0, 3))
                .With(TweenScale.PopIn(from: 0, delay: CardArrives + 0.5f))).With(new Tutorial_ARMode());
    }

    static Node TappingHand(string name)
    {
        // Shared by ring and hand, or the ring's pulse would drift out of step with the tap.
        const float Beat = 0.9f;
        return Group(name,
            Picture("Ring", "tap_ring").Scaled(0.6f).With(new Sway { Breathe = 0.35f, Period = Beat }),
            Picture("Hand", "hand").Scaled(1.4f).Turned(25).At(8, -12).With(new Sway { Bob = new(-8, 14), Period = Beat }));
    }

    static Node StandBy() =>
        Group("tempArBackground",
            SummerSky("Sky"),
            Picture("Cone", "tutorial_roadworks").At(0, -80),
            Title("LabelTop", "Under construction").Sized(960, 70).At(0, 170),
            Title("LabelBottom", "Sorry for", 34).Sized(960, 60).At(0, -170));
}
