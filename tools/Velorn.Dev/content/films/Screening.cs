using Velorn.Dev.Driving;

namespace Velorn.Dev.Content.Films;

/// <summary>A storyboard played frame by frame in a game of its own. Frames are painted only when they are asked for.</summary>
public sealed class Screening(Storyboard board, string language) : IDisposable
{
    public const int FramesPerSecond = 24;

    readonly Playthrough game = new(new Setup { Empty = true, Language = language });

    /// <summary>Plays the film, and stops at every frame with its time.</summary>
    public IEnumerable<float> Frames()
    {
        game.World.Enter();
        // One frame of the game is one of the film; two and three in turn would make every motion judder.
        Time.Scale = (float)Time.FramesPerSecond / FramesPerSecond;
        var curtain = new Curtain(board);
        var overlay = Scenes.Host.Add(new Node("Overlay").OnLayer(Take.ScreenLayer)
            .With(new Camera { Depth = 1, Mask = Camera.MaskOf(Take.ScreenLayer) })
            .Holding(new Node("Curtain").With(curtain).Ordered(1000)));
        var singAlong = board.Verses.Count > 0 ? new SingAlong(board.Verses.Where(verse => verse.Language == language)) : null;
        if (singAlong is not null)
            overlay.Add(singAlong.Node.Ordered(2000));

        var waiting = new Queue<Shot>(board.Shots);
        Take? take = null;
        for (var frame = 0; frame < board.Seconds * FramesPerSecond; frame++)
        {
            var seconds = curtain.Now = (float)frame / FramesPerSecond;
            if (waiting.TryPeek(out var shot) && shot.Start <= seconds)
            {
                take?.Strike();
                take = new Take(waiting.Dequeue(), board.Unit);
            }

            take?.PlayTo(seconds);
            singAlong?.PlayTo(seconds);
            game.Frames();
            yield return seconds;
        }
    }

    public Bitmap Paint(int width) => game.Shot(scale: (float)width / Screen.Width);

    public void Dispose() => game.Dispose();
}
