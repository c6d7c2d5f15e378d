namespace Velorn.Dev.Driving;

// The pointer and the keys. Nodes are named by the end of their path, as "Yes_Button" or "AcademyPopup/Yes".
public sealed partial class Playthrough
{
    static readonly Vector2[] AimingPoints = [new(0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    Vector2 pointer;

    public void Tap(string name) => Tap(Aim(name));

    public void Tap(Node node) => Tap(TryAim(node, out var why) ?? throw new StepFailedException(why));

    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Waits until a control can be tapped, as a player waits for it to slide in, and taps it.</summary>
    public void TapWhenReady(string name, double seconds = Patience)
    {
        Within(seconds, () => CanTap(name));
        Tap(name);
    }

    public bool CanTap(string name) => Scenes.FindAll(name).Any(node => TryAim(node, out _) is not null);

    public void Press(string name) => Press(Aim(name));

    public void Press(Vector2 point) => Point(InputKind.Press, point);

    public void MoveTo(Vector2 point) => Point(InputKind.Move, point);

    public void Release(Vector2? point = null)
    {
        Point(InputKind.Release, point ?? pointer);
        Frames();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public void Wheel(float notches) => Send(new(InputKind.Wheel, new(0, notches)));

    public void Back() => Type(Key.Escape);

    /// <summary>Presses the keys together, in the order given, and lets them go.</summary>
    public void Type(params Key[] keys)
    {
        foreach (var key in keys)
            Send(new(InputKind.KeyDown, Key: key));
        foreach (var key in keys)
            Send(new(InputKind.KeyUp, Key: key));
    }

    /// <summary>A point at which a tap reaches the named node. It fails for one that is hidden, covered or disabled.</summary>
    public Vector2 Aim(string name)
    {
        World.Enter();
        var why = $"Nothing named {name} is shown.";
        foreach (var node in Scenes.FindAll(name).ToList())
        {
            if (TryAim(node, out why) is { } point)
                return point;
        }

        throw new StepFailedException(why);
    }

    /// <summary>A point at which a tap reaches the node, or none and the reason.</summary>
    public Vector2? TryAim(Node node, out string why)
    {
        why = $"{node.Path} is outside the picture.";
        var control = node.GetBelow<Touchable>();
        var target = control?.Node ?? node;
        if (!node.IsShown || Camera.Showing(target) is not { } camera)
            return null;
        var bounds = control?.Bounds ?? node.Get<Drawable>()?.Bounds ?? default;
        foreach (var fraction in AimingPoints)
        {
            var point = camera.ToPicture(target.ToWorld(bounds.At(fraction).WithZ()));
            if (!camera.Viewport.Contains(point))
                continue;
            // Without a widget of its own the node is meant for a ray into the scene, or for a widget that it decorates.
            var hit = Input.WidgetAt(point);
            var isReached = control is null ? hit is null || node.IsUnder(hit.Node) : hit == control;
            if (isReached && hit?.Interactable != false)
                return point;
            why = isReached || hit is null ? $"{node.Path} is disabled." : $"{node.Path} is covered by {hit.Node.Path}.";
        }

        return null;
    }

    void Point(InputKind kind, Vector2 point) => Send(new(kind, pointer = point));

    void Send(InputEvent input)
    {
        World.Feed(input);
        Frames();
    }
}
