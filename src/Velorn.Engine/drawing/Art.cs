using System.Collections.Concurrent;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Velorn.Engine.Drawing;

/// <summary>An SVG picture, known by its bare file name anywhere under the resources' Pictures folder.</summary>
public sealed class Art
{
    static readonly ConcurrentDictionary<string, Dictionary<string, Lazy<Art>>> Libraries = new();
    static readonly PerGame<Dictionary<string, Lazy<Art>>> Library = new(() => LibraryAt(Resource.PathOf("Pictures")));

    readonly Lazy<SKPicture> drawing;
    bool isExpected;

    Art(string file)
    {
        Name = Path.GetFileNameWithoutExtension(file);
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        var box = NumbersOf(reader, "viewBox") ?? throw new InvalidDataException($"{file} has no viewBox.");
        Size = new(box[2], box[3]);
        Pivot = NumbersOf(reader, "data-pivot") is [var x, var y]
            ? new((x - box[0]) / Size.X, 1 - (y - box[1]) / Size.Y)
            : new(0.5f);
        Slice = NumbersOf(reader, "data-slice") is { Length: 4 } slice ? new Vector4(slice) : null;
        drawing = new(() => Parse(file));
    }

    /// <summary>The names of all pictures.</summary>
    public static IEnumerable<string> Names => Library.Value.Keys;

    public string Name { get; }

    /// <summary>In pixels of the 1280×720 picture.</summary>
    public Vector2 Size { get; }

    /// <summary>The point that stands on the node, in fractions of the size from the lower left corner.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The left, top, right and bottom borders that keep their size when the picture is stretched.</summary>
    public Vector4? Slice { get; }

    public static bool Exists(string name) => Library.Value.ContainsKey(name);

    /// <summary>The picture of that name. A missing one is a complaint, and then none.</summary>
    public static Art? Named(string name)
    {
        if (Library.Value.TryGetValue(name, out var art))
            return art.Value.Expected();
        World.Current.Complain($"No picture is named {name}.");
        return null;
    }

    /// <summary>A picture from a folder other than the game's own, or none.</summary>
    public static Art? In(string folder, string name) => LibraryAt(folder).GetValueOrDefault(name)?.Value;

    /// <summary>Parses pictures ahead of their first use. Any thread may call this, also before a game runs.</summary>
    public static Art[] WarmUp(string pictureFolder, params string[] names)
    {
        var arts = Array.ConvertAll(names, name => LibraryAt(pictureFolder)[name].Value);
        foreach (var art in arts)
            _ = art.drawing.Value;
        return arts;
    }

    /// <summary>Paints the picture into a rectangle of a Skia canvas.</summary>
    public void Paint(SKCanvas canvas, Rect into)
    {
        var picture = drawing.Value;
        canvas.Save();
        canvas.Translate(into.Min.X, into.Min.Y);
        canvas.Scale(into.Width / picture.CullRect.Width, into.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    public Bitmap Rasterise(int width, int height) =>
        new Bitmap(width, height).Paint(canvas => Paint(canvas, new(0, 0, width, height)));

    // A screen names all its pictures before it draws the first, so they can be parsed side by side meanwhile.
    Art Expected()
    {
        if (!Interlocked.Exchange(ref isExpected, true))
            Task.Run(() => drawing.Value);
        return this;
    }

    static Dictionary<string, Lazy<Art>> LibraryAt(string folder) => Libraries.GetOrAdd(folder, _ =>
        Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), file => new Lazy<Art>(() => new Art(file))));

    static float[]? NumbersOf(XmlReader reader, string attribute) =>
        reader.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(float.Parse).ToArray();

    // Only the recorded drawing is kept: the document behind it is many times its size.
    static SKPicture Parse(string file)
    {
        using var svg = new SKSvg();
        var parsed = svg.Load(file) ?? throw new InvalidDataException($"{file} cannot be drawn.");
        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(parsed.CullRect));
        return recorder.EndRecording();
    }
}
