/*
 * Holds, for each land, the colours, shape makers and picture names from which a diorama is put
 * together. Of returns a new kit for a land, and Diorama picks from its arrays by slot or stage
 * id, taking the remainder by their length, so no array may be empty. Shapes are given as
 * functions and are built only when a diorama calls them. The private makers below keep to common
 * measures, because the heights used for the bug's leaps are fixed elsewhere.
 */
using Velorn.Engine.Solids;
using Velorn.Stages.Scenery;
using static Velorn.Engine.Solids.Shapes;
using static Velorn.Wardrobe.Ar.Landmarks;
using static Velorn.Wardrobe.Paints;

namespace Velorn.Wardrobe.Ar;

/// <summary>What the dioramas of one land are made of.</summary>
/// <param name="Turf">The ground's top.</param>
/// <param name="Hill">The top of the hill in the middle.</param>
/// <param name="Earth">Their sides.</param>
/// <param name="Stone">The stepping stones.</param>
/// <param name="Arch">The colours that the portal's stones take in turn.</param>
/// <param name="Hurdles">Things to jump over.</param>
/// <param name="Brick">What walls are piled up from.</param>
/// <param name="Sights">What stands in the middle: each stage has one of them large, and the next two beside it.</param>
/// <param name="Cutouts">Small pictures that stand about.</param>
sealed record LandKit(
    Colour Turf, Colour Hill, Colour Earth, Colour Stone, Colour[] Arch,
    Func<Shape>[] Hurdles, Func<Shape> Brick, Func<Shape>[] Sights, string[] Cutouts)
{
    static readonly Colour Slate = Colour.Hex(0x8F96D6), Masonry = Colour.Hex(0xB9ACE6), Frost = Colour.Hex(0xB5ECFF);
    /// <summary>
    /// Sand also colours the cut top of the stumps, so changing it for the lake changes the meadow
    /// too.
    /// </summary>
    static readonly Colour Sand = Colour.Hex(0xF7DFB5), Mint = Colour.Hex(0x8FF0E6), Spruce = Colour.Hex(0x2FB58A);

    /// <summary>
    /// Sights need at least three entries for a stage's three to differ, and each kit here has
    /// them. Cutouts must name existing pictures, because their size is read without a check for
    /// null. A land that isn't named gets the last kit. The portal has nine stones, so three arch
    /// colours come three times each.
    /// </summary>
    public static LandKit Of(Land land) => land switch
    {
        Land.Meadow => new(Green, Colour.Hex(0xA8F08A), Colour.Hex(0xC98B5B), Cream, [Steel],
            [() => Rock(Steel, Green), Stump], () => Block(Yellow),
            [() => Toadstool(Red), () => Tree(Green, Red), Windmill, () => Tree(Pink, White), () => House(Cream, Orange)],
            ["meadow_flowers", "meadow_sunflower", "meadow_bush", "meadow_mushroom", "meadow_fence", "meadow_daisy"]),
        Land.Town => new(Colour.Hex(0xDCC8FF), Colour.Hex(0xFFC2D6), Colour.Hex(0xF7C477), Yellow, [Yellow, Red, Blue],
            [() => Block(Orange), () => Barrel(White, Red)], () => Block(Blue),
            [() => House(Yellow, Red), Balloons, () => Tree(Green, Yellow), ToyBlocks, () => Tower(Ice, Violet)],
            ["town_teddy", "town_duck", "town_pinwheel", "town_rings", "town_train", "town_lamp"]),
        Land.Lake => new(Colour.Hex(0x4FD1A0), Sand, Colour.Hex(0xE8C48F), Steel, [Sand],
            [() => Barrel(Brown, Steel), () => Rock(Steel, Teal)], () => Boulder(Steel),
            [() => Tree(Green, White), Lighthouse, () => Pine(Spruce), () => House(White, Blue), Tent],
            ["lake_frog", "lake_reeds", "lake_shell", "lake_flowers"]),
        Land.Cave => new(Colour.Hex(0xA9B4E8), Colour.Hex(0x8489CC), Colour.Hex(0x6F6FB5), Mint, [Slate],
            [() => Rock(Slate, Mint)], () => Boulder(Slate),
            [() => Toadstool(Teal), () => Crystals(Lilac), () => Crystals(Mint)],
            ["cave_cart", "cave_gems", "cave_mushrooms", "cave_lantern", "cave_geode"]),
        Land.Snow => new(White, Colour.Hex(0xC9E2F7), Colour.Hex(0x8FB4E8), Ginger, [Frost],
            [() => Block(Frost), () => Rock(Slate, White)], () => Block(Frost),
            [() => Pine(Spruce, White), Snowman, Igloo],
            ["snow_penguin", "snow_flag", "snow_sled", "snow_sapling"]),
        _ => new(Colour.Hex(0xE4DDFA), Colour.Hex(0x7FCDB0), Colour.Hex(0x8570C2), Yellow, [Masonry],
            [() => Barrel(Pink, Steel), () => Block(Violet)], () => Block(Slate),
            [() => Tree(Pink, Violet), () => Tower(Masonry, Violet), () => Keep(Masonry)],
            ["castle_chest", "castle_banner", "castle_pumpkin", "castle_statue", "castle_mushrooms"]),
    };

    /// <summary>
    /// Used both as a hurdle and as a brick. Moved up by half its height, it stands on 0 and ends
    /// at 1.3, the height that HeightOf gives a hurdle. Piled 1.2 apart, blocks sink 0.1 into each
    /// other and leave no gap.
    /// </summary>
    static Shape Block(Colour colour) => Box(1.3f, 1.3f, 1.5f, 0.25f).At(0, 0.65f).Painted(colour).Glossy(0.3f);

    /// <summary>
    /// Reaches from -0.13 to 1.43, so that its round ends overlap well when boulders are piled 1.2
    /// apart as a wall.
    /// </summary>
    static Shape Boulder(Colour colour) => Egg(0.85f, 0.78f, 0.95f, 12).At(0, 0.65f).Painted(colour);

    /// <summary>
    /// The egg reaches down to -0.55 and is cut off just above the ground, which gives it a flat
    /// foot. The cap's edge slopes with x: it lies at 0.8 where x is 0.5, and at 1.1 where x is
    /// -0.5.
    /// </summary>
    static Shape Rock(Colour colour, Colour cap) =>
        Egg(0.85f, 0.9f, 0.9f, 12).At(0, 0.35f).Kept(point => point.Y - 0.03f).Painted(colour)
            .Dipped(cap, point => point.Y + point.X * 0.3f - 0.95f);

    /// <summary>
    /// The drum is 1.1 high, and the paint starts at 1.05, so only the cut top and a thin rim take
    /// the colour of sand.
    /// </summary>
    static Shape Stump() => Drum(0.72f, 1.1f, 0.12f, 10).At(0, 0.55f).Painted(Brown).Dipped(Sand, point => point.Y - 1.05f);

    /// <summary>
    /// The profile begins and ends on the axis, which closes the barrel at both ends. Its height of
    /// 1.3 matches the hurdles in HeightOf, and the hoops lie evenly about the widest place, at
    /// 0.65.
    /// </summary>
    static Shape Barrel(Colour colour, Colour hoops) =>
        Lathe(10, (0, 0), (0.6f, 0), (0.76f, 0.65f), (0.64f, 1.22f), (0.54f, 1.3f), (0, 1.3f))
            .Painted(colour).Banded(hoops, 0.2f, 0.42f).Banded(hoops, 0.88f, 1.1f);
}
