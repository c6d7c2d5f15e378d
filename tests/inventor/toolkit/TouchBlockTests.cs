/*
 * Shows an InventorUIBlock over the inventor's stage list and asks the playthrough before, during
 * and after whether a stage button can be tapped.
 */
using Velorn.Dev.Driving;
using Velorn.Dev.Inventor;
using Velorn.Inventor.Toolkit;

namespace Velorn.Tests.Inventor;

/// <summary>An overlay that keeps the inventor's screens from being touched while it is shown.</summary>
public sealed class TouchBlockTests : IDisposable
{
    readonly Playthrough game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_inventor_takes_no_touch_while_a_blocker_is_shown()
    {
        game.OpenInventorStages();
        // Spawned hidden, so the first check proves that the button can be tapped at all and the
        // later refusal is due to the blocker.
        var blocker = Template.Spawn(new Node("Blocker").With(new InventorUIBlock()).Hidden());
        Assert.True(game.CanTap("button_stage_01"));

        blocker.Active = true;
        Assert.False(game.CanTap("button_stage_01"));
        blocker.Active = false;
        Assert.True(game.CanTap("button_stage_01"));
    }
}
