using SDL;
using static SDL.SDL3;

namespace Velorn.Desktop.Audio;

/// <summary>Feeds the mix to the sound device from a thread of its own. Without a device the game plays silently.</summary>
public sealed unsafe class Loudspeaker : IAudioOutput, IDisposable
{
    /// <summary>What is kept queued: enough to ride out a pause of ours, too little to be heard as a delay.</summary>
    public const double LeadSeconds = 0.05;

    const int BlockFrames = 480;

    readonly Thread feeder;
    volatile bool isClosing;

    public Loudspeaker()
    {
        feeder = new Thread(Feed) { IsBackground = true, Name = "Loudspeaker", Priority = ThreadPriority.AboveNormal };
        var stream = Open();
        if (stream is null)
        {
            // The silent driver still takes samples at the right pace, which films are timed by.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            stream = Open();
        }

        feeder.Start((nint)stream);
    }

    public Mixer Mixer { get; } = new();
    public bool IsPaused { get; set; }

    public void Play(Voice voice) => Mixer.Add(new ClipChannel(voice));

    public void Dispose()
    {
        isClosing = true;
        feeder.Join();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    static SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        using var quiet = new QuietStandardError();
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
    }

    void Feed(object? handle)
    {
        var stream = (SDL_AudioStream*)(nint)handle!;
        if (stream is null)
            return;
        SDL_ResumeAudioStreamDevice(stream);
        var block = stackalloc Vector2[BlockFrames];
        while (!isClosing)
        {
            if (IsPaused || SDL_GetAudioStreamQueued(stream) > LeadSeconds * Mixer.SampleRate * sizeof(Vector2))
            {
                Thread.Sleep(IsPaused ? 50 : 5);
                continue;
            }

            Mixer.Mix(new Span<Vector2>(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * sizeof(Vector2));
        }

        SDL_DestroyAudioStream(stream);
    }
}
