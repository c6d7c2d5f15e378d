/*
 * Pictures the title screen and then three sample sheets of the interface kit. Pictures, Widgets
 * and Scripts each build a tree of nodes without touching a game; Page shows such a tree in an
 * empty game of its own and keeps the result. A new sheet needs a builder and a call to Page in
 * Visit.
 */
using Velorn.Core.Screens;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Dev.Touring;

/// <summary>The title, and the pieces that all screens are made of.</summary>
static class KitTour
{
    /// <summary>
    /// Widgets draws one round button and one block button for each hue, so another entry widens
    /// both rows by a cell of 136.
    /// </summary>
    static readonly Hue[] Hues =
        [Palette.Green, Palette.Blue, Palette.Red, Palette.Yellow, Palette.Brown, Palette.Teal, Palette.Violet, Palette.Orange,
            Palette.Cream];

    [Tour("kit")]
    static void Visit(Tour tour)
    {
        // The braces end this game before the pages launch theirs.
        using (var game = tour.Launch())
        {
            game.Wait(1.5);
            tour.Shot(game, "title");
        }

        Page(tour, "pictures", Pictures);
        Page(tour, "widgets", Widgets);
        Page(tour, "scripts", Scripts);
    }

    /// <summary>
    /// Takes the builder and not a finished node, so that the tree is made only after the empty
    /// game has been launched. The half second lets it run before the picture.
    /// </summary>
    static void Page(Tour tour, string name, Func<Node> build)
    {
        using var game = tour.LaunchEmpty();
        game.Show(build());
        game.Wait(0.5);
        tour.Keep(name, game.Shot());
    }

    /// <summary>
    /// Reads the folder itself, so a new SVG appears on the sheet without a change here. The part
    /// of the name before the first underscore decides what is left out: button_x would be skipped,
    /// icon_play is kept. Sorting by name keeps the order independent of the file system.
    /// </summary>
    static Node Pictures() =>
        Group("Pictures", Directory.GetFiles(Resource.PathOf("Pictures/ui"), "*.svg").Select(Path.GetFileNameWithoutExtension)
            .Where(name => name!.Split('_')[0] is not ("button" or "panel" or "round" or "summer")).Order()
            .Select(name => Group(name!, Centred(Icon(name!, 66), new(0, 8)), Label("Name", name!, 12).Sized(92, 16).At(0, -36))))
            .With(new Grid { Cell = new(90, 100), Columns = 14 });

    /// <summary>Stands a picture in the middle of its cell, also one whose pivot is a fingertip or a tip.</summary>
    static Node Centred(Node icon, Vector2 centre) => icon.Where<Sprite>(sprite => icon.XY = centre - sprite.Bounds.Centre);

    /// <summary>
    /// Sets states that a freshly built widget might not show: a gauge and a clock filled to 0.7,
    /// one box ticked beside one left alone, and a button that can't be pressed. The positions are
    /// set by hand, so a larger piece may need its neighbours moved.
    /// </summary>
    static Node Widgets() =>
        Group("Widgets",
            Group("Round", Hues.Select(hue => RoundButton(hue.Name, hue, "icon_play", null)))
                .With(new Grid { Cell = new(136) }).At(0, 300),
            Group("Blocks", Hues.Select(hue => Button(hue.Name, hue, null, width: 124)))
                .With(new Grid { Cell = new(136) }).At(0, 195),
            Picture("Frame", "dialog_frame").Sized(620, 400).At(-300, -110).Holding(
                Label("Question", "Do you want to return to the Main menu?", 36).Sized(520, 140).At(0, 70),
                Button("Yes", Palette.Green, null, "icon_tick", "Yes").At(-130, -100),
                Button("No", Palette.Red, null, "icon_cross", "No").At(130, -100)),
            Board("Board", 520, 400).At(330, -110).Holding(
                Title("Title", "Sunny Meadow").At(0, 130),
                Gauge("Gauge", Palette.Green, 400).Where<ProgressBar>(gauge => gauge.Value = 0.7f).At(0, 50),
                CheckBox("On").Where<Toggle>(box => box.IsOn = true).At(-190, -30),
                CheckBox("Off").At(-110, -30),
                Picture("Clock", "round_yellow")
                    .Where<Sprite>(s => (s.Fill, s.FillStyle) = (0.7f, FillStyle.Clockwise)).At(0, -30),
                Button("Disabled", Palette.Blue, null, "icon_lock", width: 120)
                    .Where<Button>(b => b.Interactable = false).At(150, -35),
                Board("Code", 420, 64, Palette.Night).At(0, -130)
                    .Holding(Label("Text", "loop(2)").Tinted(Colour.Hex(0x8CF0C8)))));

    static Node Scripts()
    {
        // The samples try different scripts and line breaking: a long German word without a space,
        // Japanese and Chinese without any spaces, and Arabic, which runs right to left around a
        // number, a Latin word and brackets.
        string[] samples =
        [
            "Lay the blocks on the tray, and then press the green button!",
            "Möchtest du zum Hauptmenü zurückkehren? Geschwindigkeitsbegrenzung",
            "Положи блоки на поднос и нажми зелёную кнопку!",
            "Hãy đặt các khối lên khay rồi nhấn nút màu xanh!",
            "블록을 트레이에 올리고 초록색 버튼을 눌러 보세요!",
            "ブロックをトレイにおいて、みどりのボタンをおしてね。",
            "把积木放在托盘上，然后按下绿色的按钮吧！",
            "يمكنك اللعب بعد إنهاء 20 مرحلة من Velorn (كلها).",
        ];
        // Each text gets the same label of 540 by 120 at size 36, so the scripts can be compared
        // for fit. Eight samples in two columns make four rows of 172, 688 in all; more samples
        // make the sheet taller.
        return Group("Scripts",
            samples.Select(text => Board("Sample", 600, 160).Holding(Label("Text", text, 36).Sized(540, 120))))
            .With(new Grid { Cell = new(620, 172), Columns = 2 });
    }
}
