/*
 * Fills the goal panel when a stage is set, and brings it up again on a restart without refilling
 * it. SetStageInfo and GameRestart both run GameStartAction, which mutes the sound, fades a white
 * sheet away and opens the panel. OnGoalPlayClick then closes it, starts the countdown on a timed
 * stage and gives the sound back.
 */
using Velorn.Core.Audio;
using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Screens;

// Showing the stage's goals before every try.
public sealed partial class UI_ModulePanel
{
    public Surface sptietbg = null!;

    public cInvent1 invent1ActionObject = null!;
    public cInvent2 invent2ActionObject = null!;

    GoalPanel Goal => Game.IsInventor2 ? invent2ActionObject : invent1ActionObject;

    public void SetStageInfo(List<string>? keys)
    {
        InputModule(false);
        // A null list leaves the goals of the last call in place.
        if (keys is not null)
            ShowGoals(keys.FindAll(Missions.IsKnown));
        Run(GameStartAction());
    }

    public void OnGoalPlayClick()
    {
        Goal.Close();
        if (IsTimed)
            StartCountdown();
        Sounds.SetEnable(true);
        Sounds.InventorSoundBGM(SoundManager.eInventorBGMType.Stage);
        Game.ActionBlock();
    }

    void ShowGoals(List<string> goals)
    {
        Goal.Fill(goals);
        foreach (var (i, picture) in sprtieInven2minBlockLis.Index())
        {
            picture.Picture = goals.ElementAtOrDefault(i);
            // With two goals, tags 0 and 1 show and the rest hide.
            picture.Node.Parent!.Active = Game.IsInventor2 && i < goals.Count;
        }
    }

    IEnumerable<Wait> GameStartAction()
    {
        Sounds.SetEnable(false);
        SetFailAffordance(false);
        (objInv2TimeBar.Active, sptietbg.Node.Active, sptietbg.Alpha) = (false, true, 1);
        yield return Ease.Tint(sptietbg, Colour.White.WithAlpha(0), 0.2f);
        sptietbg.Node.Active = false;
        yield return Wait.Seconds(0.5f);

        TimeStop();
        objBackButton?.Active = true;
        Goal.Open(Game.STAGENUM);
    }
}
