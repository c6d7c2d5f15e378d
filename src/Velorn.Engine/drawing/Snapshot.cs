namespace Velorn.Engine.Drawing;

/// <summary>The device that turns a draw list into pixels.</summary>
public interface IPainter
{
    Bitmap Paint(DrawList list);
}

/// <summary>Pictures of the game, for saving.</summary>
public static class Snapshot
{
    /// <summary>The game's picture as it stands.</summary>
    public static Bitmap OfScreen(float scale = 1)
    {
        using var list = new DrawList(Screen.Size) { Scale = scale };
        World.Current.Draw(list);
        return Device.Get<IPainter>().Paint(list);
    }

    /// <summary>What lies under one node, in a rectangle about its origin, at <paramref name="scale"/> pixels a unit.</summary>
    public static Bitmap Of(Node root, Vector2 size, float scale, Colour background)
    {
        var camera = new Node("Snapshot").At(root.WorldPosition).Attach(new Camera
        {
            HalfHeight = size.Y / 2 * Math.Abs(root.WorldScale.Y),
            Viewport = new(Vector2.Zero, size),
            Background = background,
        });
        using var list = new DrawList(size) { Scale = scale };
        World.Current.Compositor.Draw(list, root, camera);
        return Device.Get<IPainter>().Paint(list);
    }
}
