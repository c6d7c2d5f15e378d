namespace Velorn.Dev.Driving;

// What is on the screen.
public sealed partial class Playthrough
{
    /// <summary>The labels that show anything.</summary>
    public IEnumerable<Label> Labels =>
        Scenes.All<Label>().Where(label => label is { Enabled: true, Alpha: > 0, Text.Length: > 0 } && IsSeen(label.Node));

    /// <summary>The texts in the game's picture; the dock's are left out.</summary>
    public List<string> Texts =>
        [.. Labels.Where(label => RectOf(label.Node).Overlaps(Screen.Area)).Select(label => label.Text)];

    public static Rect RectOf(Node node)
    {
        var bounds = node.Get<Drawable>()?.Bounds ?? node.Get<Touchable>()?.Bounds ?? default;
        if (Camera.Showing(node) is not { } camera)
            return default;
        return camera.IsFlat
            ? bounds.Transformed(camera.PictureTransform(node))
            : Rect.Around(camera.ToPicture(node.WorldPosition), default);
    }

    public bool IsVisible(string name) => Scenes.FindAll(name).Any(IsSeen);

    public void UntilVisible(string name) => Until(() => IsVisible(name), what: $"{name} to be visible");

    /// <summary>The shown node of that name.</summary>
    public Node Find(string name) => Scenes.Find(name) ?? throw new StepFailedException($"Nothing named {name} is shown.");

    /// <summary>The window's picture as it stands, with or without the dock.</summary>
    public Bitmap Shot(bool withDock = false, float scale = 1)
    {
        if (setup.Blind)
            return new((int)(Screen.Width * scale), (int)((withDock ? Rig.Picture.Size.Y : Screen.Height) * scale));
        Rig.Picture.Scale = scale;
        World.Draw(Rig.Picture);
        var picture = Device.Get<IPainter>().Paint(Rig.Picture);
        return withDock ? picture : picture.Cut(0, 0, picture.Width, (int)MathF.Round(Screen.Height * scale));
    }

    /// <summary>The visible nodes, indented, each with its rectangle and its text.</summary>
    public IEnumerable<string> Tree() =>
        from node in Scenes.ShownNodes()
        where IsSeen(node)
        let rect = RectOf(node)
        let place = rect.IsEmpty ? "" : $" [{rect.Min.X:0} {rect.Min.Y:0} {rect.Width:0}x{rect.Height:0}]"
        let text = node.Get<Label>() is { } label ? $" \"{label.Text.Replace("\n", "\\n")}\"" : ""
        let control = node.Get<Touchable>() is { Enabled: true } touchable ? touchable.Invites ? " (tap)" : " (covers)" : ""
        select new string(' ', 2 * Depth(node)) + node.Name + place + text + control;

    static bool IsSeen(Node node) => node.Alpha > 0 && (node.Parent is null || IsSeen(node.Parent));

    static int Depth(Node node) => node.Parent is null ? 0 : 1 + Depth(node.Parent);
}
