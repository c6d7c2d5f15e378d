/*
 * Edits completionList, the stage's goals, and draws it as a row of icons. The panel's buttons go
 * through AddGoal with a goal's key, the icons' taps go through RemoveGoal with the icon's place,
 * and both end in DrawGoals. Icon i stands for goal i, so other code that changes the list has to
 * call DrawGoals as well.
 */
using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Screens;

// The stage's goals: the panel adds them, and a tap on one's icon takes it away.
public sealed partial class UI_CustomTool
{
    /// <summary>
    /// Matches the four OnBlockCompletion handlers; a fifth goal would have no tap to take it away.
    /// </summary>
    const int MostGoals = 4;

    /// <summary>The goal panel.</summary>
    public Node objCompletion = null!;

    /// <summary>The icons of the first goals.</summary>
    public readonly List<Sprite> blockCompletionList = [];

    public bool objCompletionList => objCompletion.Active;

    public void OnCompletionClick()
    {
        // Closes the palette and drops the selected cell, so that it does not stay open beside the
        // goal panel.
        Deselect();
        objCompletion.Active = !objCompletionList;
    }

    public void OnExitClick() => AddGoal("Exit");
    public void OnBulbClick() => AddGoal("Bulb");
    public void OnBulbRedClick() => AddGoal("BulbRed");
    public void OnBulbBlueClick() => AddGoal("BulbBlue");
    public void OnBulbGreenClick() => AddGoal("BulbGreen");
    public void OnSpeakerClick() => AddGoal("Speaker");
    public void OnSoundBellClick() => AddGoal("SoundBell");
    public void OnSoundBirdClick() => AddGoal("SoundBird");
    public void OnSoundBombClick() => AddGoal("SoundBomb");
    public void OnoSoundElephantClick() => AddGoal("SoundElephant");
    public void OnSoundLionClick() => AddGoal("SoundLion");
    public void OnSoundRingtomeClick() => AddGoal("SoundRingtome");
    public void OnSoundSirenClick() => AddGoal("SoundSiren");
    public void OnSoundTwinkleClick() => AddGoal("SoundTwinkle");
    public void OnSoundDuckClick() => AddGoal("SoundDuck");
    public void OnSoundCroClick() => AddGoal("SoundCro");
    public void OnButtonSwitchClick() => AddGoal("ButtonSwitch");
    public void OnToggleSwitchClick() => AddGoal("ToggleSwitch");
    public void OnSlideSwitchClick() => AddGoal("SlideSwitch");
    public void OnPropellerClick() => AddGoal("Propeller");
    public void OnServoArmClick() => AddGoal("ServoArm");

    public void OnBlockCompletion_1Click() => RemoveGoal(0);
    public void OnBlockCompletion_2Click() => RemoveGoal(1);
    public void OnBlockCompletion_3Click() => RemoveGoal(2);
    public void OnBlockCompletion_4Click() => RemoveGoal(3);

    void AddGoal(string key)
    {
        // A full list ignores the key. The same key can be added more than once and then counts as
        // several goals.
        if (completionList.Count < MostGoals)
            completionList.Add(key);
        DrawGoals();
    }

    /// <summary>
    /// The place must be below the number of goals, or the indexer throws; DrawGoals hides the
    /// icons that have no goal.
    /// </summary>
    void RemoveGoal(int icon)
    {
        completionList.Remove(completionList[icon]);
        DrawGoals();
    }

    void DrawGoals()
    {
        foreach (var (i, icon) in blockCompletionList.Index())
        {
            // With two goals, icons 0 and 1 show and the rest hide. The picture is set only for
            // shown icons, since a higher index would run past the list.
            icon.Node.Active = i < completionList.Count;
            if (icon.Node.Active)
                icon.Picture = Missions.IsKnown(completionList[i]) ? completionList[i] : "icon_question";
        }
    }
}
