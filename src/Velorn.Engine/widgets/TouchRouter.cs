/*
 * Each call of Route handles one input state: a new press picks the widget under the pointer,
 * later calls follow it, and the wheel goes separately to the nearest ancestor that listens.
 * Pressed, lastPoint and isDragging carry the press from call to call. A drag may hand the press
 * to an ancestor, and a release clicks only if no drag began.
 */
namespace Velorn.Engine.Widgets;

/// <summary>Turns the pointer's doings into presses, drags and clicks of widgets.</summary>
sealed class TouchRouter
{
    /// <summary>Picture pixels that a press may wander before it is a drag. Small hands wobble.</summary>
    const float DragThreshold = 12;

    Vector2 lastPoint;
    bool isDragging;

    /// <summary>
    /// Still set during the call that releases it; the next call with the pointer up clears it.
    /// </summary>
    public Touchable? Pressed { get; private set; }

    public void Route(InputState input)
    {
        if (input.Pressed)
            Press(input.Pointer);
        else if (!input.IsDown && !input.Released)
            Pressed = null;
        else if (Pressed is { IsPressed: true } held)
            Follow(held, input);

        if (input.Wheel != 0)
            Nearest(Input.WidgetAt(input.Pointer), static touchable => touchable.Wheeled is not null)?.Wheeled!(input.Wheel);
    }

    static Touchable? Nearest(Touchable? start, Predicate<Touchable> wanted)
    {
        for (var node = start?.Node; node is not null; node = node.Parent)
        {
            if (node.Get<Touchable>() is { IsRunning: true, Interactable: true } touchable && wanted(touchable))
                return touchable;
        }

        return null;
    }

    void Press(Vector2 point)
    {
        (Pressed, lastPoint, isDragging) = (Input.WidgetAt(point), point, false);
        if (Pressed is { Interactable: true })
            Pressed.SetPressed(true);
    }

    void Follow(Touchable held, InputState input)
    {
        if (!held.IsRunning)
        {
            if (!held.IsGone)
                held.SetPressed(false);
            return;
        }

        // Until a drag begins, lastPoint is where the press began, so slow wandering adds up: from
        // (100, 100), (108, 108) is 11.3 away and still a press, (109, 109) is 12.7 and a drag.
        if (!isDragging && Vector2.Distance(input.Pointer, lastPoint) > DragThreshold
            && Nearest(held, static touchable => touchable.Dragged is not null) is { } taker)
        {
            // A button in a scroll view hands its press over.
            if (taker != held)
                held.SetPressed(false);
            (Pressed, held, isDragging) = (taker, taker, true);
            taker.SetPressed(true);
        }

        if (isDragging && input.Pointer != lastPoint)
            Drag(held, input.Pointer);
        if (!input.Released)
            return;
        var isClick = !isDragging && !input.Cancelled && held.Interactable && Input.WidgetAt(input.Pointer) == held;
        held.SetPressed(false);
        // SetPressed has just run the Released callback, which may have removed the widget.
        if (isClick && !held.IsGone)
            held.OnClick();
    }

    void Drag(Touchable held, Vector2 point)
    {
        if (Camera.Showing(held.Node) is not { } camera)
            return;
        // Both pixels are converted with the present camera and parent, so scrolling of the parent
        // itself does not count as movement.
        Vector2 InParent(Vector2 pixel) => held.Node.Parent?.ToLocal(camera.ToWorld(pixel).WithZ()).XY() ?? camera.ToWorld(pixel);
        var moved = InParent(point) - InParent(lastPoint);
        lastPoint = point;
        held.Dragged?.Invoke(moved);
    }
}
