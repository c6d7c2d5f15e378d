using Velorn.Core.Audio;
using Velorn.Core.Flow;
using Velorn.Inventor.Screens;
using Velorn.Inventor.Toolkit;
using static Velorn.Inventor.Engine.BlockBase;

namespace Velorn.Inventor.Engine;

/// <summary>The inventor's play engine: it sets a stage up, runs the tray's program on it and judges the outcome.</summary>
public sealed partial class TEVGameManager : TEVSingleton<TEVGameManager>
{
    public const int LastInventor1Stage = 20;
    public const int LastStage = 38;

    /// <summary>The number under which the maker's test runs are played.</summary>
    public const int MakerStage = 39;

    /// <summary>The phase of the game.</summary>
    public enum eGameType { None, InGameReady, InGamePlay, InGameButtonCheck, InGameOver, InGameClear }

    /// <summary>The step that a running program is at.</summary>
    public enum eGameStatus { None, InputModuleSet, InputModulePlay, InputModuleDelay, InGameCheck }

    public TEVLayer bGScene { get; init; } = null!;

    /// <summary>Holds every block and wire.</summary>
    public TEVLayer gameFieldBlock { get; init; } = null!;

    public TEVPlayer player { get; init; } = null!;

    /// <summary>The field's blocks, in the order in which they were placed.</summary>
    public List<BlockBase> m_GameBlockList { get; } = [];

    /// <summary>The keys of the stage's goals.</summary>
    public List<string> m_stageClearList { get; } = [];

    /// <summary>The play panel in front, or none.</summary>
    public UI_ModulePanel? modulePanel { get => field.Alive(); private set; }

    /// <summary>The editor that started the last test run, or none.</summary>
    public UI_MakerMode? makerMode { get => field.Alive(); private set; }

    public int STAGENUM { get; set; }
    public eGameType GameType { get; private set; }
    public eGameStatus GameStatus { get; private set; }

    /// <summary>The time limit in seconds of the last timed stage that was made ready.</summary>
    public float Inventor2Time => m_inventor2StageTime?.Time ?? 0;

    /// <summary>True in the night city's stages and in the maker.</summary>
    public bool IsInventor2 => STAGENUM > LastInventor1Stage;

    static SoundManager Sounds => DataManager.Instance.GetSoundManager;

    Node Field => gameFieldBlock.Node;
    bool IsTestRun => STAGENUM == MakerStage;
    IEnumerable<BlockBase> Machines => m_GameBlockList.Where(block => block.Kind == eBlockType.OutputMaker);

    public static string StageIdOf(int stageNum) => $"{TevGameConfig._StageName}{stageNum:D2}";

    public override void Init() => player?.Park();

    /// <summary>The block that covers a cell, or none. In the night city a machine's own cell counts as empty.</summary>
    public BlockBase? GetBlock(int x, int y) =>
        m_GameBlockList.Find(block => block.Covers(x, y)) is { } found && !(IsInventor2 && found.Kind == eBlockType.OutputMaker)
            ? found
            : null;

    /// <summary>The block on a cell that can be stood on or run into: no flag, door, blank or machine.</summary>
    public BlockBase? GetSolid(int x, int y)
    {
        foreach (var block in m_GameBlockList)
        {
            if (block.IsSolid && block.Covers(x, y))
                return block;
        }

        return null;
    }

    protected override void OnWake()
    {
        m_gameClearData = Table<Inventor_GameClearData>(Inventor_GameClearData.Path);
        m_inventor2StageInfo = Table<Inventor2_StageInfo>(Inventor2_StageInfo.Path);
        Init();
    }

    static T Table<T>(string path) where T : class, new() => Resource.Exists(path + ".json") ? Resource.Json<T>(path) : new T();

    void Report(string name, int? stars = null)
    {
        if (STAGENUM > LastStage)
            return;
        var values = new Dictionary<string, object> { ["Inventor Index"] = $"{STAGENUM:D2}" };
        if (stars is not null)
            values["Inventor Star"] = $"{stars}";
        AnalyticsCommand.Event(name, values);
    }
}
