/*
 * Polls the input once a frame and writes it into two lasting records, so readers look at Touches
 * instead of handling fingers and mouse separately. Fingers take precedence, and the mouse is
 * followed in the first record only when there are none. Picking by ray is separate and happens on
 * request.
 */
using Velorn.Engine.Physics;

namespace Velorn.Inventor.Toolkit;

/// <summary>Copies the first two fingers, or else the mouse, into two records every frame.</summary>
public sealed class TEVTouchManager : TEVSingleton<TEVTouchManager>
{
    public Camera? uiCamera { get; set; }
    public TEVTouch[] Touches { get; private set; } = [];
    public Ray ray { get; private set; }
    public RayHit? hit { get; private set; }

    /// <summary>
    /// A camera assigned earlier is kept, while the records start afresh.
    /// </summary>
    public override void Init()
    {
        uiCamera ??= Camera.Main;
        Touches = [new(), new()];
    }

    /// <summary>The node whose collider lies under a pixel of the picture, or none.</summary>
    public Node? RaycastForTransform(Vector2 screenPos)
    {
        if (uiCamera is null)
            return null;
        ray = uiCamera.RayAt(screenPos);
        // A miss sets hit to null, so it always tells of the latest cast.
        hit = Rays.Cast(ray, uiCamera.Far - uiCamera.Near, uiCamera.Mask);
        return hit?.Node;
    }

    protected override void OnFrame()
    {
        if (Input.Touches.Count == 0)
        {
            FollowMouse(Touches[0]);
            return;
        }

        for (var i = 0; i < Touches.Length; i++)
        {
            Touches[i].IsEnable = i < Input.Touches.Count;
            if (Touches[i].IsEnable)
                Touches[i].SetTouch(Input.Touches[i]);
        }
    }

    static void FollowMouse(TEVTouch touch)
    {
        // Read before the record is overwritten. A press gives Began, holding gives Moved and the
        // release Ended; in the next frame Ended no longer counts as held, so the record goes off.
        var wasHeld = touch is { IsEnable: true, phase: TouchPhase.Began or TouchPhase.Moved };
        touch.IsEnable = Input.PointerPressed || Input.PointerReleased || wasHeld;
        var phase = Input.PointerPressed ? TouchPhase.Began : Input.PointerReleased ? TouchPhase.Ended : TouchPhase.Moved;
        if (touch.IsEnable)
            touch.SetTouch(phase, TEVTouch.MOUSE_POINTER_FINGER_ID, Input.Pointer, Vector2.Zero, Time.Delta);
    }
}
