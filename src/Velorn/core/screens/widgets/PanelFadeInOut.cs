namespace Velorn.Core.Screens;

/// <summary>A camera's flash: its node all but vanishes and fades back in, while the game runs slowly.</summary>
public sealed class PanelFadeInOut : Component
{
    const float SlowMotion = 0.2f;

    /// <summary>In real seconds.</summary>
    public float mFadeTime { get; init; } = 1;

    public void StartFade()
    {
        StopFade();
        Run(Fade());
    }

    public void StopFade() => Stop(nameof(Fade));

    IEnumerable<Wait> Fade()
    {
        var start = Time.RealNow;
        Time.Scale = SlowMotion;
        try
        {
            while (Time.RealNow - start < mFadeTime)
            {
                Node.Alpha = float.Lerp(0.1f, 0.95f, (float)(Time.RealNow - start) / mFadeTime);
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            // Also when the screen is left in the middle, or the whole game would stay slow.
            Time.Scale = 1;
        }
    }
}
