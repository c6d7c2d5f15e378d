using System.Collections.Concurrent;
using Velorn.Desktop.Painting;
using Velorn.Desktop.Window;

namespace Velorn.Dev.Driving;

/// <summary>
/// The real painter without a display. All games of the process share it, on the one thread that may touch OpenGL.
/// </summary>
public sealed class OffscreenPainter : IPainter
{
    static readonly Lazy<BlockingCollection<Action<Lazy<GlPainter>>>> Jobs = new(StartThread);

    public Bitmap Paint(DrawList list) => With(painter => painter.Paint(list));

    /// <summary>Runs a job on the painter's thread and waits for its result.</summary>
    public static T With<T>(Func<GlPainter, T> job)
    {
        Task<T>? task = null;
        using var done = new ManualResetEventSlim();
        Jobs.Value.Add(painter =>
        {
            (task = new Task<T>(() => job(painter.Value))).RunSynchronously();
            done.Set();
        });
        done.Wait();
        return task!.GetAwaiter().GetResult();
    }

    static BlockingCollection<Action<Lazy<GlPainter>>> StartThread()
    {
        var jobs = new BlockingCollection<Action<Lazy<GlPainter>>>();
        var painter = new Lazy<GlPainter>(() => new GlPainter(new GameWindow(new(64), offscreen: true).Gl));
        new Thread(() =>
        {
            foreach (var job in jobs.GetConsumingEnumerable())
                job(painter);
        })
        { IsBackground = true, Name = "Offscreen painter" }.Start();
        return jobs;
    }
}
