namespace Velorn.Tray;

/// <summary>Sends its node's children out to the right one after another, growing and fading like radio waves.</summary>
sealed class Beam(float length) : Component
{
    const float Period = 1.6f;

    protected override void OnAnimate()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var wave = Node.Children[i];
            var t = (float)((Time.Now / Period + (float)i / Node.Children.Count) % 1);
            (wave.X, wave.Scale, wave.Alpha) =
                (t * length, new(float.Lerp(0.5f, 1.1f, t)), Math.Min(1, 2 * MathF.Sin(t * MathF.PI)));
        }
    }
}
