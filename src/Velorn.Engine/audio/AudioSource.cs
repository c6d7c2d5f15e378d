namespace Velorn.Engine.Audio;

/// <summary>Plays one clip at a time, and one-shots over it. It falls silent when it is disabled or hidden.</summary>
public sealed class AudioSource : Component
{
    readonly List<Playing> playing = [];
    Playing? main;

    /// <summary>Setting another clip stops the one that plays.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopMain();
            field = value;
        }
    }

    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool PlayOnEnable { get; set; }

    /// <summary>
    /// Whether <see cref="Clip"/> is sounding or waiting out its delay. Told by the game's clock, not the device's.
    /// </summary>
    public bool IsPlaying => main is { HasEnded: false, Voice.IsPaused: false };

    /// <summary>Plays <see cref="Clip"/> from its start, or goes on where it was paused.</summary>
    public void Play(float delay = 0)
    {
        if (main is { Voice.IsPaused: true })
        {
            main.Voice.IsPaused = false;
            return;
        }

        StopMain();
        main = Start(Clip, 1, delay, Loop);
    }

    public void PlayOneShot(SoundClip? clip, float volume = 1) => Start(clip, volume, 0, loop: false);

    public void Pause()
    {
        if (IsPlaying)
            main!.Voice.IsPaused = true;
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        foreach (var sound in playing)
            sound.Voice.IsStopped = true;
        playing.Clear();
        main = null;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnLateFrame()
    {
        if (playing.Count == 0)
            return;
        main?.Voice.Loop = Loop;
        foreach (var sound in playing)
            sound.Advance(this, Time.FrameLength);
        playing.RemoveAll(static sound => sound.IsSpent);
    }

    void StopMain()
    {
        main?.Voice.IsStopped = true;
        main = null;
    }

    Playing? Start(SoundClip? clip, float volume, float delay, bool loop)
    {
        if (clip is null || !Enabled || Node is not { IsShown: true })
            return null;
        var sound = new Playing(new Voice(clip) { Loop = loop }, volume, delay);
        playing.Add(sound);
        sound.Advance(this, 0);
        return sound;
    }

    sealed class Playing(Voice voice, float volume, float delay)
    {
        /// <summary>The device lags a little behind the game's clock, and must still be stoppable meanwhile.</summary>
        const float Lag = 0.5f;

        float position = -delay;
        bool hasStarted;

        public Voice Voice => voice;
        public bool HasEnded => !voice.Loop && position >= voice.Clip.Length;
        public bool IsSpent => voice.IsStopped || !voice.Loop && position >= voice.Clip.Length + Lag;

        public void Advance(AudioSource source, float seconds)
        {
            (voice.Volume, voice.Pitch) = (volume * source.Volume, source.Pitch);
            if (voice.IsPaused || voice.IsStopped)
                return;
            position += hasStarted ? seconds * voice.Pitch : seconds;
            if (voice.Loop && position > voice.Clip.Length)
                position -= voice.Clip.Length;
            if (hasStarted || position < 0)
                return;
            hasStarted = true;
            Device.Find<IAudioOutput>()?.Play(voice);
        }
    }
}
