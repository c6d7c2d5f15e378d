using Velorn.Dev.Commands;
using Velorn.Dev.Driving;

namespace Velorn.Dev.Touring;

/// <summary>
/// Marks a static <c>void Visit(Tour)</c> as a chapter of the tour. Its pictures go into a folder of that name.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class TourAttribute(string chapter) : Attribute
{
    public string Chapter => chapter;
}

/// <summary>One chapter's walk through the game, taking pictures on the way.</summary>
/// <param name="language">The language that its games are launched in.</param>
/// <param name="keep">Receives each picture with its name, and the game as it then stands if the picture is of one.</param>
public sealed class Tour(string language, Action<string, Bitmap, Playthrough?> keep)
{
    public static IEnumerable<(string Name, Action<Tour> Visit)> Chapters =>
        typeof(Tour).Assembly.MethodsMarked<TourAttribute>()
            .Select(chapter => (chapter.Mark.Chapter, chapter.Method.CreateDelegate<Action<Tour>>()))
            .OrderBy(chapter => chapter.Chapter);

    public string Language => language;

    /// <summary>Has the last word on how each of the chapter's games is launched.</summary>
    public Func<Setup, Setup> Adjust { get; init; } = setup => setup;

    public Playthrough Launch(Setup? setup = null) => new(Adjust((setup ?? new Setup()) with { Language = language }));

    public Playthrough LaunchEmpty() => Launch(new Setup { Empty = true });

    public void Shot(Playthrough game, string name, bool withDock = false) => keep(name, game.Shot(withDock), game);

    /// <summary>Motion as one picture: <paramref name="frames"/> views of an area, spread over the next seconds.</summary>
    public void Strip(Playthrough game, string name, float seconds, int frames = 8, Rect? area = null)
    {
        var cut = area ?? Screen.Area;
        var views = new List<(string, Bitmap)>();
        for (var i = 0; i < frames; i++)
        {
            var view = game.Shot(withDock: true).Cut((int)cut.Min.X, (int)cut.Min.Y, (int)cut.Width, (int)cut.Height);
            views.Add(($"{i * seconds / frames:0.00} s", view));
            game.Wait(seconds / frames);
        }

        Keep(name, ContactSheet.Of(views));
    }

    /// <summary>Adds a picture that was made in some other way.</summary>
    public void Keep(string name, Bitmap picture) => keep(name, picture, null);

    [Command("tour", "DIR [CHAPTER] [--lang CODE]", "a PNG of every screen, overlay and stage, and contact sheets of them")]
    static void Run(Arguments arguments)
    {
        var (language, folder, only) = (arguments.Language(), arguments.Next(), arguments.NextIfAny());
        arguments.End();
        var chapters = Chapters.Where(chapter => chapter.Name.StartsWith(only ?? "", StringComparison.Ordinal)).ToList();
        if (chapters.Count == 0)
            throw new Desktop.AdviceException(
                $"The chapters are: {string.Join(", ", Chapters.Select(chapter => chapter.Name))}.");
        Parallel.ForEach(chapters, new ParallelOptions { MaxDegreeOfParallelism = 4 }, chapter =>
            Write(chapter.Name, chapter.Visit, language, folder));
    }

    static void Write(string chapter, Action<Tour> visit, string language, string folder)
    {
        const int PerSheet = 12;
        var chapterFolder = Directory.CreateDirectory(Path.Combine(folder, chapter)).FullName;
        var (sheet, sheets) = (new List<(string, Bitmap)>(), 0);
        visit(new Tour(language, (name, picture, _) =>
        {
            File.WriteAllBytes(Path.Combine(chapterFolder, $"{name}.png"), picture.ToPng());
            sheet.Add((name, picture));
            if (sheet.Count == PerSheet)
                WriteSheet();
        }));
        if (sheet.Count > 0)
            WriteSheet();

        void WriteSheet()
        {
            var file = Path.Combine(folder, $"{chapter}-{++sheets}.png");
            File.WriteAllBytes(file, ContactSheet.Of(sheet).ToPng());
            Console.WriteLine(file);
            sheet.Clear();
        }
    }
}
