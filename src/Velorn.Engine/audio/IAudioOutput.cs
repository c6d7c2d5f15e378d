namespace Velorn.Engine.Audio;

/// <summary>The loudspeaker.</summary>
public interface IAudioOutput
{
    /// <summary>Holds everything that sounds, while the game is paused.</summary>
    bool IsPaused { get; set; }

    /// <summary>Starts to sound a voice, and follows its settings until it is stopped or runs out.</summary>
    void Play(Voice voice);
}

/// <summary>One sounding of a clip. The game writes its settings, and the output reads them from its own thread.</summary>
public sealed class Voice(SoundClip clip)
{
    public SoundClip Clip => clip;
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }
}
