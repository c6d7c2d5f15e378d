/*
 * Drives the authoring tool by taps and checks the stage files that it saves. OpenAuthoring has to
 * run before Tool is used, which finds the tool's screen in the scene. Written reads back the file
 * saved for a stage, and the tests compare it with the packed stage or with the taps they made.
 */
using Velorn.Core.Flow;
using Velorn.Core.Localisation;
using Velorn.Dev.Inventor;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Screens;
using Velorn.Inventor.Toolkit;

namespace Velorn.Tests.Inventor;

public class AuthoringTests
{
    static UI_CustomTool Tool => Scenes.First<UI_CustomTool>()!;

    [Fact]
    public void Every_stage_file_is_written_back_as_it_was()
    {
        using var game = new Playthrough();
        game.OpenAuthoring();
        foreach (var stage in Puzzle.Numbers)
        {
            game.Tap(stage > TEVGameManager.LastInventor1Stage ? "Inventor2" : "Inventor1");
            game.Tap($"Stage{stage}");
            game.Tap("SaveButton");
            // Both texts are opened first, so the contents are compared and not their sealed
            // forms.
            Assert.Equal(Envelope.Open(Resource.Text(TEVBlockManager.FileOf(TEVGameManager.StageIdOf(stage)))),
                Envelope.Open(Written(stage)));
            game.Tap("LoadButton");
        }
    }

    [Fact]
    public void Blocks_choices_and_goals_are_edited_by_taps()
    {
        using var game = new Playthrough();
        game.OpenAuthoring();
        game.Tap("Stage1");
        // A tap on a goal removes it and the next one moves up, so the first is tapped until none
        // is left.
        while (Tool.completionList.Count > 0)
            game.Tap("Goal_1");
        game.Tap("SaveButton");
        // A stage without goals is not written, so there is nothing to read.
        Assert.Empty(Written(1));

        var before = Tool.m_CustomBlockList.Count;
        game.Tap("Cell_0_0");
        // The blank tapped next takes the platform's place, so the cell ends with one block.
        game.Tap("MovingPlatform");
        game.Tap("Blank");
        // A second tap takes a choice back, so TurnTable drops out and Solid and Wagon remain.
        foreach (var choice in new[] { "Solid", "TurnTable", "Wagon", "TurnTable" })
            game.Tap(choice);
        game.Tap("Cell_7_0");
        game.Tap("Blank");
        game.Tap("Solid");
        Tool.m_Scroll.SetAreaValue(1);
        // Removes the blank at (7, 0) together with its choice, so that only the one at (0, 0) is
        // saved.
        game.Tap("Delete");

        game.Tap("GoalsButton");
        // The same goal may be chosen twice, but a fifth is not taken, so Speaker is missing from
        // the file.
        foreach (var goal in new[] { "Bulb", "Exit", "SoundCro", "Bulb", "Speaker" })
            game.TapWhenReady($"GoalPanel/{goal}");
        game.Tap("SaveButton");

        var stage = TEVBlockManager.Instance.ReadStage(Written(1))!;
        Assert.Equal(new(BlockIds.Blank, 0, 0), Assert.Single(stage.Blocks.Skip(before)));
        Assert.Equal([BlockIds.Solid, BlockIds.Wagon], Assert.Single(stage.SelectCells).idList);
        Assert.Equal(["Bulb", "Exit", "SoundCro", "Bulb"], stage.Missions);
    }

    [Fact]
    public void A_file_that_the_disk_refuses_is_not_called_saved()
    {
        using var game = new Playthrough();
        game.OpenAuthoring();
        game.Tap("Stage1");
        // A folder that bears the file's name makes the writing fail.
        Directory.CreateDirectory(TEVDefine.pathForDocumentsFile(TevGameConfig.GetSaveFilePath(1)));
        game.Tap("SaveButton");
        Assert.DoesNotContain(XmlParserLanguage.GetWord("Stage Saved"), Tool.Status.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_development_run_offers_the_tool(bool development)
    {
        using var game = new Playthrough(new Setup { Development = development });
        game.Open(GameState.Inventor);
        Assert.Equal(development, game.Within(5, () => game.CanTap("CustomButton")));
    }

    static string Written(int stage) => TEVDefine.readStringFromFile(TevGameConfig.GetSaveFilePath(stage));
}
