/*
 * Defines the particle effects and the bare control node that plays effects in turn. EffectManager
 * creates the control by its path, while each particle effect passes its settings to Effect, which
 * pairs them with a controller that starts them on the first frame.
 */
namespace Velorn.Core.Effects;

/// <summary>The effects of the table, sized for a model a few units tall that stands on the node.</summary>
static class EffectTemplates
{
    [Template("ARPrefab/effectControl")]
    static Node Control() => new Node("effectControl").With(new EffectControl());

    [Template("EffectPrefab/puff")]
    static Node Puff() => Effect("puff", new()
    {
        Pictures = ["fx_dust"], Burst = 14, Area = new(2, 0.4f), Direction = (0, 180), Speed = (2, 5), Drag = 3,
        Life = (0.4f, 0.7f), Width = (0.8f, 1.4f), Growth = 1.6f,
    });

    [Template("EffectPrefab/stars")]
    static Node Stars() => Effect("stars", new()
    {
        Pictures = ["fx_star"], Burst = 16, Direction = (50, 130), Speed = (5, 9), Gravity = new(0, -9),
        Life = (0.8f, 1.1f), Width = (0.4f, 0.8f), Spin = (-240, 240),
    });

    /// <summary>
    /// Loops instead of bursting once, so it ends only when its node is removed or its particles
    /// are told to stop.
    /// </summary>
    [Template("EffectPrefab/sparkles")]
    static Node Sparkles() => Effect("sparkles", new()
    {
        Pictures = ["fx_sparkle"], Rate = 7, Loop = true, Area = new(4, 0.6f), Direction = 90, Speed = (1, 2.4f),
        Life = (1, 1.8f), Width = (0.3f, 0.6f), Growth = 0.4f,
    });

    /// <summary>
    /// Without playAutomatically the controller would stop the particles on its first frame.
    /// </summary>
    static Node Effect(string name, Particles particles) =>
        new Node(name).With(particles, new ParticleSystemController { playAutomatically = true });
}
