/*
 * Builds the field's fixed blocks and the machinery that moves the hero. Block and WideBlock
 * supply a collider for the cells, while Marker leaves it out, so the lift and the wagon hang a
 * collider on their moving node instead. Parts that a behaviour moves are made first and handed
 * both to it and to the tree, so that both hold the same nodes. The look is chosen once, at
 * building.
 */
using Velorn.Engine.Physics.Flat;
using Velorn.Inventor.Engine;
using static Velorn.Inventor.Blocks.BlockParts;
using static Velorn.Inventor.Engine.BlockBase;

namespace Velorn.Inventor.Blocks;

/// <summary>The ground of the field, and the blocks that move the hero.</summary>
static class TerrainTemplates
{
    const string Folder = TEVBlockManager.Folder;

    /// <summary>A template is built just before it wakes, so it is built in the look that is due.</summary>
    static string Look => SecondLook ? "2" : "1";

    [Template(Folder + BlockIds.Entry)]
    static Node Entry() =>
        Marker(BlockIds.Entry, eBlockType.Entry, new Object_01_Block_ETC_Entry(), Piece("Flag", "block_entry"));

    [Template(Folder + BlockIds.Exit)]
    static Node Exit() => Marker(BlockIds.Exit, eBlockType.Exit, new Object_01_Block_ETC_Exit(), Piece("Door", "block_exit"));

    [Template(Folder + BlockIds.Solid)]
    static Node Solid() =>
        Block(BlockIds.Solid, eBlockType.Block, new Object_01_Block_ETC_Solid(), Piece("Face", $"block_solid_{Look}"));

    [Template(Folder + BlockIds.Blank)]
    static Node Blank()
    {
        var outline = Piece("Outline", "block_blank").With(new Sway { Period = 1.6f, Breathe = 0.03f });
        var blank = new Object_01_Block_ETC_Blank();
        var button = new Button { Size = new(m_BlockWidth), Clicked = blank.OnClick, PressSound = "ui_select" };
        return Marker(BlockIds.Blank, eBlockType.Blank, blank, outline).With(button);
    }

    [Template(Folder + BlockIds.TurnTable)]
    static Node TurnTable()
    {
        var arrows = Piece("Arrows", "block_turntable_arrows", 0, 2);
        var table = new Object_01_Block_ETC_TurnTable { Arrows = arrows, soundObj = Voice("turntable") };
        return Block(BlockIds.TurnTable, eBlockType.TurnTable, table, Piece("Face", $"block_turntable_{Look}"), arrows)
            .With(table.soundObj);
    }

    [Template(Folder + BlockIds.Lift)]
    static Node Lift()
    {
        const int Links = 4, LinkHeight = 30, BaseTop = -30, StepUnderside = 14;
        // The links sit at 30, 60, 90 and 120 pixels above the base's top.
        var scissors = new Node("Scissors").At(0, BaseTop / PixelsPerUnit)
            .Holding(Enumerable.Range(1, Links).Select(link => Piece("Link", "block_lift_link", 0, link * LinkHeight)));
        var looks = Smoothed(Piece("Platform", $"block_lift_step_{Look}"));
        // ScissorHeights holds the gap from base to platform at rest, 14 - -30 = 44 pixels, and
        // the links' full 4 * 30 = 120, both in units.
        var lift = new Object_01_Block_ETC_MovingPlatform
        {
            movingPlatformStep = new Node("Step").Holding(looks, Collider()),
            StepLooks = looks,
            Scissors = scissors,
            ScissorHeights = ((StepUnderside - BaseTop) / PixelsPerUnit, Links * LinkHeight / PixelsPerUnit),
            soundObj = Voice("lift"),
        };
        // The collider sits in the Step node, so it travels with the platform; the block's height
        // counts its own cell plus Rows.
        return Marker(BlockIds.Lift, eBlockType.MovingPlatform, lift,
                Piece("Rail", $"block_lift_rail_{Look}").Ordered(-1),
                scissors,
                Piece("Base", $"block_lift_base_{Look}"),
                lift.movingPlatformStep)
            .With(lift.soundObj)
            .Where<BlockBase>(block => block.BlockData.Height = 1 + Object_01_Block_ETC_MovingPlatform.Rows);
    }

    [Template(Folder + BlockIds.Belt)]
    static Node Belt()
    {
        const float TreadGap = 40;
        int[] wheels = [-141, 0, 141];

        // The treads go one gap on and start again, at the pace at which the hero is carried.
        Clip Running(string name, int way)
        {
            // One gap of 40 pixels at two cells a second gives the length of the loop.
            var clip = new Clip(name, seconds: TreadGap / PixelsPerUnit / (2 * m_BlockWidth)).Loop();
            // Half a gap either side of the middle: for way 1 the treads go from -20 to 20 pixels,
            // where each stands as its neighbour did at the start.
            var end = way * TreadGap / 2 / PixelsPerUnit;
            clip.MoveX("Treads", (0, -end), (clip.Seconds, end, Easing.Linear));
            // The wheels make a quarter turn in that time; the names must match those given to the
            // pieces below.
            return wheels.Aggregate(clip, (all, x) => all.Spin($"Wheel{x}", -90 * way));
        }

        const string Left = Object_01_Block_ETC_Belt.GoLeft, Right = Object_01_Block_ETC_Belt.GoRight;
        var controller = new AnimatorController(new Clip("Idle", 1), Running(Left, -1), Running(Right, 1))
            .When(Left, false, "Idle").When(Right, false, "Idle");
        var treads = Enumerable.Range(-3, 7).Select(i => Piece("Tread", "block_belt_tread", i * TreadGap, 52));
        // Shifted by one cell, to the middle of the three that the belt fills.
        var looks = Piece("Looks", "block_belt", m_BlockWidth * PixelsPerUnit).With(new Animator { Controller = controller })
            .Holding(wheels.Select(x => Piece($"Wheel{x}", "block_belt_wheel", x, 21)))
            .Holding(new Node("Treads").Holding(treads));
        var belt = new Object_01_Block_ETC_Belt
        {
            anim = looks.Need<Animator>(),
            obj = looks,
            sptiteBelt_L = new Node("LeftEnd"),
            sptiteBelt_R = new Node("RightEnd").At(2 * m_BlockWidth, 0),
            soundObj = Voice("belt", loop: true),
        };
        return WideBlock(BlockIds.Belt, eBlockType.Belt, 3, belt, looks, belt.sptiteBelt_L, belt.sptiteBelt_R)
            .With(belt.soundObj);
    }

    [Template(Folder + BlockIds.Wagon)]
    static Node Wagon()
    {
        static Node Wheel(float x) => Piece("Wheel", $"block_wagon_wheel_{Look}", x, -39);

        Node[] wheels = [Wheel(-32), Wheel(32)];
        // The same wheel nodes go to the pictures and to the wagon, which is why they are kept in
        // an array.
        var looks = Smoothed([Piece("Load", $"block_wagon_load_{Look}"), Piece("Tub", $"block_wagon_{Look}"), .. wheels]);
        // The cart is a child with its own body, frozen at first, so it can move while the block's
        // node stays on its cell. The collider is outside Looks, apart from the StepFollower.
        var cart = new Node("Cart").With(new FlatBody { Frozen = true }).Holding(looks, Collider()).Ordered(1);
        var wagon = new Object_01_Block_ETC_Wagon
        {
            _rigidbody2D = cart.Need<FlatBody>(),
            Wheels = wheels,
            soundObj = Voice("wagon_roll"),
        };
        return Marker(BlockIds.Wagon, eBlockType.Wagon, wagon, cart).With(wagon.soundObj);
    }

    static Node Smoothed(params IEnumerable<Node> pieces) => new Node("Looks").With(new StepFollower()).Holding(pieces);

    /// <summary>
    /// Unlike the Voice of CircuitParts, this gives a bare source, which each template adds to the
    /// block's node itself.
    /// </summary>
    static AudioSource Voice(string effect, bool loop = false) => new() { Clip = Sound.Effect(effect), Loop = loop };
}
