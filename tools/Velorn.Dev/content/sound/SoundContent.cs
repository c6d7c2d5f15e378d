using Velorn.Desktop;
using Velorn.Dev.Commands;

namespace Velorn.Dev.Content.Sound;

/// <summary>Renders the scores and recipes under content/ into the game's music and effects.</summary>
public static class SoundContent
{
    public static IEnumerable<Clip> Music() =>
        from path in Sources("music", "*.score")
        let score = Score.Load(path)
        let target = Target("BGM_mp3", Path.GetFileNameWithoutExtension(path))
        select new Clip(target, File.ReadAllText(path), score.Loops ? score.Seconds : 0, () => ScoreRenderer.Render(score));

    public static IEnumerable<Clip> Effects() =>
        from recipe in Sources("sounds", "*.sounds").SelectMany(Recipe.Load)
        select new Clip(Target("Fx", recipe.Name), recipe.Source, recipe.LoopSeconds, recipe.Render);

    /// <summary>One effect, freshly rendered, for mixing into something else.</summary>
    public static Wave Effect(string name) =>
        (Effects().FirstOrDefault(clip => clip.Name == name) ?? throw new ArgumentException($"No effect '{name}'.")).Render();

    /// <summary>Renders the clips whose sources have changed or, when asked for by name, those whether changed or not.</summary>
    [Content("sound")]
    static void Render(string? only)
    {
        var due = Music().Concat(Effects())
            .Where(clip => only is null ? !OggFile.IsMadeFrom(clip.Path, clip.Source) : clip.Name.Contains(only))
            .ToList();
        Parallel.ForEach(due, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, clip =>
        {
            OggFile.Write(clip.Path, clip.Render(), clip.Source);
            Console.WriteLine(Path.GetRelativePath(Folders.Root, clip.Path));
        });
    }

    static string[] Sources(string folder, string pattern) =>
        Directory.GetFiles(Path.Combine(Folders.Root, "content", folder), pattern);

    static string Target(string folder, string name) => Path.Combine(Folders.Root, "Resources", "Sounds", folder, name + ".ogg");

    /// <summary>A sound file of the game and how it is made. <c>LoopSeconds</c> is 0 for one that is played once.</summary>
    public sealed record Clip(string Path, string Source, double LoopSeconds, Func<Wave> Render)
    {
        public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);
    }
}
