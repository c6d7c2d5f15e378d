/*
 * Builds two templates: the selection screen with its gender tiles, style window and Done button,
 * and the stage with the island. The screen's handler is given the stage's path, and the tiles and
 * Done report their taps to it. On the stage two cameras share the work by layer: one draws the
 * backdrop on UI3D, the other circles the island on Char3D.
 */
using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Engine.Solids;
using Velorn.Stages;
using static Velorn.Core.Screens.Ui;
using static Velorn.Engine.Solids.Shapes;
using static Velorn.Wardrobe.ChoiceTiles;

namespace Velorn.Wardrobe;

/// <summary>The character selection screen, and the little island on which it shows the hero.</summary>
static class SelectionScreen
{
    const string StagePath = "ARPrefab/SelectionStage";

    static readonly Shape Cube = Box(0.92f, 0.92f, 0.92f, 0.2f, steps: 3);

    /// <summary>
    /// Pairs of radius and height, from the underside's middle round the rim to the top. The top is
    /// flat at height 0 out to radius 3.2, and blocks and daisies rely on that. The dip's function
    /// changes sign at height -0.42.
    /// </summary>
    static readonly Shape Turf = Lathe(40,
            (0, -1.2f), (2.6f, -1.1f), (3.15f, -0.85f), (3.42f, -0.5f), (3.5f, -0.22f), (3.4f, -0.06f), (3.2f, 0), (0, 0))
        .Painted(Palette.Brown.Face).Dipped(Paints.Green, p => p.Y + 0.42f);

    [Template("Prefabs/Screens/CharacterSelection")]
    static Node Build()
    {
        // Made before the tree because the buttons bind to its methods; the same instance must
        // then be attached to the root.
        var screen = new CharacterSelectionUIHandler(StagePath);
        return Group("CharacterSelection", Group("UI",
            Title("Title", "Choose your hero!", 50).Sized(900, 76).At(0, 316),
            Window("Container_Character_Gender", 384, 330, "Who am I?", Palette.Orange).At(-428, 40)
                .With(new GenderContainerHandler())
                .Holding(Group("Container_Gender_Button",
                    GenderTile("Gender_Female", Gender.Girl, "shop_40").At(-87, -12),
                    GenderTile("Gender_Male", Gender.Boy, "shop_50").At(87, -12))),
            StyleWindow("Container_Character_Style").At(428, 40),
            Button("Done", Palette.Green, screen.OnClickDoneButton, "icon_tick", "Done", width: 260, height: 104).At(428, -250),
            TurnHint().At(-428, -250))).With(screen);

        // The tile's id is the gender's number, which GenderContainerHandler compares with the
        // chosen gender. It also finds the tiles by these names.
        Node GenderTile(string name, Gender gender, string picture) =>
            Tile(name, (int)gender, picture, new(162, 242), screen.OnClickGenderButton, iconSide: 204);
    }

    /// <summary>
    /// The camera's node gives just the starting distance of -7.7; StageViewCameraEx then places it
    /// around its Centre at height 1.85. With rotate_Y and RollFactor left at their defaults, a
    /// drag turns it sideways only and a twist does not roll it.
    /// </summary>
    [Template(StagePath)]
    static Node Stage() => Group("SelectionStage",
        Backdrop(),
        Island().Scaled(1 / 3f).OnLayer((int)InputLayer.Char3D),
        new Node("Camera").At(0, 0, -7.7f).With(
            // A raised eye that looks level, with its picture shifted up: the island shows its top and the hero stays upright.
            new Camera { FieldOfView = 29, Far = 40, Shift = new(0, -130), Mask = Camera.MaskOf((int)InputLayer.Char3D) },
            new StageViewCameraEx { Centre = new(0, 1.85f, 0) }));

    // The sky is wiped rather than painted, which leaves the time for the hero.
    static Node Backdrop()
    {
        // The mask keeps the island out of this camera's picture, and the background colour stands
        // in for the Sky child that is switched off below.
        var camera = new Camera { Depth = -0.5f, Mask = Camera.MaskOf((int)InputLayer.UI3D), Background = Colour.Hex(0x9BDBFF) };
        var backdrop = SummerSky("Backdrop").OnLayer((int)InputLayer.UI3D).With(camera);
        backdrop.Child("Sky").Active = false;
        return backdrop;
    }

    /// <summary>
    /// The blocks' height of 0.46 is half the cube's side of 0.92, so they rest on the turf at
    /// height 0.
    /// </summary>
    static Node Island() => Solid.Part("Island", Turf).Holding(
        ToyBlock(Paints.Yellow, "icon_bird", heading: 222).At(-2.35f, 0.46f, 0.9f),
        ToyBlock(Paints.Blue, "icon_jump", heading: 196).At(2.5f, 0.46f, 0.1f),
        Daisy(40), Daisy(105), Daisy(170), Daisy(225), Daisy(345));

    /// <summary>
    /// The order matters: the card is laid flat, moved 2.45 outwards and then turned about the
    /// island's middle, so the heading picks a place on a ring. The lift of 0.02 keeps it from
    /// lying in the same plane as the turf.
    /// </summary>
    static Node Daisy(float heading) =>
        Solid.Decal("Daisy", "figure_daisy", Card(0.8f, 0.8f).Turned(x: 90).At(0, 0.02f, 2.45f).Turned(y: heading));

    static Node ToyBlock(Colour colour, string icon, float heading) =>
        new Node("Block") { EulerAngles = new(0, heading, 0) }
            .With(new Solid { Shape = Cube, Paint = colour, Ink = 0.06f })
            .Holding(Solid.Decal("Icon", icon, Card(0.7f, 0.7f).At(0, 0, -0.46f)));
}
