using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Velorn.Wardrobe.Ar;
using static SDL.SDL3;

namespace Velorn.Desktop.Cameras;

/// <summary>The first webcam. It is neither looked for nor opened until it is started.</summary>
public sealed unsafe class Webcam : ICameraFeed
{
    /// <summary>The seconds without a frame after which it counts as broken.</summary>
    const double Patience = 5;

    /// <summary>Where SDL's event thread notes the camera that was last pulled out.</summary>
    readonly uint[] unplugged = GC.AllocateArray<uint>(1, pinned: true);

    SDL_Camera* camera;
    Bitmap? frame;
    bool mirrors;
    double lastSignOfLife;

    // An unplugged camera goes on giving black frames, so only its event tells.
    public bool HasFailed => camera is not null
        && (Permission == SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_DENIED
            || unplugged[0] == (uint)SDL_GetCameraID(camera) || Time.RealNow - lastSignOfLife > Patience);

    SDL_CameraPermissionState Permission => SDL_GetCameraPermissionState(camera);

    nint Note => Marshal.UnsafeAddrOfPinnedArrayElement(unplugged, 0);

    public bool Start()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA))
            return false;
        using var cameras = SDL_GetCameras();
        var wish = new SDL_CameraSpec
        {
            format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB,
            width = ArCameraController.FrameWidth,
            height = ArCameraController.FrameHeight,
            framerate_numerator = 30,
            framerate_denominator = 1,
        };
        camera = cameras is { Count: > 0 } ? SDL_OpenCamera(cameras[0], &wish) : null;
        if (camera is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
            return false;
        }

        // A child who faces the camera steers the card as in a mirror.
        mirrors = SDL_GetCameraPosition(cameras![0]) != SDL_CameraPosition.SDL_CAMERA_POSITION_BACK_FACING;
        (unplugged[0], lastSignOfLife) = (0, Time.RealNow);
        SDL_AddEventWatch(&OnEvent, Note);
        return true;
    }

    public void Stop()
    {
        if (camera is null)
            return;
        SDL_RemoveEventWatch(&OnEvent, Note);
        SDL_CloseCamera(camera);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        camera = null;
        frame = null;
    }

    public Bitmap? TakeFrame()
    {
        // A grown-up may take a while to answer the system's question.
        if (Permission == SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_PENDING)
            lastSignOfLife = Time.RealNow;
        Bitmap? newest = null;
        SDL_Surface* surface;
        while ((surface = SDL_AcquireCameraFrame(camera, null)) is not null)
        {
            (newest, lastSignOfLife) = (frame = Copy(surface, frame, mirrors), Time.RealNow);
            SDL_ReleaseCameraFrame(camera, surface);
        }

        return newest;
    }

    /// <summary>A surface's pixels, whatever their format, in <paramref name="into"/> if that has the right size.</summary>
    public static Bitmap Copy(SDL_Surface* surface, Bitmap? into, bool mirrored)
    {
        var (width, height) = (surface->w, surface->h);
        if (into?.Width != width || into.Height != height)
            into = new(width, height);
        fixed (uint* pixels = into.Pixels)
        {
            SDL_ConvertPixels(width, height, surface->format, surface->pixels, surface->pitch,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, width * sizeof(uint));
        }

        for (var y = 0; mirrored && y < height; y++)
            into.Pixels.AsSpan(y * width, width).Reverse();
        return into;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool OnEvent(nint note, SDL_Event* happened)
    {
        if (happened->Type == SDL_EventType.SDL_EVENT_CAMERA_DEVICE_REMOVED)
            *(uint*)note = (uint)happened->cdevice.which;
        return true;
    }
}
