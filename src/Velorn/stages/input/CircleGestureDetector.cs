/*
 * Samples the pointer while it is held, and takes the stroke for a circle when it is long but its
 * ends lie close together. OnFrame adds a sample once the pointer has moved far enough, then
 * Measure works out the sum and length afresh. Lifting the pointer, a second touch or a sharp turn
 * discards the samples and the count.
 */
namespace Velorn.Stages;

/// <summary>Recognises a circle drawn with one finger or with the mouse.</summary>
public sealed class CircleGestureDetector : Component
{
    const float SampleDistance = 10;
    const int FewestSamples = 10;
    const int ShortestCircle = (Screen.Width + Screen.Height) / 4;
    const int WidestOpening = (Screen.Width + Screen.Height) / 8;

    public int numOfCircleToShow = 1;

    readonly List<Vector2> gestureDetector = [];
    Vector2 gestureSum;
    float gestureLength;
    int gestureCount;

    protected override void OnFrame()
    {
        if (!Input.IsPointerDown || Input.Touches.Count > 1)
            StartOver();
        else if (gestureDetector.Count == 0 || Vector2.Distance(Input.Pointer, gestureDetector[^1]) > SampleDistance)
            gestureDetector.Add(Input.Pointer);

        // Measure must run before the two size checks, which read the fields it fills.
        if (gestureDetector.Count < FewestSamples || !Measure() || gestureLength <= ShortestCircle
            || gestureSum.Length() >= WidestOpening)
            return;
        // Only the samples go; the count lasts while the pointer stays down, so several circles
        // can be drawn in one press.
        gestureDetector.Clear();
        if (++gestureCount >= numOfCircleToShow)
            GestureEvents.CircleGesture(gestureCount);
    }

    /// <summary>Adds the stroke up. One that doubles back is thrown away.</summary>
    bool Measure()
    {
        (gestureSum, gestureLength) = (Vector2.Zero, 0);
        var previous = Vector2.Zero;
        for (var i = 0; i < gestureDetector.Count - 2; i++)
        {
            var segment = gestureDetector[i + 1] - gestureDetector[i];
            gestureSum += segment;
            gestureLength += segment.Length();
            // Negative means a turn of more than 90 degrees. The first segment passes, as its
            // product with zero is 0.
            if (Vector2.Dot(segment, previous) < 0)
            {
                StartOver();
                return false;
            }

            previous = segment;
        }

        return true;
    }

    void StartOver()
    {
        gestureDetector.Clear();
        gestureCount = 0;
    }
}
