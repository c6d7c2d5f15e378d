/*
 * Guards a web link with a multiplication question. Show keeps the link, turns the dimmer on and
 * starts Opening, which sets the question a frame later and then reveals the frame. A press locks
 * the buttons and runs one of two sequences: the right answer opens the link and destroys the
 * popup, while a wrong one shakes the frame and returns to SetQuestion for new numbers.
 */
namespace Velorn.Core.Screens;

/// <summary>Keeps children from leaving for a web page: the link opens only for whoever can multiply.</summary>
public sealed class ParentalGatePopup : Component
{
    /// <summary>How far a wrong answer may lie from the right one.</summary>
    const int Spread = 10;

    /// <summary>
    /// The closing 0 brings the frame back to the middle; five steps of 0.05 seconds make a shake
    /// of a quarter second.
    /// </summary>
    static readonly float[] ShakeOffsets = [-15, 15, -15, 15, 0];

    string linkURL = "";
    int correctAnswerNum;

    public Node objDimmer { get; set; } = null!;

    public Node objFrame { get; set; } = null!;

    public Label uiTxtQuestion { get; set; } = null!;

    /// <summary>Named "1" to "4", in that order.</summary>
    public Button[] answerButtons { get; set; } = [];

    public string correctSound { get; init; } = "gate_correct";

    public string wrongSound { get; init; } = "gate_wrong";

    public void Show(string link)
    {
        linkURL = link;
        objDimmer.Active = true;
        Run(Opening());
    }

    public void OnClickAnswerButton(Node pressed)
    {
        // The buttons stay locked until SetQuestion frees them, so a second press can't start
        // another sequence during the waits.
        AcceptAnswers(false);
        var button = pressed.Need<Button>();
        Run(int.Parse(pressed.Name) == correctAnswerNum ? CorrectAnswering(button) : WrongAnswering(button));
    }

    public void OnClickCloseButton() => Node.Hidden().Destroy();

    protected override void OnWake()
    {
        AcceptAnswers(false);
        objDimmer.Active = objFrame.Active = false;
    }

    IEnumerable<Wait> Opening()
    {
        yield return Wait.NextFrame;
        SetQuestion();
        objFrame.Active = true;
    }

    void SetQuestion()
    {
        var (q1, q2) = (Dice.Range(2, 10), Dice.Range(2, 10));
        var product = q1 * q2;
        var answers = new int[answerButtons.Length];
        // One-based, to match the button names that OnClickAnswerButton parses.
        correctAnswerNum = Dice.Range(1, answers.Length + 1);
        answers[correctAnswerNum - 1] = product;
        // Zero marks a free slot, which works because Math.Max keeps every drawn number at 1 or
        // above. For 2 × 2 the draw runs from 1 to 14, and a 4 is refused as a duplicate since the
        // product is already placed.
        while (Array.IndexOf(answers, 0) is >= 0 and var free)
        {
            var wrong = Dice.Range(Math.Max(1, product - Spread), product + Spread + 1);
            if (!answers.Contains(wrong))
                answers[free] = wrong;
        }

        uiTxtQuestion.Text = $"{q1}  ×  {q2}  =  ?";
        foreach (var (button, answer) in answerButtons.Zip(answers))
        {
            button.Picture = "button_blue";
            button.PressSound = answer == product ? correctSound : wrongSound;
            button.Node.GetBelow<Label>()!.Text = answer.ToString();
        }

        AcceptAnswers(true);
    }

    void AcceptAnswers(bool accept)
    {
        foreach (var button in answerButtons)
            button.Interactable = accept;
    }

    IEnumerable<Wait> CorrectAnswering(Button pressed)
    {
        pressed.Picture = "button_yellow";
        yield return Wait.Seconds(1);
        Device.System.OpenPage(linkURL);
        OnClickCloseButton();
    }

    IEnumerable<Wait> WrongAnswering(Button pressed)
    {
        pressed.Picture = "button_red";
        yield return Wait.Seconds(0.1f);
        foreach (var x in ShakeOffsets)
            yield return Ease.Position(objFrame, to: new(x, 0), seconds: 0.05f);
        yield return Wait.Seconds(1);
        SetQuestion();
    }
}
