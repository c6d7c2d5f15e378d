using Velorn.Tray;

namespace Velorn.Inventor.Engine;

/// <summary>One entry of the inventor's play list: a block, and the tray slot that it lay in when the run began.</summary>
public readonly record struct cModuleSlot(ModuleToy Module, int index)
{
    /// <summary>The program from the highest slot down to the first empty one, with its loops written out.</summary>
    public static List<cModuleSlot> PlayListOf(IReadOnlyList<ModuleManager.ModuleSlot> slots)
    {
        cModuleSlot At(int i) => new(i < 0 ? ModuleToy.None : slots[i]._ModuleToy, i);

        var list = new List<cModuleSlot>();
        for (var i = slots.Count - 1; At(i).Module != ModuleToy.None; i--)
        {
            var times = slots[i].LoopCount;
            if (!slots[i].HasChain || times == 0)
            {
                list.AddRange(Enumerable.Repeat(At(i), Math.Max(times, 1)));
                continue;
            }

            var (first, second) = (At(i), At(--i));
            if (second.Module == ModuleToy.None)
                return [.. list, first];
            for (var pass = 0; pass < times; pass++)
                list.AddRange(first, second);
        }

        return list;
    }
}
