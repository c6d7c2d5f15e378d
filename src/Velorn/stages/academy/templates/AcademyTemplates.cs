/*
 * Builds the nodes of the teacher's screens and keeps no state of its own: what a control does
 * comes in as callbacks. LockButton and UnlockPanel also store what they build in the
 * AcademyHoldLock passed to them, so both must have run before that object holds its button, tip
 * and panel. The tip, the unlock panel and the guide are built hidden. ModeButton serves the main
 * row and the guide alike, so a change to it shows in both.
 */
using Velorn.Core.Screens;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Stages.Academy;

/// <summary>The teacher's controls, each in its place on the screen, for the stage selector and the inventor alike.</summary>
public static class AcademyTemplates
{
    /// <summary>
    /// The label is built empty, so the badge shows no words until its text is set.
    /// </summary>
    public static Node SavedModeBadge(string name) =>
        Picture(name, "a_label_academy").With(new AcademyBadge()).Holding(Title("Label", "", 20).Sized(196, 30).At(18, 2));

    /// <summary>"Step", "Select" and "Help", which carries an <see cref="AcademyGuideHint"/>.</summary>
    public static Node ModeButtons(Action onStep, Action onSelect, Action onHelp) =>
        Group("ModeSelectButtons",
            ModeButton("Step", byStep: true, onStep).At(-170, 0),
            ModeButton("Select", byStep: false, onSelect).At(110, 0),
            RoundButton("Help", Palette.Yellow, "icon_question", onHelp, diameter: 66).At(294, 0).With(new AcademyGuideHint()))
                .At(0, -320);

    /// <summary>"Exit", the heading "Mode" with an <see cref="AcademyBadge"/>, and "Save".</summary>
    public static Node SaveExitButtons(Action onSave, Action onExit) =>
        Group("SaveExitButtons",
            RoundButton("Exit", Palette.Red, "icon_cross", onExit).At(-578, 0),
            Picture("Mode", "a_stepmode").With(new AcademyBadge()).Holding(Title("Label", "", 34).Sized(290, 52).At(36, 4)),
            Button("Save", Palette.Green, onSave, icon: "icon_tick", text: "Save", width: 220, height: 80).At(508, 0)).At(0, 302);

    /// <summary>A toggle that is named after its step and fades while it is off.</summary>
    public static Node StepToggle(int step, Action<Node> onClick, Action<Node> onChange)
    {
        // Starts with the look of a step that is off, at half opacity. The node's name is the bare
        // number, "3" for step 3, and the tick is caught in mark because the Toggle below needs
        // it.
        var node = Picture($"{step}", "button_yellow").Sized(190, 68).Faded(0.5f).Holding(
            Icon("academy_icon_step", 40).At(-56, 4),
            Title("Label", $"{step}", 34).At(0, 4),
            Icon("icon_tick_green", 48).At(54, 6).As(out var mark));
        // Both callbacks get the node, and Changed drops the new value, so a handler has to learn
        // the step and its state from the node.
        return node.With(new Toggle
        {
            Mark = mark,
            Clicked = () => onClick(node),
            Changed = _ => onChange(node),
            PressSound = "academy_edit",
        });
    }

    /// <summary>The lock button with its tip "Message".</summary>
    public static Node LockButton(AcademyHoldLock hold, Action onPress, Action onRelease)
    {
        var dropIn = new TweenRise { From = 30, To = 0, Easing = Easing.OutBack };
        // The 3 seconds are plain text here and again in the guide's footnote, so both must be
        // changed along with the hold time.
        hold.Message = Board("Message", 290, 104).At(-192, 0).Hidden().With(dropIn).Holding(
            Icon("hand", 50).At(-112, 28),
            Label("Label", "Hold the lock for 3 seconds to unlock", 21).Sized(206, 82).At(26, 4));
        // The click action is null because the button answers to press and release separately, as
        // a hold needs. The assignment stores the button in hold and returns the same node.
        return hold.LockButton = RoundButton("Lock", Palette.Violet, "academy_locked", null).At(572, 298).Holding(hold.Message)
            .Where<Button>(button => (button.Pressed, button.Released, button.Squashes) = (onPress, onRelease, false));
    }

    /// <summary>
    /// Hidden as one group, so that showing the group brings up the cover and the dial together.
    /// The label in the dial starts empty.
    /// </summary>
    public static Node UnlockPanel(AcademyHoldLock hold) =>
        hold.UnlockPanel = Group("AcademyUnlock",
            Cover("Cover"),
            Picture("Count", "academy_dial").With(TweenScale.PopIn()).Holding(
                Picture("Progress", "academy_dial_fill").Where<Sprite>(ring => ring.FillStyle = FillStyle.Clockwise),
                Label("Label", "", 96),
                Picture("Icon", "academy_unlocked").At(-10, -6).With(TweenScale.PopIn(from: 0.3f)))).Hidden();

    /// <summary>Shows the two ways of choosing side by side, each with the button that begins it.</summary>
    public static Node Guide(string name, Action onStep, Action onSelect, Action onClose) =>
        Group(name,
            Cover("Cover"),
            Board("Board", 920, 620),
            Title("Heading", "Academy mode", 42).Sized(700, 60).At(0, 254),
            GuidePage("Step", byStep: true, "Open a whole step of stages at a time.", onStep).At(-215, 0),
            GuidePage("Select", byStep: false, "Open just the stages that you pick.", onSelect).At(215, 0),
            Icon("academy_locked", 54).At(-376, -236),
            Label("Footnote", "Saving locks the screen. Hold the lock for 3 seconds to unlock it.", 20)
                .Sized(730, 64).At(36, -236),
            RoundButton("Close", Palette.Red, "icon_cross", onClose).At(440, 290)).With(new PopIn()).Hidden();

    /// <summary>
    /// Derives its names from the mode: "Step" gives "StepPage" and "GuideStep", which keeps this
    /// button apart from the "Step" of ModeButtons in a search by name.
    /// </summary>
    static Node GuidePage(string name, bool byStep, string explanation, Action onChoose) =>
        Picture(name + "Page", "well").Sized(400, 380).Holding(
            Picture("Example", byStep ? "academy_guide_step" : "academy_guide_select").At(0, 86),
            Label("Explanation", explanation, 24).Sized(360, 76).At(0, -44),
            ModeButton("Guide" + name, byStep, onChoose).At(0, -134));

    /// <summary>
    /// One flag picks colour, icon and caption, so the three cannot disagree: true gives orange,
    /// the step icon and StepMode.
    /// </summary>
    static Node ModeButton(string name, bool byStep, Action onClick) =>
        Button(name, byStep ? Palette.Orange : Palette.Teal, onClick, width: 270, height: 72,
            icon: byStep ? "academy_icon_step" : "academy_icon_select",
            text: byStep ? AcademyBadge.StepMode : AcademyBadge.SelectMode);
}
