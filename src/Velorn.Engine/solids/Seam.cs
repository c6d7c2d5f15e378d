namespace Velorn.Engine.Solids;

/// <summary>A short stroke of ink on a shape, seen from the side that <paramref name="Normal"/> points to.</summary>
public readonly record struct Seam(Vector3 From, Vector3 To, Vector3 Normal)
{
    const float SamePlace = 0.002f, MostStray = 0.01f;

    /// <summary>The same lines in fewer strokes: those that continue each other nearly straight become one.</summary>
    internal static List<Seam> Simplified(IEnumerable<Seam> seams)
    {
        var strokes = new List<Seam>();
        foreach (var seam in seams)
        {
            var stroke = seam;
            for (var i = strokes.Count - 1; i >= 0; i--)
            {
                if ((stroke.Continued(strokes[i]) ?? stroke.Reversed.Continued(strokes[i])) is not { } longer)
                    continue;
                stroke = longer;
                strokes.RemoveAt(i);
            }

            strokes.Add(stroke);
        }

        return strokes;
    }

    Seam Reversed => new(To, From, Normal);

    Seam? Continued(Seam next)
    {
        if (Vector3.Distance(To, next.To) < SamePlace)
            next = next.Reversed;
        if (Vector3.Distance(To, next.From) >= SamePlace)
            return null;
        var (whole, part) = (next.To - From, To - From);
        var isStraight = whole.Length() >= part.Length() && Vector3.Cross(part, whole).Length() <= MostStray * whole.Length();
        return isStraight && Vector3.Dot(Normal, next.Normal) > 0.9f
            ? new(From, next.To, Vector3.Normalize(Normal + next.Normal)) : null;
    }
}
