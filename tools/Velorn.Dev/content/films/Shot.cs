/*
 * Reads the lines of one shot into a cast of roles and a list of timed cues. Storyboard passes
 * each line to Take, which sorts it by its first characters: a time starts a cue, "do" calls a
 * sketch, and anything else adds roles. Sketch lines go back through Take, so sketches may call
 * others, and their delays add up. Roles must be taken before the cues that name them, because
 * names are looked up at once.
 */
using Velorn.Dev.Content.Sound;

namespace Velorn.Dev.Content.Films;

/// <summary>One member of a shot's cast: copy number <c>Index</c> of the row that its line describes.</summary>
public sealed record Role(string Name, string Row, int Index, SourceLine Line);

/// <summary>Something that one actor does, in seconds from the film's start.</summary>
public sealed record Cue(float Time, string Actor, SourceLine Line)
{
    public string Verb => Line.Word(1);

    /// <summary>The effect that is heard with it, if any.</summary>
    public string? Sound => Actor == "sound" ? Line.Word(1) : Line.Option("sound");
}

/// <summary>A stretch of a film with a set and a cast of its own.</summary>
public sealed class Shot
{
    /// <summary>
    /// Names that cues may use although no role in the cast bears them.
    /// </summary>
    static readonly string[] Crew = ["camera", "sound"];

    readonly List<Role> cast = [];
    readonly List<Cue> cues = [];
    readonly float unit;

    public Shot(SourceLine line, float unit)
    {
        this.unit = unit;
        Start = (float)line.ToNumber(line.Word(0)) * unit;
        Opening = line.Choice("open", Wipe.Iris);
        Focus = line.Point("at") ?? Vector2.Zero;
        Zoom = line.Real("zoom", 1);
        // This has to follow the reading of every option above, or a valid one would count as
        // unread.
        line.RejectUnreadOptions();
    }

    public float Start { get; }
    public Wipe Opening { get; }

    /// <summary>Where the camera looks at first.</summary>
    public Vector2 Focus { get; }

    public float Zoom { get; }
    public IReadOnlyList<Role> Cast => cast;
    /// <summary>
    /// The sort is stable, so cues at the same time stay in the order in which they were taken.
    /// </summary>
    public IEnumerable<Cue> Cues => cues.OrderBy(cue => cue.Time);

    /// <summary>The lines that it has taken from sketches.</summary>
    public List<SourceLine> Borrowed { get; } = [];

    /// <summary>
    /// The delay is in the storyboard's own units, like the times in the lines, and TakeCues turns
    /// the sum into seconds.
    /// </summary>
    public void Take(SourceLine line, float delay = 0)
    {
        if (line.Keyword == "do")
            TakeSketch(line, line.Word(0), delay);
        else if (!char.IsDigit(line.Keyword[0]))
            TakeRoles(line);
        else if (line.Word(0) != "do")
            TakeCues(line, delay);
        else
            TimesOf(line).ToList().ForEach(time => TakeSketch(line, line.Word(1), delay + time));
    }

    /// <summary>Reads "2", "2,3.5" or "0..6/2".</summary>
    static IEnumerable<float> TimesOf(SourceLine line)
    {
        foreach (var run in line.Keyword.Split(','))
        {
            var numbers = Array.ConvertAll(run.Split(["..", "/"], StringSplitOptions.None), text => (float)line.ToNumber(text));
            // "2" gives first and last 2 and so a single time, "0..3" steps by 1, and "0..6/2"
            // gives 0, 2, 4 and 6. The small allowance below keeps the last time when a step such
            // as 0.1 doesn't add up exactly.
            var (first, last, step) = (numbers[0], numbers[Math.Min(1, numbers.Length - 1)], numbers.Length > 2 ? numbers[2] : 1);
            for (var i = 0; first + i * step <= last + 0.001f; i++)
                yield return first + i * step;
        }
    }

    void TakeSketch(SourceLine call, string name, float delay)
    {
        foreach (var line in Sketch.LinesFor(call, name))
        {
            // Kept so that Storyboard.Source includes them, and a changed sketch makes the film
            // render again.
            Borrowed.Add(line);
            Take(line, delay);
        }
    }

    void TakeRoles(SourceLine line)
    {
        var isListed = line.Keyword is "picture" or "prop" or "text" or "title";
        var row = line.Option("as") ?? (isListed ? line.Word(0) : line.Keyword);
        // A listed kind gets one copy for each word: "picture apple pear" makes apple1 and apple2,
        // both of the row "apple", or fruit1 and fruit2 with as=fruit. A single copy keeps the
        // bare name.
        var copies = (int)line.Number("copies", isListed ? line.Words.Count : 1);
        for (var i = 0; i < copies; i++)
            cast.Add(new(copies == 1 ? row : $"{row}{i + 1}", row, i, line));
    }

    void TakeCues(SourceLine line, float delay)
    {
        var actors = line.Word(0).Split(',').SelectMany(name => ActorsNamed(name, line)).ToList();
        // Actors follow one another by this much: three of them at time 2 with every=0.5 act at 2,
        // 2.5 and 3.
        var lag = line.Real("every", 0);
        foreach (var time in TimesOf(line))
            cues.AddRange(actors.Select((actor, i) => new Cue(Start + (delay + time + i * lag) * unit, actor, line)));
    }

    /// <summary>
    /// A role's own name wins over a row's, and a row stands for all its members. For "portal/door"
    /// only the part before the slash is checked here, and the whole name is kept in the cue.
    /// </summary>
    List<string> ActorsNamed(string name, SourceLine line) =>
        Crew.Contains(name) || cast.Exists(role => role.Name == name.Split('/')[0]) ? [name]
        : cast.FindAll(role => role.Row == name) is { Count: > 0 } row ? row.ConvertAll(role => role.Name)
        : throw line.Error($"'{name}' is not in this shot's cast");
}
