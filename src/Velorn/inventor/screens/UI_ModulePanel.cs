/*
 * Leads the player through a stage with step buttons that share one spot: GoalButton, PlayButton
 * and StartButton. GameRestart brings up the first, and each hides itself when pressed and passes
 * the step on to TEVGameManager. The other two are shown through objPlayButtonOnOff and
 * InputModule. Nodes are looked up by name at each use, so the names in Build and in the Child
 * calls must agree.
 */
using Velorn.Core.Screens;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Inventor.Screens;

/// <summary>The screen in front while a stage is played.</summary>
public sealed class UI_ModulePanel : TEVLayer
{
    const string Path = "Prefabs/UI/UI_ModulePanel";

    /// <summary>
    /// Set through InitModule and read by OpenModule, so InitModule has to run first.
    /// </summary>
    bool m_selectBlock;

    public Node objModulePanel => Node.Child("Panel");
    public Component inv2TimeBar => Node.Child("Panel/TimeBar").Need<ProgressBar>();
    public UI_StageResult stageResult => Node.Child("UI_StageResult").Need<UI_StageResult>();
    public float PlayTime => 0;

    static TEVGameManager Game => TEVGameManager.Instance;

    public static UI_ModulePanel show() => TEVSceneManager.Instance.pushScene<UI_ModulePanel>(Path);

    public void InitModule(bool selectBlock) => m_selectBlock = selectBlock;
    public void SetStageInfo(List<string>? keys) => GameRestart();
    /// <summary>
    /// When blocks are to be chosen, the start button stays hidden here and the press of PlayButton
    /// shows it; otherwise it appears at once.
    /// </summary>
    public void OpenModule() => InputModule(!m_selectBlock);
    public void InputModule(bool onoff) => objModulePanel.Child("StartButton").Active = onoff;
    public void objPlayButtonOnOff(bool on) => objModulePanel.Child("PlayButton").Active = on;
    public void OnRetryClick() => Game.GameReStart();
    public void OnBackClick() => Game.ShowInvUI();
    public void FingerObjeFlae() { }
    public void SetTranFingerPos(Vector3 pos) { }
    public void SlotAction(int index, bool on) { }
    public void ActionRetry() { }
    public void TimeStop() { }
    public void SetFailAffordance(bool isOn) { }
    public void AddFailedMission(string name) { }
    public void RemoveFailedMission(string name) { }

    public void GameRestart()
    {
        InputModule(false);
        objModulePanel.Child("GoalButton").Active = true;
    }

    /// <summary>
    /// The old buttons go first, so a null or empty list just clears the box, as PlayButton does.
    /// New ones stack downwards from y 200, which puts the third at y 0.
    /// </summary>
    public void BlockSelect(bool onoff, int x, int y, List<string>? idList)
    {
        var box = objModulePanel.Child("Choices");
        removeAllChild(box);
        foreach (var (i, id) in (idList ?? []).Index())
            box.Add(Button($"Choice_{id}", Palette.Blue, () => Game.SelectBlockBlank(x, y, id), width: 100).At(560, 200 - i * 100));
    }

    [Template(Path)]
    static Node Build()
    {
        // Made ahead of its nodes because the button actions capture it. They use its Node only
        // when pressed, after With has attached it.
        var panel = new UI_ModulePanel();
        // Hides the button before running its action, so that whatever the action shows in the
        // same spot stays shown.
        Node Step(string name, Action action) => Button(name, Palette.Green, () =>
        {
            panel.objModulePanel.Child(name).Active = false;
            action();
        }, width: 100).At(560, -300).Hidden();

        return Group("UI_ModulePanel",
            Group("Panel",
                BackButton("BackButton", panel.OnBackClick),
                Gauge("TimeBar", Palette.Green, 400).Hidden(),
                Group("Choices"),
                Step("GoalButton", () => Game.ActionBlock()),
                Step("StartButton", () => Game.GameStart()),
                Step("PlayButton", () =>
                {
                    panel.BlockSelect(false, -1, -1, null);
                    panel.InputModule(true);
                    Game.BlankBlockRemove();
                })),
            Group("UI_StageResult").With(new UI_StageResult()).Hidden()).With(panel);
    }
}
