/*
 * Makes the stars of a clear and the sockets beneath them from one table of places, so the two
 * line up. Each star carries its own delay and tweens; a caller only shows it, replays the tweens
 * and is told through a callback when it lands.
 */
using Velorn.Core.Screens;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Stages.Screens;

/// <summary>The three stars of a clear, which are stamped into their sockets one after the other when they are shown.</summary>
public static class StampedStars
{
    /// <summary>
    /// AllStars is three intervals, 0.9 seconds, and the clear screen's grade effect fades in over
    /// that time.
    /// </summary>
    public const float FirstStarDelay = 0.4f, StarInterval = 0.3f, AllStars = 3 * StarInterval;

    /// <summary>The middle star stands higher and larger.</summary>
    static readonly (Vector2 Place, float Scale, float Angle)[] StarPlaces =
        [(new(-138, 196), 0.92f, 14), (new(0, 226), 1.16f, 0), (new(138, 196), 0.92f, -14)];

    public static Node Sockets() =>
        Group("Sockets",
            StarPlaces.Select(s => Picture("Socket", "clear_star_socket").At(s.Place).Scaled(s.Scale).Turned(s.Angle)));

    public static List<Node> Stars(Action onLanded) => [.. StarPlaces.Select((_, index) => Star(index, onLanded))];

    static Node Star(int index, Action onLanded)
    {
        var (place, scale, angle) = StarPlaces[index];
        // The stars start at 0.4, 0.7 and 1.0 seconds.
        var delay = FirstStarDelay + index * StarInterval;
        var sparks = new Particles
        {
            Pictures = ["fx_sparkle"],
            PlayOnEnable = false,
            Life = (0.4f, 0.7f),
            Width = (16, 34),
            Speed = (260, 480),
            Drag = 4,
        };
        // Runs when the scaling ends. The sparks do not play on enable, so they burst only now, at
        // the moment of the stamp.
        void Land()
        {
            onLanded();
            sparks.Emit(14);
        }

        // Names count from 1. The star shrinks from 2.6 to its socket's scale, which looks like a
        // stamp coming down.
        return Picture($"Star_{index + 1}", "clear_star").At(place).Turned(angle).Holding(Group("Sparks").With(sparks)).With(
            new TweenScale { From = 2.6f, To = scale, Seconds = 0.22f, Delay = delay, Easing = Easing.In, Finished = Land },
            new TweenAlphaEx { From = 0, Seconds = 0.15f, Delay = delay },
            new Sway { Rock = 4, Phase = index / 3f });
    }
}
