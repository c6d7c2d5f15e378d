/*
 * Drives a stage visit as a state machine. The GoTo methods lead to UpdateStageState, which stores
 * the state, switches the music, runs that state's entry routine and then tells the listeners. Set
 * currentStageId before a visit begins, because the table lookups, the movie check and the
 * analytics reports all read it. The stage's node is made by SpawnStage, apart from the state
 * changes, but entering None destroys it and clears the id.
 */
using Velorn.Core.Content;
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Core.Util;
using Velorn.Tray;

namespace Velorn.Stages;

/// <summary>Runs a visit to a coding stage: its template, its states, the count of its tries and the grade of a clear.</summary>
public sealed class StageManager : Component
{
    public const int UNDEFINED_STAGE_ID = 0;
    public const string TemplateFolder = "ARPrefab/Stage/";

    /// <summary>
    /// Holds 20 until OnWake puts the table's row count in its place.
    /// </summary>
    static readonly PerGame<int> stageCount = new(() => 20);
    static readonly PerGame<StageStateNotification?> stateChanged = new();

    public int currentStageId = UNDEFINED_STAGE_ID;

    public delegate void StageStateNotification(StageState state);

    public static int MAX_STAGE_ID => stageCount.Value;
    /// <summary>
    /// Returned by reference so that callers can add and remove handlers with += and -=.
    /// </summary>
    public static ref StageStateNotification? OnChangedStageState => ref stateChanged.Value;

    public StageState _StageState { get; private set; }
    public StageData _StageData { get; private set; } = new();
    public StageInfo? CurrentStageInfo { get => field.Alive(); set; }

    /// <summary>The tries since the visit began or since the last Retry, the present one included.</summary>
    public int TryCount { get; set; }

    static DataManager Hub => DataManager.Instance;

    public StageData.Attribute? GetStageData(int stageId) => _StageData.list.Find(row => row.id == stageId);

    public StageData.Attribute? GetCurrentStageData() => GetStageData(currentStageId);

    public bool KeyItemSpawned() => GetCurrentStageData()?.isSpawnKeyItem == true;

    /// <summary>The stars that the tries so far are worth; never none.</summary>
    public int CalculateGrade() => Math.Max(1, GetCurrentStageData()?.clearGrade.Count(tries => tries >= TryCount) ?? 0);

    public void UpdateStageState(StageState newState, bool stopRoutines)
    {
        // Asking for the present state again runs no entry and tells no listener, so StageReady
        // must be left before another try can be counted.
        if (newState == _StageState)
            return;
        _StageState = newState;
        Hub.GetSoundManager.PlayStage2DBGM(newState);
        // Has to come before Run, or it would stop the new entry as well.
        if (stopRoutines)
            StopAll();
        // The entry's first step runs at once, so the listeners see the new try's count and the parsed program.
        Run(newState switch
        {
            StageState.StageMovie => PostStageMovie(),
            StageState.StageReady => PostStageReady(),
            StageState.StageStart => PostStageStart(),
            StageState.StagePlay => PostStagePlay(),
            StageState.StageClear => PostStageClear(),
            _ => PostStageNone(),
        });
        // For None, the listeners find the stage already destroyed and currentStageId at 0.
        OnChangedStageState?.Invoke(newState);
    }

    /// <summary>Begins a visit, with the stage's movie if that is due.</summary>
    public void GoToStageMovie()
    {
        Hub.GetInputManager.mainCam?.Enabled = false;
        var isDue = SaveStore.AcademyMode || SaveStore.GetStageSaveData(currentStageId) is not { cleared: true };
        // Stage 1 counts as having its movie without a download; any other needs a table row and a
        // downloaded video.
        var isAtHand = currentStageId == 1
            || GetCurrentStageData() is { } row && WWWDownloaderHandler.ExistDownloadedStreamingVideo(row.ARVideo);
        // Without a movie the scene is loaded directly and the state stays as it was.
        if (isDue && isAtHand)
            UpdateStageState(StageState.StageMovie, true);
        else
            Hub.GetGameFlowManager.LoadStageScene(currentStageId);
    }

    public void GoToStageReady() => UpdateStageState(StageState.StageReady, true);

    public void GoToStageStart() => UpdateStageState(StageState.StageStart, true);

    public void GoToStagePlay() => UpdateStageState(StageState.StagePlay, true);

    public void GoToStageClear() => UpdateStageState(StageState.StageClear, true);

    public void GoToStageNone() => UpdateStageState(StageState.None, true);

    public void RetryCurrentStage()
    {
        // Zeroed first, so that PostStageReady reports no failure and counts the new try as 1.
        TryCount = 0;
        GoToStageReady();
    }

    /// <summary>
    /// Falls back to stage 1 when no id is set, but leaves currentStageId at 0.
    /// </summary>
    public void InstantiateStage() => SpawnStage(currentStageId == UNDEFINED_STAGE_ID ? 1 : currentStageId);

    public void SpawnStage(int stageId)
    {
        DestroyStage();
        Report("Stage Enter");
        var row = GetStageData(stageId) ?? throw new ArgumentException($"No stage has the id {stageId}.");
        // The template's node must carry a StageInfo.
        CurrentStageInfo = Template.Create(TemplateFolder + row.templateName).Named(row.templateName).Need<StageInfo>();
    }

    // At once: a stage that lingered to the end of the frame would hear the next one's states and lend it its colliders.
    public void DestroyStage()
    {
        CurrentStageInfo?.Node.DestroyNow();
        CurrentStageInfo = null;
    }

    protected override void OnWake()
    {
        _StageData = Resource.Json<StageData>(StageData.Path);
        // A count of rows, so MAX_STAGE_ID is the highest id only while ids run from 1 without
        // gaps.
        stageCount.Value = _StageData.list.Count;
    }

    protected override void OnFirstFrame() => WWWDownloaderHandler.Instance?.DownloadStageVideo();

    IEnumerable<Wait> PostStageNone()
    {
        currentStageId = UNDEFINED_STAGE_ID;
        DestroyStage();
        SmoothCamera.Main?.Target = null;
        yield return Wait.NextFrame;
    }

    static IEnumerable<Wait> PostStageMovie() => [Wait.NextFrame];

    IEnumerable<Wait> PostStageReady()
    {
        // A count above 0 means that an earlier try went before this entry. The first entry finds
        // 0 and reports nothing; the second finds 1, reports a failure and makes it 2.
        if (TryCount > 0)
            Report("Stage Fail");
        TryCount++;
        yield return Wait.NextFrame;
    }

    IEnumerable<Wait> PostStageStart()
    {
        // Parsed before the first yield, so the program is ready when listeners hear StageStart.
        Hub.GetModuleManager.ParseModuleTray();
        Report("Stage Play");
        yield return Wait.NextFrame;
    }

    static IEnumerable<Wait> PostStagePlay() => [Wait.Frames(2)];

    IEnumerable<Wait> PostStageClear()
    {
        Hub.GetModuleManager.SetCurrentPlayModule(ModuleToy.None, 0);
        // With a clearGrade of 5, 3 and 1, a clear on try 2 is worth two stars, as 5 and 3 are at
        // least 2.
        Report("Stage Clear", new() { ["Stage Star"] = CalculateGrade().ToString() });
        yield return Wait.NextFrame;
    }

    /// <summary>
    /// Copies the extra values, then adds the id padded to two digits: 3 becomes "03".
    /// </summary>
    void Report(string eventName, Dictionary<string, object>? more = null) =>
        AnalyticsCommand.Event(eventName, new(more ?? []) { ["Stage Index"] = currentStageId.ToString("D2") });
}
