/*
 * Checks the coding panel of stage 2: the play button, the pictures that mirror the tray, the
 * sounds and bounces of laid pieces, and the box that lists the program as text. Each test lays a
 * program, or feeds raw tray data with Tray, and then reads nodes, sprites and texts of the
 * running game. Several checks depend on time, so the order of waits and reads within a test
 * matters.
 */
using Velorn.Core.Flow;
using Velorn.Core.Screens;
using Velorn.Stages;

namespace Velorn.Tests.Stages;

public class PlayPanelTests
{
    [Fact]
    public void PlayFollowsTheTrayAndRestsAfterAFailedRun()
    {
        using var game = new Playthrough();
        game.OpenCoding(2);
        Assert.False(game.CanTap("btn_play"));
        game.Lay("F");

        // Tapped before the first try has settled, which must not bring Back up during the run.
        game.TapPlay();
        game.Back();
        Assert.False(DialogHandler.Instance.IsShown);
        Assert.False(game.Within(2, () => game.IsVisible("btn_stageBack")));

        // The run has failed by now. The play button must stay dead for 1.4 seconds and be back
        // within 0.3 more, so its rest lasts between 1.4 and 1.7 seconds.
        game.UntilStage(StageState.StageReady);
        Assert.False(game.Within(1.4, () => game.CanTap("btn_play")));
        Assert.True(game.Within(0.3, () => game.CanTap("btn_play")));
        Assert.Contains("Debugging", game.Texts);

        game.TapWhenReady("btn_stageBack");
        Assert.Equal((GameState.StageSelector, StageState.None), (game.State, game.StageState));
    }

    [Fact]
    public void TheTrayPanelMirrorsTheTrayButHoldsStillDuringARun()
    {
        using var game = new Playthrough();
        game.OpenCoding(2);
        var tray = game.Find("ModuleTray").Child("panel/CodingTray");
        // Gives one name for each of the five places, with an empty text for a place without a
        // picture, so that a piece in the wrong place shows up in the comparison.
        List<string> Pictures(string row) => [.. tray.Child(row).AllBelow<Sprite>().Select(sprite => sprite.Picture ?? "")];

        game.Lay("F J2 [A B]3");
        Assert.Equal(["block_block_move_4", "block_block_jump_4", "block_block_env_3", "block_bird_2", ""], Pictures("blocks"));
        // A loop is pictured at the first place it covers: J2 at the second, and the loop around A
        // and B at the third, with nothing at the fourth.
        Assert.Equal(["", "roop_roop2_4", "roop_tunner_3_2", "", ""], Pictures("loops"));

        game.TapPlay();
        // Laid in the middle of the run, the mole must not show until the stage is ready again.
        game.Lay("M");
        Assert.Equal("block_block_move_4", Pictures("blocks")[0]);
        game.UntilStage(StageState.StageReady);
        Assert.Equal(["block_mole_2", "", "", "", ""], Pictures("blocks"));
    }

    [Fact]
    public void ALaidBlockSoundsAndBouncesALoopOnlySoundsAndTheEmptyFramesStopAskingForGood()
    {
        using var game = new Playthrough();
        game.OpenCoding(2);
        var tray = game.Find("ModuleTray").Child("panel/CodingTray");
        var (frame, block, loop) = (tray.Child("slots/GameObject_04"), tray.Child("blocks/Block_0"), tray.Child("loops/Loop_0"));
        // Samples the node's scale over 20 frames; more than one value means that it is bouncing.
        // The call moves the game on by those frames, so a later check sees a later moment.
        bool Moves(Node node)
        {
            var scales = new HashSet<float>();
            for (var i = 0; i < 20; i++, game.Frames())
                scales.Add(node.Scale.X);
            return scales.Count > 1;
        }

        List<string> Heard(string program)
        {
            // Notes how many voices there were before the program is laid, so that only sounds
            // started by it are returned.
            var before = game.Machine.Voices.Count;
            game.Lay(program);
            return [.. game.Machine.SoundsPlayed.Skip(before)];
        }

        Assert.True(Moves(frame));
        Assert.Equal(["block_forward"], Heard("F"));
        Assert.Equal((true, false), (Moves(block), Moves(frame)));
        Assert.Equal(["block_loop"], Heard("F2"));
        Assert.False(Moves(loop) || Moves(block));
        // Taking the loop off and then the block makes no sound, and the emptied frame does not
        // begin to move again.
        Assert.Empty(Heard("F"));
        Assert.Empty(Heard(""));
        Assert.False(Moves(frame));
    }

    /// <summary>
    /// A bar stands for a line break in the expected text. Blocks inside a loop are indented below
    /// it, and an empty place within the program still gets its own line, none(null), and the slot
    /// picture.
    /// </summary>
    [Theory]
    [InlineData("0000003A182201",
        "0 : go forward()|1 : Loop(2)|2 :     jump()|3 : Loop(3)|4 :     action()|5 :     change(bird)",
        "block_block_move_4 loop_2 block_block_jump_4 loop_3 block_block_env_3 block_bird_2", "loop_2")]
    [InlineData("00000009001201", "0 : go forward()|1 : Loop(3)|2 :     jump()|3 : none(null)|4 : change(fish)",
        "block_block_move_4 loop_3 block_block_jump_4 Codingblock_Slot block_block_fish_4", "loop_3")]
    public void TheUnfoldedBoxListsTheProgram(string tray, string lines, string pictures, string last)
    {
        using var game = new Playthrough();
        game.OpenCoding(2);
        game.Tray(tray);
        var box = game.Find("TextPanel");
        game.Tap(box.Child("bg"));
        game.Wait(0.5);
        Assert.Contains(lines.Replace('|', '\n'), game.Texts);

        // Each line has the picture of its block or loop beside it, from the first line down.
        List<Node> Chips() => [.. box.Child("Chips").Children.Where(chip => chip.Active)];
        Assert.Equal(pictures, string.Join(' ', Chips().Select(chip => chip.Need<Sprite>().Picture)));
        Assert.Equal(Chips().OrderByDescending(chip => chip.Y), Chips());

        // Folded, only the piece that was laid last is named, with its picture.
        game.Tap(box.Child("bg"));
        game.Wait(0.5);
        Assert.Equal([last], Chips().Select(chip => chip.Need<Sprite>().Picture));
        game.Lay("");
        game.Wait(0.5);
        Assert.Empty(Chips());
    }
}
