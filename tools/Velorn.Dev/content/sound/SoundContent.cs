namespace Velorn.Dev.Content.Sound;

/// <summary>Renders the scores and recipes under content/ into the game's music and effects.</summary>
public static class SoundContent
{
    /// <summary>Renders each clip whose source has changed, and names it in <paramref name="log"/>.</summary>
    public static void Render(string root, TextWriter log)
    {
        var stale = Music(root).Concat(Effects(root)).Where(clip => !OggFile.IsMadeFrom(clip.Path, clip.Source));
        var threads = Math.Max(1, Environment.ProcessorCount / 2);
        foreach (var path in stale.AsParallel().WithDegreeOfParallelism(threads).Select(Write))
            log.WriteLine(Path.GetRelativePath(root, path));
    }

    public static IEnumerable<Clip> Music(string root) =>
        from path in Directory.GetFiles(Path.Combine(root, "content", "music"), "*.score")
        let score = Score.Load(path)
        let target = Target(root, "BGM_mp3", Path.GetFileNameWithoutExtension(path))
        select new Clip(target, File.ReadAllText(path), score.Loops ? score.Seconds : 0, () => ScoreRenderer.Render(score));

    public static IEnumerable<Clip> Effects(string root) =>
        from path in Directory.GetFiles(Path.Combine(root, "content", "sounds"), "*.sounds")
        from recipe in Recipe.Load(path)
        select new Clip(Target(root, "Fx", recipe.Name), recipe.Source, recipe.LoopSeconds, recipe.Render);

    static string Target(string root, string folder, string name) =>
        Path.Combine(root, "Resources", "Sounds", folder, name + ".ogg");

    static string Write(Clip clip)
    {
        OggFile.Write(clip.Path, clip.Render(), clip.Source);
        return clip.Path;
    }

    /// <summary>A sound file of the game and how it is made. <c>LoopSeconds</c> is 0 for one that is played once.</summary>
    public sealed record Clip(string Path, string Source, double LoopSeconds, Func<Wave> Render);
}
