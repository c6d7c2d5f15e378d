/*
 * Drives the sound and effect managers in a running game and checks what the test machine
 * recorded. The constructor opens the main menu and then clears the recorded voices, so the
 * expected lists hold only sounds that a test itself sets off.
 */
using Velorn.Core.Flow;
using Velorn.Stages;
using Velorn.Tray;
using static Velorn.Core.Audio.SoundManager;

namespace Velorn.Tests.Core;

/// <summary>The choice of music, and sequences of effects.</summary>
public sealed class SoundAndEffectTests : IDisposable
{
    readonly Playthrough game = new();

    public SoundAndEffectTests()
    {
        game.Open(GameState.MainMenu);
        game.Machine.Voices.Clear();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void MusicRunsOnUntilAnotherPieceIsDue()
    {
        var sound = DataManager.Instance.GetSoundManager;
        DataManager.Instance.GetStageManager.currentStageId = 1;
        sound.PlayBGM(GameState.Options);
        // These four calls and the PlayBGM before them start just two pieces, BGM_meadow and
        // BGM_clear, because a call for music that already fits leaves it running.
        foreach (var state in (StageState[])[StageState.StageReady, StageState.StagePlay, StageState.StageReady,
            StageState.StageClear])
            sound.PlayStage2DBGM(state);
        Assert.False(sound.Music.Loop);

        // The second call does not restart BGM_01. Switching sound off and on does, which accounts
        // for its second entry, and the grade sound asked for in between stays unheard.
        sound.InventorSoundBGM(eInventorBGMType.StageSelect);
        sound.InventorSoundBGM(eInventorBGMType.StageSelect);
        sound.SetEnable(false);
        sound.PlaySoundGrade();
        sound.SetEnable(true);
        Assert.Equal(["BGM_meadow", "BGM_clear", "BGM_01", "BGM_01"],
            game.Machine.SoundsPlayed.Where(name => name.StartsWith("BGM")));
        Assert.DoesNotContain("reward_star", game.Machine.SoundsPlayed);
        Assert.Single(game.Machine.Voices, voice => !voice.IsStopped && voice.Loop);
    }

    [Fact]
    public void EveryBlockHasItsNote()
    {
        var source = game.Show(new Node("Speaker")).Attach(new AudioSource());
        foreach (var module in Enum.GetValues<ModuleToy>())
            DataManager.Instance.GetSoundManager.PlayModuleSound(source, module);
        // CountBy lists names in the order they were first played, so the expected pairs depend on
        // the order of the ModuleToy values as well as on the counts.
        Assert.Equal(
            [("block_forward", 1), ("block_jump", 1), ("block_action", 1), ("block_animal", 3), ("block_loop", 4)],
            game.Machine.SoundsPlayed.CountBy(name => name).Select(note => (note.Key, note.Value)));
    }

    [Fact]
    public void EffectsFollowOneAnotherAndTheLastStays()
    {
        var (effects, marker) = (GlobalUtilities.Instance._EffectManager, game.Show(new Node("Marker")));
        var control = effects.EffectOn([1, 2, 3], marker);
        // The checks fall at 0.5, 1 and 6 seconds. Single proves that each effect has replaced the
        // one before, and the long last wait that the final one is not removed.
        foreach (var (seconds, shown) in ((double, string)[])[(0.5, "puff"), (0.5, "stars"), (5, "sparkles")])
        {
            game.Wait(seconds);
            Assert.Equal(shown, Assert.Single(control.Node.Children).Name);
            Assert.True(control.currentEffect!.Need<Particles>().Count > 0);
        }

        effects.EffectOff(control);
        game.Frames();
        Assert.Empty(marker.Children);
    }
}
