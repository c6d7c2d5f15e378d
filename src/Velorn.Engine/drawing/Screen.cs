namespace Velorn.Engine.Drawing;

/// <summary>The game's picture, in the pixels that screens are laid out in whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;

    public static Vector2 Size => new(Width, Height);
    public static Rect Area => new(0, 0, Width, Height);
}
