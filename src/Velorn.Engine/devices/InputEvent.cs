namespace Velorn.Engine.Devices;

/// <summary>The keys that the game listens to. Letters and digits have the value of their character.</summary>
public enum Key
{
    None,
    Backspace = 8,
    Enter = 13,
    Escape = 27,
    Space = ' ',
    D0 = '0', D1, D2, D3, D4, D5, D6, D7, D8, D9,
    A = 'A', B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Delete = 127,
    Shift, Left, Right, Up, Down,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
}

/// <summary>What an <see cref="InputEvent"/> tells.</summary>
public enum InputKind
{
    Press,
    Move,
    Release,

    /// <summary>A press that ends without meaning anything, as when the window is left in the middle of a drag.</summary>
    Cancel,
    Wheel,
    KeyDown,
    KeyUp,
}

/// <summary>A report from the mouse, a finger or the keyboard.</summary>
/// <param name="Kind">What happened.</param>
/// <param name="Position">Pixels of the game picture from its top left corner; for the wheel, its notches.</param>
/// <param name="Key">The key, if one is meant.</param>
/// <param name="Finger">The finger's number, or 0 for the mouse.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, Key Key = Key.None, int Finger = 0);

/// <summary>The stages of a finger's stay on the screen.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger as this frame sees it.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta);
