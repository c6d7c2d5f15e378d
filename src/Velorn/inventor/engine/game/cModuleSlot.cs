using Velorn.Tray;

namespace Velorn.Inventor.Engine;

/// <summary>One entry of the inventor's play list: a slot as it was when the run began, and its place on the tray.</summary>
public readonly record struct cModuleSlot(ModuleManager.ModuleSlot? moduleSlot, int index)
{
    public ModuleToy Module => moduleSlot?._ModuleToy ?? ModuleToy.None;

    /// <summary>A slot that later changes of the tray leave alone. Filling it is announced as a change of slot -1.</summary>
    public static ModuleManager.ModuleSlot CopyOf(ModuleManager.ModuleSlot slot)
    {
        var copy = new ModuleManager.ModuleSlot { _ModuleToy = slot._ModuleToy };
        copy.SetLoop(slot.LoopCount, slot.HasChain, slot.SlotIndex);
        return copy;
    }

    /// <summary>The program from the highest slot down to the first empty one, with its loops written out.</summary>
    public static List<cModuleSlot> PlayListOf(IReadOnlyList<ModuleManager.ModuleSlot> slots)
    {
        cModuleSlot At(int i) => new(slots.ElementAtOrDefault(i), i);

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
