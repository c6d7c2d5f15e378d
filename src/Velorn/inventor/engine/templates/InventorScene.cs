/*
 * Assembles the inventor's scene as one stage node, which holds the camera, the layer roots and
 * the hero, followed by one node for each manager. Build catches the layers and the player through
 * As while it makes the tree, then hands those same objects to the managers, so the stage has to
 * be built before them. TEVDataManager starts the visible flow from its Init, which pushes the
 * stage select through TEVSceneManager.
 */
using Velorn.Engine.Physics.Flat;
using Velorn.Inventor.Toolkit;

namespace Velorn.Inventor.Engine;

/// <summary>The inventor's scene: one camera over the backdrop, the field, the hero and the screens.</summary>
public static class InventorScene
{
    /// <summary>
    /// The camera's mask is made from this same number, so the stage and the camera have to change
    /// together.
    /// </summary>
    public const int Layer = 20;

    /// <summary>In front of the wires.</summary>
    const int HeroOrder = 40;

    const float CameraDepth = 4;

    // The saves wake last, because setting them up opens the stage select.
    [Scene(4, InventorUIBlock.SceneName)]
    static Node[] Build()
    {
        var camera = new Camera
        {
            Depth = CameraDepth,
            Mask = Camera.MaskOf(Layer),
            HalfHeight = BlockBase.m_BlockStartY,
            Background = Colour.Hex(0x2B2350),
        };
        var stage = new Node("Inventor").OnLayer(Layer).Holding(
            new Node("InventorCamera").With(camera).At(0, 0, -10),
            Root("BGScene", InventorSorting.Backdrop).As<TEVLayer>(out var backdrop),
            Root("GameField", InventorSorting.Field).As<TEVLayer>(out var field),
            Hero().As<TEVPlayer>(out var hero),
            InPixels(Root("InventorScreens", InventorSorting.Screens)).As<TEVLayer>(out var screens),
            InPixels(Root("InventorPopups", InventorSorting.Popups)).As<TEVLayer>(out var popups));
        return
        [
            stage,
            Manager(new TEVSceneManager { GameScene = field, UIScene = screens, PopupScene = popups, m_camer = camera }),
            Manager(new TEVGameManager { bGScene = backdrop, gameFieldBlock = field, player = hero }),
            Manager(new TEVAnchorManger { AnchorCamera = camera }),
            Manager(new TEVBlockManager()),
            Manager(new TEVDataManager()),
        ];
    }

    /// <summary>
    /// Names the node after the manager's runtime type, so a TEVGameManager sits on a node called
    /// "TEVGameManager".
    /// </summary>
    static Node Manager(Component manager) => new Node(manager.GetType().Name).With(manager);

    static Node Root(string name, int sorting) => new Node(name) { SortingLayer = sorting }.With(new TEVLayer());

    /// <summary>
    /// Lets the screens below this root be laid out in pixels: a button at x 560 stands 560 /
    /// PixelsPerUnit units from the centre.
    /// </summary>
    static Node InPixels(Node root) => root.Scaled(1 / BlockBase.PixelsPerUnit, 1 / BlockBase.PixelsPerUnit);

    static Node Hero()
    {
        // Divides by the scale that the hero's node applies to its children, so the offsets read
        // in unscaled units: the front probe ends up 0.9 ahead of the hero whatever NodeScale is.
        static Node Point(string name, float x, float y) => new Node(name).At(new Vector2(x, y) / InventorFigure.NodeScale);

        // Kept in a variable because the collider's callback below needs a reference to the hero
        // while its children are still being made.
        var hero = new Node("Player").Scaled(InventorFigure.NodeScale, InventorFigure.NodeScale).Ordered(HeroOrder);
        hero.With(new FlatBody(), new AudioSource()).Holding(
            new Node("Looks").With(new StepFollower()).Scaled(InventorFigure.LooksScale, InventorFigure.LooksScale)
                .As(out var looks),
            // It hovers, or a rising lift would count as a bump.
            Point("Body", 0, 0.75f).With(new FlatCircle { Radius = 0.55f }, new Collider_CallBack { obj = hero })
                .As<FlatCircle>(out var circle),
            Point("FrontProbe", 0.9f, 0.6f).As(out var front),
            Point("BottomProbe", -0.25f, 0.25f).As(out var bottom));
        // The player comes last: its parts were caught above, and Need can find the body and the
        // audio source only once they are on the node.
        return hero.With(new TEVPlayer
        {
            Looks = looks,
            _rigidbody2D = hero.Need<FlatBody>(),
            audioSource = hero.Need<AudioSource>(),
            circle = circle,
            tranf = front,
            tranb = bottom,
        });
    }
}
