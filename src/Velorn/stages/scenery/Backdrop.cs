namespace Velorn.Stages.Scenery;

/// <summary>A land's sky and far country. It fills the view of whichever camera draws it, however that moves and zooms.</summary>
/// <param name="outlook">Each number shows another stretch of the same country.</param>
public sealed class Backdrop(Land land, Daylight daylight, int outlook) : Drawable
{
    const float HalfWidth = Screen.Width / 2f, HalfHeight = Screen.Height / 2f;

    /// <summary>The heights in the view between which the horizon stays, so that some hills and some sky always show.</summary>
    const float LowestHorizon = -250, HighestHorizon = 40;

    /// <summary>Up to this height every land's bands are solid, and need no sky behind them.</summary>
    const float SkyRise = 68;

    const float HazeAbove = 150, HazeBelow = 40;

    /// <summary>The world units below the horizon from which ground and water hide everything.</summary>
    const float Bedrock = 2;

    /// <summary>From the back: how far above the horizon each band begins, and its share of the ground's motion.</summary>
    static readonly (string Piece, float Rise, float Pace)[] BandPlaces =
        [("far", 48, 0.08f), ("mid", 8, 0.2f), ("near", -30, 0.42f)];

    static readonly Rect Everything = Across(-HalfHeight, HalfHeight);

    readonly LandLook look = land.Look();
    readonly Art? depth = Art.Named(land.Picture("depth"));
    readonly Art?[] bands = [.. BandPlaces.Select(band => Art.Named(land.Picture(band.Piece)))];

    readonly (Art? Sky, Vector2 Sun, Colour Tint) hour = daylight switch
    {
        Daylight.Dawn => (Art.Named("dawn_sky"), new(-400, 170), new(1, 0.94f, 0.98f)),
        Daylight.Dusk => (Art.Named("dusk_sky"), new(470, 205), new(1, 0.92f, 0.88f)),
        _ => (Art.Named(land.Picture("sky")), new(430, 236), Colour.White),
    };

    float seconds;

    /// <summary>The only gaps in the ground, in world units. Unset, anything below the horizon may show.</summary>
    public (float Left, float Right)[]? Chasms { get; set; }

    public override void Draw(Canvas canvas)
    {
        var view = canvas.Camera.View;
        var unitsPerPixel = view.Height / Screen.Height;
        var offset = (view.Centre - Node.WorldPosition.XY()) / unitsPerPixel;
        var horizon = Math.Clamp(-offset.Y, LowestHorizon, HighestHorizon);
        canvas.Place(Matrix4x4.CreateScale(unitsPerPixel) with { Translation = view.Centre.WithZ() });

        // Seen from afar the way is small, so the country behind it shrinks and pales to leave it in front.
        var distance = Numbers.Clamp01(2 * (1 - Node.WorldScale.X / unitsPerPixel / Landscape.PixelsPerUnit));
        var scale = float.Lerp(1, 0.8f, distance);

        // Each layer ends just behind the next: painting the same pixels twice is what makes a slow machine stutter.
        DrawGradient(canvas, hour.Sky, Across(horizon + SkyRise * scale, HalfHeight), Everything, Colour.White);
        if (look.Light is { } light)
            DrawAround(canvas, light, hour.Sun, new Vector2(1 + 0.03f * MathF.Sin(seconds * 1.5f)), Colour.White);
        DrawDrifters(canvas, offset.X, inFront: false);
        for (var i = 0; i < bands.Length; i++)
        {
            var shift = offset.X * BandPlaces[i].Pace + outlook * (i + 1) * 290;
            DrawBand(canvas, bands[i], horizon + BandPlaces[i].Rise * scale, shift, scale);
        }

        DrawDepth(canvas, Across(-HalfHeight, horizon + BandPlaces[^1].Rise * scale + 2), view);
        if (distance > 0.1f)
            DrawHaze(canvas, horizon, (look.Haze * hour.Tint).WithAlpha(0.6f * (distance - 0.1f)));
        DrawDrifters(canvas, offset.X, inFront: true);
        if (look.Roof is { } name && Art.Named(name) is { } roof)
            DrawBand(canvas, roof, HalfHeight - roof.Size.Y, offset.X * BandPlaces[^1].Pace, scale: 1);
    }

    protected override void OnAnimate() => seconds += Time.Delta;

    static Rect Across(float bottom, float top) => new(new(-HalfWidth, bottom), new(HalfWidth, top));

    static void DrawGradient(Canvas canvas, Art? art, Rect area, Rect window, Colour tint)
    {
        if (art is null || area.Intersect(window) is not { IsEmpty: false } shown)
            return;
        var share = new Rect((shown.Min - area.Min) / area.Size, (shown.Max - area.Min) / area.Size);
        canvas.Quad(canvas.RasterOf(art, art.Size).Patch.Piece(share), shown, tint);
    }

    static void DrawHaze(Canvas canvas, float horizon, Colour haze)
    {
        canvas.Quad(canvas.List.Atlas.Solid, Across(horizon, horizon + HazeAbove), top: haze.WithAlpha(0), bottom: haze);
        canvas.Quad(canvas.List.Atlas.Solid, Across(horizon - HazeBelow, horizon), top: haze, bottom: haze.WithAlpha(0));
    }

    static void DrawAround(Canvas canvas, string picture, Vector2 centre, Vector2 scale, Colour tint)
    {
        if (Art.Named(picture) is { } art)
            canvas.Picture(art, Rect.Around(centre, art.Size * scale), tint);
    }

    void DrawDepth(Canvas canvas, Rect area, Rect view)
    {
        var pixels = Screen.Height / view.Height;
        var bedrock = Chasms is null ? -HalfHeight : (Node.WorldPosition.Y - Bedrock - view.Centre.Y) * pixels;
        DrawGradient(canvas, depth, area, Across(bedrock, HalfHeight), hour.Tint);
        foreach (var (left, right) in Chasms ?? [])
        {
            var gap = new Rect(new((left - view.Centre.X) * pixels, -HalfHeight), new((right - view.Centre.X) * pixels, bedrock));
            DrawGradient(canvas, depth, area, gap, hour.Tint);
        }
    }

    void DrawBand(Canvas canvas, Art? art, float bottom, float shift, float scale)
    {
        if (art is null)
            return;
        var size = art.Size * scale;
        for (var left = (-HalfWidth - Numbers.Wrap(shift, art.Size.X)) * scale - size.X; left < HalfWidth; left += size.X)
            canvas.Picture(art, new Rect(left, bottom, size.X, size.Y), hour.Tint);
    }

    void DrawDrifters(Canvas canvas, float viewX, bool inFront)
    {
        for (var kind = 0; kind < look.Drifters.Length; kind++)
        {
            var flock = look.Drifters[kind];
            for (var i = 0; flock.InFront == inFront && i < flock.Count; i++)
            {
                var (centre, scale, opacity) = flock.Pose(i, seed: 1000 * outlook + 100 * (int)land + 10 * kind, seconds, viewX);
                DrawAround(canvas, flock.Picture, centre, scale, hour.Tint.WithAlpha(opacity));
            }
        }
    }
}
