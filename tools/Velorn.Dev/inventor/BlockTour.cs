/*
 * Photographs blocks and machines on a BlockBench, with a newly launched empty game for each set
 * so that nothing placed earlier gets into the picture. The block tour takes two sets per look:
 * the whole range laid out, then a powered chain. The machine tour drives one machine through its
 * rules and joins twelve half-size pictures into a contact sheet. Pictures depend on game time, so
 * the waits between powering and shooting decide what they show.
 */
using Velorn.Dev.Touring;
using Velorn.Inventor.Blocks;
using Velorn.Inventor.Engine;

namespace Velorn.Dev.Inventor;

/// <summary>Every block in both looks, and every machine at rest and in each of its shows.</summary>
static class BlockTour
{
    [Tour("blocks")]
    static void VisitBlocks(Tour tour)
    {
        foreach (var (look, city) in new[] { ("workshop", false), ("city", true) })
        {
            ShowAll(tour, look, city);
            ShowPowered(tour, look, city);
        }
    }

    static void ShowAll(Tour tour, string look, bool city)
    {
        using var game = tour.LaunchEmpty();
        var bench = new BlockBench(game, city);
        // Fills rows of eight from row 5 downwards: index 7 lands on (7, 5) and index 8 on (0, 4).
        // The belt is filtered out before the numbering, so it leaves no gap, and gets its cell by
        // hand below.
        foreach (var (i, id) in BlockIds.All.Where(id => id != BlockIds.Belt).Index())
            bench.Place(id, i % 8, 5 - i / 8);
        bench.Place(BlockIds.Belt, 5, 2);
        game.Wait(0.5);
        tour.Shot(game, $"{look}-all");
    }

    static void ShowPowered(Tour tour, string look, bool city)
    {
        using var game = tour.LaunchEmpty();
        var bench = new BlockBench(game, city);
        BlockBase? last = bench.Place(BlockIds.Battery, 0, 4), chip = null;
        (string Id, int X, int Y)[] chain =
        [
            (BlockIds.Bulb, 1, 4), (BlockIds.ColourChip + "Red", 2, 4), (BlockIds.Bulb, 3, 3),
            (BlockIds.ColourChip + "Green", 4, 3), (BlockIds.Bulb, 5, 4), (BlockIds.ColourChip + "Blue", 6, 4),
            (BlockIds.Bulb, 7, 4), (BlockIds.Propeller, 7, 1), (BlockIds.ServoArm, 5, 1),
            (BlockIds.SoundChip + "Duck", 3, 1), (BlockIds.Speaker, 2, 1), (BlockIds.ToggleSwitch, 0, 2),
        ];
        // Select is lazy, so a block is placed only when its turn comes, after the one before it
        // has been connected and powered.
        foreach (var block in chain.Select(link => bench.Place(link.Id, link.X, link.Y)))
        {
            Template.Create("Prefabs/Game/Inv_PowerLine", bench.Field).Need<Inv_PowerLine>().SetPowerLine(Pin(last), Pin(block));
            block.BasePowerConnection();
            block.SetChipBlock(chip);
            // Updated last, so that a chip is handed the chip before it and not itself. Blocks
            // keep receiving the latest input chip until another replaces it; those ahead of the
            // first one receive null.
            block.SetPowerOnOff(true);
            (last, chip) = (block, block.Kind == BlockBase.eBlockType.InputChip ? block : chip);
        }

        game.Wait(1);
        tour.Shot(game, $"{look}-powered");
        tour.Strip(game, $"{look}-outputs", 0.8f, area: new Rect(new(380, 40), new(1140, 280)));
    }

    /// <summary>
    /// Only for blocks that have an upper pin; one without it ends the tour with a null reference.
    /// </summary>
    static Vector3 Pin(BlockBase block) => block.Node.Position + block.sptireObjectPowerPinUp!.Node.Position;

    [Tour("machines")]
    static void VisitMachines(Tour tour)
    {
        foreach (var name in MachineTemplates.Names)
        {
            using var game = tour.LaunchEmpty();
            var bench = new BlockBench(game, city: name.StartsWith("stage", StringComparison.Ordinal));
            for (var x = 0; x < BlockBase.BlockCountX; x++)
                bench.Place(BlockIds.Solid, x, 5);
            var machine = bench.PlaceMachine(name);
            var carrier = machine as StageMachine;
            carrier?.SetType(carrier.Variants[^1].Letter);
            game.Wait(1.8);
            var views = new List<(string, Bitmap)> { ("idle", game.Shot(scale: 0.5f)) };
            // The idle picture showed the last variant; the shows need one that is finished, and
            // First throws if there is none.
            carrier?.SetType(carrier.Variants.First(variant => !variant.IsUnfinished).Letter);
            // Rule 0 is kept for the end. Of the others at most the last four are shown, so with
            // seven rules these are 3 to 6.
            foreach (var rule in machine.Rules.Skip(1).TakeLast(4))
            {
                bench.React(machine, rule.Needs);
                game.Wait(0.6);
                views.Add((rule.State, game.Shot(scale: 0.5f)));
            }

            bench.React(machine, machine.Rules[0].Needs);
            // Fills the sheet up to twelve pictures, spread over 3.7 s. The idle view and four
            // rules make five, which leaves seven frames about 0.53 s apart; with rule 0 alone
            // there are eleven.
            for (int i = 1, frames = 12 - views.Count; i <= frames; i++)
            {
                game.Wait(3.7 / frames);
                views.Add(($"{machine.Rules[0].State} {3.7 * i / frames:0.0} s", game.Shot(scale: 0.5f)));
            }

            tour.Keep(name, ContactSheet.Of(views));
        }
    }
}
