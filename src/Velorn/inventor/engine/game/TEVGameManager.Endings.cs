using Velorn.Stages;

namespace Velorn.Inventor.Engine;

// How a try ends: with stars and the result screen, or with a mishap and the next try.
public sealed partial class TEVGameManager
{
    const float MishapSeconds = 3;
    const float FallSeconds = 1.5f;

    Inventor_GameClearData m_gameClearData = new();

    /// <summary>A crashed jump is waiting for the hero to land.</summary>
    bool m_checkJumpeGameOver;

    public bool IsJumpGameOver() => m_checkJumpeGameOver;

    public void ShowStageResult()
    {
        GameType = eGameType.InGameClear;
        modulePanel?.FingerObjeFlae();
        Run(Celebrating());
        GameType = eGameType.None;
    }

    /// <summary>Ends the try with the hero in that state.</summary>
    public void GameOver(CharacterState state)
    {
        if (!BeginGameOver())
            return;
        modulePanel?.SetFailAffordance(true);
        player.Fail(state);
        Run(Retrying(MishapSeconds, () => player.SetAnim(CharacterState.Idle)));
    }

    /// <summary>Ends the try with an animal's failure.</summary>
    public void GameOver(string animation)
    {
        if (!BeginGameOver())
            return;
        player.SetAnim(animation);
        Run(Retrying(MishapSeconds, () => player.SetAnim("changeDefault")));
    }

    /// <summary>Ends the try of a hero who has fallen out of the field.</summary>
    public void GameOver()
    {
        if (!BeginGameOver() && !m_checkJumpeGameOver)
            return;
        m_checkJumpeGameOver = false;
        modulePanel?.ActionRetry();
        player.DropOutOfSight();
        Run(Retrying(FallSeconds, () => player.SetAnim(CharacterState.Idle)));
    }

    /// <summary>Ends the try of a hero who has jumped into a block; the rest follows when it has landed.</summary>
    public void GameJmupGameOver()
    {
        if (!BeginGameOver())
            return;
        m_checkJumpeGameOver = true;
        player.Crash();
    }

    /// <summary>False when the try is over already, since two endings would prepare two retries.</summary>
    bool BeginGameOver()
    {
        var wasOver = GameType == eGameType.InGameOver;
        GameType = eGameType.InGameOver;
        return !wasOver;
    }

    void StepCrashedJump()
    {
        // Asked again after the step, because a crash over a pit has ended as a fall by then.
        if (GameType != eGameType.InGameOver || !m_checkJumpeGameOver || player.JumpeGame() || !m_checkJumpeGameOver)
            return;
        m_checkJumpeGameOver = false;
        Run(Retrying(MishapSeconds, () => player.SetAnim("Idle"), makerDelay: 0.4f));
    }

    IEnumerable<Wait> Retrying(float seconds, Action recover, float makerDelay = 0.5f)
    {
        yield return Wait.Seconds(seconds);
        recover();
        if (IsTestRun)
        {
            yield return Wait.Seconds(makerDelay);
            player.Park();
            makerMode?.GameReStart();
            yield break;
        }

        GameOverData();
        player.Park();
        modulePanel?.OnRetryClick();
    }

    IEnumerable<Wait> Celebrating()
    {
        var stars = m_gameClearData.StarsFor(m_debugCount, loopSlots: IsInventor2 ? inven2LopeCount : 0);
        var playTime = modulePanel?.PlayTime ?? 0;
        yield return Wait.Seconds(0.5f);
        player.SetAnim(TEVPlayer.Success);
        yield return Wait.Seconds(IsTestRun ? 5 : IsInventor2 ? 3 : 1);
        if (IsTestRun)
            ShowMakerClear();
        else
            ShowResult(stars, playTime);
    }

    void ShowResult(int stars, float playTime)
    {
        if (modulePanel is not { } panel)
            return;
        panel.objModulePanel.Active = false;
        panel.inv2TimeBar.Node.Active = false;
        panel.stageResult.btnShow();
        panel.stageResult.init(new() { ["stageId"] = stageId, ["starCount"] = stars, ["playTime"] = playTime });
        panel.TimeStop();
        Report("Inventor Clear", stars);
    }

    void ShowMakerClear()
    {
        var info = new Dictionary<string, object> { ["stageData"] = stage38Data };
        if (stage38slot != "")
            info["stageSlot"] = stage38slot;
        makerMode?.sgageClear.btnShow();
        makerMode?.sgageClear.init(info);
        modulePanel?.btnHide();
    }
}
