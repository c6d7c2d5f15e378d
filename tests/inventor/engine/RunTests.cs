/*
 * Plays short programs on fields drawn by Field.Of and checks the verdict, the powered blocks and
 * wires, the stars, the restored field and the hero's poses. Try makes a whole attempt in one
 * call. Tests that look at a moment within an attempt call Prepare, start the program themselves
 * and, where the verdict matters, wait for the end. Tries within one test share a game, so an
 * earlier failure lowers the stars of a later clear.
 */
using Velorn.Dev.Driving;
using Velorn.Dev.Inventor;
using Velorn.Inventor.Blocks;
using Velorn.Inventor.Engine;
using static Velorn.Inventor.Engine.TEVGameManager;

namespace Velorn.Tests.Inventor;

/// <summary>Tries on small fields: the chain, the goals, the stars and the way to the next try.</summary>
public sealed class RunTests : IDisposable
{
    readonly Playthrough game = new();

    static TEVGameManager Inventor => TEVGameManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The hero starts above the battery in column 0, so "F F" on "BrL" crosses the red chip and
    /// ends at the lamp in column 2. An unknown goal beside one that is met does no harm, while an
    /// empty list of goals is not cleared.
    /// </summary>
    [Theory]
    [InlineData("BrL", "BulbRed", "F F", true)]
    [InlineData("BrgL", "BulbRed", "F3", false)] // Only the last chip counts.
    [InlineData("BLr", "BulbRed", "F F", false)] // A chip after the lamp comes too late.
    [InlineData("BrL", "BulbRed BulbRed", "F F", false)] // One lamp, one goal.
    [InlineData("BrLL", "BulbRed BulbRed", "F3", true)]
    [InlineData("B1K", "SoundBird SoundBird", "F F", true)] // One speaker serves them all.
    [InlineData("BLL", "Bulb", "F", false)]
    [InlineData("BrLbP", "BulbRed Propeller", "F2 F2", true)] // The lamp counts again when the button is pressed.
    [InlineData("BtL", "Bulb ToggleSwitch", "J", false)] // The switch was never reached.
    [InlineData("BL", "SlideSwitch", "F", false)]
    [InlineData("BL", "ButtonSwitch NoSuchGoal", "F", true)]
    [InlineData("BL", "", "F", false)]
    [InlineData("BL", "Exit", "F", false)]
    [InlineData("E. #L", "Bulb", "F", false)] // No battery.
    public void Goals_are_judged(string rows, string goals, string program, bool isCleared)
    {
        game.OpenInventor(Field.Of(rows, goals));
        Assert.Equal(isCleared, Try(program).Cleared);
    }

    [Fact]
    public void What_lies_behind_a_switch_stays_dark_until_it_is_operated()
    {
        game.OpenInventor(Field.Of("BLtL", "Bulb"));
        var solution = new Solution(TrayCode.Of("F3"));
        // Asks the scene anew at each call; the lamp before the switch comes first.
        bool[] Lit() => [.. Scenes.All<Object_05_Block_Output_Bulb>().Select(bulb => bulb.Base.m_powerOn)];
        game.Prepare(solution);
        game.RunProgram();
        Assert.Equal([true, false], Lit());
        // Four blocks in a chain have three wires between them, and these are drawn although the
        // last lamp is still dark.
        Assert.Equal(3, Scenes.All<Inv_PowerLine>().Count());

        game.OperateSwitches(solution);
        Assert.Equal([true, true], Lit());
        // The toggle flips back and the rear lamp goes dark, yet the try is cleared at its end.
        game.OperateSwitches(solution);
        Assert.Equal([true, false], Lit());
        game.AwaitEnd();
        Assert.True(InventorSteps.OutcomeNow(0).Cleared);
    }

    [Theory]
    [InlineData("F3")] // A fall.
    [InlineData("F J")] // A jump into the pit.
    [InlineData("F M")]
    [InlineData("F A")]
    public void After_a_mishap_the_field_is_as_it_was_and_the_next_try_earns_fewer_stars(string mishap)
    {
        game.OpenInventor(Field.Of("B?L", "BulbGreen"));
        Assert.False(Try(mishap).Cleared);
        Assert.Equal(BlockIds.Blank, Assert.Single(Inventor.m_GameBlockList, block => block.X == 1).Id);
        Assert.Empty(Inventor.gameFieldBlock.Node.AllBelow<Inv_PowerLine>());

        // One failure costs one star, so this clear on the second try stores 2 and not 3.
        Assert.True(game.Try(new(TrayCode.Of("F F"), [BlockIds.ColourChip + "Green"])).Cleared);
        Assert.Equal(2, TEVDataManager.Instance.StageDataInfo.GetStageClear(StageIdOf(1)));
    }

    /// <summary>
    /// Both programs make five moves. The failed "A" before them costs a star, which leaves 2 for
    /// the plain program, while the one written with loops is back at 3.
    /// </summary>
    [Theory]
    [InlineData("F F F F F", 2)]
    [InlineData("F2 F3", 3)]
    public void Loops_win_back_a_star_in_the_night_city(string program, int stars)
    {
        game.OpenInventor(21);
        Assert.False(Try("A").Cleared);
        Assert.True(Try(program).Cleared);
        Assert.Equal(stars, TEVDataManager.Instance.StageDataInfo.GetStageClear(StageIdOf(21)));
    }

    [Fact]
    public void A_wire_passes_over_a_switch_that_was_jumped_and_holds_on_to_the_blocks_that_joined()
    {
        game.OpenInventor(Field.Of("BbL", "ButtonSwitch"));
        game.Prepare(new(TrayCode.Of("J")));
        game.RunProgram();
        // A jump goes two columns, from the battery straight to the lamp. The button between them
        // shows no post, and the lamp, which joined the chain, does.
        Assert.Equal([false, true], Inventor.gameFieldBlock.Node.AllBelow<ChainBlock>().Select(block => block.Post.IsShown));
    }

    [Fact]
    public void A_wagon_pushed_into_a_pit_ends_the_try_and_is_back_for_the_next()
    {
        // The hero stands on the battery at (0, 3) and pushes the wagon from column 1 to column 2,
        // where no floor lies below.
        game.OpenInventor(Field.Of(".W B#", "Speaker"));
        Assert.False(Try("A").Cleared);
        Assert.Equal(BlockIds.Wagon, Inventor.GetBlock(1, 3)?.Id);
    }

    [Fact]
    public void Filling_one_cell_leaves_the_other_blank_in_sight()
    {
        game.OpenInventor(Field.Of("B??L"));
        game.CloseGoal();
        game.Tap(InventorSteps.PointOf(1, 3));
        game.TapWhenReady($"Choice_{BlockIds.ColourChip}Red");
        // The filled cell has lost its outline and the open one keeps it. As long as one cell is
        // open, the program cannot be started.
        Assert.Equal([0, 1], Scenes.All<Object_01_Block_ETC_Blank>().Select(blank => blank.Outline.Alpha));
        Assert.False(game.CanTap("PlayButton"));
    }

    [Fact]
    public void An_unknown_block_is_skipped_and_a_hero_built_into_a_wall_still_gets_to_an_end()
    {
        // The hero starts in the cell above the battery, (1, 2), which is solid here.
        var stage = Field.Of("### #B# ###", top: 2);
        stage.Blocks.Add(new("Teapot", 5, 5));
        game.OpenInventor(stage);
        Assert.Contains(game.LogLines, line => line.Contains("Teapot"));
        Assert.False(Try("F J").Cleared);
    }

    [Fact]
    public void A_stage_file_that_cannot_be_read_leads_back_to_the_stage_select()
    {
        game.OpenInventor(1);
        var damaged = Path.Combine(game.World.Options.DataFolder, "damaged");
        File.WriteAllText(damaged + ".txt", "not a stage");
        // The path is relative to the map folder and goes without the ".txt" ending, which the
        // file on disk has.
        Inventor.GameReady(Path.GetRelativePath(Resource.PathOf("MapData"), damaged));
        game.Until(() => game.CanTap("button_stage_01"), seconds: 2);
    }

    [Fact]
    public void A_hero_who_walks_off_a_step_throws_up_its_arms_and_lands_on_its_feet()
    {
        // The way leads from the battery's top at (0, 2) to column 1, where the floor is one row
        // lower, so the hero comes to rest at (1, 3).
        game.OpenInventor(Field.Of("B ##"));
        game.Prepare(new(TrayCode.Of("F")));
        // The hero is still on its way when StartProgram returns, so the passing poses can be
        // caught.
        game.StartProgram();
        var animator = Inventor.player._animator!;
        game.Until(() => animator.IsPlaying("Falling"), seconds: 3);
        game.Until(() => animator.IsPlaying("jump_end"), seconds: 2);
        Assert.Equal((1, 3), (Inventor.player.PosX, Inventor.player.PosY));
    }

    [Fact]
    public void A_hero_carried_to_the_exit_rides_with_its_arms_out_and_stands_at_rest_for_the_clear()
    {
        // One step takes the hero to (1, 2) on the belt, which carries it two cells on to the exit
        // at (3, 2).
        game.OpenInventor(Field.Of("...X B=", top: 2));
        game.Prepare(new(TrayCode.Of("F")));
        game.StartProgram();
        var animator = Inventor.player._animator!;
        game.Until(() => animator.IsPlaying("Riding"), seconds: 3);
        game.Until(() => !animator.IsPlaying("Riding"), seconds: 2);
        Assert.Equal((3, 2), (Inventor.player.PosX, Inventor.player.PosY));
        Assert.True(animator.IsPlaying("Idle"));
        game.AwaitEnd();
        Assert.True(InventorSteps.OutcomeNow(0).Cleared);
    }

    [Fact]
    public void The_hero_is_drawn_at_an_even_pace()
    {
        game.OpenInventor(Field.Of("B#"));
        game.Prepare(new(TrayCode.Of("F")));
        game.StartProgram();
        game.Until(() => Inventor.player.state == Velorn.Stages.CharacterState.Run);
        // Lets the first frames of the run pass. After that the drawn figure, and not just the
        // hero's cell, has to advance by 4 units a second in each single frame.
        game.Frames(4);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = Inventor.player.Looks.WorldPosition.X;
            game.Frames();
            Assert.Equal(4 * Time.FrameLength, Inventor.player.Looks.WorldPosition.X - before, tolerance: 0.002);
        }
    }

    Outcome Try(string program) => game.Try(new(TrayCode.Of(program)));
}
