using Velorn.Core.Flow;
using Velorn.Tray;

namespace Velorn.Tests.Tray;

public sealed class DockTests : IDisposable
{
    readonly Playthrough game = new();

    public DockTests() => game.Play("open Options");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Backspace takes the last piece, so a loop goes before its block. A sixth block finds no
    /// place and is ignored, and so is a loop with no block to hold or a chain with only one. Loops
    /// laid later replace those they meet: F 2 J Shift+2 3 ends as F J3.
    /// </summary>
    [Theory]
    [InlineData("F J 2", "F J2")]
    [InlineData("A B M Shift+3 H", "A [B M]3 H")]
    [InlineData("F 2 J Shift+2 3", "F J3")]
    [InlineData("F J 3 Backspace", "F J")]
    [InlineData("F J 3 Backspace Backspace B", "F B")]
    [InlineData("F F F F F J", "F F F F F")]
    [InlineData("2 F Shift+2", "F")]
    [InlineData("F 2 J Delete M", "M")]
    public void KeysLayTheProgram(string keys, string program)
    {
        // Keys joined by a plus are typed together. A digit gets a D in front, because 3 is called
        // D3 in the Key enum and would otherwise be parsed as a number.
        foreach (var chord in keys.Split(' '))
            game.Type([.. chord.Split('+').Select(key => Enum.Parse<Key>(char.IsDigit(key[0]) ? $"D{key}" : key))]);
        AssertHeard(program);
    }

    [Fact]
    public void ABlockLaidInTheDockReachesTheTrayModelByTheNextFrame()
    {
        // The first frame puts the piece into the layout and the second carries it to the model,
        // hence one frame at a time.
        game.World.Feed(new(InputKind.KeyDown, Key: Key.F));
        game.Frames(1);
        Assert.Single(game.Rig.Dock!.Layout.Pieces);
        game.Frames(1);
        Assert.Equal([ModuleToy.Forward], game.Program);
    }

    [Fact]
    public void AClickLaysInTheFirstFreePlaceOrTakesAway()
    {
        foreach (var name in new[] { "Forward", "Jump", "Fish", "Loop_3", "Loop_Chain_2" })
            game.Tap($"Supply_{name}");
        AssertHeard("F3 [J H]2");

        game.Wait(1);
        game.Tap("Block_2");
        game.Tap("Loop_1");
        // The chain stays over the gap that the jump left, and the bird then fills that gap, since
        // it is the first free place.
        AssertHeard("F [_ H]2");
        game.Tap("Supply_Bird");
        AssertHeard("F [B H]2");
    }

    /// <summary>
    /// A chain aimed at place 5 covers 4 and 5, as it needs two places. Dropping a block on any
    /// supply takes it off the tray, and its loop stays behind. A drop on a place that another
    /// block holds changes nothing.
    /// </summary>
    [Theory]
    [InlineData("Supply_Mole", "Slot_5", "F J2 _ _ M")]
    [InlineData("Supply_Loop_Chain_3", "LoopPlace_5", "F J2 _ [_ _]3")]
    [InlineData("Block_1", "Slot_3", "_ J2 F")]
    [InlineData("Loop_2", "Slot_1", "F2 J")]
    [InlineData("Block_1", "Supply_Fish", "_ J2")]
    [InlineData("Block_1", "Slot_2", "F J2")]
    [InlineData("Supply_Bird", "Slot_2", "F J2")]
    public void ADragCarriesAPieceOrSpringsBack(string piece, string target, string program)
    {
        game.Lay("F J2");
        game.Wait(1);
        game.Drag(game.Aim(piece), Playthrough.RectOf(game.Find(target)).Centre);
        AssertHeard(program);

        game.Wait(1);
        // Pieces in the hand or on their way out are counted too, so one left over after the
        // second's wait makes the numbers differ.
        var shown = game.Find("Dock/Pieces").Children
            .Count(node => node.Name.Split('_')[0] is "Block" or "Loop" or "Held" or "Leaving");
        Assert.Equal(game.Rig.Dock!.Layout.Pieces.Count, shown);
    }

    [Fact]
    public void AHandShowsHowToLayAndToPutBackAndTheGamesOwnPanelTakesABlockToo()
    {
        game.Wait(5);
        Assert.False(game.IsVisible("Ghost"));
        game.Play("open coding 1");
        game.UntilVisible("Ghost");

        // The target is a point in the picture, found on stage 1 and used again on stage 2. There
        // the hand shows how to put a block back, and dropping the jump on that point empties the
        // tray.
        var second = Playthrough.RectOf(game.Find("GameObject_03")).Centre;
        game.Drag(game.Aim("Supply_Jump"), second);
        AssertHeard("_ J");
        Assert.False(game.Within(8, () => game.IsVisible("Ghost")));

        game.Play("open coding 2");
        game.UntilVisible("Ghost");
        Assert.Equal("block_jump", game.Find("Ghost").Need<Sprite>().Picture);
        game.Drag(game.Aim("Dock/Pieces/Block_2"), second);
        AssertHeard("_");
        game.Play("open coding 3");
        Assert.False(game.Within(8, () => game.IsVisible("Ghost")));
    }

    [Fact]
    public void AFingerDragsLikeTheMouseAndASecondOneIsIgnored()
    {
        var (from, to) = (game.Aim("Supply_Jump"), Playthrough.RectOf(game.Find("Slot_1")).Centre);
        // The second finger presses and lets go while the first still holds the jump. Its release
        // must neither lay the bird nor drop the jump.
        InputEvent[] touches =
        [
            new(InputKind.Press, from, Finger: 1), new(InputKind.Press, game.Aim("Supply_Bird"), Finger: 2),
            new(InputKind.Release, game.Aim("Supply_Bird"), Finger: 2), new(InputKind.Move, to, Finger: 1),
            new(InputKind.Release, to, Finger: 1),
        ];
        Array.ForEach(touches, game.World.Feed);
        game.Frames(4);
        AssertHeard("J");
    }

    void AssertHeard(string program) => Assert.Equal(TrayCode.Of(program), DataManager.Instance.GetModuleManager.BLE_ByteString);
}
