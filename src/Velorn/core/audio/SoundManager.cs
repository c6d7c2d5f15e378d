using Velorn.Core.Util;
using Velorn.Tray;

namespace Velorn.Core.Audio;

/// <summary>Drives the game's two sound sources: one for the music, one for effects.</summary>
public sealed partial class SoundManager(AudioSource bgmAudioSource, AudioSource fxAudioSource) : Component
{
    const string folder_bgm = "Sounds/BGM_mp3/";
    const string folder_fx = Sound.EffectFolder;
    const int clearBgmId = 26;

    readonly SoundData data = Resource.Json<SoundData>($"{Constant.scriptDataPath}SoundData");

    /// <summary>The effects of the sound table that the code asks for.</summary>
    enum Row
    {
        Forward = 4,
        Jump = 5,
        Loop = 6,
        Animal = 7,
        Action = 8,
        Cube = 12,
        Bonus = 33,
        Grade = 48,
        BonusCoin = 49,
    }

    public AudioSource Music => bgmAudioSource;

    /// <summary>Once a clip has looped, those after it loop too until <see cref="StopFXSound"/>.</summary>
    public void PlayFXSound(SoundClip? clip, bool loop)
    {
        fxAudioSource.Loop |= loop;
        fxAudioSource.Clip = clip;
        fxAudioSource.Play();
    }

    public void StopFXSound()
    {
        fxAudioSource.Stop();
        (fxAudioSource.Loop, fxAudioSource.Clip) = (false, null);
    }

    /// <summary>Stops the source and plays the block's note on it.</summary>
    public void PlayModuleSound(AudioSource source, ModuleToy module)
    {
        source.Stop();
        Row? row = module switch
        {
            ModuleToy.Forward => Row.Forward,
            ModuleToy.Jump => Row.Jump,
            ModuleToy.Action => Row.Action,
            ModuleToy.Bird or ModuleToy.Mole or ModuleToy.Fish => Row.Animal,
            ModuleToy.Loop_2 or ModuleToy.Loop_3 or ModuleToy.Loop_Chain_2 or ModuleToy.Loop_Chain_3 => Row.Loop,
            _ => null,
        };
        if (row is not null)
            source.PlayOneShot(GetAudioClip((int)row));
    }

    public void PlaySoundGrade() => PlayOnce(Row.Grade);

    public void PlaySound2DCube() => PlayOnce(Row.Cube);

    public void PlaySoundBonusCoin() => PlayOnce(Row.BonusCoin);

    public void PlaySoundBonus() => PlayOnce(Row.Bonus);

    /// <summary>Silences both sources, as for a video. Switched on again, each starts its clip anew.</summary>
    public void SetEnable(bool enable)
    {
        foreach (var source in (AudioSource[])[bgmAudioSource, fxAudioSource])
        {
            source.Enabled = enable;
            if (enable && source.Clip is not null)
                source.Play();
        }
    }

    public SoundData.Attribute? GetData(int id) => data.list.Find(row => row.id == id);

    public SoundClip? GetAudioClip(int id) => SoundClip.Load(folder_fx + FileOf(id));

    string FileOf(int id) => GetData(id)?.fileName ?? throw new InvalidDataException($"The sound table has no row {id}.");

    void PlayOnce(Row row) => fxAudioSource.PlayOneShot(GetAudioClip((int)row));
}
