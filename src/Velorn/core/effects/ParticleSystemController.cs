namespace Velorn.Core.Effects;

/// <summary>Starts or stops its node's particles on the first frame, and later on request.</summary>
public sealed class ParticleSystemController : Component
{
    /// <summary>What the particles are told to do.</summary>
    public enum Status
    {
        Play,
        Stop,
        Pause,
    }

    public bool includeChildren { get; init; } = true;

    public bool playAutomatically { get; init; }

    public Particles _ParticleSystem => field ??= Node.Need<Particles>();

    public Status ParticleStatus
    {
        get;
        set
        {
            field = value;
            if (value == Status.Play)
                _ParticleSystem.Play(includeChildren);
            else if (value == Status.Stop)
                _ParticleSystem.Halt(includeChildren);
            else
                _ParticleSystem.Pause(includeChildren);
        }
    } = Status.Stop;

    protected override void OnFirstFrame() => ParticleStatus = playAutomatically ? Status.Play : Status.Stop;
}
