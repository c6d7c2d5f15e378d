/*
 * Runs the title as one timed routine: sky, logo, then the main scene loaded in the background.
 * With isFadeOut set the loaded scene waits for the logo to fade; otherwise it may take over at
 * once.
 */
namespace Velorn.Core.Flow;

/// <summary>Fades the title in and hands over to the main scene.</summary>
public sealed class TitleManager : Component
{
    public required Node objBackground { get; init; }
    public required Node objLogo { get; init; }

    /// <summary>Holds the main scene back until the logo has faded out.</summary>
    public bool isFadeOut { get; init; }

    protected override void OnFirstFrame()
    {
        objBackground.Active = objLogo.Active = false;
        Run(ShowTitle());
    }

    static Wait FadeIn(Node picture, float seconds)
    {
        (picture.Active, picture.Alpha) = (true, 0);
        return Ease.Alpha(picture, to: 1, seconds);
    }

    IEnumerable<Wait> ShowTitle()
    {
        yield return Wait.EndOfFrame;
        yield return FadeIn(objBackground, 0.2f);
        yield return Wait.Seconds(0.3f);
        yield return FadeIn(objLogo, 0.5f);

        var mainScene = Scenes.LoadInBackground((int)VelornScene._MainMenu, additive: false);
        // Set right after the load begins, before the next wait, or the main scene could cut the
        // logo off.
        mainScene.AllowActivation = !isFadeOut;
        yield return Wait.Seconds(1);
        if (!isFadeOut)
            yield break;

        // Progress of 0.9 is enough, since the scene cannot be done while its activation is held
        // back.
        yield return Wait.Until(() => mainScene.IsDone || mainScene.Progress >= 0.9f);
        yield return Ease.Alpha(objLogo, to: 0, seconds: 0.5f);
        mainScene.AllowActivation = true;
    }
}
