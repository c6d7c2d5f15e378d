namespace Velorn.Stages;

/// <summary>A prop that the hero walks up to and slides or rotates.</summary>
public sealed class ActionConsumer : AnimatorObject
{
    public SoundClip? audioClip1, audioClip2;

    Vector3 initPosition;

    /// <summary>Where the hero stands to operate it. One at the world's origin has not been placed.</summary>
    public required Node triggerObject { get; init; }

    public override void Play()
    {
        base.Play();
        var speaker = Node.Get<AudioSource>() ?? Node.Attach(new AudioSource());
        speaker.PlayOneShot(audioClip1);
        speaker.PlayOneShot(audioClip2);
    }

    public override void Reset()
    {
        base.Reset();
        Node.Position = initPosition;
    }

    protected override void OnWake()
    {
        base.OnWake();
        initPosition = Node.Position;
    }
}
