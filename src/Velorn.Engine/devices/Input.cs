namespace Velorn.Engine.Devices;

/// <summary>
/// What the player does in this frame. The mouse and the first finger are one pointer, placed in pixels of the 1280×720
/// picture from its top left corner.
/// </summary>
public static class Input
{
    static InputState State => World.Current.InputState;

    public static Vector2 Pointer => State.Pointer;
    public static Vector2 PointerDelta => State.PointerDelta;
    public static bool IsPointerDown => State.IsDown;
    public static bool PointerPressed => State.Pressed;
    public static bool PointerReleased => State.Released;

    /// <summary>The fingers on a touch screen; the mouse is not among them.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    /// <summary>Notches turned away from the player.</summary>
    public static float Wheel => State.Wheel;

    public static bool BackPressed => Pressed(Key.Escape);
    public static bool BackReleased => Released(Key.Escape);

    /// <summary>The widget that the pointer went down on, until the frame after it is let go.</summary>
    public static Touchable? PressedWidget => World.Current.TouchRouter.Pressed;

    public static bool IsDown(Key key) => State.KeysDown.Contains(key);

    public static bool Pressed(Key key) => State.KeysPressed.Contains(key);

    public static bool Released(Key key) => State.KeysReleased.Contains(key);

    /// <summary>The frontmost widget at a point of the picture, or none.</summary>
    public static Touchable? WidgetAt(Vector2 point) => World.Current.Compositor.Pick(point);
}
