/*
 * Turns SDL's event queue into input and state changes for one World. Pump drains the queue
 * without waiting, while WaitUntilRestored blocks on it during minimisation; both send what they
 * take through Handle. Pointer positions are converted to picture pixels before they are fed to
 * the world. Minimising and exposure are kept as state for the game loop to read, and signals join
 * the same queue as a quit event.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velorn.Desktop.Window;

/// <summary>Passes the window's events on to the game.</summary>
sealed unsafe class WindowEvents(GameWindow window, World world)
{
    /// <summary>
    /// Maps SDL's finger ids to the numbers given to the world. An entry lasts from the press to
    /// the release or cancel.
    /// </summary>
    readonly Dictionary<SDL_FingerID, int> fingers = [];
    int lastFinger;
    /// <summary>
    /// Starts true, so that the first TakeExposure asks for a drawing whatever else has happened.
    /// </summary>
    bool isExposed = true;

    public bool IsMinimised { get; private set; }

    /// <summary>Whether the window has asked to be drawn again since the last call.</summary>
    public bool TakeExposure() => Interlocked.Exchange(ref isExposed, false);

    /// <summary>Has a signal end the game in good order, as closing the window does.</summary>
    public static IDisposable QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Signal handlers run on another thread, so this only queues an event, and the world is
        // told to quit from the thread that pumps. The signal's default action is cancelled only
        // if the push succeeded; otherwise it still ends the process.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        context.Cancel = SDL_PushEvent(&quit);
    });

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Sleeps in SDL until an event comes. A quit event also ends the wait, through HasQuit, and so
    /// does a failing SDL_WaitEvent.
    /// </summary>
    public void WaitUntilRestored()
    {
        SDL_Event next;
        while (IsMinimised && !world.HasQuit && SDL_WaitEvent(&next))
            Handle(next);
    }

    // By the key's meaning where that is Latin, and else by its place, so that the keys work on every keyboard.
    static Key KeyOf(in SDL_KeyboardEvent key) => key.scancode switch
    {
        _ when key.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(key.key - SDL_Keycode.SDLK_A),
        >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z when (uint)key.key > 127 =>
            Key.A + (key.scancode - SDL_Scancode.SDL_SCANCODE_A),
        >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_0 =>
            Key.D0 + (key.scancode - SDL_Scancode.SDL_SCANCODE_1 + 1) % 10,
        >= SDL_Scancode.SDL_SCANCODE_KP_1 and <= SDL_Scancode.SDL_SCANCODE_KP_0 =>
            Key.Keypad0 + (key.scancode - SDL_Scancode.SDL_SCANCODE_KP_1 + 1) % 10,
        SDL_Scancode.SDL_SCANCODE_ESCAPE or SDL_Scancode.SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_RETURN => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_LSHIFT or SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        _ => Key.None,
    };

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                isExposed = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                world.Feed(new(InputKind.Move, window.ToPicture(new(e.motion.x, e.motion.y))));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Feed(
                    new(e.button.down ? InputKind.Press : InputKind.Release, window.ToPicture(new(e.button.x, e.button.y))));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Feed(new(InputKind.Wheel, new(e.wheel.x, e.wheel.y)));
                break;
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger);
                break;
            // Stands before the general key case, so F11 itself is not fed to the world. Repeats
            // are skipped, or holding the key would flip the mode again and again.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !e.key.repeat:
                window.ToggleFullscreen();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key) is not Key.None and var key:
                world.Feed(new(e.key.down ? InputKind.KeyDown : InputKind.KeyUp, Key: key));
                break;
        }
    }

    void HandleFinger(in SDL_TouchFingerEvent finger)
    {
        // A touch pad reports fingers too, but their places mean nothing on the screen.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        var kind = finger.type switch
        {
            SDL_EventType.SDL_EVENT_FINGER_DOWN => InputKind.Press,
            SDL_EventType.SDL_EVENT_FINGER_MOTION => InputKind.Move,
            SDL_EventType.SDL_EVENT_FINGER_UP => InputKind.Release,
            _ => InputKind.Cancel,
        };
        // Each press takes a new number, from 1 upward, even if SDL uses a finger id again.
        if (kind == InputKind.Press)
            fingers[finger.fingerID] = ++lastFinger;
        // Finger places are fractions of the window: (0.5, 0.5) in 1600 by 900 pixels is pixel
        // (800, 450), which then goes through the letterbox. A move or release without a recorded
        // press is dropped.
        if (fingers.TryGetValue(finger.fingerID, out var number))
            world.Feed(new(kind, window.PixelToPicture(new Vector2(finger.x, finger.y) * window.PixelSize), Finger: number));
        // Forgets the finger only after its last event has been fed, which needed the number. The
        // comparison relies on Release and Cancel coming after Press and Move in InputKind.
        if (kind >= InputKind.Release)
            fingers.Remove(finger.fingerID);
    }

    void SetMinimised(bool minimised)
    {
        // Restored and maximised both lead here, so an unchanged state is ignored and the world is
        // paused or resumed only on a real change.
        if (IsMinimised == minimised)
            return;
        (IsMinimised, isExposed) = (minimised, true);
        // Leaving or entering the minimised state also sets isExposed, so the window is drawn
        // again after it returns even if the picture stood still.
        world.Pause(minimised);
    }
}
