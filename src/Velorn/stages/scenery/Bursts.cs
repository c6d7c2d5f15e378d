/*
 * Each effect is one call to Throw, which builds a particle node from the given picture, count,
 * speeds and pull, places it in the world and schedules its removal. Callers keep nothing and need
 * no clean-up. Splash alone uses the returned node, to hang a second picture on it.
 */
namespace Velorn.Stages.Scenery;

/// <summary>Effects that play once at a place in the world and then remove themselves.</summary>
public static class Bursts
{
    /// <summary>
    /// Has to outlast the longest particle life, 0.85 seconds, and the splash crown's 0.6, because
    /// both end with the node.
    /// </summary>
    const float Lifetime = 1.3f;

    public static void Splash(Node? parent, Vector3 position)
    {
        var burst = Throw(parent, position, "fx_drop", count: 14, width: (0.5f, 1), speed: (9, 19), spread: 35, gravity: 36);
        var crown = burst.Add(Landscape.Picture("fx_splash"));
        // The height follows half a sine wave, from nothing up to 1.3 at half time and back, while
        // the width grows steadily from 0.6 to 1.3.
        Tween.Over(crown, 0.6f, t => crown.Scaled(0.6f + 0.7f * t, 1.3f * MathF.Sin(t * MathF.PI)).Faded(1 - t * t));
    }

    public static void Dust(Node? parent, Vector3 position) =>
        Throw(parent, position, "fx_dust", count: 7, width: (1, 1.8f), speed: (3, 7), spread: 88, gravity: 0, drag: 4);

    public static void Clods(Node? parent, Vector3 position) =>
        Throw(parent, position, "fx_clod", count: 9, width: (0.5f, 1), speed: (8, 15), spread: 50, gravity: 36);

    /// <summary>
    /// A spread of 180 gives directions from -90 to 270 degrees, a full circle.
    /// </summary>
    public static void Sparkles(Node? parent, Vector3 position) =>
        Throw(parent, position, "fx_sparkle", count: 12, width: (0.7f, 1.5f), speed: (6, 13), spread: 180, gravity: 0, drag: 4);

    public static void Stars(Node? parent, Vector3 position) =>
        Throw(parent, position, "fx_star", count: 7, width: (0.8f, 1.3f), speed: (7, 12), spread: 70, gravity: 18);

    /// <param name="spread">Degrees to either side of straight up.</param>
    static Node Throw(
        Node? parent, Vector3 position, string picture, int count, Spread width, Spread speed,
        float spread, float gravity, float drag = 0)
    {
        var burst = new Node("Burst").Ordered(SceneryOrder.Bursts).With(new Particles
        {
            Pictures = [picture],
            Burst = count,
            Life = (0.5f, 0.85f),
            Width = width,
            Speed = speed,
            Direction = (90 - spread, 90 + spread),
            Gravity = new(0, -gravity),
            Drag = drag,
        });
        Template.Spawn(burst, parent).WorldPosition = position;
        // The empty step makes this tween a plain timer.
        Tween.Over(burst, Lifetime, _ => { }).Then(burst.Destroy);
        return burst;
    }
}
