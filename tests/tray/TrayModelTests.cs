/*
 * Feeds tray notifications as hexadecimal text straight to a ModuleManager, with no Bluetooth
 * involved. One test compares the play list that ParseModuleTray builds, the other the order of
 * the change events.
 */
using Velorn.Inventor.Toolkit;
using Velorn.Tray;

namespace Velorn.Tests.Tray;

public sealed class TrayModelTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the game exists before the model is spawned into
    /// it.
    /// </summary>
    readonly Playthrough game = Playthrough.Empty();
    readonly ModuleManager model = Template.Spawn(new Node("Tray")).Attach(new ModuleManager());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("0000003A182201", "Forward0 Jump1 Jump1 Action2 Bird3 Action2 Bird3 Action2 Bird3")]
    [InlineData("00000000020001", "Forward0 None1 Jump2")]
    [InlineData("00000000000020", "None0 None0")]
    [InlineData("FFFF0000003923EE", "Mole0 Fish1 Mole0 Fish1")]
    [InlineData("00000000000000", "")]
    [InlineData("000000000001", "")]
    [InlineData("00000000000222 0000000000413B", "Jump0 Jump0 Forward1")]
    [InlineData("00000021000000 00003001000000", "None0 None1 None2 Forward3 Forward3")]
    public void NotificationsGiveThePlayList(string notifications, string expected)
    {
        // A row may hold several notifications, which all go in before the single parse. A slot
        // that recurs in the expected text, like Action2 Bird3 three times over, is listed once
        // per pass.
        foreach (var notification in notifications.Split(' '))
            model.SubscribeModuleToy(notification);
        model.ParseModuleTray();

        Assert.Equal(expected, string.Join(' ', model.ParsedModuleList.Select(entry => $"{entry.module}{entry.slotIndex}")));
    }

    [Fact]
    public void TellsOfBlocksThenLoopsThenTheTrayAndOfARepeatNothing()
    {
        var events = new List<string>();
        // The module is read back inside the handler, so RecentChangedModule must be set before
        // the event is raised.
        ModuleManager.OnSlotChanged += (slot, _) => events.Add($"{model.RecentChangedModule.module}{slot}");
        ModuleManager.OnModuleTrayChanged += () => events.Add("tray");

        model.SubscribeModuleToy("00000000003221");
        model.SubscribeModuleToy("00000000003221");
        model.SubscribeModuleToy("01000000003221");
        TEVModuleManager.Instance.SubscribeModuleToy("00000101010101");

        Assert.Equal(["Jump3", "Forward4", "Loop_Chain_23", "Loop_Chain_24", "tray", "tray"], events);
    }
}
