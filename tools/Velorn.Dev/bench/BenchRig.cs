using System.Diagnostics;
using Velorn.Desktop;
using Velorn.Desktop.Painting;
using Velorn.Desktop.Window;
using Velorn.Dev.Driving;

namespace Velorn.Dev.Bench;

/// <summary>
/// What one screen costs. Times are medians in milliseconds; the opening is the longest stall on the way to it.
/// </summary>
sealed record BenchRow(
    double Frame, double Floor, double Own, int DrawCalls, long BytesAFrame, double Opening,
    long ResidentMegabytes, double HeadlessSpeed);

/// <summary>One game in one window, going from screen to screen as it would in an afternoon's play.</summary>
sealed class BenchRig : IDisposable
{
    const int MeasuredFrames = 60, HeadlessFrames = 120;

    static readonly Vector2 Size = Rig.SizeFor(usesBluetooth: false);

    readonly GameWindow window = new(Size, offscreen: true);
    readonly GlPainter painter;
    readonly DrawList floor = Floor();
    Playthrough? game;

    public BenchRig() => painter = new GlPainter(window.Gl);

    Playthrough Game => game ??= new Playthrough(new Setup { Devices = devices => devices.Add<IPainter>(painter) });

    /// <summary>Does what a launch does up to its first picture, and then says so on standard output.</summary>
    public static void DrawFirstFrame(bool ofTitle)
    {
        if (ofTitle)
            WarmUp.ForTitle();
        using var rig = new BenchRig();
        if (ofTitle)
            rig.Game.World.Frame(rig.Game.Rig.Picture);
        rig.Paint(ofTitle ? rig.Game.Rig.Picture : rig.floor);
        Console.WriteLine("drawn");
    }

    public BenchRow Measure(string script)
    {
        var opening = LongestStall(script);
        var (world, picture) = (Game.World, Game.Rig.Picture);
        var (own, frames, floors, allocations) = (new List<double>(), new List<double>(), new List<double>(), new List<double>());
        var calls = 0;
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            world.Frame(picture);
            var updated = Since(start);
            Paint(picture);
            var (painted, allocated) = (Since(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
            own.Add(updated);
            frames.Add(painted);
            allocations.Add(allocated);
            calls = Math.Max(calls, picture.Calls.Count(call => call.Count > 0));

            // Frame by frame beside the screen, so that whatever else loads the machine weighs on both alike.
            start = Stopwatch.GetTimestamp();
            Paint(floor);
            floors.Add(Since(start));
        }

        var headless = Stopwatch.GetTimestamp();
        Game.Frames(HeadlessFrames);
        var speed = HeadlessFrames * Time.FrameLength * 1000 / Since(headless);
        return new(Median(frames), Median(floors), Median(own), calls, (long)Median(allocations), opening,
            Environment.WorkingSet >> 20, speed);
    }

    public void Dispose()
    {
        game?.Dispose();
        painter.Dispose();
        window.Dispose();
    }

    static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    static DrawList Floor()
    {
        var list = new DrawList(Size);
        var pixels = new Bitmap((int)Size.X, (int)Size.Y);
        pixels.Bytes.Fill(200);
        var texture = Texture.Of(pixels);
        Vertex Corner(float x, float y) => new(new(2 * x - 1, 1 - 2 * y, 0, 1), new(x, y), uint.MaxValue);
        for (var layer = 0; layer < 3; layer++)
            list.Add(texture, new(Vector2.Zero, Size), [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)],
                [0, 1, 2, 0, 2, 3]);
        return list;
    }

    // Every frame is batched, which rasterises what is new in it; painting the frames that bring nothing new would only
    // take time.
    double LongestStall(string script)
    {
        var (longest, start) = (0.0, Stopwatch.GetTimestamp());
        Game.AfterFrame = () =>
        {
            Game.World.Draw(Game.Rig.Picture);
            if (Game.Rig.Picture.Calls.Exists(call => call.Texture is { Changes.Count: > 0 }))
                Paint(Game.Rig.Picture);
            (longest, start) = (Math.Max(longest, Since(start)), Stopwatch.GetTimestamp());
        };
        start = Stopwatch.GetTimestamp();
        Game.Play(script);
        Game.AfterFrame = null;
        return longest;
    }

    void Paint(DrawList list)
    {
        painter.Paint(list, Size, new(Vector2.Zero, Size));
        window.Gl.Finish();
    }
}
