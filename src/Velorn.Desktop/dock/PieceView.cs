namespace Velorn.Desktop.Dock;

/// <summary>A piece as it is seen: it springs to wherever it belongs, and leans into its flight.</summary>
sealed class PieceView : Component
{
    const float Stiffness = 620, Damping = 34;

    Vector2 velocity;
    bool isLeaving;

    public Vector2 Goal { get; set; }

    /// <summary>A held piece sticks to its goal, and looks lifted.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Flies home to the supply and vanishes into it.</summary>
    public void Leave(Vector2 home)
    {
        (Goal, IsHeld, isLeaving) = (home, false, true);
        Node.Name = "Leaving";
        Node.Need<Touchable>().Enabled = false;
    }

    // In real time: the dock is a toy on the table, and does not slow down with the game.
    protected override void OnLateFrame()
    {
        const float Delta = Time.FrameLength;
        var offset = Goal - Node.XY;
        if (!IsHeld && !isLeaving && offset == Vector2.Zero && velocity == Vector2.Zero)
            return;
        velocity = IsHeld
            ? Vector2.Lerp(velocity, offset / Delta, 0.3f)
            : velocity + (offset * Stiffness - velocity * Damping) * Delta;
        Node.XY = IsHeld ? Goal : Node.XY + velocity * Delta;
        Node.Angle = Math.Clamp(-velocity.X / 110, -14, 14);
        Node.Scale = Vector3.Lerp(Node.Scale, new(IsHeld ? 1.12f : 1), 0.35f);
        Node.Order = 1;
        if (isLeaving && offset.Length() < 30)
            Node.Destroy();
        else if (!IsHeld && offset.Length() < 0.4f && velocity.Length() < 6)
            (Node.XY, velocity, Node.Angle, Node.Scale, Node.Order) = (Goal, Vector2.Zero, 0, Vector3.One, 0);
    }
}
