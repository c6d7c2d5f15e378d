using System.Text.Json.Nodes;

namespace Velorn.Inventor.Engine;

/// <summary>One of a stage's best times, in seconds, and the date on which it was made.</summary>
public readonly record struct cRankTime(float time, string day)
{
    public JsonObject ToJson() => new() { ["Time"] = $"{time}", ["Day"] = day };
}

/// <summary>The best stars and the three best times of every numbered stage.</summary>
public sealed class cStageDataInfo
{
    const int KeptTimes = 3;

    List<Entry> m_StageClearList = [];

    /// <summary>Loads what is saved, or else starts afresh with an entry for every stage file.</summary>
    public void initData(bool isData)
    {
        if (isData && LoadData())
            return;
        var stageIds = Enumerable.Range(1, int.MaxValue).Select(TEVGameManager.StageIdOf);
        m_StageClearList = [.. stageIds.TakeWhile(id => Resource.Exists(TEVBlockManager.FileOf(id))).Select(id => new Entry(id))];
        SaveData();
    }

    /// <summary>False when nothing that can be read is saved.</summary>
    public bool LoadData()
    {
        var saved = SealedSettings.Read(cPlayerPrefskey.StageClearData, json => ((List<object>)json).ConvertAll(Entry.From));
        m_StageClearList = saved ?? [];
        return saved is not null;
    }

    public void SaveData()
    {
        JsonArray entries = [.. m_StageClearList.Select(entry => entry.ToJson())];
        SealedSettings.Write(cPlayerPrefskey.StageClearData, entries);
    }

    public int GetMaxClearedStageIndex() =>
        m_StageClearList.Where(entry => entry.Stars > 0).Max(entry => (int?)entry.Number) ?? 0;

    public int GetStageClear(string stageId) => Find(stageId)?.Stars ?? 0;

    /// <summary>The best first.</summary>
    public IReadOnlyList<cRankTime> GetClearTime(string stageId) => Find(stageId)?.Times ?? [];

    /// <summary>Records a clear. A time of 0 or less is no record.</summary>
    public void SetStageClear(string stageId, int stars, float time, string day)
    {
        var known = Find(stageId);
        var entry = known ?? new Entry(stageId);
        if (known is null)
            m_StageClearList.Add(entry);
        entry.Stars = Math.Max(entry.Stars, stars);
        if (time > 0 || known is null)
            entry.Record(new(time, day));
        var isComplete = m_StageClearList.Count >= TEVDataManager.m_StageCount;
        TEVDataManager.SetStageClear(isComplete && m_StageClearList.All(each => each.Stars > 0));
        SaveData();
    }

    Entry? Find(string stageId) => m_StageClearList.Find(entry => entry.StageId == stageId);

    /// <summary>One stage. All its values are stored as texts.</summary>
    sealed class Entry(string stageId)
    {
        public string StageId => stageId;
        public int Number => int.TryParse(stageId[(stageId.LastIndexOf('_') + 1)..], out var number) ? number : 0;
        public int Stars { get; set; }
        public List<cRankTime> Times { get; private set; } = [];

        public static Entry From(object json)
        {
            var members = (Dictionary<string, object>)json;
            var times = members.List("ClearTime").OfType<Dictionary<string, object>>()
                .Where(time => float.TryParse(time.Text("Time"), out _));
            return new(members.Text("stage_id"))
            {
                Stars = members.Whole("stageClear"),
                Times = [.. times.Select(time => new cRankTime(float.Parse(time.Text("Time")), time.Text("Day")))],
            };
        }

        // A time that equals an old one takes that one's rank.
        public void Record(cRankTime record)
        {
            var equal = Times.FindLastIndex(old => old.time == record.time);
            Times.Insert(equal < 0 ? Times.Count : equal, record);
            Times = [.. Times.OrderBy(each => each.time).Take(KeptTimes)];
        }

        public JsonObject ToJson()
        {
            var json = new JsonObject { ["stage_id"] = stageId, ["stageClear"] = $"{Stars}" };
            if (Times.Count > 0)
                json["ClearTime"] = new JsonArray([.. Times.Select(each => each.ToJson())]);
            return json;
        }
    }
}
