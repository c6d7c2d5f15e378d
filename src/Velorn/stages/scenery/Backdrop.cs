namespace Velorn.Stages.Scenery;

/// <summary>A land's sky and far country. It fills the view of whichever camera draws it, however that moves and zooms.</summary>
public sealed class Backdrop(Land land) : Drawable
{
    const float HalfWidth = Screen.Width / 2f, HalfHeight = Screen.Height / 2f;

    /// <summary>The heights in the view between which the horizon stays, so that some hills and some sky always show.</summary>
    const float LowestHorizon = -250, HighestHorizon = 40;

    /// <summary>From the back: how far above the horizon each band begins, and its share of the ground's motion.</summary>
    static readonly (string Piece, float Rise, float Pace)[] BandPlaces = [("far", 48, 0.08f), ("mid", 8, 0.2f), ("near", -30, 0.42f)];

    static readonly Vector2 LightPlace = new(430, 236);

    readonly LandLook look = land.Look();
    readonly Art? sky = Art.Named(land.Picture("sky"));
    readonly Art? depth = Art.Named(land.Picture("depth"));
    readonly Art?[] bands = [.. BandPlaces.Select(band => Art.Named(land.Picture(band.Piece)))];
    float seconds;

    public override void Draw(Canvas canvas)
    {
        var view = canvas.Camera.View;
        var unitsPerPixel = view.Height / Screen.Height;
        var offset = (view.Centre - Node.WorldPosition.XY()) / unitsPerPixel;
        var horizon = Math.Clamp(-offset.Y, LowestHorizon, HighestHorizon);
        canvas.Place(Matrix4x4.CreateScale(unitsPerPixel) with { Translation = view.Centre.WithZ() });

        // Each layer ends just behind the next: painting the same pixels twice is what makes a slow machine stutter.
        DrawAcross(canvas, sky, horizon + BandPlaces[0].Rise, HalfHeight);
        if (look.Light is { } light)
            DrawAround(canvas, light, LightPlace, new Vector2(1 + 0.03f * MathF.Sin(seconds * 1.5f)), 1);
        DrawDrifters(canvas, offset.X, inFront: false);
        for (var i = 0; i < bands.Length; i++)
            DrawBand(canvas, bands[i], horizon + BandPlaces[i].Rise, offset.X * BandPlaces[i].Pace);
        DrawAcross(canvas, depth, -HalfHeight, horizon + BandPlaces[^1].Rise + 2);
        DrawDrifters(canvas, offset.X, inFront: true);
        if (look.Roof is { } name && Art.Named(name) is { } roof)
            DrawBand(canvas, roof, HalfHeight - roof.Size.Y, offset.X * BandPlaces[^1].Pace);
    }

    protected override void OnAnimate() => seconds += Time.Delta;

    void DrawAcross(Canvas canvas, Art? art, float bottom, float top)
    {
        if (art is not null)
            canvas.Quad(canvas.RasterOf(art, art.Size).Patch, new Rect(new(-HalfWidth, bottom), new(HalfWidth, top)), Colour);
    }

    void DrawBand(Canvas canvas, Art? art, float bottom, float shift)
    {
        if (art is null)
            return;
        var (width, top) = (art.Size.X, bottom + art.Size.Y);
        for (var left = -HalfWidth - Numbers.Wrap(shift, width); left < HalfWidth; left += width)
            canvas.Picture(art, new Rect(new(left, bottom), new(left + width, top)), Colour);
    }

    void DrawDrifters(Canvas canvas, float viewX, bool inFront)
    {
        for (var kind = 0; kind < look.Drifters.Length; kind++)
        {
            var flock = look.Drifters[kind];
            for (var i = 0; flock.InFront == inFront && i < flock.Count; i++)
            {
                var (centre, scale, opacity) = flock.Pose(i, seed: 100 * (int)land + 10 * kind, seconds, viewX);
                DrawAround(canvas, flock.Picture, centre, scale, opacity);
            }
        }
    }

    void DrawAround(Canvas canvas, string picture, Vector2 centre, Vector2 scale, float opacity)
    {
        if (Art.Named(picture) is { } art)
            canvas.Picture(art, Rect.Around(centre, art.Size * scale), Colour.WithAlpha(Alpha * opacity));
    }
}
