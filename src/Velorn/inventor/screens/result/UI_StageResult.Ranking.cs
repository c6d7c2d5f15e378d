using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;

namespace Velorn.Inventor.Screens;

// The time that the child took, among the stage's three best.
public sealed partial class UI_StageResult
{
    public TEVTextMesh textTime = null!;
    public List<cRankInfo> rankList = [];

    /// <summary>The row that shows this clear, over the row of its rank.</summary>
    public cRankInfo rankInfo = null!;

    void RecordAndRank(string stageId, int stars, float time)
    {
        var today = Device.System.Now;
        var clear = new cRankTime(time, $"{today.Year}/{today.Month}/{today.Day}");
        List<cRankTime> times = [.. Saves.GetClearTime(stageId).OrderBy(record => record.time)];
        Saves.SetStageClear(stageId, stars, clear.time, clear.day);
        // A time that equals an old one only lights that one's row.
        if (!times.Exists(record => record.time == time))
            times = [.. Saves.GetClearTime(stageId)];

        textTime.Text = $"{(int)time}";
        foreach (var (i, row) in rankList.Index())
        {
            row.objTime.Active = i < times.Count;
            if (i < times.Count)
                row.init(i + 1, times[i].time, times[i].day);
        }

        var place = times.FindLastIndex(record => record.time == time);
        rankInfo.objTime.Active = place >= 0;
        if (place < 0)
            return;
        rankInfo.init(place + 1, clear.time, clear.day);
        rankInfo.objTime.XY = rankList[place].objTime.XY;
    }

    /// <summary>A row of the ranking: a medal, a time and the date on which it was made.</summary>
    public sealed record cRankInfo(Node objTime, Sprite sptiteIfon, TEVTextMesh textDay, TEVTextMesh textTime)
    {
        public static readonly string[] Medals = ["gold_1", "silver_1", "bronze_1"];

        public void init(int rank, float time, string day)
        {
            sptiteIfon.Picture = Medals.ElementAtOrDefault(rank - 1) ?? sptiteIfon.Picture;
            (textDay.Text, textTime.Text) = (day, $"{(int)time / 60:D2}:{(int)time % 60:D2}");
        }
    }
}
