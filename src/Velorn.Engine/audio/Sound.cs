namespace Velorn.Engine.Audio;

/// <summary>Effects that need no source of their own, and must ring out even when what caused them is gone.</summary>
public static class Sound
{
    public const string EffectFolder = "Sounds/Fx/";

    /// <summary>The effect of that name.</summary>
    public static SoundClip? Effect(string name) => SoundClip.Load(EffectFolder + name);

    public static void Play(string effect, float volume = 1, float pitch = 1)
    {
        if (Effect(effect) is { } clip)
            Device.Find<IAudioOutput>()?.Play(new Voice(clip) { Volume = volume, Pitch = pitch });
    }
}
