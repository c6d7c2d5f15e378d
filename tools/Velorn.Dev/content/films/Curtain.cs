/*
 * Draws the transition that belongs to the film time in Now, which has to be set before each frame
 * is drawn. Draw picks the change nearest to that time and covers the picture more the closer it
 * is, so that a wipe shuts before its change and opens after it. An iris is a ring of triangles,
 * and a fade or flash is one translucent rectangle.
 */
using Velorn.Core.Screens;

namespace Velorn.Dev.Content.Films;

/// <summary>How one shot gives way to the next.</summary>
public enum Wipe
{
    Cut,
    Iris,
    Fade,
    Flash,
}

/// <summary>Covers the picture about the moments at which shots change, and at the film's two ends.</summary>
sealed class Curtain(Storyboard board) : Drawable
{
    const float HalfSeconds = 0.24f, Reach = 760;
    const int Segments = 96;

    /// <summary>
    /// The closing comes just before the end because the last frame does too: in a film of 10
    /// seconds at 24 frames a second that frame is at 9.958, and the change at 9.95 leaves it
    /// almost covered.
    /// </summary>
    readonly (float Time, Wipe Wipe)[] changes =
        [.. board.Shots.Select(shot => (shot.Start, shot.Opening)), (board.Seconds - 0.05f, board.Closing)];

    public float Now { get; set; }

    public override void Draw(Canvas canvas)
    {
        var (time, wipe) = changes.MinBy(change => Math.Abs(change.Time - Now));
        // 0 at the change itself and 1 from 0.24 seconds away; at 0.12 seconds the iris has a
        // radius of 380.
        var open = Math.Abs(time - Now) / HalfSeconds;
        if (open >= 1 || wipe == Wipe.Cut)
            return;
        if (wipe == Wipe.Iris)
            DrawIris(canvas, Reach * open);
        else
            canvas.Fill(Rect.Around(Vector2.Zero, Screen.Size),
                (wipe == Wipe.Fade ? Palette.Ink : Colour.White).WithAlpha(1 - open));
    }

    static void DrawIris(Canvas canvas, float radius)
    {
        static MeshPoint At(int segment, float distance)
        {
            var (sin, cos) = MathF.SinCos(segment * MathF.Tau / Segments);
            return new(new Vector3(cos, sin, 0) * distance, new(0.5f), Colour.White);
        }

        for (var i = 0; i < Segments; i++)
        {
            MeshPoint[] corners = [At(i, radius), At(i + 1, radius), At(i + 1, Reach), At(i, Reach)];
            canvas.Triangles(canvas.List.Atlas.Solid, corners, [0, 1, 2, 0, 2, 3], Palette.Night.Face);
        }
    }
}
