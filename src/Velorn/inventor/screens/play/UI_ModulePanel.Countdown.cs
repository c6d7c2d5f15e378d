using Velorn.Core.Screens;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;
using Velorn.Stages;

namespace Velorn.Inventor.Screens;

// The timed stages: the clock that runs while the child builds the program, and the goals that blink after a failure.
public sealed partial class UI_ModulePanel
{
    const float YellowBelow = 0.66f, RedBelow = 0.33f;

    /// <summary>The last seconds are ticked out.</summary>
    const int TickedSeconds = 5;

    static readonly Colour Unmet = new(0.6f, 0.6f, 0.6f);

    public Node objInv2TimeBar = null!;
    public ProgressBar inv2TimeBar = null!;
    public TEVTextMesh textTimeInv2 = null!;
    public Sprite timeBarAlert = null!;

    /// <summary>The small goal pictures, in the order of the goals.</summary>
    public List<Sprite> sprtieInven2minBlockLis = [];

    bool m_playTimeStart;
    int shownSeconds;

    /// <summary>The goals of the last check, in their order; one that was met is an empty text.</summary>
    public List<string> failedMissionList { get; } = [];

    /// <summary>The seconds that the countdown has run.</summary>
    public float PlayTime { get; private set; }

    static bool IsTimed => Game.IsInventor2 && Game.STAGENUM <= TEVGameManager.LastStage;

    public void TimeStop() => (PlayTime, m_playTimeStart) = (0, false);

    public void AddFailedMission(string name)
    {
        // An unknown goal has no picture, and would put the others out of step with theirs.
        if (IsTimed && Missions.IsKnown(name))
            failedMissionList.Add(name);
    }

    public void RemoveFailedMission(string name)
    {
        if (failedMissionList.IndexOf(name) is >= 0 and var index)
            failedMissionList[index] = "";
    }

    public void SetFailAffordance(bool isOn)
    {
        Stop(nameof(_FailAffordance));
        if (isOn)
        {
            Run(_FailAffordance());
            return;
        }

        failedMissionList.Clear();
        sprtieInven2minBlockLis.ForEach(picture => picture.Colour = Colour.White);
    }

    protected override void OnFrame()
    {
        if (!m_playTimeStart)
            return;
        PlayTime += Time.Delta;
        var before = inv2TimeBar.Value;
        ShowTimeLeft();
        if (before > YellowBelow && inv2TimeBar.Value <= YellowBelow)
            Run(_SetColorTimeBar(Palette.Yellow));
        else if (before > RedBelow && inv2TimeBar.Value <= RedBelow)
            Run(_SetColorTimeBar(Palette.Red));
        if (PlayTime >= Game.Inventor2Time)
            TimeUp();
    }

    void StartCountdown()
    {
        (objInv2TimeBar.Active, m_playTimeStart, shownSeconds) = (true, true, -1);
        CalmTimeBar();
        ShowTimeLeft();
    }

    void ShowTimeLeft()
    {
        var left = Math.Max(Game.Inventor2Time - PlayTime, 0);
        inv2TimeBar.Value = left > 0 ? left / Game.Inventor2Time : 0;
        var seconds = (int)(left + 0.5f);
        if (seconds == shownSeconds)
            return;
        textTimeInv2.Text = $"{shownSeconds = seconds:N0}";
        if (seconds is > 0 and <= TickedSeconds)
            Sound.Play("countdown_tick");
    }

    void TimeUp()
    {
        m_playTimeStart = false;
        CalmWarning();
        // The try is over, and no button may begin a run in the middle of its ending.
        CloseBlockChoice();
        objPlayButton.Active = false;
        SetStartButton(false);
        Sound.Play("time_up");
        Game.GameOver(CharacterState.WrongAction);
    }

    void CalmTimeBar()
    {
        CalmWarning();
        inv2TimeBar.Bar.Colour = Palette.Green.Face;
    }

    void CalmWarning()
    {
        Stop(nameof(_SetColorTimeBar));
        Stop(nameof(_TimeBarAffordance));
        timeBarAlert.Node.Active = false;
    }

    IEnumerable<Wait> _SetColorTimeBar(Hue target)
    {
        yield return Ease.Tint(inv2TimeBar.Bar, target.Face, 1);
        if (target == Palette.Red)
            Run(_TimeBarAffordance());
    }

    IEnumerable<Wait> _TimeBarAffordance()
    {
        (timeBarAlert.Node.Active, timeBarAlert.Node.Alpha) = (true, 0);
        while (true)
        {
            yield return Ease.Alpha(timeBarAlert.Node, 1, 0.2f);
            yield return Ease.Alpha(timeBarAlert.Node, 0, 0.2f);
            yield return Wait.Seconds(0.1f);
        }
    }

    IEnumerable<Wait> _FailAffordance()
    {
        var unmet = sprtieInven2minBlockLis.Where((_, i) => failedMissionList.ElementAtOrDefault(i) is not (null or "")).ToList();
        void Show(float alpha) => unmet.ForEach(picture => picture.Colour = Unmet.WithAlpha(alpha));

        Show(1);
        while (unmet.Count > 0)
        {
            yield return Wait.Seconds(0.3f);
            yield return Ease.Over(0.1f, t => Show(1 - t));
            yield return Wait.Seconds(0.3f);
            yield return Ease.Over(0.1f, Show);
        }
    }
}
