using Velorn.Core.Content;
using Velorn.Core.Flow;

namespace Velorn.Stages.Screens;

/// <summary>The screen of a stage's intro movie. It loads the stage when the movie has ended or been skipped.</summary>
public sealed class Stage2DMovieHandler : Component
{
    /// <summary>The seconds before the movie's controls appear.</summary>
    public float activeDelayTime = 2;

    MovieController2dStage movieController = null!;
    Node ownerT = null!;

    public void OnClickSkipButton() => movieController.OnEndMovie();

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
        movieController = Node.Child("MovieController").Need<MovieController2dStage>();
        movieController.OnPostPlayMovie += OnPostPlayMovie;
        movieController.OnPostStopMovie += OnPostStopMovie;
        movieController.OnPostErrorMovie += OnPostStopMovie;
        movieController.Node.Active = true;
        ownerT = Node.Child("MovieController/Control_Widget");
        ownerT.Active = false;
    }

    protected override void OnEnable() => Run(ActivateAfterDelayTime());

    IEnumerable<Wait> ActivateAfterDelayTime()
    {
        yield return Wait.Seconds(activeDelayTime);
        ownerT.Active = true;
    }
}
