/*
 * Builds the main menu as a tree: the meadow behind, then the logo, four large tiles and two
 * corner buttons. Each tile wraps a face in a group that carries the button, and the clicks go to
 * one MainMenuUIHandler on the root. UIManager builds the screen by its template name and then
 * reaches into the tree by node paths to show the medal, the "New" board and the exit button, so
 * those names are part of a contract.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Stages.Scenery;
using Velorn.Wardrobe;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Core.Screens;

/// <summary>The main menu: four big toy blocks over the meadow in which the story begins.</summary>
public static class MainMenuTemplate
{
    /// <summary>The top of the grass, in the scenery's units.</summary>
    const float Floor = -12.3f;

    const float TileY = 25;

    /// <summary>
    /// Tiles stand 290 apart, at -435, -145, 145 and 435, so blocks of 250 leave gaps of 40; this
    /// is the second place.
    /// </summary>
    public static Vector2 InventorPlace => new(-145, TileY);

    /// <summary>The look of the inventor's button, for whoever points at it.</summary>
    public static Node InventorFace() => Face(Palette.Orange, "Inventor",
        Picture("Glow", "glow").Tinted(Palette.Yellow.Face).Scaled(1.5f).With(new Sway { Breathe = 0.12f, Period = 1.6f }),
        Picture("Bulb", "menu_bulb").With(new Sway { Rock = 4, Period = 3.2f }));

    /// <summary>
    /// The path must stay the screen folder plus the state's name, since UIManager.SwapTo puts it
    /// together the same way.
    /// </summary>
    [Template(UIManager.ScreenFolder + nameof(GameState.MainMenu))]
    static Node MainMenu()
    {
        var menu = new MainMenuUIHandler();
        return Group("MainMenu",
            Meadow(),
            Logo.Build("Logo").At(0, 264),
            Tile("StageMode", CodingFace(), menu.OnClickStage).At(-435, TileY).Turned(2),
            Tile("Inventor", InventorFace().Holding(Padlock()), menu.OnClickInventer).At(InventorPlace).Turned(-1.5f),
            Tile("CodingSong", SongFace(), menu.OnClickCodingSong).At(145, TileY).Turned(1.5f),
            Tile("AR", CameraFace(), menu.OnClickAR).At(435, TileY).Turned(-2).With(new MainMenuTempArButtonUIHandler()),
            Corner("Options", "icon_gear", menu.OnClickOptions).At(572, 298),
            Corner("EduClose", "icon_close", menu.OnClickExit).At(-572, 298)).With(menu);
    }

    /// <summary>
    /// The button sits on the outer group and the pop-in on the face. A group has no picture to
    /// take a size from, so the side is given: 250 for a block, 88 for a corner.
    /// </summary>
    static Node Tile(string name, Node face, Action onClick, float side = 250) =>
        Group(name, face.With(TweenScale.PopIn(from: 0.9f))).With(new Button { Size = new(side), Clicked = onClick });

    static Node Corner(string name, string icon, Action onClick) =>
        Tile(name, Picture("Background", "round_cream").Holding(Icon(icon, 54).At(0, 3)), onClick, side: 88);

    /// <summary>
    /// The node must be called "Background", because UIManager finds the medal and the "New" board
    /// through that name. Whatever a caller adds with Holding comes after the emblem and caption.
    /// </summary>
    static Node Face(Hue hue, string caption, params IEnumerable<Node> emblem) =>
        Picture("Background", $"menu_tile_{hue.Name}").Holding(
            Picture("Disc", "disc").Sized(152, 152).At(0, 26).Faded(0.28f),
            Group("Emblem", emblem).At(0, 28),
            Title("Label", caption, 32).Sized(220, 52).At(0, -78));

    /// <summary>
    /// The medal starts hidden; UIManager shows it on a newly built menu when the certificate state
    /// is 1 to 3.
    /// </summary>
    static Node CodingFace() => Face(Palette.Green, "Coding",
            Icon("block_forward", 84).At(-40, -14).Turned(12).With(new Sway { Bob = new(5, 0), Period = 1.8f }),
            Icon("block_jump", 84).At(38, 12).Turned(-8).With(new Sway { Bob = new(0, 6), Period = 1.8f, Phase = 0.25f }))
        .Holding(Icon("certificate_medal", 110).Named("CertificationMedal").At(-104, 96).Hidden().With(new Sway { Rock = 6 }));

    /// <summary>
    /// The "New" board starts hidden too, and UIManager shows it outside academy mode until the
    /// song screen has been opened once and clears the saved flag.
    /// </summary>
    static Node SongFace() => Face(Palette.Red, "Songs",
            Picture("Notes", "menu_notes").With(new Sway { Rock = 7, Bob = new(0, 3), Period = 1.4f }))
        .Holding(Board("New", 104, 52, Palette.Yellow).At(88, 118).Turned(-10).Hidden()
            .With(new Sway { Breathe = 0.07f, Period = 0.9f })
            .Holding(Label("Label", "NEW", 21).Sized(86, 32).At(0, 4)));

    static Node CameraFace() => Face(Palette.Blue, "AR",
        Picture("tempArBackground", "menu_camera").With(new Sway { Rock = 3, Period = 3 }),
        Icon("sparkle", 34).At(-56, 52).Tinted(Palette.Yellow.Face).With(new Sway { Breathe = 0.45f, Period = 1.5f }));

    /// <summary>
    /// Added by MainMenu and not by InventorFace, so others who use that face get it without a
    /// lock. Whether it is hidden is read once, as the menu is built.
    /// </summary>
    static Node Padlock() => Icon("icon_lock", 72).Named("Lock").At(100, 108).Turned(-10).Hidden(GameFlowManager.IsInventorOpen);

    /// <summary>
    /// Positions here are in scenery units, which the scale at the end turns into pixels; the order
    /// of -50 keeps the land behind the tiles. The boy's negative horizontal scale mirrors him.
    /// </summary>
    static Node Meadow() =>
        Group("Meadow",
            Landscape.Backdrop(Land.Meadow, Floor + 2),
            Landscape.Ground(Land.Meadow, -28, 28, Floor, Floor - 4),
            Prop("bush", -23), Prop("sunflower", -18.5f), Prop("flowers", -14), Prop("mushroom", -10), Prop("tuft", -8),
            Prop("daisy", 8.5f), Prop("flowers", 12), Prop("tuft", 15), Prop("daisy", 24),
            Hero(Gender.Girl, "girl").At(-3.2f, Floor).Scaled(0.9f),
            Hero(Gender.Boy, "boy").At(3.2f, Floor).Scaled(-0.9f, 0.9f),
            Extra(BugModel.Create(BugKind.Plain), "Sequence_Taunt", ["laugh", "dance"], ["bug_giggle", "bug_taunt"])
                .At(19.6f, Floor))
        .Scaled(Landscape.PixelsPerUnit).Ordered(-50);

    /// <summary>
    /// The phase comes from the distance to the middle, so neighbours don't sway in step: 8 gives
    /// about 1.14 and 10 about 1.43.
    /// </summary>
    static Node Prop(string name, float x) => Landscape.Prop(Land.Meadow.Picture(name), phase: Math.Abs(x) / 7).At(x, Floor);

    static Node Hero(Gender gender, string voice) =>
        Extra(HeroModel.Dressed(gender), "Idle", ["wave", "dance", "cheer"],
            [$"{voice}_hello", $"{voice}_giggle", $"{voice}_yay"]);

    /// <summary>
    /// The model must carry an Animator, which the bystander drives. The touch area reaches 2.2 to
    /// either side and 6 up from the model's origin, which the callers set on the floor.
    /// </summary>
    static Node Extra(Node model, string pose, string[] tricks, string[] voices)
    {
        var extra = new Bystander(model.Need<Animator>(), pose) { Tricks = tricks, Voices = voices };
        return model.With(extra, new Touchable { Area = new(-2.2f, 0, 4.4f, 6), Clicked = extra.Poke });
    }
}
