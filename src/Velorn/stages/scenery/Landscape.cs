namespace Velorn.Stages.Scenery;

/// <summary>Builds the looks of a land, in world units and without colliders, for stages, menus and films.</summary>
public static partial class Landscape
{
    public const float PixelsPerUnit = 25;

    /// <summary>The sky and the far country behind ground whose usual level is <paramref name="horizon"/>.</summary>
    public static Node Backdrop(Land land, float horizon, Daylight daylight = Daylight.Noon, int outlook = 0) =>
        new Node("Backdrop").With(new Backdrop(land, daylight, outlook)).At(0, horizon).Ordered(SceneryOrder.Backdrop);

    /// <summary>A picture at the stages' scale, standing on its pivot.</summary>
    public static Node Picture(string picture) =>
        new Node(picture).With(new Sprite { Picture = picture, PixelsPerUnit = PixelsPerUnit });

    /// <summary>The stepping stone that marks a move point.</summary>
    public static Node Stone(Land land) => Picture(land.Picture("stone")).Ordered(SceneryOrder.Stones);

    /// <summary>The way on, with the children "Door", "Key" and "Swirl". The swirl covers the other two.</summary>
    public static Node Portal(Land land, bool open = false) =>
        new Node("Portal").Ordered(SceneryOrder.Pieces).Holding(
            Picture("portal_door").Named("Door").Hidden(open),
            Picture("item_key").Named("Key").At(-0.7f, 3.5f).Scaled(0.7f).Turned(20).Hidden(),
            Swirl().Hidden(!open),
            Picture(land.Picture("portal")));

    /// <summary>The look of a coin cube.</summary>
    public static Node Cube() => Treasure("item_cube", rock: 5);

    /// <summary>The look of the key.</summary>
    public static Node Key() => Treasure("item_key", rock: 10);

    static Node Swirl() =>
        Picture("portal_inside").Named("Swirl").Holding(
            Picture("portal_swirl").At(0, 4.4f).With(new Sway { Spin = -150, Breathe = 0.05f }),
            new Node("Sparks").At(0, 4.2f).With(new Particles
            {
                Pictures = ["fx_sparkle"],
                Rate = 4,
                Loop = true,
                Area = new(4, 6.5f),
                Width = (0.5f, 1),
                Speed = 0.8f,
                Direction = 90,
            }));

    static Node Treasure(string picture, float rock) =>
        new Node("Look").With(new Sway { Bob = new(0, 0.25f), Period = 1.8f }).Holding(
            Picture("item_glow").With(new Sway { Breathe = 0.1f, Period = 1.3f }),
            Picture(picture).With(new Sway { Rock = rock, Period = 2.6f }),
            Picture("fx_sparkle").At(1.35f, 1.2f).Scaled(0.6f).With(new Sway { Breathe = 0.5f, Period = 1.1f }));

    /// <summary>A picture stretched, sliced or repeated over a rectangle.</summary>
    static Node Covering(string picture, Rect area, bool tiled = false) =>
        Picture(picture).At(area.Centre)
            .Where<Sprite>(sprite => (sprite.Size, sprite.Pivot, sprite.Tiled) = (area.Size, new(0.5f), tiled));

    static int SeedOf(float x, float y) => (int)(x * 31 + y * 977);
}
