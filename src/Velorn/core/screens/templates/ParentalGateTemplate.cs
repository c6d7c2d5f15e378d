/*
 * Builds the parental gate and wires it to one ParentalGatePopup. The answers are made first,
 * because the popup's button list and the frame must hold the same nodes; the popup then receives
 * the dimmer, the frame and the question label. Question and answer labels are left blank here.
 */
using static Velorn.Core.Screens.Ui;

namespace Velorn.Core.Screens;

/// <summary>The parental gate: a sum and four answers.</summary>
static class ParentalGateTemplate
{
    [Template("Prefabs/ParentalGatePopup")]
    static Node ParentalGate()
    {
        var gate = new ParentalGatePopup();
        // The spread makes an array at once. A lazy query would build a second set of answers when
        // the frame reads it.
        Node[] answers = [.. Enumerable.Range(1, 4).Select(number => Answer(gate, number))];
        gate.answerButtons = [.. answers.Select(answer => answer.Need<Button>())];
        gate.objDimmer = Cover("Dimmer");
        // The ribbon lies where the options screen has its own, and a little wider, so that only one heading shows.
        gate.objFrame = Group("Frame",
        [
            Picture("Board", "dialog_frame").Sized(780, 480).At(0, -16),
            MessageTemplates.Ribbon("Ask a grown-up", width: 580).At(0, 250),
            Picture("Picture", "gate_grownup").At(-252, 94),
            Label("Description", "Parents Ask", 24).Sized(490, 110).At(84, 94),
            Label("Question", "", 56).At(0, -26).As(out Label question),
            .. answers,
            RoundButton("Close", Palette.Cream, "icon_close", gate.OnClickCloseButton).At(372, 206),
        ]).With(TweenScale.PopIn(from: 0));
        gate.uiTxtQuestion = question;
        return Group("ParentalGatePopup", gate.objDimmer, gate.objFrame).Ordered(ScreenOrder.ParentalGate).With(gate);
    }

    /// <summary>
    /// Numbers 1 to 4 give x = -252, -84, 84 and 252, centred on the frame. The click passes on the
    /// picture node itself, not its number.
    /// </summary>
    static Node Answer(ParentalGatePopup gate, int number) =>
        Picture($"{number}", "button_blue").Sized(150, 104).At((number - 2.5f) * 168, -146).As(out var answer)
            .With(new Button { GreysOut = false, Clicked = () => gate.OnClickAnswerButton(answer) })
            .Holding(Title("Label", "", 42).At(0, 4));
}
