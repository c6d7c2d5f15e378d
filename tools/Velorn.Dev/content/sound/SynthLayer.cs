namespace Velorn.Dev.Content.Sound;

/// <summary>A layer made from nothing, with a length and a shape of loudness over that length.</summary>
abstract class SynthLayer : Layer
{
    const double EdgeSeconds = 0.003;

    static readonly Dictionary<string, Func<double, double>> Shapes = new()
    {
        ["pluck"] = progress => Math.Exp(-4 * progress) * (1 - progress * progress),
        ["swell"] = progress => Math.Pow(Math.Sin(Math.PI * progress), 1.5),
        ["rise"] = progress => progress * Math.Min(1, (1 - progress) * 8),
        ["hold"] = progress => Math.Sin(Math.PI / 2 * Math.Min(1, Math.Min(progress * 8, (1 - progress) * 3.5))),
        ["steady"] = _ => 1,
    };

    readonly Func<double, double> shape;
    readonly Curve flutter;
    readonly double flutterDepth;

    protected SynthLayer(SourceLine line, string usualShape) : base(line)
    {
        var name = line.Option("shape") ?? usualShape;
        shape = Shapes.GetValueOrDefault(name) ?? throw line.Error($"there is no shape '{name}'");
        IsSteady = name == "steady";
        Frames = Wave.FramesIn(line.Number("for", 0.2));
        flutter = line.Curve("flutter", 0);
        flutterDepth = line.Number("depth", 0.7);
    }

    protected int Frames { get; }

    /// <summary>A steady layer fills a loop from end to end, so it has no edges to soften.</summary>
    protected bool IsSteady { get; }

    /// <summary>The gain of each frame.</summary>
    protected double[] Envelope()
    {
        var gains = new double[Frames];
        var cycles = 0.0;
        for (var i = 0; i < Frames; i++)
        {
            var progress = (double)i / Frames;
            var edge = IsSteady ? 1 : Math.Min(1, Math.Min(i, Frames - 1 - i) / (EdgeSeconds * Wave.Rate));
            cycles += flutter.At(progress) / Wave.Rate;
            gains[i] = shape(progress) * edge * (1 - flutterDepth * (0.5 - 0.5 * Math.Cos(Math.Tau * cycles)));
        }
        return gains;
    }
}
