/*
 * Assembles the main scene from nodes, each helper giving one node with its components and
 * children. Build puts them in a list and passes the cameras on to the managers. Other code finds
 * nodes here by name, as GlobalUtilities does with UI Root, 2D_UI_Camera and BluetoothManager, so
 * a name changed here must change there too.
 */
using Velorn.Core.Audio;
using Velorn.Core.Content;
using Velorn.Core.Localisation;
using Velorn.Core.Screens;
using Velorn.Stages;
using Velorn.Tray;
using Velorn.Wardrobe;
using Velorn.Wardrobe.Ar;

namespace Velorn.Core.Flow;

/// <summary>The scene that is never unloaded: the managers, the two cameras and the root of the screens.</summary>
static class MainScene
{
    /// <summary>
    /// Each camera's mask holds one of these layers, so the world camera leaves out the screens and
    /// the other the world.
    /// </summary>
    const int WorldLayer = 0, ScreenLayer = 5;

    static readonly Colour Sky = Colour.Hex(0x6EC6FF);

    // They wake in this order: the texts before any label, and the hub before whoever asks it for a manager.
    [Scene((int)VelornScene._MainMenu, MovieTextureHandler.MainScene)]
    static Node[] Build()
    {
        // Made ahead of the list because InputManager needs both cameras, though their nodes wake
        // after the managers.
        var (world, screens) = (MainCamera(), ScreenCamera());
        return
        [
            new Node("Language").With(new XmlParserLanguage()),
            Managers(world.Need<Camera>(), screens.Need<Camera>()),
            world,
            new Node("UI Root").OnLayer(ScreenLayer).Holding(screens),
            Application(),
            new Node("Downloads").With(new XmlParserProductConfig(), new WWWDownloaderHandler()),
            new Node("Gestures").With(new CircleGestureDetector(), new GestureEvents()),
        ];
    }

    static Node Managers(Camera world, Camera screens)
    {
        // The same two sources go to SoundManager and onto the Music and Effects nodes below, so
        // that what it plays has a place in the scene.
        var (music, effects) = (new AudioSource(), new AudioSource());
        var sound = new SoundManager(music, effects);
        // GameFlowManager stands last: on waking it enters BluetoothConnection at once and asks
        // DataManager for the sound manager.
        return new Node("Managers")
            .With(
                new DataManager(sound),
                sound,
                new ItemManager(),
                new SkinManager(),
                new ShopManager(),
                new InputManager { mainCam = world, uiCam = screens },
                new ARManager(),
                new CharacterManager(),
                new PlayerManager(),
                new StageManager(),
                new ModuleManager(),
                new GameFlowManager())
            .Holding(new Node("Music").With(music), new Node("Effects").With(effects));
    }

    static Node MainCamera() =>
        new Node("Main Camera").Tagged("MainCamera").At(0, 0, -50)
            .With(new Camera { Depth = -1, HalfHeight = 14.4f, Mask = Camera.MaskOf(WorldLayer), Background = Sky })
            .With(new SmoothCamera());

    static Node ScreenCamera() =>
        new Node("2D_UI_Camera").With(new Camera { Depth = 1, Mask = Camera.MaskOf(ScreenLayer) }, new UIManager()).Holding(
            new Node("UIScene"),
            Template.Build("Prefabs/TipBubble"),
            Template.Build("Prefabs/Dialog"));

    /// <summary>
    /// The EffectManager node is left without a component, since GlobalUtilities attaches one on
    /// first use.
    /// </summary>
    static Node Application() =>
        new Node("GlobalUtilities").With(new GlobalUtilities(), new DataSetCopier(), new PermissionCheck()).Holding(
            new Node("BluetoothManager").With(new BLEControlManager()),
            new Node("CodingSongManager").With(new CodingSongManager()),
            new Node("EffectManager"));
}
