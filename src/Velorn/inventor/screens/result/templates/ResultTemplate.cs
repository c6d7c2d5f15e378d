/*
 * Builds the result screen's nodes and fills the fields that UI_StageResult works with. The stars
 * and times lie under "Party", which Celebrating fades out as a whole; the buttons lie beside it,
 * hidden until that fade is over. The play panel calls Build directly for its own hidden copy,
 * while the template path serves UI_StageResult.show.
 */
using Velorn.Core.Flow;
using Velorn.Core.Screens;
using Velorn.Inventor.Toolkit;
using Velorn.Stages.Screens;
using static Velorn.Core.Screens.Ui;
using static Velorn.Inventor.Screens.ScreenParts;

namespace Velorn.Inventor.Screens;

/// <summary>The result screen, which lies over the field where the hero cheers.</summary>
static class ResultTemplate
{
    const float RowPitch = 74, NextSize = 108;

    [Template(UI_StageResult.Path)]
    public static Node Build()
    {
        var screen = new UI_StageResult();
        return Group("UI_StageResult",
            Group("Party",
                Cover("Cover", dim: false),
                Stars(screen).As(out screen.objResult),
                Times(screen).As(out screen.tranInv)).As(out screen.objParty),
            Buttons(screen).As(out screen.inv2Buttons),
            Confetti.Party()).With(screen);
    }

    static Node Stars(UI_StageResult screen)
    {
        // The sound manager is looked up when the callback runs, not while the tree is built.
        screen.spriteStarList = StampedStars.Stars(() => DataManager.Instance.GetSoundManager.PlaySoundGrade());
        return Group("Result",
            Picture("Rays", "clear_rays").Sized(560, 560).At(0, 30)
                .With(new TweenAlphaEx { From = 0, Seconds = 1 }, new Sway { Spin = 14 }),
            Group("Award",
                StampedStars.Sockets(),
                Picture("Ribbon", "clear_ribbon").At(0, 92)
                    .Holding(WhiteText("Label", 44, 480, 64).At(0, 10).Saying("Well done!")),
                Group("Stars", screen.spriteStarList)).At(0, -160)).With(TweenScale.PopIn(from: 0.3f));
    }

    static Node Times(UI_StageResult screen)
    {
        // Spread into a list at once, so that the rows placed below are the very ones that
        // RecordAndRank fills.
        screen.rankList = [.. Enumerable.Range(0, 3).Select(i => RankRow($"Rank_{i + 1}", Palette.Cream))];
        // RecordAndRank copies a ranked row's position to this one. That works because "Rows" is
        // not shifted within "Times", so both count from the same origin.
        screen.rankInfo = RankRow("ThisClear", Palette.Yellow);
        screen.rankInfo.objTime.With(new Sway { Breathe = 0.025f, Period = 0.8f });
        // Rank counts from 0 here: the heights are 78, 4 and -70, with the best time on top.
        static Vector2 PlaceOf(int rank) => new(108, 4 + RowPitch * (1 - rank));

        return Group("Times",
            Board("Board", 690, 276, Palette.Violet),
            Picture("Stopwatch", "result_stopwatch").At(-218, -6).With(new Sway { Rock = 3 })
                .Holding(InkText("PlayTime", 60, 124, 84).As(out screen.textTime)),
            // A place not yet won shows its medal faintly, so that the child sees what there is still to win.
            Group("Wells", screen.rankList.Select((_, i) =>
                Picture("Well", "rounded").Sized(404, 62).At(PlaceOf(i)).Tinted(Palette.Violet.Lip).Holding(
                    Picture("Medal", UI_StageResult.cRankInfo.Medals[i]).At(-162, 2).Tinted(Colour.White.WithAlpha(0.3f))))),
            Group("Rows", screen.rankList.Select((row, i) => row.objTime.At(PlaceOf(i)))),
            screen.rankInfo.objTime).At(0, -110).With(TweenScale.PopIn(from: 0, delay: 0.3f));
    }

    static UI_StageResult.cRankInfo RankRow(string name, Hue hue)
    {
        // The medal has no picture until init sets one by rank.
        var row = Board(name, 412, 70, hue).Holding(
            Picture("Medal", null).At(-162, 4).As(out Sprite medal),
            InkText("Time", 34, 130, 48).At(-54, 3).As(out TEVTextMesh time),
            InkText("Day", 22, 160, 36).At(104, 3).As(out TEVTextMesh day));
        // Day comes before time, and both are text meshes, so the compiler would not notice a
        // swap.
        return new(row, medal, day, time);
    }

    /// <summary>
    /// The next button is kept apart because init hides it on the last stages and in academy mode.
    /// </summary>
    static Node Buttons(UI_StageResult screen) =>
        Group("Buttons",
            Board("Board", 470, 170).At(0, -16),
            Group("Row",
                RoundButton("RestartButton", Palette.Orange, "icon_retry", screen.OnRestartClick, diameter: 96),
                RoundButton("StagesButton", Palette.Blue, "icon_list", screen.OStageClick, diameter: 96),
                RoundButton("NextButton", Palette.Green, "icon_right", screen.OnNextStageClick, NextSize)
                    .Holding(Shine(NextSize)).As(out screen.objNextButton)).With(new Grid { Cell = new(140, 0) }))
            .Anchored(ScreenAnchor.LowerCenter, 0, 62).With(TweenScale.PopIn(from: 0.2f)).Hidden();
}
