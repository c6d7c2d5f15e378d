/*
 * Builds the node tree of the clear screen and the coin that flies across it. Build creates the
 * stars first, then the groups, and hands the handler its grade effect and its results group on
 * the way. The handler is attached last, to the finished root, and finds the remaining widgets by
 * name. Node names and nesting are therefore a contract with StageClearUIHandler.OnWake: renaming
 * or moving a node here breaks a lookup there. Buttons and tween endings call back into the same
 * handler.
 */
using Velorn.Core.Screens;
using Velorn.Core.Util;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Stages.Screens;

/// <summary>The party at the end of a stage.</summary>
static class ClearScreenTemplate
{
    public static Node Build(StageClearUIHandler screen)
    {
        // Has to precede Results, which places these same nodes in its Stars group. Each star
        // plays the grade sound as it lands.
        screen.gradeSprites = [.. StampedStars.Stars(screen.OnPlaySoundGrade)];
        // The arguments are built before With runs, so gradeEffectObj and playTween are already
        // filled when the handler joins the tree.
        return Group("StageClear",
            Cover("Cover").Ordered(-2).With(new TweenAlphaEx { From = 0, To = 0.85f }),
            GradeEffect(screen).As(out screen.gradeEffectObj),
            Group("Bunting", Picture("Left", "clear_bunting").At(-640, 0), Picture("Right", "clear_bunting"))
                .With(new TweenRise { From = 500, To = 366, Seconds = 0.7f, Easing = Easing.OutBounce }),
            Guests(),
            Results(screen).As(out screen.playTween),
            Shop(screen).At(478, -258),
            Purse().At(528, 208),
            Confetti.Party().Ordered(50)).Ordered(10).With(screen);
    }

    /// <summary>
    /// One builder serves both template paths, so the coins for the stars and for the cubes look
    /// alike.
    /// </summary>
    [Template(Constant.effectTemplatePath + StageClearUIHandler.GradeEffect)]
    [Template(Constant.effectTemplatePath + StageClearUIHandler.CubeEffect)]
    static Node FlyingCoin() =>
        Group("FlyingCoin",
            Group("Trail").With(new Particles
            {
                Pictures = ["fx_sparkle"],
                Colours = [Palette.Yellow.Face, Palette.Orange.Face],
                Rate = 40,
                Loop = true,
                LeaveBehind = true,
                Life = 0.4f,
                Width = (14, 30),
                Speed = (10, 60),
            }),
            Picture("Coin", "Result_Coin").With(new Sway { Spin = 360 }));

    /// <summary>
    /// This group becomes the handler's playTween. Sockets and Stars both sit at its origin and use
    /// the same table of places, which is why each star falls exactly on its socket.
    /// </summary>
    static Node Results(StageClearUIHandler screen) =>
        Group("tweenController",
                Board("Board", 640, 304).At(0, -48),
                StampedStars.Sockets(),
                Picture("Ribbon", "clear_ribbon").At(0, 92)
                    .Holding(Title("Label_Clear", "Well done!", 44).Sized(480, 60).At(0, 10)),
                Group("Stars", screen.gradeSprites),
                CubeFrame().At(0, 4),
                TotalBonus().At(0, -122),
                BonusTag("Widget_GradeBonusCoin", "Label_StarCoinQuantity").At(-210, -122),
                BonusTag("Widget_CubeBonusCoin", "Label_CubeCoinQuantity").At(210, -122),
                Choice("btn_retry", Palette.Orange, "icon_retry", screen.OnClickRetryButton).At(-84, -276),
                Choice("btn_stageBack", Palette.Green, "icon_right", screen.OnClickBackButton).At(84, -276))
            .With(TweenScale.PopIn(from: 0.3f));

    /// <summary>
    /// The fade waits 0.4 seconds and lasts 0.9, so it ends at 1.3. The third star starts at 1.0
    /// and lands at 1.22, so Finished comes just after it. A change to the star timing must keep
    /// that order, or the cubes would start before the last star is down.
    /// </summary>
    static Node GradeEffect(StageClearUIHandler screen) =>
        new Node("GradeEffect").With(Rays(side: 560)).At(0, 190).With(
            new TweenAlphaEx
            {
                From = 0,
                Delay = StampedStars.FirstStarDelay,
                Seconds = StampedStars.AllStars,
                Finished = screen.OnFinishTweenGrade,
            },
            new Sway { Spin = 14 });

    // The rays' picture is mostly empty room between twelve wedges. Drawn as those wedges alone, it costs less than half
    // of what the whole square would, on a screen that already lies over the stage.
    static Mesh Rays(float side)
    {
        // Wedges and HalfAngle must match the drawn picture. The wedges stand 30 degrees apart and
        // each is about 15 wide; the margin, in radians, adds a little over half a degree on
        // either side so that soft edges are not cut off.
        const int Wedges = 12;
        const float HalfAngle = 7.43f * MathF.PI / 180, Margin = 0.01f;
        // Each wedge is one triangle with its own three points, 36 in all; the middle is repeated
        // for every wedge.
        var (points, indices) = (new MeshPoint[Wedges * 3], new int[Wedges * 3]);
        for (var wedge = 0; wedge < Wedges; wedge++)
        {
            // Angles are measured from straight up, because Rim puts the sine in x and the cosine
            // in y: wedge 0 points up and wedge 3 to the right.
            var middle = wedge * MathF.Tau / Wedges;
            points[wedge * 3] = Corner(Vector2.Zero);
            points[wedge * 3 + 1] = Corner(Rim(middle - HalfAngle - Margin));
            points[wedge * 3 + 2] = Corner(Rim(middle + HalfAngle + Margin));
        }

        // No point is shared, so the indices simply run from 0 to 35 and every three of them form
        // a wedge.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i;
        return new Mesh { Art = Art.Named("clear_rays"), ArtSize = new(side), Points = points, Indices = indices };

        // From the middle of the picture to a little beyond the end of a wedge, in fractions of the picture's side.
        static Vector2 Rim(float angle) => new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * 0.51f;

        // Turns one offset into both a place and a picture coordinate. The picture's y runs
        // downward, hence the -1: with a side of 560, the offset (0, 0.5) lies at (0, 280) and
        // reads the picture at (0.5, 0).
        MeshPoint Corner(Vector2 fromMiddle) =>
            new(new(fromMiddle.X * side, fromMiddle.Y * side, 0), new Vector2(0.5f) + fromMiddle * new Vector2(1, -1), Colour.White);
    }

    // Every slot holds a golden cube, and a pale one covers it until it has been won.
    static Node CubeFrame()
    {
        var frame = Group("CubeFrame", Label("Label_CubeQuantity", "", 26).At(0, -54).With(TweenScale.PopIn(from: 0)));
        // Builds as many cubes as any stage may have, numbered from 1 as OnWake expects. They all
        // start at the same x; CountCubes spreads out those that the stage uses. The golden cube
        // is the node named _Slot, and the pale cover is the one without the suffix.
        for (var n = 1; n <= ItemGenerator.MAX_CUBE_COUNT; n++)
        {
            frame.Holding(
                Twinkle($"CubeTwinkle({n})", 84),
                Picture($"Cube0{n}_Slot", "item_cube", pixelsPerUnit: 1.2f).With(TweenScale.PopIn(from: 0)),
                Picture($"Cube0{n}", "clear_cube_missing", pixelsPerUnit: 1.18f).With(TweenScale.PopIn(from: 0)));
        }

        return frame;
    }

    static Node TotalBonus()
    {
        // A turn ends on the resting picture, so after two turns, eight pictures, the coin looks
        // as it did before.
        string[] turn = ["clear_coin_turning", "clear_coin_edge", "clear_coin_turning", "Result_Coin"];
        // The aurora shares the coin's place, and it grows while it fades to nothing.
        return Group("TotalBonus",
                Board("Plate", 230, 68, Palette.Night).At(10, 0),
                Picture("Coin_Aurora", "clear_aurora").At(-88, 2).With(
                    new TweenScale { From = 0.6f, To = 1.5f, Seconds = 0.4f },
                    new TweenAlphaEx { To = 0, Seconds = 0.4f, Easing = Easing.In }),
                Picture("Sprite_Coin", "Result_Coin", pixelsPerUnit: 0.82f).At(-88, 2).With(new Flipbook(20, [.. turn, .. turn])),
                Title("Label_Plus", "+", 36).At(-26, 4).Tinted(Palette.Yellow.Face),
                Title("Label_Quantity", "", 40).At(42, 3).Tinted(Palette.Yellow.Face))
            .With(TweenScale.PopIn(from: 0));
    }

    static Node BonusTag(string name, string label) =>
        Group(name, Icon("Result_Coin", 44).At(-34, 0), Label(label, "").At(22, 0)).With(TweenScale.PopIn(from: 0));

    /// <summary>
    /// The twinkle has the same name under every choice and is ordered behind the button's face.
    /// The handler replays it to draw the eye to one of them.
    /// </summary>
    static Node Choice(string name, Hue hue, string icon, Action onClick) =>
        RoundButton(name, hue, icon, onClick, diameter: 116).Holding(Twinkle("Background_Twinkle", 210).Ordered(-1))
            .With(TweenScale.PopIn(from: 0));

    /// <summary>
    /// Used at 84 for the cubes and 210 for the buttons.
    /// </summary>
    static Node Twinkle(string name, float side) =>
        Picture(name, "clear_twinkle").Sized(side, side)
            .With(new TweenAlphaEx { From = 0 }, new Sway { Breathe = 0.1f, Spin = 40, Period = 1 });

    /// <summary>
    /// Stands outside the results group, so the handler looks it up from the screen's own node. The
    /// hand is inside and vanishes with the shop.
    /// </summary>
    static Node Shop(StageClearUIHandler screen) =>
        Group("gotoShop",
            Choice("btn_buy", Palette.Violet, "clear_icon_shop", screen.OnClickGotoShopButton),
            Picture("handObj", "hand").At(40, -14).Turned(35).With(new Sway { Bob = new(7, -9), Period = 0.8f }));

    static Node Purse() =>
        Board("coinCount", 176, 62, Palette.Night)
            .Holding(Icon("Result_Coin", 70).At(-70, 2), Title("label", "", 30).Sized(112, 44).At(18, 3));

    /// <summary>
    /// Both calls to OnCloud run before With, so PartyGuests receives the two finished places,
    /// which are still empty groups.
    /// </summary>
    static Node Guests() =>
        Group("Guests",
                OnCloud("Hero", scale: 40, phase: 0, out var hero).At(-478, -170),
                OnCloud("Bug", scale: 34, phase: 0.5f, out var bug).At(478, -60))
            .With(new PartyGuests(hero, bug));

    /// <summary>
    /// Returns the whole cloud but passes out the inner scaled group, so a guest put there moves
    /// with the cloud. The phases 0 and 0.5 keep the two clouds from bobbing in step.
    /// </summary>
    static Node OnCloud(string name, float scale, float phase, out Node place) =>
        Group(name, Picture("Cloud", "sky_cloud_3").At(0, -12), Group("Place").Scaled(scale).As(out place))
            .With(TweenScale.PopIn(from: 0, delay: 0.2f), new Sway { Bob = new(0, 7), Period = 3, Phase = phase });
}
