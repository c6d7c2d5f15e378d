namespace Velorn.Tray.Panels;

/// <summary>The tray's program as the text that a programmer would write, for the stages and the inventor alike.</summary>
public static class ProgramListing
{
    public static string TextOf(ModuleToy module) => module switch
    {
        ModuleToy.None => "none(null)",
        ModuleToy.Forward => "go forward()",
        ModuleToy.Jump => "jump()",
        ModuleToy.Action => "action()",
        ModuleToy.Bird => "change(bird)",
        ModuleToy.Mole => "change(mole)",
        ModuleToy.Fish => "change(fish)",
        ModuleToy.Loop_2 or ModuleToy.Loop_Chain_2 => "loop(2)",
        ModuleToy.Loop_3 or ModuleToy.Loop_Chain_3 => "loop(3)",
        _ => "",
    };

    /// <summary>The text of the block or loop that was laid last, or none when the last change took one away.</summary>
    public static string? LastLaid(ModuleManager tray) =>
        tray.RecentChangedModule.module is var module and not (ModuleToy.None or ModuleToy.UpSlotNone) ? TextOf(module) : null;

    /// <summary>Numbered lines, each ending with a line break, with the bodies of loops indented.</summary>
    public static string Of(ModuleManager tray) => string.Concat(Lines(tray).Select(line => line.Text + "\n"));

    /// <summary>The numbered lines, each with the block or loop mark that it stands for.</summary>
    public static List<(string Text, ModuleToy Piece)> Lines(ModuleManager tray)
    {
        var (slots, listing) = (tray.ModuleSlotList, new List<(string, ModuleToy)>());
        void Line(string text, ModuleToy piece) => listing.Add(($"{listing.Count} : {text}", piece));

        for (var i = slots.Count - 1; i >= 0; i--)
        {
            var slot = slots[i];
            if (slot is { _ModuleToy: ModuleToy.None, HasChain: false, LoopCount: 0 } && !tray.IsAnyModuleExistAfter(i))
                break;
            var isPair = i >= 1 && slot.HasChain && slots[i - 1].HasChain;
            if (!isPair && (slot.HasChain || slot.LoopCount == 0))
            {
                Line(TextOf(slot._ModuleToy), slot._ModuleToy);
                continue;
            }

            Line($"Loop({slot.LoopCount})", slot.LoopCount == 2 ? ModuleToy.Loop_2 : ModuleToy.Loop_3);
            Line("    " + TextOf(slot._ModuleToy), slot._ModuleToy);
            if (isPair)
                Line("    " + TextOf(slots[--i]._ModuleToy), slots[i]._ModuleToy);
        }

        return listing;
    }
}
