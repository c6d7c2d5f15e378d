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

    static readonly Lazy<Shape> Island = new(BuildIsland);

    [Template("Prefabs/Screens/CharacterSelection")]
    static Node Build()
    {
        var screen = new CharacterSelectionUIHandler(StagePath);
        return Group("CharacterSelection", Group("UI",
            Title("Title", "Choose your hero!", 50).Sized(900, 76).At(0, 306),
            Window("Container_Character_Gender", 384, 330, "Who am I?", Palette.Orange).At(-428, 40).With(new GenderContainerHandler())
                .Holding(Group("Container_Gender_Button",
                    GenderTile("Gender_Female", Gender.Girl, "shop_40").At(-87, -12),
                    GenderTile("Gender_Male", Gender.Boy, "shop_50").At(87, -12))),
            StyleWindow("Container_Character_Style").At(428, 40),
            Button("Done", Palette.Green, screen.OnClickDoneButton, "icon_tick", "Done", width: 260, height: 104).At(428, -250),
            TurnHint().At(-428, -250))).With(screen);

        Node GenderTile(string name, Gender gender, string picture) =>
            Tile(name, (int)gender, picture, new(162, 242), screen.OnClickGenderButton, iconSide: 204);
    }

    [Template(StagePath)]
    static Node Stage() => Group("SelectionStage",
        SummerSky("Backdrop").OnLayer((int)InputLayer.UI3D).With(new Camera { Depth = -0.5f, Mask = Camera.MaskOf((int)InputLayer.UI3D) }),
        Solid.Part("Island", Island.Value).Where<Solid>(island => island.Ink = 0.06f).Scaled(1 / 3f).OnLayer((int)InputLayer.Char3D),
        new Node("Camera").At(0, 0, -7.2f).With(
            // A raised eye that looks level, with its picture shifted down: the island shows its top and the hero stays upright.
            new Camera { Depth = 0, FieldOfView = 52, Near = 0.5f, Far = 40, Viewport = new(0, -450, 1280, 1360), Mask = Camera.MaskOf((int)InputLayer.Char3D) },
            new StageViewCameraEx { Centre = new(0, 1.85f, 0) }));

    static Shape BuildIsland()
    {
        var earth = Lathe(24, (0, -1.7f), (1.6f, -1.55f), (2.8f, -1.05f), (3.3f, -0.4f), (0, -0.4f)).Painted(Palette.Brown.Face);
        var grass = Drum(3.55f, 0.6f, 0.28f, sides: 32).At(0, -0.3f).Painted(Paints.Green);
        return earth + grass + Flower(Paints.White, 72) + Flower(Paints.Red, 245)
            + Block(Paints.Yellow).Turned(y: 30).At(-2, 0.42f, 1.8f) + Block(Paints.Blue).Turned(y: -25).At(1.6f, 0.42f, -2.3f);

        static Shape Block(Colour colour) => Box(0.8f, 0.8f, 0.8f, 0.18f, steps: 3).Painted(colour).Glossy();

        static Shape Flower(Colour colour, float heading) =>
            (Tube(6, (0, 0.08f, 0, 0.08f), (0, 0.6f, 0, 0.08f)).Painted(Palette.Green.Lip)
                + (Ball(0.2f, 8).At(0, 0, 0.3f).Around(5).Painted(colour) + Ball(0.2f, 8).At(0, 0.07f).Painted(Paints.Yellow))
                    .Turned(x: 50).At(0, 0.7f)).At(Vector3.Transform(new Vector3(0, 0, 2.85f), Numbers.Euler(new(0, heading, 0))));
    }
}
