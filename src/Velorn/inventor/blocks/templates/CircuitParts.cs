using Velorn.Inventor.Engine;
using static Velorn.Inventor.Blocks.BlockParts;
using static Velorn.Inventor.Engine.BlockBase;

namespace Velorn.Inventor.Blocks;

/// <summary>What the blocks of the power chain have in common: a case in two looks, two pins, a lamp and a voice.</summary>
static class CircuitParts
{
    /// <summary>The emblems sit a little high, because of the case's lip.</summary>
    public const float Lift = 3;

    /// <summary>Wires run in front of the ground, so that a child can follow them, but cross no face of the chain.</summary>
    public const int WireOrder = 3;

    /// <summary>Light, arms and notes reach over the neighbouring blocks.</summary>
    public const int OverNeighbours = 10;

    public const int ChainOrder = WireOrder + 1;

    /// <summary>Behind the ground and everything on it, over the backdrop.</summary>
    public const int BehindGround = -2;

    /// <summary>Well clear of the case, so that a wire is seen to pass over a block that has not joined.</summary>
    const float UpperPinHeight = 84;

    /// <summary>Where the engine ends a wire that comes from below.</summary>
    const float LowerPinHeight = -1.8f * PixelsPerUnit;

    public static Node Wired(string id, eBlockType kind, FieldBlock behaviour, params IEnumerable<Node> face)
    {
        var block = Block(id, kind, behaviour, face).Ordered(ChainOrder).Holding(
            Piece("UpperPin", "block_pin_up", 0, UpperPinHeight).Ordered(1).As(out Sprite upper),
            Piece("LowerPin", "block_pin_down", 0, LowerPinHeight).Ordered(-1).As(out Sprite lower));
        (behaviour.Base.sptireObjectPowerPinUp, behaviour.Base.sptireObjectPowerPinDown) = (upper, lower);
        var post = upper.Node.Add(Looks("block_post"));
        if (behaviour is ChainBlock joiner)
        {
            joiner.Post = post.Hidden();
            block.Add(Piece("Lamp", ChainBlock.LampApart, 42, 42).Ordered(2).As(out Sprite lamp));
            behaviour.Base.spriteObjectPowerLamp = lamp;
        }

        return block;
    }

    public static Node Looks(Node first, Node second) =>
        new Node("Looks").With(new LookSwitch(first, second)).Holding(first, second.Hidden());

    /// <summary>The picture of that name that ends in _1 in the workshop and in _2 in the night city.</summary>
    public static Node Looks(string picture) => Looks(Piece("Workshop", picture + "_1"), Piece("City", picture + "_2"));

    public static Node Voice(out AudioSource source) => new Node("Voice").With(source = new AudioSource());

    /// <summary>Gives a node an animator that rests until the parameter is set and then loops the clip.</summary>
    public static Node Running(this Node node, string parameter, Clip clip, out Animator animator) =>
        node.With(animator = new Animator
        {
            Controller = new AnimatorController(new Clip("rest", 1), clip.Loop())
                .When(parameter, true, clip.Name)
                .When(parameter, false, "rest"),
        });
}
