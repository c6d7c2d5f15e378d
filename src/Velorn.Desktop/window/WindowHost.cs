/*
 * Builds the window, painter, log, devices and rig, then runs the game loop until the world has
 * quit. Each round pumps events, waits for the frames that are due, runs them, and paints only if
 * the picture changed or the window was exposed. While minimised, the loop pauses the audio output
 * and blocks on events instead.
 */
using System.Runtime.InteropServices;
using Velorn.Core.Flow;
using Velorn.Desktop.Audio;
using Velorn.Desktop.Cameras;
using Velorn.Desktop.Painting;
using Velorn.Desktop.Video;
using Velorn.Wardrobe.Ar;

namespace Velorn.Desktop.Window;

/// <summary>Runs the game in a window, on the wall clock.</summary>
public static class WindowHost
{
    static bool IsOverControl =>
        Input.WidgetAt(Input.Pointer)?.Invites
        ?? (DataManager.IsRegistered && DataManager.Instance.GetInputManager.UnderPointer is not null);

    public static void Run(PlayOptions options)
    {
        if (options.UsesBluetooth && !OperatingSystem.IsLinux())
            throw new AdviceException("A real tray is available on Linux only. Leave out --tray to play with the dock.");
        // The using declarations are disposed in reverse order: the rig goes first, while its log,
        // painter and window still exist, and the claim on the data folder goes last.
        using var data = new DataFolderClaim(options.DataFolder ?? Folders.DefaultData);
        var icon = WarmUp.ForTitle();
        using var window = new GameWindow(Rig.SizeFor(options.UsesBluetooth), options.Fullscreen);
        using var painter = new GlPainter(window.Gl);
        using var log = new LogFile(data.Folder, echo: options.Development);
        var system = new DesktopSystem(options.Language);
        var loudspeaker = new Loudspeaker();
        using var rig = new Rig(new WorldOptions
        {
            ResourceFolder = Folders.Resources,
            DataFolder = data.Folder,
            Development = options.Development,
            Log = log.Write,
            Devices = new DeviceSet().Add<ISystem>(system).Add<IPainter>(painter).Add<IAudioOutput>(loudspeaker)
                .Add<IVideoDecoder>(new FfmpegDecoder(new Ffmpeg(), loudspeaker.Mixer))
                .Add<ICameraFeed>(new Webcam()).Add<IMotionSensors>(new MotionSensors()),
        }, options.UsesBluetooth);

        VelornGame.Start();
        Loop(window, painter, rig, system, icon);
    }

    static void Loop(GameWindow window, GlPainter painter, Rig rig, DesktopSystem system, Task<Bitmap>? icon)
    {
        var world = rig.World;
        var events = new WindowEvents(window, world);
        using var termination = WindowEvents.QuitOn(PosixSignal.SIGTERM);
        using var interruption = WindowEvents.QuitOn(PosixSignal.SIGINT);
        var pace = new FramePace();
        var shown = new ChangeWatch();
        Task? warming = null;
        while (!world.HasQuit)
        {
            events.Pump();
            if (events.IsMinimised)
            {
                world.Devices.Get<IAudioOutput>().IsPaused = true;
                events.WaitUntilRestored();
                world.Devices.Get<IAudioOutput>().IsPaused = false;
                // Drops the time spent minimised, which would otherwise come back as frames to
                // catch up.
                pace.Restart();
                continue;
            }

            // Late frames run without a picture: with 3 due, two run here and the third draws
            // below.
            for (var due = pace.WaitForFrames(); due > 1; due--)
                world.Frame();
            // Window pixels per picture unit: a letterbox 1600 wide over a picture 800 wide gives
            // 2.
            rig.Picture.Scale = window.Letterbox.Width / rig.Picture.Size.X;
            world.Frame(rig.Picture);
            // The single bar makes both sides run, so the exposure flag is cleared even when the
            // picture has changed.
            if (shown.HasChanged(rig.Picture) | events.TakeExposure())
            {
                painter.Paint(rig.Picture, window.PixelSize, window.Letterbox);
                window.Present();
            }

            warming ??= WarmUp.ForGame();
            window.ShowCursor(system.IsBusy, IsOverControl);
            // Result cannot block once the task has completed, and clearing the variable sets the
            // icon only once.
            if (icon is { IsCompletedSuccessfully: true })
            {
                window.SetIcon(icon.Result);
                icon = null;
            }
        }
    }
}
