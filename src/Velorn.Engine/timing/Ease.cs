namespace Velorn.Engine.Timing;

/// <summary>
/// Fades, slides, pulses and wobbles for a routine to yield. Each starts from where the node is when its turn comes.
/// </summary>
public static class Ease
{
    /// <summary>
    /// Calls <paramref name="apply"/> with the progress once a frame, beginning with this one, and with exactly 1 on the
    /// first frame that lies past the duration.
    /// </summary>
    public static Wait Over(float seconds, Action<float> apply, Easing easing = Easing.Linear) =>
        Wait.For(Steps(seconds, () => apply, easing));

    public static Wait Position(Node node, Vector2 to, float seconds, Easing easing = Easing.Linear) =>
        From(() => node.XY, (from, t) => node.XY = Vector2.Lerp(from, to, t), seconds, easing);

    public static Wait Scale(Node node, float to, float seconds, Easing easing = Easing.Linear) =>
        Scale(node, new Vector3(to), seconds, easing);

    public static Wait Scale(Node node, Vector3 to, float seconds, Easing easing = Easing.Linear) =>
        From(() => node.Scale, (from, t) => node.Scale = Vector3.Lerp(from, to, t), seconds, easing);

    public static Wait Angle(Node node, float to, float seconds, Easing easing = Easing.Linear) =>
        From(() => node.Angle, (from, t) => node.Angle = float.Lerp(from, to, t), seconds, easing);

    public static Wait Alpha(Node node, float to, float seconds, Easing easing = Easing.Linear) =>
        From(() => node.Alpha, (from, t) => node.Alpha = float.Lerp(from, to, t), seconds, easing);

    public static Wait Tint(Drawable drawable, Colour to, float seconds, Easing easing = Easing.Linear) =>
        From(() => drawable.Colour, (from, t) => drawable.Colour = Colour.Lerp(from, to, t), seconds, easing);

    static Wait From<T>(Func<T> start, Action<T, float> apply, float seconds, Easing easing) =>
        Wait.For(Steps(seconds, () =>
        {
            var from = start();
            return t => apply(from, t);
        }, easing));

    static IEnumerable<Wait> Steps(float seconds, Func<Action<float>> begin, Easing easing)
    {
        var apply = begin();
        for (var elapsed = Time.Delta; elapsed < seconds + Clock.Slack; elapsed += Time.Delta)
        {
            apply(easing.At(elapsed / seconds));
            yield return Wait.NextFrame;
        }

        apply(1);
    }
}
