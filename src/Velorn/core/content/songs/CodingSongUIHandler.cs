/*
 * Runs the song list: labels the buttons, opens those that the player has reached, and switches
 * between the list and the play panel. OnWake finds the nodes and hooks on to the movie
 * controller, so that playing hides the list, and a stop or an error brings it back through
 * ReturnToList. OnFirstFrame then labels and opens the buttons once, so a video that arrives later
 * does not open its button while this screen lives.
 */
using Velorn.Core.Flow;
using Velorn.Core.Localisation;
using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Core.Util;
using Velorn.Stages;

namespace Velorn.Core.Content;

/// <summary>The list of the coding songs, which open one after another as the stages are cleared.</summary>
public sealed class CodingSongUIHandler : Component
{
    /// <summary>By the song's place in the table.</summary>
    static readonly string[] koreanSongName =
    [
        "알고리듬송", "이진법송", "비트와 바이트", "버그를 잡자", "코딩송",
        "컴퓨터는\n우리 곁에 있지", "반복송", "컴퓨터 언어와\n함께라면", "조건송", "하드웨어 소프트웨어",
    ];

    Node liltoUIObj = null!;
    Node songPlayUIObj = null!;
    List<Node> songBtnObjList = [];
    MovieControllerCodingSong movieController = null!;

    static CodingSongManager moviePlayerManager => GlobalUtilities.Instance._CodingSongManager;

    /// <summary>
    /// This name ties a table row to its button: id 3 gives "Song03". CodingSongTemplate names the
    /// sleeves with it, and ButtonOf finds them by it.
    /// </summary>
    public static string ButtonNameOf(CodingSongData.Attribute song) => $"Song{song.id:00}";

    public void OnClickSongButton(Node obj)
    {
        var id = obj.Need<ButtonId>().Id;
        // The id must be set before the panel becomes active, since the controller's OnEnable
        // works out the file name from it.
        movieController.SetMovieId(id);
        songPlayUIObj.Active = true;
        ShowTip(false);
        var name = Path.GetFileNameWithoutExtension(moviePlayerManager.GetMovieFileName(id));
        AnalyticsCommand.Event("CodingSong Play", new() { ["CodingSong Name"] = name });
    }

    public void OnClickBackButton() => DataManager.Instance.GetGameFlowManager.GoToMainMenu();

    protected override void OnWake()
    {
        (liltoUIObj, songPlayUIObj) = (Node.Child("LiltoUI"), Node.Child("SongPlayUI"));
        // The children keep their order, so the first entry is the first song's button, on which
        // OnFirstFrame relies.
        songBtnObjList = [.. liltoUIObj.Child("Widget_CodingSong").Children.Where(child => child.Name.Contains("Song"))];
        movieController = songPlayUIObj.Child("MovieController").Need<MovieControllerCodingSong>();
        movieController.OnPostPlayMovie += () => ShowList(false);
        movieController.OnPostStopMovie += ReturnToList;
        movieController.OnPostErrorMovie += ReturnToList;
    }

    protected override void OnEnable() => ReturnToList();

    protected override void OnDisable()
    {
        ShowTip(false);
        songPlayUIObj.Active = false;
    }

    protected override void OnFirstFrame()
    {
        var songs = moviePlayerManager._CodingSongData.list;
        foreach (var (place, song) in songs.Index())
        {
            // The Korean names go by place, not by id, and a song beyond the last of them gets an
            // empty label.
            ButtonOf(song)?.Child("Label_Name").Need<Label>().Text =
                KoreanVariant.IsChosen ? koreanSongName.ElementAtOrDefault(place) ?? "" : XmlParserLanguage.GetWord(song.name);
        }

        var stageLevel = SaveStore.AcademyMode ? StageManager.MAX_STAGE_ID : SaveStore.GetMaxClearedStageId();
        // Stops at the first song whose condition is too high, so the table must be in order of
        // opening: at level 5, conditions 2, 8, 4 would open only the first.
        foreach (var song in songs.TakeWhile(song => song.openCondition <= stageLevel))
        {
            // Only the first song is packaged.
            if (ButtonOf(song) is { } button && (button == songBtnObjList[0] || IsDownloaded(song)))
                Open(button);
        }
    }

    protected override void OnFrame()
    {
        // While the play panel is active, the back key is left to the movie controller's OnFrame.
        if (Input.BackReleased && !songPlayUIObj.Active)
            DialogHandler.Instance.Show2ButtonDlg(DialogHandler.ReturnQuestion, OnClickBackButton);
    }

    static bool IsDownloaded(CodingSongData.Attribute song) =>
        WWWDownloaderHandler.ExistDownloadedStreamingVideo(moviePlayerManager.GetMovieFileName(song.id));

    static void Open(Node button) =>
        (button.Need<Button>().Enabled, button.Child("Active").Active, button.Child("Deactive").Active) = (true, true, false);

    static void ShowTip(bool show) =>
        PopUpMessageHandler.Instance.Alive()?.ShowPopUpMessage(show, Constant.keyLabelText_LiltoTip);

    Node? ButtonOf(CodingSongData.Attribute song) => songBtnObjList.Find(button => button.Name == ButtonNameOf(song));

    void ShowList(bool show) => (liltoUIObj.Active, songPlayUIObj.Child("Darkness").Active) = (show, !show);

    void ReturnToList()
    {
        songPlayUIObj.Active = false;
        ShowList(true);
        ShowTip(SaveStore.ShowTutorialMainMenu && !SaveStore.AcademyMode);
    }
}
