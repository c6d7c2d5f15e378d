/*
 * Holds one pointer's state in a form that fingers and the mouse share; TEVTouchManager refills
 * the same objects each frame, so a reader who needs an earlier state must copy the values.
 */
namespace Velorn.Inventor.Toolkit;

/// <summary>A finger or the mouse as the toolkit last saw it, in picture pixels.</summary>
public sealed class TEVTouch
{
    /// <summary>
    /// Stands in fingerId when the record follows the mouse, which has no finger number of its own.
    /// </summary>
    public const int MOUSE_POINTER_FINGER_ID = 9999;

    public TEVTouch() { }

    public TEVTouch(Touch touch) => SetTouch(touch);

    public TEVTouch(TouchPhase phase, int fingerId, Vector2 position, Vector2 deltaPosition, float deltaTime) =>
        SetTouch(phase, fingerId, position, deltaPosition, deltaTime);

    /// <summary>Whether it holds a touch of this frame.</summary>
    public bool IsEnable { get; set; }

    public TouchPhase phase { get; set; }
    public int fingerId { get; set; }
    public Vector2 position { get; set; }
    public Vector2 deltaPosition { get; set; }
    public float deltaTime { get; set; }

    public void SetTouch(Touch touch) => SetTouch(touch.Phase, touch.Finger, touch.Position, touch.Delta, Time.Delta);

    /// <summary>
    /// Filling a record also enables it; turning it off is left to the owner, through IsEnable.
    /// </summary>
    public void SetTouch(TouchPhase phase, int fingerId, Vector2 position, Vector2 deltaPosition, float deltaTime)
    {
        (IsEnable, this.phase, this.fingerId) = (true, phase, fingerId);
        (this.position, this.deltaPosition, this.deltaTime) = (position, deltaPosition, deltaTime);
    }

    public override string ToString() => $"{IsEnable},{phase},{fingerId},{position},{deltaPosition},{deltaTime}";
}
