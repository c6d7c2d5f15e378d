using Velorn.Dev.Inventor;
using Velorn.Inventor.Engine;
using Velorn.Tray;

namespace Velorn.Tests.Inventor;

/// <summary>How the inventor writes out the tray's loops, read from the child's first block on.</summary>
public sealed class PlayListTests
{
    [Theory]
    [InlineData("F F _ J J", "F4 F3")] // The program ends at the first gap.
    [InlineData("F3", "F4 F4 F4")]
    [InlineData("[F J]2", "F4 J3 F4 J3")]
    [InlineData("[F _]2", "F4")] // A loop over a block and a gap plays the block once, and ends the program.
    [InlineData("[F J]3 A2 B", "F4 J3 F4 J3 F4 J3 A2 A2 B1")]
    [InlineData("F _ J2", "F4")]
    [InlineData("_ F", "")]
    public void Loops_are_written_out(string program, string expected)
    {
        using var game = Playthrough.Empty();
        var model = Template.Spawn(new Node("Tray")).Attach(new ModuleManager());
        model.SubscribeModuleToy(TrayCode.Of(program));
        var played = cModuleSlot.PlayListOf(model.ModuleSlotList);
        Assert.Equal(expected, string.Join(' ', played.Select(entry => $"{"_FJABMH"[(int)entry.Module]}{entry.index}")));
    }
}
