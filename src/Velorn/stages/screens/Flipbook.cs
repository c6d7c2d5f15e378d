namespace Velorn.Stages.Screens;

/// <summary>Shows a run of pictures on its node's sprite, once each time that it is asked to.</summary>
public sealed class Flipbook(float framesPerSecond, params string[] frames) : Component
{
    public bool IsPlaying { get; private set; }

    public void Play()
    {
        StopAll();
        Run(Flipping());
    }

    IEnumerable<Wait> Flipping()
    {
        IsPlaying = true;
        try
        {
            foreach (var frame in frames)
            {
                Node.Need<Sprite>().Picture = frame;
                yield return Wait.Seconds(1 / framesPerSecond);
            }
        }
        finally
        {
            IsPlaying = false;
        }
    }
}
