using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Screens;

// The stage's goals: the panel adds them, and a tap on one's icon takes it away.
public sealed partial class UI_CustomTool
{
    public const int MostGoals = 4;

    /// <summary>The goal panel.</summary>
    public Node objCompletion = null!;

    /// <summary>The icons of the first goals.</summary>
    public readonly List<Sprite> blockCompletionList = [];

    public void OnCompletionClick()
    {
        Deselect();
        objCompletion.Active = !objCompletion.Active;
    }

    public void OnGoalClick(string key)
    {
        if (completionList.Count < MostGoals)
            completionList.Add(key);
        DrawGoals();
    }

    public void OnBlockCompletionClick(int icon)
    {
        completionList.Remove(completionList[icon]);
        DrawGoals();
    }

    void DrawGoals()
    {
        foreach (var (i, icon) in blockCompletionList.Index())
        {
            icon.Node.Active = i < completionList.Count;
            if (icon.Node.Active)
                icon.Picture = Missions.IsKnown(completionList[i]) ? completionList[i] : "icon_question";
        }
    }
}
