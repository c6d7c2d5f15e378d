/*
 * Events wait in a queue until BeginFrame clears what belonged to the last frame and applies them
 * in order. Apply feeds the wheel, the keys, the list of touches and the one pointer that mouse
 * and fingers share. Positions and held keys last between frames, while presses, releases and
 * deltas hold for one.
 */
namespace Velorn.Engine.Devices;

/// <summary>Turns the host's stream of events into one state for each frame.</summary>
sealed class InputState
{
    readonly Queue<InputEvent> events = new();
    /// <summary>
    /// Means something only while IsDown: the finger that holds the pointer, 0 being the mouse.
    /// </summary>
    int pointerFinger;

    public Vector2 Pointer { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public bool IsDown { get; private set; }
    public bool Pressed { get; private set; }
    public bool Released { get; private set; }
    public bool Cancelled { get; private set; }
    public float Wheel { get; private set; }
    public List<Touch> Touches { get; } = [];
    public List<Key> KeysDown { get; } = [];
    public List<Key> KeysPressed { get; } = [];
    public List<Key> KeysReleased { get; } = [];

    /// <summary>
    /// May take effect several frames later: a press and a release queued together are told in two
    /// successive frames.
    /// </summary>
    public void Enqueue(InputEvent input) => events.Enqueue(input);

    public void BeginFrame()
    {
        (Pressed, Released, Cancelled, Wheel, PointerDelta) = (false, false, false, 0, Vector2.Zero);
        KeysPressed.Clear();
        KeysReleased.Clear();
        // An ended touch has been seen for one frame by now. The test relies on Ended and Canceled
        // coming last in TouchPhase.
        Touches.RemoveAll(static touch => touch.Phase >= TouchPhase.Ended);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };

        // A frame ends at the first press, release or key, so that quick ones keep their order and their places.
        while (!Pressed && !Released && KeysPressed.Count == 0 && events.TryDequeue(out var input))
            Apply(input);
    }

    void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Wheel:
                Wheel += input.Position.Y;
                break;
            // A repeated KeyDown for a held key matches no case, so it is no new press.
            case InputKind.KeyDown when !KeysDown.Contains(input.Key):
                KeysDown.Add(input.Key);
                KeysPressed.Add(input.Key);
                break;
            case InputKind.KeyUp when KeysDown.Remove(input.Key):
                KeysReleased.Add(input.Key);
                break;
            case <= InputKind.Cancel:
                if (input.Finger != 0)
                    TrackFinger(input);
                // While one finger holds the pointer, the others change only Touches.
                if (!IsDown || input.Finger == pointerFinger)
                    MovePointer(input);
                break;
        }
    }

    void MovePointer(InputEvent input)
    {
        if (input.Kind != InputKind.Press)
            PointerDelta += input.Position - Pointer;
        Pointer = input.Position;
        // A press starts with no delta, so the jump to a new finger's place is not a drag. A
        // cancel sets Released as well as Cancelled.
        if (input.Kind == InputKind.Press && !IsDown)
            (IsDown, Pressed, pointerFinger, PointerDelta) = (true, true, input.Finger, Vector2.Zero);
        else if (input.Kind is InputKind.Release or InputKind.Cancel && IsDown)
            (IsDown, Released, Cancelled) = (false, true, input.Kind == InputKind.Cancel);
    }

    void TrackFinger(InputEvent input)
    {
        if (input.Kind == InputKind.Press)
        {
            Touches.Add(new(input.Finger, TouchPhase.Began, input.Position, Vector2.Zero));
            return;
        }

        for (var i = 0; i < Touches.Count; i++)
        {
            var touch = Touches[i];
            // A finger number can return in the frame in which it ended; the ended entry must then
            // stay as it is.
            if (touch.Finger != input.Finger || touch.Phase >= TouchPhase.Ended)
                continue;
            var phase = input.Kind switch
            {
                InputKind.Release => TouchPhase.Ended,
                InputKind.Cancel => TouchPhase.Canceled,
                _ => touch.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved,
            };
            // Moves within a frame add up: from x 10 to 14 and then 20 gives a delta of 4 + 6 =
            // 10.
            Touches[i] = new(touch.Finger, phase, input.Position, touch.Delta + input.Position - touch.Position);
        }
    }
}
