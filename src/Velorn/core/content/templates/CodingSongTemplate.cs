/*
 * Builds the song screen: a sleeve for each row of the song table over a street scene, and the
 * hidden panel that holds the player and its controls. The handlers are created first so that
 * buttons can be bound to them, and are attached to their finished nodes. Child names such as
 * "LiltoUI", "MovieController" and "Control_Widget" must match those that the handlers look up
 * when they wake. Sleeves start locked, and CodingSongUIHandler opens them.
 */
using Velorn.Core.Flow;
using Velorn.Core.Localisation;
using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Stages.Scenery;
using Velorn.Wardrobe;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Core.Content;

/// <summary>The song list, two rows of record sleeves over a street party, and the panel that plays a song.</summary>
static class CodingSongTemplate
{
    /// <summary>
    /// The 2 that Sleeve subtracts is the middle of five columns, so the two must change together.
    /// </summary>
    const int Columns = 5;
    const float SleeveWidth = 216, SleeveHeight = 208;

    /// <summary>The top of the street, in the scenery's units.</summary>
    const float Floor = -13.3f;

    /// <summary>
    /// Picked by place and used again from the start after the last, so place 10 would look like
    /// place 0.
    /// </summary>
    static readonly Hue[] Hues =
    [
        Palette.Green, Palette.Violet, Palette.Orange, Palette.Teal, Palette.Red,
        Palette.Blue, Palette.Yellow, Palette.Red, Palette.Violet, Palette.Green,
    ];

    [Template(UIManager.ScreenFolder + nameof(GameState.CodingSong))]
    static Node CodingSong()
    {
        var list = new CodingSongUIHandler();
        return Group("CodingSong",
            Group("LiltoUI",
                StreetParty(),
                MessageTemplates.Ribbon("Coding Songs", 520).At(0, 298),
                Note(-330, 300, phase: 0), Note(-410, 280, phase: 0.3f),
                Note(330, 300, phase: 0.5f), Note(410, 280, phase: 0.8f),
                Group("Widget_CodingSong", CodingSongData.Table.list.Select((song, place) => Sleeve(song, place, list))),
                BackButton("ButtonBack", list.OnClickBackButton)),
            PlayPanel(new SongPlayUIHandler()).Hidden()).With(list);
    }

    static Node Sleeve(CodingSongData.Attribute song, int place, CodingSongUIHandler list)
    {
        // The cover goes by id but the hue by place: a song with id 3 at place 2 gets
        // song_cover_03 on orange.
        var (cover, hue) = ($"song_cover_{song.id:00}", Hues[place % Hues.Length]);
        // "Active" and "Deactive" are two faces of one sleeve, of which CodingSongUIHandler.Open
        // shows the first and hides the second. "Label_Name" lies outside both, so it shows in
        // either state; its text is filled in on the list's first frame.
        var sleeve = Group(CodingSongUIHandler.ButtonNameOf(song),
            Group("Active",
                Board("Card", SleeveWidth, SleeveHeight, hue),
                Picture("Window", "song_window").At(0, 28),
                Picture("Cover", cover).Scaled(0.9f).At(0, 28)
                    .With(new Sway { Rock = 2.5f, Period = 1.6f, Phase = place % 2 / 2f }),
                Picture("Play", "round_green").Sized(44, 47).At(95, 95).Holding(Icon("icon_play", 26).At(1, 2))).Hidden(),
            Group("Deactive",
                Board("Card", SleeveWidth, SleeveHeight, Palette.Grey),
                Picture("Window", "song_window").At(0, 28).Tinted(Colour.Hex(0xF0F2FF)),
                Picture("Cover", cover).Scaled(0.9f).At(0, 28).Faded(0.55f),
                Board("Condition", 132, 40, Palette.Night).At(14, 96).Holding(
                    Title("Label", XmlParserLanguage.Format("Stage {0}", song.openCondition), 16).Sized(96, 26).At(-8, 3)),
                Icon("icon_lock", 58).At(86, 96).Turned(-10)),
            Title("Label_Name", "", 21).Sized(SleeveWidth - 28, 54).At(0, -66).Where<Label>(label => label.LineHeight = 1.12f));
        var button = new Button { Size = new(SleeveWidth, SleeveHeight), Enabled = false };
        // The click passes the sleeve itself, from which the handler reads the ButtonId attached
        // below.
        button.Clicked = () => list.OnClickSongButton(sleeve);
        // Place 7 lies in column 7 % 5 - 2 = 0 and row 7 / 5 = 1, so at 0, -100. The whole-number
        // division must come before the multiplication, or the sleeves of a row would not share a
        // height.
        return sleeve.At((place % Columns - 2) * 238, 130 - place / Columns * 230)
            .With(button, new ButtonId { Id = song.id }, TweenScale.PopIn(from: 0.85f));
    }

    static Node Note(float x, float y, float phase) =>
        Icon("icon_note", 56).At(x, y).With(new Sway { Bob = new(0, 8), Rock = 10, Period = 1.6f, Phase = phase });

    /// <summary>
    /// Positions in here are in scenery units, and the scale on the whole group turns them into
    /// pixels. The last dancer's negative width mirrors him, so that he is turned the other way
    /// from the girl on the left.
    /// </summary>
    static Node StreetParty() =>
        Group("Street",
            Landscape.Backdrop(Land.Town, Floor + 2),
            Landscape.Ground(Land.Town, -28, 28, Floor, Floor - 4),
            Toy("teddy", -22.5f), Toy("pinwheel", -18.5f), Toy("duck", -14.5f), Toy("train", 16), Toy("rings", 22),
            Loudspeaker(-10, phase: 0), Loudspeaker(10, phase: 0.5f),
            Dancer(HeroModel.Dressed(Gender.Girl)).At(-4.5f, Floor).Scaled(0.6f),
            Dancer(BugModel.Create(BugKind.Plain)).At(0, Floor).Scaled(0.7f),
            Dancer(HeroModel.Dressed(Gender.Boy)).At(4.5f, Floor).Scaled(-0.6f, 0.6f))
        .Scaled(Landscape.PixelsPerUnit).Ordered(-50);

    static Node Toy(string name, float x) => Landscape.Prop(Land.Town.Picture(name)).At(x, Floor).Scaled(0.85f);

    static Node Loudspeaker(float x, float phase) =>
        Picture("Loudspeaker", "song_loudspeaker", Landscape.PixelsPerUnit).At(x, Floor)
            .With(new Sway { Breathe = 0.04f, Period = 0.5f, Phase = phase });

    /// <summary>
    /// No FrozenAt is given, so the figure keeps dancing, unlike those on the certificate paper.
    /// </summary>
    static Node Dancer(Node model) => model.With(new Bystander(model.Need<Animator>(), "dance"));

    // The controls keep to the top: the words to sing along run at the bottom.
    static Node PlayPanel(SongPlayUIHandler panel)
    {
        // Created here because the repeat button is bound straight to it, while the other buttons
        // go through the panel.
        var player = new MovieControllerCodingSong();
        // The bar is touchable itself, so that a tap between its buttons does not count as one on
        // "ButtonScreen", which would hide the controls.
        var controls = Group("Control_Widget",
            Board("Bar", 1110, 92, Palette.Night).At(66, 298).With(new Touchable()),
            BackButton("ButtonBack", panel.OnClickBackButton),
            PlayToggle(panel).At(-440, 300),
            VideoTemplates.SeekBar("Scroll Bar", 830).At(40, 302)
                .Where<Scrollbar>(bar => bar.Moved = _ => panel.OnSetCurrentPercent()),
            Label("ScrollBarUILabel", "", 18).Sized(130, 30).At(540, 302).Tinted(Palette.Cream.Face),
            RoundButton("ButtonRepeat", Palette.Violet, "Button_Back", player.OnRepeatPlayChanged).At(480, 200),
            RoundButton("ButtonScreenMode", Palette.Blue, "song_screen_mode", panel.OnClickScreenModeButton).At(572, 200));
        // Has to be set before the panel wakes, since its OnWake decides there whether the button
        // is shown.
        panel.objScreenMode = controls.Child("ButtonScreenMode");
        return Group("SongPlayUI",
            VideoTemplates.Darkness("Darkness"),
            Group("MovieController",
                Cover("ButtonScreen", dim: false).Where<Touchable>(area => area.Clicked = panel.OnClickScreenButton),
                Group("UIPanel", controls)).With(player)).With(panel);
    }

    /// <summary>
    /// The pause picture covers the play icon and is the toggle's mark, so "on" means that the song
    /// is playing. Holding runs before With, so pause is already assigned when the Toggle takes it.
    /// </summary>
    static Node PlayToggle(SongPlayUIHandler panel) =>
        Picture("Toggle", "round_green").Sized(68, 73)
            .Holding(
                Icon("icon_play", 42).At(2, 3),
                Picture("Pause", "round_orange").Sized(68, 73).Holding(Icon("icon_pause", 42).At(0, 3)).As(out var pause))
            .With(new Toggle { Mark = pause, Clicked = panel.OnClickPlayButton });
}
