using Velorn.Core.Flow;

namespace Velorn.Stages.Screens;

/// <summary>The screen of a stage's intro movie. It loads the stage when the movie has ended or been skipped.</summary>
public sealed class Stage2DMovieHandler : Component
{
    /// <summary>The seconds before the movie's controls appear.</summary>
    public float activeDelayTime = 2;

    Node ownerT = null!;

    public void OnClickSkipButton() => OnPostStopMovie();

    public void OnPostPlayMovie()
    {
    }

    public void OnPostStopMovie()
    {
        var hub = DataManager.Instance;
        hub.GetGameFlowManager.LoadStageScene(hub.GetStageManager.currentStageId);
        Node.Destroy();
    }

    protected override void OnWake()
    {
        ownerT = Node.Child("MovieController/Control_Widget");
        ownerT.Active = false;
    }

    protected override void OnEnable() => Run(ActivateAfterDelayTime());

    // With no player on the screen there is no movie to wait for.
    protected override void OnFirstFrame() => OnPostStopMovie();

    IEnumerable<Wait> ActivateAfterDelayTime()
    {
        yield return Wait.Seconds(activeDelayTime);
        ownerT.Active = true;
    }
}
