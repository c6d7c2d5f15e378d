/*
 * Lays out the AR screen under one root: a UI camera, the sensor rig, the viewfinder with its
 * hint, the character panel and the back button. The root is given the ShopUI layer that the UI
 * camera's mask selects, while the rig's camera sees only Char3D. The hint is captured as the
 * children are built, then handed to the root's AR2DUIHandler.
 */
using Velorn.Core.Flow;
using Velorn.Core.Screens;
using Velorn.Stages;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Wardrobe.Ar;

/// <summary>The AR screen, and the rig through which the character is seen.</summary>
static class ARScene
{
    [Scene((int)VelornScene._ARMode, "_ARMode")]
    static Node[] Build() =>
    [
        Group("AR_UI",
            new Node("Camera").With(new Camera { Depth = 0.5f, Mask = Camera.MaskOf((int)InputLayer.ShopUI) }),
            Rig(),
            Group("Panel_AR_Camera", Viewfinder(), Hint().As(out var hint)),
            Group("Panel_Back_Camera", ChoiceTiles.TurnHint().At(0, -310)),
            CharacterPanel.Build(),
            Group("Panel_Back_Button", BackButton("Sprite_Back_Button", null)))
        .OnLayer((int)InputLayer.ShopUI).With(new AR2DUIHandler { tutorialObj = hint }),
    ];

    // Turned to meet the character, whose stand faces -x, and lifted so that its feet are low in the picture.
    static Node Rig()
    {
        // These nodes sit beside the camera in the rig, not above it; SensorCam gets them as
        // arguments.
        var (pitch, heading) = (new Node("cameraAxisX"), new Node("cameraAxisY"));
        var camera = new Camera
        {
            Depth = -0.3f, FieldOfView = 28, Near = 20, Far = 600, Mask = Camera.MaskOf((int)InputLayer.Char3D),
        };
        return new Node("SensorRig") { EulerAngles = new(0, 90, 0) }.At(0, 2).Holding(
            heading, pitch, new Node("SensorCam").With(camera, new DragGyroscope(), new SensorCam(pitch, heading),
                new CardFollower()));
    }

    static Node Viewfinder() =>
        Group("Viewfinder", Enumerable.Range(0, 4).Select(corner =>
        {
            var side = new Vector2(corner % 2 * 2 - 1, corner / 2 * 2 - 1);
            // The one picture serves four corners by mirroring: at (-250, 190) its scale is (1,
            // 1), at (250, -190) it is (-1, -1).
            return Picture("Corner", "viewfinder_corner").At(side * new Vector2(250, 190)).Scaled(-side.X, side.Y);
        })).At(0, -60).With(new Sway { Breathe = 0.025f, Period = 1.6f });

    static Node Hint() => Board("Tutorial", 640, 104).At(0, 284).Holding(
        Picture("Card", "viewfinder_card").At(-256, 6).With(new Sway { Rock = 8, Period = 1.8f }),
        Label("Text", "Show a card to the camera", 34).Sized(490, 80).At(48, 4));
}
