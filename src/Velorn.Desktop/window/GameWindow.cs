using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Velorn.Desktop.Window;

/// <summary>The native window and its OpenGL context. The picture keeps its shape, with bars around it where it must.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>The share of the desktop that the window may take at the start, which leaves room for its frame.</summary>
    const float DesktopShare = 0.92f;

    readonly Vector2 pictureSize;
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly Dictionary<SDL_SystemCursor, nint> cursors = [];
    SDL_SystemCursor cursor;

    /// <param name="pictureSize">In picture pixels.</param>
    /// <param name="fullscreen">Starts in full screen.</param>
    /// <param name="offscreen">Needs no display, and shows nothing.</param>
    public GameWindow(Vector2 pictureSize, bool fullscreen = false, bool offscreen = false)
    {
        this.pictureSize = pictureSize;
        StartVideo(offscreen);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var size = offscreen ? pictureSize : FittedToDisplay(pictureSize);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow("Velorn", (int)size.X, (int)size.Y,
            flags | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0));
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new AdviceException(
                $"Velorn needs OpenGL 3.3: install or update the graphics driver ({SDL_GetError()?.ReplaceLineEndings(" ")}).");
        SDL_SetWindowMinimumSize(window, 480, 300);
        SDL_GL_SetSwapInterval(offscreen ? 0 : 1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Where the picture lies, in the window's pixels from its top left corner.</summary>
    public Rect Letterbox
    {
        get
        {
            var room = PixelSize;
            var size = Vector2.Round(pictureSize * Math.Min(room.X / pictureSize.X, room.Y / pictureSize.Y));
            var corner = Vector2.Truncate((room - size) / 2);
            return new(corner, corner + size);
        }
    }

    /// <summary>The picture pixel at a point in the window's own units.</summary>
    public Vector2 ToPicture(Vector2 point) => PixelToPicture(point * SDL_GetWindowPixelDensity(window));

    public Vector2 PixelToPicture(Vector2 pixel) => (pixel - Letterbox.Min) / Letterbox.Size * pictureSize;

    public void Present() => SDL_GL_SwapWindow(window);

    public void ToggleFullscreen() =>
        SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void ShowCursor(bool busy, bool overControl)
    {
        var wanted = busy ? SDL_SystemCursor.SDL_SYSTEM_CURSOR_WAIT
            : overControl ? SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER
            : SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT;
        if (cursor == wanted)
            return;
        if (!cursors.TryGetValue(cursor = wanted, out var shape))
            cursors[wanted] = shape = (nint)SDL_CreateSystemCursor(wanted);
        SDL_SetCursor((SDL_Cursor*)shape);
    }

    public void SetIcon(Bitmap icon)
    {
        fixed (uint* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels,
                icon.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo(bool offscreen)
    {
        SDL_SetAppMetadata("Velorn", "1.0", "velorn");
        // Fingers arrive as fingers and the mouse as the mouse; the engine makes one pointer of them.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (offscreen)
        {
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        }
        else if (OperatingSystem.IsLinux())
        {
            // Named, because SDL would otherwise fall back to a driver that shows nothing.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER,
                Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new AdviceException("Velorn found no display. Start it from a desktop session, or set DISPLAY.");
    }

    static Vector2 FittedToDisplay(Vector2 size)
    {
        SDL_Rect desktop;
        var display = SDL_GetPrimaryDisplay();
        if (!SDL_GetDisplayUsableBounds(display, &desktop))
            return size;
        var fit = DesktopShare * Math.Min(desktop.w / size.X, desktop.h / size.Y);
        return Vector2.Round(size * Math.Min(fit, Math.Max(1, SDL_GetDisplayContentScale(display))));
    }
}
