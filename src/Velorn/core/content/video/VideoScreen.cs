using Velorn.Core.Flow;

namespace Velorn.Core.Content;

/// <summary>What the intro and the ending share: one video that can be skipped, with nothing drawn behind it.</summary>
public abstract class VideoScreen(string fileName) : Component
{
    protected MovieControllerEx uiMovieController = null!;

    protected static GameFlowManager Flow => DataManager.Instance.GetGameFlowManager;

    public void OnClickSkipButton() => uiMovieController.OnEndMovie();

    public void OnPostPlayMovie() => ShowScene(false);

    public void OnAfterStopMovie()
    {
        ShowScene(true);
        MoveOn();
    }

    protected abstract void MoveOn();

    protected override void OnWake()
    {
        uiMovieController = Node.Child("MovieController").Need<MovieControllerEx>();
        uiMovieController.SetMovieName(fileName);
        uiMovieController.OnPostPlayMovie += OnPostPlayMovie;
        uiMovieController.OnPostStopMovie += OnAfterStopMovie;
        uiMovieController.OnPostErrorMovie += OnAfterStopMovie;
    }

    protected override void OnFirstFrame() => uiMovieController.Node.Active = true;

    // For a screen that is replaced before its video has stopped.
    protected override void OnDestroy() => ShowScene(true);

    static void ShowScene(bool show) => DataManager.Instance.GetInputManager.mainCam.Alive()?.Enabled = show;
}
