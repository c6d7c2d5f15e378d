namespace Velorn.Dev.Content.Sound;

/// <summary>One effect: a "sound" line and the layers under it. The notation is in content/sounds/README.md.</summary>
public sealed class Recipe
{
    /// <summary>In LUFS at the loudest moment: a little above the music.</summary>
    const double EffectLoudness = -18;

    const double CeilingDecibels = -8;
    const double RumbleHertz = 60;
    const double HissHertz = 9000;

    readonly List<SourceLine> lines;
    readonly double level;
    readonly double room;
    readonly double shift;
    readonly double leastSeconds;

    Recipe(SourceLine heading, IEnumerable<SourceLine> borrowed)
    {
        Name = heading.Word(0);
        lines = [heading, .. borrowed];
        level = heading.Number("level", 0);
        room = heading.Number("room", 0.25);
        shift = heading.Number("shift", 0);
        leastSeconds = heading.Number("lasts", 0);
        LoopSeconds = heading.Number("loop", 0);
        heading.RejectUnreadOptions();
    }

    public string Name { get; }

    /// <summary>0 for an effect that is played once.</summary>
    public double LoopSeconds { get; }

    /// <summary>Everything that decides how the effect sounds.</summary>
    public string Source => string.Join('\n', lines.Select(line => line.Text));

    public static List<Recipe> Load(string path)
    {
        var recipes = new List<Recipe>();
        foreach (var line in SourceLine.Split(File.ReadAllText(path), Path.GetFileName(path)))
        {
            if (line.Keyword == "sound")
                recipes.Add(new(line, line.Option("like") is { } model ? LayersOf(model, line) : []));
            else
                (recipes.LastOrDefault() ?? throw line.Error("a layer belongs under a 'sound' line")).lines.Add(line);
        }
        return recipes;

        IEnumerable<SourceLine> LayersOf(string name, SourceLine line) =>
            recipes.Find(recipe => recipe.Name == name)?.lines.Skip(1) ?? throw line.Error($"there is no '{name}' above");
    }

    public Wave Render()
    {
        // Seeded by the name, so that an effect comes out the same whatever is rendered beside it.
        var random = new Random(Name.Aggregate(0, (seed, letter) => seed * 31 + letter));
        var mix = Wave.Silence(1);
        foreach (var line in lines.Skip(1))
            Layer.Read(line).AddTo(mix, shift, random);
        mix.Add(Room.Echo(mix), gain: room);
        mix.HighPass(RumbleHertz);
        mix.LowPass(HissHertz);

        if (LoopSeconds > 0)
            mix.FoldInto(LoopSeconds);
        else
            mix.TrimTail();
        mix.Add(Wave.Silence(1, leastSeconds));
        mix.Scale(Wave.Gain(EffectLoudness + level - Loudness.Loudest(mix)));
        Limiter.Hold(mix, Wave.Gain(CeilingDecibels), releaseSeconds: 0.01, loops: LoopSeconds > 0);
        return mix;
    }
}
