/*
 * Game states, stage states and the inventor's occasions each choose a track here and play it on
 * the one music source. The first two go through ChangeTo, which leaves a track alone if it
 * already plays, while the inventor calls Start directly and so begins its clip anew. Each entry
 * point also sets whether the music loops.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Stages;

namespace Velorn.Core.Audio;

// Which music belongs to which state.
public sealed partial class SoundManager
{
    const string MenuMusic = "BGM_01";

    static readonly string[] InventorTracks = ["BGM_06", "BGM_09", "BGM_10"];

    eInventorBGMType m_inventorBGMType;

    /// <summary>The inventor's occasions for music.</summary>
    public enum eInventorBGMType
    {
        None,
        Stage,
        StageSelect,
        Result,
    }

    static StageManager Stages => DataManager.Instance.GetStageManager;

    /// <summary>A state without music of its own keeps what plays.</summary>
    public void PlayBGM(GameState state)
    {
        bgmAudioSource.Loop = true;
        // With no stage cleared, an index of 0 is raised to 1, so AR takes the music of stage 1.
        ChangeTo(state switch
        {
            GameState.CharacterSelection => "BGM_10",
            GameState.MainMenu or GameState.StageSelector => MenuMusic,
            GameState.AR => MusicOf(Stages.GetStageData(Math.Max(1, SaveStore.LastClearedStageIndex))),
            _ => null,
        });
    }

    public void PlayStage2DBGM(StageState state)
    {
        bgmAudioSource.Loop = state != StageState.StageClear;
        if (state == StageState.StageClear)
        {
            // Stopped first, or ChangeTo would skip the clear music if it were already playing.
            bgmAudioSource.Stop();
            ChangeTo(FileOf(clearBgmId));
        }
        else if (state is StageState.StageReady or StageState.StageStart or StageState.StagePlay)
        {
            ChangeTo(MusicOf(Stages.GetCurrentStageData()));
        }
    }

    public void InventorSoundBGM(eInventorBGMType type)
    {
        // A repeated occasion must not restart the music or draw another random track.
        if (type == m_inventorBGMType)
            return;
        m_inventorBGMType = type;
        bgmAudioSource.Loop = type != eInventorBGMType.Result;
        Start(SoundClip.Load(folder_bgm + type switch
        {
            eInventorBGMType.Stage => Dice.Pick(InventorTracks),
            eInventorBGMType.Result => "BGM_03_re",
            _ => MenuMusic,
        }));
    }

    public void PauseBGM() => bgmAudioSource.Pause();

    public void ResumeBGM()
    {
        if (!bgmAudioSource.IsPlaying)
            bgmAudioSource.Play();
    }

    /// <summary>
    /// A bgmId of 0 gives null, which ChangeTo takes as keeping the present music; another id must
    /// have a row in the sound table, or FileOf throws.
    /// </summary>
    string? MusicOf(StageData.Attribute? stage) => stage is { bgmId: not 0 } ? FileOf(stage.bgmId) : null;

    void ChangeTo(string? track)
    {
        if (track is null || bgmAudioSource.IsPlaying && bgmAudioSource.Clip?.Name == track)
            return;
        if (SoundClip.Load(folder_bgm + track) is { } clip)
            Start(clip);
    }

    void Start(SoundClip? clip)
    {
        bgmAudioSource.Stop();
        bgmAudioSource.Clip = clip;
        bgmAudioSource.Play();
    }
}
