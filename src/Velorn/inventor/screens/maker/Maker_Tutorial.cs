using Velorn.Core.Localisation;
using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Screens;

/// <summary>The guide who builds a first stage with the child: he points, the child taps there, and he does the rest.</summary>
public sealed partial class Maker_Tutorial : Component
{
    /// <summary>The seconds after which the guide repeats what to do.</summary>
    const float checkTime = 5;

    /// <summary>The seconds for which a step without a tap stays.</summary>
    const float PauseSeconds = 3;

    public UI_MakerMode makerMode = null!;

    /// <summary>Frames around what has been built so far.</summary>
    public readonly List<Node> objMaskList = [];

    /// <summary>The highlights of the two tap targets.</summary>
    public readonly List<Node> objSptiertList = [];

    /// <summary>The tap target, and one that keeps a tap on the other variant button from doing anything.</summary>
    public Node objButton = null!, objButton_1 = null!;

    public Node objFinger = null!, objFinger_1 = null!, objText = null!, objBg = null!;

    /// <summary>The programs that clear the two tutorials' stages, as pictures.</summary>
    public Node BlockProgram = null!, MakerProgram = null!;

    public Sprite spriteChar = null!;
    public Label text = null!;

    readonly List<Node> laidMasks = [];
    Action[] script = [];
    string? letter;
    float checkTimer;

    public enum eTutorialType { None, Block, Maker }

    /// <summary>The guide's pictures, in the order of their numbers.</summary>
    enum Pose { Waving, Praising, Pointing, Thinking, Cheering, Tinkering }

    public eTutorialType m_tutorialType { get; private set; }

    /// <summary>The next step.</summary>
    public int m_TutorialIndex { get; private set; }

    /// <summary>The guide is waiting for the child to start the run, and will speak up again.</summary>
    public bool timeCheck { get; set; }

    public bool IsUnderWay => m_tutorialType != eTutorialType.None;

    public void StartTutorial(eTutorialType _tutorialType)
    {
        (Node.Active, objBg.Active, makerMode.button_start.Active) = (true, true, false);
        (m_tutorialType, m_TutorialIndex) = (_tutorialType, 0);
        script = _tutorialType == eTutorialType.Block ? TutorialBlock() : TutorialMaker();
        GameStart();
        StopPointing();
        ShowMasks(false);
        laidMasks.Clear();
        ActionTutorial();
    }

    /// <param name="_type">The variant letter, which only the machine's script has a use for.</param>
    public void ActionTutorial(string? _type = null)
    {
        letter = _type;
        if (IsUnderWay && m_TutorialIndex < script.Length)
            script[m_TutorialIndex++]();
    }

    public void OnButtonClick() => ActionTutorial("A");

    /// <summary>The other variant is shown, but the script is written for the first.</summary>
    public void OnButton_1Click() { }

    /// <summary>The question whether to skip is the maker's to ask.</summary>
    public void OnSkipClick() { }

    /// <summary>The guide steps aside for the run.</summary>
    public void GameStart()
    {
        (timeCheck, checkTimer) = (false, 0);
        objText.Active = spriteChar.Node.Active = false;
    }

    /// <summary>The stage is cleared, and only saving is left.</summary>
    public void TutorailEnd() => Say("Tutorial Text07", Pose.Cheering);

    public void Close() => (m_tutorialType, Node.Active) = (eTutorialType.None, false);

    protected override void OnFrame()
    {
        if (m_TutorialIndex == script.Length)
            PointAtWaitingSwitch();
        if (!timeCheck || (checkTimer += Time.Delta) < checkTime)
            return;
        (timeCheck, checkTimer) = (false, 0);
        AskForProgram();
    }

    // The run goes no further until the child works the switch.
    void PointAtWaitingSwitch()
    {
        objFinger.Active = TEVGameManager.Instance.GameType == TEVGameManager.eGameType.InGameButtonCheck;
        if (objFinger.Active && makerMode.m_CustomBlockList.Find(b => b.Kind == BlockBase.eBlockType.InputButton) is { } at)
            objFinger.XY = BlockEditor.PixelsOf(at.X, at.Y);
    }

    void AskForProgram()
    {
        Say("Tutorial Text04", Pose.Cheering);
        (m_tutorialType == eTutorialType.Block ? BlockProgram : MakerProgram).Active = true;
    }

    void Say(string key, Pose pose)
    {
        Strike(pose);
        (text.Text, objText.Active) = (XmlParserLanguage.GetWord(key), true);
        BlockProgram.Active = MakerProgram.Active = false;
        Sound.Play("boy_talk");
    }

    /// <summary>The guide takes a pose and says nothing.</summary>
    void Strike(Pose pose) =>
        (spriteChar.Picture, spriteChar.Node.Active, objText.Active) = ($"tutorial_boy_R_{(int)pose:D4}", true, false);

    void PointAt(Vector2 point)
    {
        foreach (var node in new[] { objSptiertList[0], objFinger, objButton })
            (node.XY, node.Active) = (point, true);
    }

    void StopPointing()
    {
        objFinger.Active = objFinger_1.Active = objButton.Active = objButton_1.Active = false;
        objSptiertList.ForEach(highlight => highlight.Active = false);
    }

    void LayMask(int index, Vector2 point)
    {
        laidMasks.Add(objMaskList[index].At(point));
        ShowMasks(true);
    }

    void ShowMasks(bool shown) => laidMasks.ForEach(mask => mask.Active = shown);

    IEnumerable<Wait> C_Action(float _time)
    {
        yield return Wait.Seconds(_time);
        ActionTutorial();
    }
}
