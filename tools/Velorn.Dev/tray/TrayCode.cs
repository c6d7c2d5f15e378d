using System.Text.RegularExpressions;
using Velorn.Desktop.Dock;
using Velorn.Tray;

namespace Velorn.Dev.Driving;

/// <summary>
/// Programs written short, by the dock's keys: "F J2 [A B]3" is forward, jump twice, and action and bird three times.
/// M is the mole, H the fish and _ an empty slot.
/// </summary>
public static partial class TrayCode
{
    const string Letters = "_FJABMH";

    /// <summary>The tray's notification for a program, as hexadecimal text.</summary>
    public static string Of(string program)
    {
        var layout = new TrayLayout();
        var position = 0;
        foreach (Match step in Step().Matches(program))
        {
            var blocks = step.Groups["block"].Captures;
            var mark = (blocks.Count == 2 ? ModuleToy.Loop_Chain_2 : ModuleToy.Loop_2)
                + (step.Groups["count"].Value == "3" ? 1 : 0);
            if (!step.Groups["block"].Success || position + blocks.Count > TrayLayout.Slots)
                throw new StepFailedException($"\"{program}\" is no program for five slots.");
            if (step.Groups["count"].Success)
                layout.TryLay(new(mark, position));
            foreach (Capture block in blocks)
            {
                if (block.Value != "_")
                    layout.TryLay(new((ModuleToy)Letters.IndexOf(block.Value[0]), position));
                position++;
            }
        }

        return Convert.ToHexString(layout.ToBytes());
    }

    /// <summary>Any program that a child could lay, mostly without gaps.</summary>
    public static string Any(Random random)
    {
        var layout = new TrayLayout();
        for (int position = 0, length = random.Next(1, TrayLayout.Slots + 1); position < length; position++)
        {
            if (random.Next(12) > 0)
                layout.TryLay(new((ModuleToy)Letters.IndexOf("FFFFJJJAABMH"[random.Next(12)]), position));
            if (random.Next(3) == 0)
                layout.TryLay(new(ModuleToy.Loop_2 + random.Next(4), position));
        }

        return Convert.ToHexString(layout.ToBytes());
    }

    [GeneratedRegex(@"\[(?<block>[_FJABMH]) *(?<block>[_FJABMH])\](?<count>[23])|(?<block>[_FJABMH])(?<count>[23])?|\S")]
    private static partial Regex Step();
}
