using Velorn.Desktop;
using Velorn.Dev.Content.Sound;

namespace Velorn.Dev.Content.Films;

/// <summary>A film as it is written, with all its times in seconds. The notation is in content/films/README.md.</summary>
public sealed class Storyboard
{
    public static readonly string PictureFolder = Path.Combine(Folders.Root, "content", "pictures");

    readonly List<Shot> shots = [];
    readonly List<SourceLine> lines;
    readonly string scoreText;
    readonly string target;

    public Storyboard(string path)
    {
        (Name, lines) = (Path.GetFileNameWithoutExtension(path), [.. LinesOf(path)]);
        var head = lines[0].Keyword == "film" ? lines[0] : throw lines[0].Error("a storyboard begins with 'film'");
        var scoreFile = Path.Combine(Path.GetDirectoryName(path)!, (head.Option("score") ?? Name) + ".score");
        (target, scoreText) = (head.Word(0), File.ReadAllText(scoreFile));
        Score = Score.Parse(scoreText, Path.GetFileName(scoreFile));
        Unit = head.Option("beats") is { } beats ? (float)(Score.BarSeconds / head.ToNumber(beats)) : 1;
        Seconds = (float)head.Number("seconds", Score.Seconds + 1);
        Closing = head.Choice("close", Wipe.Iris);
        Crf = (int)head.Number("crf", 28);
        head.RejectUnreadOptions();

        foreach (var line in lines.Skip(1).Where(line => !Verse.Languages.Contains(line.Keyword)))
        {
            if (line.Keyword == "shot")
                shots.Add(new Shot(line, Unit));
            else
                (shots.LastOrDefault() ?? throw line.Error("this belongs in a shot")).Take(line);
        }

        Verses = Verse.Fit([.. lines.Where(line => Verse.Languages.Contains(line.Keyword))], Score);
    }

    public string Name { get; }
    public Score Score { get; }
    public float Seconds { get; }

    /// <summary>The seconds that a 1 stands for in its times: a second or a beat.</summary>
    public float Unit { get; }

    /// <summary>The encoder's rate factor: a higher one makes a smaller, softer film.</summary>
    public int Crf { get; }

    public Wipe Closing { get; }
    public IReadOnlyList<Shot> Shots => shots;

    /// <summary>The sung lines in every language; none unless it is a song.</summary>
    public IReadOnlyList<Verse> Verses { get; }

    /// <summary>One film is made for each.</summary>
    public IEnumerable<string> Languages => Verses.Select(verse => verse.Language).Distinct().DefaultIfEmpty("en");

    /// <summary>Its lines, its sketches, its score and the pictures under content/ that it names.</summary>
    public string Source
    {
        get
        {
            var played = lines.Concat(shots.SelectMany(shot => shot.Borrowed)).ToList();
            var words = played.SelectMany(line => line.Words).ToHashSet();
            var pictures = Directory.GetFiles(PictureFolder, "*.svg", SearchOption.AllDirectories)
                .Where(file => words.Contains(Path.GetFileNameWithoutExtension(file))).Order(StringComparer.Ordinal);
            return string.Concat([.. played.Select(line => line.Text), scoreText, .. pictures.Select(File.ReadAllText)]);
        }
    }

    public static IEnumerable<string> Files =>
        Directory.GetFiles(Path.Combine(Folders.Root, "content"), "*.film", SearchOption.AllDirectories).Order();

    /// <summary>Those whose names contain the text, or all.</summary>
    public static List<Storyboard> Named(string? part) =>
    [
        .. from file in Files
           where Path.GetFileNameWithoutExtension(file).Contains(part ?? "")
           select new Storyboard(file),
    ];

    public string TargetIn(string language) =>
        Path.Combine(Folders.Root, language == "ko" ? target[..^4] + "_kr.mp4" : target);

    static IEnumerable<SourceLine> LinesOf(string path) =>
        SourceLine.Split(File.ReadAllText(path), Path.GetFileName(path)).SelectMany(line =>
            line.Keyword == "use" ? LinesOf(Path.Combine(Path.GetDirectoryName(path)!, line.Word(0) + ".set")) : [line]);
}
