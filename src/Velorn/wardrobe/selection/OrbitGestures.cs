namespace Velorn.Wardrobe;

/// <summary>This frame's drag, pinch and twist, leaving out whatever began on a widget.</summary>
public sealed class OrbitGestures
{
    bool beganInTheOpen;

    public bool IsDragging { get; private set; }

    /// <summary>Picture pixels, rightwards and downwards.</summary>
    public Vector2 Drag { get; private set; }

    /// <summary>The picture pixels by which two fingers have spread.</summary>
    public float Pinch { get; private set; }

    /// <summary>The degrees by which two fingers have turned clockwise.</summary>
    public float Twist { get; private set; }

    /// <summary>Call it once a frame.</summary>
    public void Read()
    {
        if (Input.PointerPressed)
            beganInTheOpen = Input.PressedWidget is null;
        IsDragging = beganInTheOpen && Input.IsPointerDown && Input.Touches.Count < 2;
        (Drag, Pinch, Twist) = (IsDragging && !Input.PointerPressed ? Input.PointerDelta : default, 0, 0);
        if (!beganInTheOpen || Input.Touches is not [var first, var second])
            return;
        var now = second.Position - first.Position;
        var before = now - second.Delta + first.Delta;
        Pinch = now.Length() - before.Length();
        Twist = float.RadiansToDegrees(MathF.Atan2(Vector2.Cross(before, now), Vector2.Dot(before, now)));
    }
}
