/*
 * Checks the conversions between points and cells, and the lookup of the block in a cell. Two
 * theories call the static conversions directly, and the third readies a small field under two
 * stage numbers and asks GetBlock. Cells are 2.56 wide and high, the origin is the middle of the
 * field, and rows count downwards.
 */
using Velorn.Dev.Driving;
using Velorn.Dev.Inventor;
using Velorn.Inventor.Engine;

namespace Velorn.Tests.Inventor;

/// <summary>Cells and points of the field, and which block a cell is taken to hold.</summary>
public sealed class GridTests : IDisposable
{
    readonly Playthrough game = new();

    static TEVGameManager Inventor => TEVGameManager.Instance;

    public void Dispose() => game.Dispose();

    // A hero that has walked off the right edge, or dropped below the last row, keeps a cell there.
    [Theory]
    [InlineData(-10.24f, 7.68f, 0, 0)]
    [InlineData(-10.25f, 0, -1, -1)]
    [InlineData(11, 0, 8, 3)]
    [InlineData(13, 0, -1, -1)]
    [InlineData(1, -9, 4, 6)]
    [InlineData(1, -10.3f, -1, -1)]
    public void A_point_lies_in_a_cell_up_to_one_beyond_the_field(float x, float y, int column, int row) =>
        Assert.Equal(new(column, row), BlockBase.ConvertPositionScreenToBlock(x, y));

    /// <summary>
    /// Column 0 spans -10.24 to -7.68, so its centre is -8.96, and column -1 lies one width further
    /// left at -11.52.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -8.96f, 6.4f)]
    [InlineData(7, 5, 8.96f, -6.4f)]
    [InlineData(-1, 0, -11.52f, 6.4f)]
    public void A_cell_has_its_centre_also_beside_the_field(int column, int row, float x, float y)
    {
        var centre = BlockBase.ConvertPositionBlockToScreen(column, row);
        Assert.Equal((x, y, 0), (centre.X, centre.Y, centre.Z), new PointComparer());
    }

    [Theory]
    [InlineData(1, "Object_06_Block_Output_Maker")]
    [InlineData(21, null)]
    public void A_lift_is_found_only_at_its_foot_and_a_machine_only_by_day(int stage, string? onMachineCell)
    {
        var field = Field.Of("#^#.# #####");
        field.Blocks.Add(new(BlockIds.Machine + "Maker", 3, 3));
        game.OpenInventor(field);
        // The number has to be set before the field is readied again, as it decides whether the
        // machine at (3, 3) is found.
        Inventor.STAGENUM = stage;
        Inventor.GameReady(field);

        var lift = Inventor.GetBlock(1, 3)!;
        Assert.Equal(BlockIds.Lift, lift.Id);
        Assert.True(lift.BlockData.Height > 1);
        Assert.Equal(BlockIds.Solid, Inventor.GetBlock(1, 4)?.Id);
        Assert.Equal(onMachineCell, Inventor.GetBlock(3, 3)?.Id);
    }

    sealed class PointComparer : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) a, (float, float, float) b) =>
            Math.Abs(a.Item1 - b.Item1) < 1e-4 && Math.Abs(a.Item2 - b.Item2) < 1e-4 && a.Item3 == b.Item3;

        /// <summary>
        /// One hash for all points, because two points that are equal within the tolerance could
        /// otherwise hash apart and never be compared.
        /// </summary>
        public int GetHashCode((float, float, float) point) => 0;
    }
}
