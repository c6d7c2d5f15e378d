/*
 * Makes the same circle gesture and types the same two keys in a development build and in an
 * ordinary one. The first must end with 19 cleared stages, stage 20 open, 999 gold and character
 * 45, while the second must show none of these.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Stages;

namespace Velorn.Tests.Stages;

public class SelectorShortcutTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheShortcutsWorkInDevelopmentBuildsOnly(bool development)
    {
        using var game = new Playthrough(new Setup { Development = development });
        game.Open(GameState.StageSelector);
        GestureEvents.CircleGesture(1);
        foreach (var key in (Key[])[Key.Keypad0, Key.Keypad2])
            game.Type(key);

        Assert.Equal(development ? 19 : 0, SaveStore.GetMaxClearedStageId());
        Assert.Equal(development, game.Find("Stage_20").Child("Unlocked").IsShown);
        Assert.Equal((development, development), (SaveStore.CharacterGold == 999, SaveStore.CurrentVelornCharacter == 45));
    }
}
