namespace Velorn.Stages;

/// <summary>The least that a listener to circles has to do.</summary>
public sealed class CircleGestureDemo : Component
{
    protected override void OnEnable() => GestureEvents.onCircleGestureE += OnCircleGesture;

    protected override void OnDisable() => GestureEvents.onCircleGestureE -= OnCircleGesture;

    void OnCircleGesture(int gestureCount)
    {
    }
}
