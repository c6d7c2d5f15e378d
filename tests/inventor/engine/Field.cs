using Velorn.Inventor.Engine;

namespace Velorn.Tests.Inventor;

/// <summary>Small stages for tests, drawn as rows of letters.</summary>
static class Field
{
    static readonly Dictionary<char, string> Legend = new()
    {
        ['#'] = BlockIds.Solid,
        ['E'] = BlockIds.Entry,
        ['X'] = BlockIds.Exit,
        ['T'] = BlockIds.TurnTable,
        ['^'] = BlockIds.Lift,
        ['='] = BlockIds.Belt,
        ['W'] = BlockIds.Wagon,
        ['?'] = BlockIds.Blank,
        ['B'] = BlockIds.Battery,
        ['b'] = BlockIds.ButtonSwitch,
        ['t'] = BlockIds.ToggleSwitch,
        ['r'] = BlockIds.ColourChip + "Red",
        ['g'] = BlockIds.ColourChip + "Green",
        ['1'] = BlockIds.SoundChip + "Bird",
        ['L'] = BlockIds.Bulb,
        ['K'] = BlockIds.Speaker,
        ['P'] = BlockIds.Propeller,
    };

    /// <param name="rows">Parted by spaces, from <paramref name="top"/> down. A "?" offers a red and a green chip.</param>
    /// <param name="goals">Parted by spaces.</param>
    /// <param name="top">The first row's number.</param>
    public static StageDocument Of(string rows, string goals = "Exit", int top = 3)
    {
        var blocks = (
            from row in rows.Split(' ').Index()
            from cell in row.Item.Index()
            where Legend.ContainsKey(cell.Item)
            select new StageDocument.Placement(Legend[cell.Item], cell.Index, top + row.Index)).ToList();
        var cells = blocks.Where(block => block.Id == BlockIds.Blank)
            .Select(blank => new cTEVSelectBlock { posX = blank.X, posY = blank.Y, idList = [Legend['r'], Legend['g']] });
        return new(blocks, [.. goals.Split(' ', StringSplitOptions.RemoveEmptyEntries)], [.. cells]);
    }
}
