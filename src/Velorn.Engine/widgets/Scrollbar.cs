namespace Velorn.Engine.Widgets;

/// <summary>A thumb that the player slides between two points of the node, for a value from 0 to 1.</summary>
public sealed class Scrollbar : Touchable
{
    readonly Node thumb;
    readonly Vector2 from;
    readonly Vector2 to;

    public Scrollbar(Node thumb, Vector2 from, Vector2 to)
    {
        (this.thumb, this.from, this.to) = (thumb, from, to);
        thumb.XY = from;
        Pressed = FollowPointer;
        Dragged = _ => FollowPointer();
    }

    /// <summary>Raised when the player, not the game, has moved it.</summary>
    public Action<float>? Moved { get; set; }

    public float Value
    {
        get;
        set
        {
            field = Numbers.Clamp01(value);
            thumb.XY = Vector2.Lerp(from, to, field);
        }
    }

    void FollowPointer()
    {
        Value = Vector2.Dot(LocalPointer - from, to - from) / (to - from).LengthSquared();
        Moved?.Invoke(Value);
    }
}
