/*
 * Plays one program per case and checks that the expected effects occur among the sounds played,
 * in the given order. The list in each case is a selection: other sounds may lie between its
 * entries, but none of its own may be missing or come too early.
 */
using Velorn.Core.Save;
using Velorn.Wardrobe;

namespace Velorn.Tests.Stages;

/// <summary>What a try sounds like: every move and mishap its own effect, in the order they happen.</summary>
public sealed class HeroSoundTests
{
    [Theory]
    [InlineData(1, "F F F", "block_forward hero_step coin block_forward hero_step BGM_clear")]
    [InlineData(2, "F F", "block_forward hero_step hero_bump girl_ouch")]
    [InlineData(2, "J", "block_jump hero_jump girl_hup hero_bump girl_ouch")]
    [InlineData(3, "J F", "hero_jump hero_land block_forward hero_step hero_splash girl_oops")]
    [InlineData(5, "F A A", "block_action hero_action prop_slide block_action hero_wrong girl_hmm")]
    [InlineData(10, "F H J", "block_animal hero_change hero_swim_start hero_swim hero_change hero_jump BGM_clear")]
    [InlineData(11, "F B F B", "block_animal hero_change hero_bird hero_change block_forward hero_bird hero_change")]
    [InlineData(12, "F M J", "block_animal hero_change hero_mole hero_change block_jump hero_jump hero_land")]
    [InlineData(1, "F F F", "block_forward hero_step_robot block_forward hero_step_robot", true)]
    public void EachMoveAndMishapIsHeardInTurn(int stage, string program, string heard, bool onTheRobot = false)
    {
        using var game = new Playthrough();
        // Chosen before the stage is opened, so that the hero enters it as the robot.
        if (onTheRobot)
            SaveStore.CurrentVelornCharacter = ShopManager.Character_hero_girl_robot;
        game.OpenCoding(stage);
        game.Machine.Voices.Clear();
        game.Lay(program);
        game.PlayTry();
        // Leaves time for sounds that follow the end of the try.
        game.Wait(1);

        var played = game.Machine.SoundsPlayed.ToList();
        var at = 0;
        foreach (var sound in heard.Split(' '))
        {
            // The search goes on just behind the last match, so a sound listed twice must be
            // played twice. IndexOf gives -1 when nothing is found, which makes at 0 and fails the
            // check.
            at = played.IndexOf(sound, at) + 1;
            Assert.True(at > 0, $"\"{sound}\" is not heard where it belongs in: {string.Join(' ', played)}");
        }
    }
}
