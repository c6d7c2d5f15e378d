using Velorn.Core.Flow;

namespace Velorn.Core.Content;

/// <summary>The panel on which a song plays. It passes its buttons on to the song player.</summary>
public sealed class SongPlayUIHandler : Component
{
    MovieControllerCodingSong movieController = null!;

    /// <summary>The screen-mode button, which only a notched screen needs.</summary>
    public Node? objScreenMode { get; set; }

    public void OnClickBackButton() => movieController.OnClickBackButton();

    public void OnClickScreenButton() => movieController.OnClickScreen();

    public void OnClickPlayButton() => movieController.OnClickPlayButton();

    public void OnSetCurrentPercent() => movieController.SetCurrentPercent();

    public void OnClickScreenModeButton() => movieController.OnClickScreenModeButton();

    protected override void OnWake()
    {
        movieController = Node.Child("MovieController").Need<MovieControllerCodingSong>();
        objScreenMode?.Active = GlobalUtilities.Instance.IsiPhoneX;
    }
}
