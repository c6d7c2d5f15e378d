/*
 * Makes videos from storyboards by playing each one frame by frame and piping the painted frames
 * to ffmpeg beside a mixed soundtrack. Render chooses the films and languages that need work,
 * Soundtrack mixes the score with the cues' effects, and Encode writes the video in a workbench
 * before copying it to its target. Preview plays the same frames but paints only a few of them,
 * onto one contact sheet for each film.
 */
using System.Runtime.InteropServices;
using Velorn.Desktop;
using Velorn.Dev.Commands;
using Velorn.Dev.Content.Sound;
using Velorn.Dev.Touring;

namespace Velorn.Dev.Content.Films;

/// <summary>Renders the storyboards under content/ into the game's videos, and into contact sheets for their author.</summary>
static class FilmContent
{
    const int Width = 960, Height = 540, FilmsAtOnce = 3;

    /// <summary>In decibels. The game's effects are made to stand out, but in a film the music leads.</summary>
    const double EffectLevel = -5;

    /// <summary>
    /// Each string is split at its spaces, so no single argument here may contain one. The bitexact
    /// flags and the dropped metadata keep encoder and source details out of the file; the stamp is
    /// added after them in Encode.
    /// </summary>
    static readonly string[] Coding =
    [
        .. "-vf scale=out_color_matrix=bt709 -c:v libx264 -preset slow -tune animation -g 144 -threads 4".Split(' '),
        .. "-pix_fmt yuv420p -colorspace bt709 -color_primaries bt709 -color_trc bt709 -c:a aac -b:a 64k".Split(' '),
        .. "-movflags +faststart -fflags +bitexact -flags +bitexact -map_metadata -1".Split(' '),
    ];

    /// <summary>Renders the films whose sources have changed or, when asked for by name, those whether changed or not.</summary>
    [Content("films", order: 1)]
    static void Render(string? only) =>
        Parallel.ForEach(Storyboard.Named(only), new ParallelOptions { MaxDegreeOfParallelism = FilmsAtOnce }, board =>
        {
            // The soundtrack is the same in every language, so it is mixed once for the film, and
            // not at all when no language needs rendering.
            var sound = new Lazy<Wave>(() => Soundtrack(board));
            foreach (var language in board.Languages.Where(code =>
                only is not null || !Stamp.IsOn(board.TargetIn(code), board.Source)))
            {
                Encode(board, language, sound.Value);
                Console.WriteLine(Path.GetRelativePath(Folders.Root, board.TargetIn(language)));
            }
        });

    [Command("storyboard", "NAME DIR [--lang CODE] [--frames N] [--from S] [--to S]",
        "contact sheets of films, without encoding")]
    static void Preview(Arguments arguments)
    {
        var (language, count) = (arguments.Language(), arguments.Number("--frames", 24));
        var (from, to) = (arguments.Number("--from", 0), arguments.Number("--to", int.MaxValue));
        var (boards, folder) = (Storyboard.Named(arguments.Next()), Directory.CreateDirectory(arguments.Next()));
        arguments.End();
        foreach (var board in boards)
        {
            // The stretch is cut into equal gaps and a still is taken at the middle of each: 10
            // stills from 0 to 10 seconds fall at 0.5, 1.5 and so on. An end beyond the film is
            // brought back to its length.
            var gap = (Math.Min(to, board.Seconds) - from) / count;
            var stills = new List<(string, Bitmap)>();
            using var screening = new Screening(board, language);
            // The test runs as each frame is reached, so stills.Count tells which still is due,
            // and the painting happens while the game still stands at that frame.
            foreach (var seconds in screening.Frames().Where(time =>
                stills.Count < count && time >= from + (stills.Count + 0.5f) * gap))
                stills.Add(($"{seconds / board.Unit:0.0}", screening.Paint(count > 9 ? 480 : 640)));
            var file = Path.Combine(folder.FullName, board.Name + ".png");
            File.WriteAllBytes(file, ContactSheet.Of(stills).ToPng());
            Console.WriteLine(file);
        }
    }

    static Wave Soundtrack(Storyboard board)
    {
        var mix = Wave.Silence(2, board.Seconds);
        mix.Add(ScoreRenderer.Render(board.Score));
        var cues = board.Shots.SelectMany(shot => shot.Cues);
        foreach (var uses in cues.Where(cue => cue.Sound is not null).GroupBy(cue => cue.Sound!))
        {
            var effect = SoundContent.Effect(uses.Key);
            // A cue for several actors becomes one cue each, all at the same time unless they are
            // staggered. Only the first at any moment is heard, or the effect would be added to
            // itself and grow louder.
            foreach (var cue in uses.DistinctBy(cue => cue.Time))
                mix.Add(effect, cue.Time, Wave.Gain(EffectLevel + cue.Line.Number("gain", 0)));
        }

        mix.FadeOutBy(board.Seconds, fade: 0.5);
        // The loudness is measured with the effects and the fade already in, and the whole mix is
        // moved to the music's level. The limiter comes last because this gain can raise the
        // peaks.
        mix.Scale(Wave.Gain(ScoreRenderer.MusicLoudness - Loudness.Overall(mix)));
        Limiter.Hold(mix, Wave.Gain(-3), releaseSeconds: 0.06, false);
        return mix;
    }

    static void Encode(Storyboard board, string language, Wave sound)
    {
        using var bench = new Workbench();
        using var screening = new Screening(board, language);
        File.WriteAllBytes(bench.PathOf("sound.raw"), MemoryMarshal.AsBytes(sound.Samples.AsSpan()));
        // ffmpeg is told the layout of raw data that carries no header, so the size, pixel format
        // and rate here must match what Paint and Frames give, and the sound must be stereo floats
        // at Wave.Rate.
        var inputs = $"-v error -f rawvideo -pix_fmt rgba -s {Width}x{Height} -r {Screening.FramesPerSecond} -i - "
            + $"-f f32le -ar {Wave.Rate} -ac 2 -i sound.raw";
        // The stamp of the source goes into the video's comment, so that a later Render can tell
        // whether the film has changed.
        var output = $"-crf {board.Crf} -metadata comment={Stamp.Of(board.Source)} film.mp4";
        bench.Feed("ffmpeg", [.. inputs.Split(' '), .. Coding, .. output.Split(' ')], pipe =>
        {
            foreach (var _ in screening.Frames())
                pipe.Write(screening.Paint(Width).Bytes);
        });
        Directory.CreateDirectory(Path.GetDirectoryName(board.TargetIn(language))!);
        File.Copy(bench.PathOf("film.mp4"), board.TargetIn(language), overwrite: true);
    }
}
