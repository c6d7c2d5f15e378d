using Velorn.Engine.Storage;
using Velorn.Inventor.Screens;
using Velorn.Inventor.Toolkit;
using Keys = Velorn.Inventor.Engine.cPlayerPrefskey;

namespace Velorn.Inventor.Engine;

/// <summary>The inventor's progress in the stored settings. Setting it up opens the stage select.</summary>
public sealed class TEVDataManager : TEVSingleton<TEVDataManager>
{
    /// <summary>With fewer stages on record than this, the inventor does not count as finished.</summary>
    public const int m_StageCount = 20;

    public cStageDataInfo StageDataInfo { get; } = new();
    public eStage38Data Stage38Data { get; } = new();
    public eStage39Data Stage39Data { get; } = new();

    public bool Inventor2TutorialBlock { get => GetFlag(Keys.TutorialBlock); set => SetFlag(Keys.TutorialBlock, value); }
    public bool Inventor2TutorialMaker { get => GetFlag(Keys.TutorialMaker); set => SetFlag(Keys.TutorialMaker, value); }
    public bool Inventor2MakerSave { get => GetFlag(Keys.MakerSave); set => SetFlag(Keys.MakerSave, value); }
    public bool Inventor2MakerSaveWeb { get => GetFlag(Keys.MakerSaveWeb); set => SetFlag(Keys.MakerSaveWeb, value); }

    static IEnumerable<string> NewSlots
    {
        get => StoredSettings.GetString(Keys.MakerNewSlot, "").Split(',', StringSplitOptions.RemoveEmptyEntries);
        set => StoredSettings.SetString(Keys.MakerNewSlot, string.Join(',', value));
    }

    /// <summary>Whether every stage has been cleared.</summary>
    public static bool GetStageClear() => GetFlag(Keys.AllStagesCleared);

    public static void SetStageClear(bool all) => SetFlag(Keys.AllStagesCleared, all);

    /// <summary>Removes the stars, the times and the built stages; the tutorials stay done.</summary>
    public static void DeleteKey()
    {
        string[] progress =
        [
            Keys.StageClearData, Keys.AllStagesCleared, Keys.Stage38Data, Keys.Stage39Data,
            Keys.Stage38DataId, Keys.Stage39DataId, Keys.MakerNewSlot,
        ];
        StoredSettings.Together(() => Array.ForEach(progress, StoredSettings.DeleteKey));
    }

    public override void Init()
    {
        foreach (var load in Loaders())
            load(true);
        UI_InvStage.show(new() { ["inv_1"] = StageDataInfo.GetMaxClearedStageIndex() <= TEVGameManager.LastInventor1Stage });
    }

    /// <summary>The set-up at leisure, a store at a time, which ends on the first page of the stage select.</summary>
    public IEnumerable<Wait> C_LoadData()
    {
        foreach (var load in Loaders())
        {
            load(true);
            yield return Wait.Seconds(0.5f);
        }

        UI_InvStage.show(new() { ["inv_1"] = true });
    }

    public bool GetInventor2MakerNewSlot(int n) => NewSlots.Contains($"{n}");

    public void AddInventor2MakerNewSlot(int n) => NewSlots = NewSlots.Union([$"{n}"]);

    public void RemoveInventor2MakerNewSlot(int n) => NewSlots = NewSlots.Except([$"{n}"]);

    static bool GetFlag(string key) => bool.TryParse(StoredSettings.GetString(key, ""), out var flag) && flag;

    static void SetFlag(string key, bool flag) => StoredSettings.SetString(key, flag.ToString());

    Action<bool>[] Loaders() => [StageDataInfo.initData, Stage38Data.initData, Stage39Data.initData];
}
