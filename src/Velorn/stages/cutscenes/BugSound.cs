/*
 * Gives an actor's states methods to call on entry, whose bodies are empty, and offers two
 * routines that play a clip only when something runs them.
 */
namespace Velorn.Stages;

/// <summary>The hooks that an actor's states call. They are silent: the bug's voice follows its animations.</summary>
public sealed class BugSound : Component
{
    public SoundClip? spawn, smile, surprise, abscondence, angry, outClip;

    AudioSource? audioSource;

    public void Spawn() { }

    public void In() { }

    public void Smile() { }

    public void Surprise(float seconds) { }

    public void Abscondence() { }

    public void Angry(int value) { }

    public void Out(int value) { }

    public IEnumerable<Wait> PostSmile() => PlayAfter(1.5f, smile);

    public IEnumerable<Wait> PostSurprise(float seconds) => PlayAfter(seconds, surprise);

    protected override void OnWake() => audioSource = Node.Get<AudioSource>();

    /// <summary>
    /// Nothing sounds until the routine is run and its wait is over. A node without an AudioSource
    /// still waits, then plays nothing.
    /// </summary>
    IEnumerable<Wait> PlayAfter(float seconds, SoundClip? clip)
    {
        yield return Wait.Seconds(seconds);
        audioSource?.PlayOneShot(clip);
    }
}
