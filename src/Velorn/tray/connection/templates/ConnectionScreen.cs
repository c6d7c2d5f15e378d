/*
 * Builds the node tree of the connection screen and gives the parts that change to a
 * BluetoothUIHandler. Build makes the handler first, with its nodes, sounds and notices, then
 * places those same nodes in the tree and attaches the handler to the root. The small helpers each
 * make one piece: the two sides of the tray, a status with its face and text, a badge, a burst of
 * particles. The statuses and the back of the tray start hidden, so a part has to be shown before
 * it is seen.
 */
using Velorn.Core.Screens;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Tray;

/// <summary>The tray calls out to the computer, whose face tells how it is going.</summary>
static class ConnectionScreen
{
    /// <summary>
    /// The tray stands left and the computer right at the same height. Faces, badges and the party
    /// take their places from these numbers too, so moving the scene here moves them along.
    /// </summary>
    const float TrayX = -255, ComputerX = 375, SceneY = -10, StatusY = -262;

    [Template("Prefabs/Screens/BluetoothConnection")]
    static Node Build()
    {
        // Made before the tree, because the buttons below need its click methods and the tree
        // takes its nodes from it.
        var handler = new BluetoothUIHandler
        {
            bleTitleUIObj = Group("Title", Logo.Build("AniOn"), Logo.Build("AniOff", bobs: false).Hidden()).At(0, 262),
            bleTrayFrontUIObj = TrayFront().At(TrayX, SceneY),
            bleTrayBackUIObj = TrayBack().At(TrayX, SceneY).Hidden(),
            bleStateConnectingObj = Status("Connecting", "link_face_looking", ""),
            bleStateConnectedObj =
                Status("Connected", "link_face_happy", "Tray Connected", Badge(Palette.Green, "icon_tick"), Party()),
            bleStateReConnectingObj =
                Status("ReConnecting", "link_face_looking", "", Badge(Palette.Blue, "icon_retry", spin: -160)),
            bleStateConnectFailObj = Status("ConnectFail", "link_face_sad", "Tray Gone", Badge(Palette.Red, "icon_cross")),
            deviceSpecNoticeObj = Board("DeviceSpecNotice", 900, 64, Palette.Yellow).At(0, 165)
                .Holding(Label("Label", "Low Memory Device Notification Message", 22).Sized(860, 52).At(0, 3)),
            scanAudioClip = Sound.Effect("link_scan"),
            connectingClip = Sound.Effect("link_connecting"),
            connectedClip = Sound.Effect("link_connected"),
            failConnectingClip = Sound.Effect("link_failed"),
        };
        // A node the handler holds must also be placed here. A new status left out of the State
        // group could be switched on and still have no place on the screen.
        return Group("BluetoothConnection",
            SummerSky("Background"),
            Group("Bluetooth",
                handler.bleTitleUIObj,
                Picture("Computer", "link_computer").At(ComputerX, SceneY),
                handler.bleTrayFrontUIObj,
                handler.bleTrayBackUIObj,
                Group("State",
                    handler.bleStateConnectingObj, handler.bleStateConnectedObj, handler.bleStateReConnectingObj,
                    handler.bleStateConnectFailObj),
                RoundButton("TestButton", Palette.Violet, "icon_skip", handler.OnClickBluetoothConnect).At(-578, 298)),
            handler.deviceSpecNoticeObj,
            RoundButton("ExitButton", Palette.Cream, "icon_close", handler.OnClickExit).At(578, 298))
            .With(handler);
    }

    /// <summary>
    /// Blocks stand 90 apart, at x -162, -72, 18, 108 and 198, and their phases fall from 1 by 0.15
    /// a slot, so they bob one after another. The loop mark lies midway over the first two, at
    /// -117, with a phase between theirs; it needs the same period to stay in step with them.
    /// </summary>
    static Node TrayFront() =>
        Group("TrayFront",
            Group("BeamUI", Enumerable.Range(0, 3).Select(_ => Picture("Wave", "link_wave"))).At(290, 0)
                .With(new Beam(length: 170)),
            Picture("Tray", "link_tray"),
            Picture("Lamp", "glow").At(-234, -2).Sized(64, 64).Tinted(Palette.Green.Face)
                .With(new Sway { Breathe = 0.35f, Period = 1.2f }),
            Group("Blocks", new[] { "forward", "jump", "action", "bird", "fish" }.Select((block, slot) =>
                Picture("Block", $"block_{block}").At(-162 + 90 * slot, -12)
                    .With(new Sway { Bob = new(0, 5), Rock = 2, Period = 1.3f, Phase = 1 - slot * 0.15f }))),
            Picture("Loop", "loop_chain_2").At(-117, 54).With(new Sway { Bob = new(0, 4), Period = 1.3f, Phase = 0.92f }));

    static Node TrayBack() =>
        Picture("TrayBack", "link_tray_back")
            .Holding(Picture("Hand", "hand").At(14, -22).With(new Sway { Bob = new(6, -10), Period = 0.9f }));

    /// <summary>
    /// Each status brings its own face, box and label, so showing one group and hiding another
    /// changes the whole message. The extras come last in the group, and an empty text leaves the
    /// box blank.
    /// </summary>
    static Node Status(string name, string face, string text, params Node[] extras) =>
        Group(name,
        [
            Picture("Face", face).At(ComputerX, SceneY + 26).With(new Sway { Bob = new(7, 0), Period = 2.2f }),
            Board("Box", 960, 140).At(0, StatusY),
            Label("Label", text, 32).Sized(900, 112).At(0, StatusY + 4),
            .. extras,
        ]).Hidden();

    /// <summary>
    /// The picture's name is put together from the hue's name, so a hue used here needs a matching
    /// round picture. Without a spin the icon keeps still; the retry icon is the one that turns.
    /// </summary>
    static Node Badge(Hue hue, string icon, float spin = 0) =>
        Picture("Badge", $"round_{hue.Name}").At(125, SceneY).Scaled(1.4f).With(new PopIn())
            .Holding(Icon(icon, 52).At(0, 3).With(new Sway { Spin = spin }));

    /// <summary>
    /// Bursts from the same spot as the badge, between tray and computer. The paired numbers are
    /// the ends of a range.
    /// </summary>
    static Node Party() => new Node("Party").At(125, SceneY).With(new Particles
    {
        Pictures = ["star", "star", "sparkle"],
        Burst = 18,
        Speed = (260, 560),
        Drag = 2.5f,
        Gravity = new(0, -160),
        Width = (22, 44),
        Spin = (-200, 200),
        Life = (0.9f, 1.4f),
    });
}
