/*
 * Builds the node tree of the stage select and connects it with its UI_InvStage. Build fills the
 * screen's fields through As and hands over StageButton as a factory, which LayOutPage later calls
 * for each place on the board. The scenery of both pages is built at once, and TurnTo shows one of
 * them. Many pictures are left null here because the screen or the button sets them when a page is
 * shown. Child names such as Inventor_Title, Label, Academy and Lit are looked up by the screen
 * and must stay as they are.
 */
using Velorn.Core.Screens;
using Velorn.Inventor.Toolkit;
using Velorn.Stages.Academy;
using Velorn.Wardrobe;
using static Velorn.Core.Screens.Ui;
using static Velorn.Inventor.Screens.ScreenParts;

namespace Velorn.Inventor.Screens;

/// <summary>The stage select: a board of buttons, wired up in rows, in the workshop or on a roof in the night city.</summary>
static class InvStageTemplate
{
    const float StarY = -46, StarPitch = 28, FloorY = -322;

    /// <summary>Where a row's battery stands, left of the first button; its lamp stands as far to the right.</summary>
    const float CableEnd = 360;

    /// <summary>
    /// Builds everything in its starting state: both dialogs and the white sheet are hidden until
    /// the screen's code shows them.
    /// </summary>
    [Template(UI_InvStage.Path)]
    static Node Build()
    {
        // The factory is passed, not called: the buttons are made in init, when their places are
        // worked out.
        var screen = new UI_InvStage { stageButton = StageButton };
        // One line for each row, with the lamp as far right as the battery is left. That makes a
        // cable 360 + 360 = 720 wide, centred on 0.
        screen.tfStepLineList = [.. Enumerable.Range(0, UI_InvStage.Rows).Select(_ => StepLine(CableEnd, lampSize: 0.88f))];
        // It must come last, since LayOutPage and ShowStepLines know it by its position. With the
        // lamp at 75 the cable is 435 wide and centred at (75 - 360) / 2 = -142.5, so its left end
        // stays at the battery.
        screen.tfStepLineList.Add(StepLine(lampX: 75, lampSize: 0.75f));
        // The order of the children matters: the academy panel comes before the stages, so that
        // its dimmer and touch area lie behind the buttons, and the white sheet has to cover
        // everything.
        return Group("UI_InvStage",
            Picture("Background", null).As(out screen.spriteStageBGplanet),
            Workshop().As(out screen.objWorkshop),
            City().As(out screen.objCity),
            Hero(height: 210, "Idle", "wave", "think", "cheer").At(-530, FloorY),
            InvAcademyTemplates.Panel(screen),
            Group("StepLines", screen.tfStepLineList),
            Group("Stages").As(out screen.buttonParent),
            Heading().As(out screen.objInventorTitle),
            PageArrow("NextPage", Palette.Violet, "icon_right", "select_icon_city", screen.OnInvertor2Click)
                .Anchored(ScreenAnchor.MiddleRight, -78, 10).As(out screen.objeInvButton_r),
            PageArrow("PreviousPage", Palette.Orange, "icon_left", "select_icon_workshop", screen.OnInvertor1Click)
                .Anchored(ScreenAnchor.MiddleLeft, 78, 10).As(out screen.objeInvButton_l),
            RoundButton("CustomButton", Palette.Cream, "icon_pencil", screen.OnCustomClick).At(578, -298)
                .As(out screen.buttonCustom),
            Dialog("Notice", Icon("icon_lock", 110).At(0, 90), InkText("Label", 34, 610, 160).At(0, -60).As(out screen.text))
                .Hidden().As(out screen.objPopup),
            BackButton("BackButton", screen.OnBackClick).As(out screen.objBackButton),
            Dialog("ExitPopup",
                InkText("Label", 34, 610, 180).At(0, 50).As(out screen.textPopupExit),
                Button("Yes", Palette.Green, screen.OnBackClick).At(-130, -100),
                Button("No", Palette.Red, screen.OnCloseClick).At(130, -100)).Hidden().As(out screen.objPopupExit),
            Flash("Fade").As(out screen.spritebg)).With(screen);
    }

    static Node StageButton()
    {
        // Range takes a start and a count, so the places are -1, 0 and 1, and the stars stand at x
        // = -28, 0 and 28. Their order from left to right is also the order in which
        // UpdateButtonUI shows them.
        List<Node> stars = [.. Enumerable.Range(-1, 3).Select(place => Picture("Star", null).At(place * StarPitch, StarY))];
        // The Button and the pulse are put on the node first, because the InvStageButton below
        // looks both of them up there.
        var node = Picture("StageButton", null).With(new Button(), TEVTweenScale.Pulse(1.14f, 0.45f)).Holding(
        [
            WhiteText("Number", 42, 90, 70).At(0, 9).As(out TEVTextMesh number),
            WhiteText("Caption", 28, 132, 60).At(40, 5).Saying("Maker").As(out var caption),
            Picture("StarSlot", "Inventor_Stage_star_slot").At(0, StarY).As(out Sprite slot),
            .. stars,
        ]);
        // The number and the maker's caption are both present on every button, since a page turn
        // can make a stage's button into the maker's; UpdateButtonUI shows the one that fits.
        var button = node.Attach(new InvStageButton
        {
            spriteStarList = stars.ConvertAll(star => star.Need<Sprite>()),
            spriteStarSlot = slot,
            spriteInventorStage = node.Need<Sprite>(),
            textStageNum = number,
            objMakerCaption = caption,
            button = node.Need<Button>(),
            tweenScale = node.Need<TEVTweenScale>(),
        });
        // Wired after construction, because the handler is a method of the component that has just
        // been made.
        button.button.Clicked = button.OnClick;
        return node;
    }

    /// <summary>A cable from a battery through a row's stages to a lamp, which lights when all of them are cleared.</summary>
    static Node StepLine(float lampX, float lampSize) =>
        Group("StepLine",
            Picture("Cable", "select_cable").Sized(CableEnd + lampX, 16).At((lampX - CableEnd) / 2, 0),
            Picture("Battery", "select_battery").At(-CableEnd, 0),
            Picture("Lamp", "select_lamp_off").At(lampX, 0).Scaled(lampSize),
            Picture("Lit", "select_lamp_on").At(lampX, 0).Scaled(lampSize).With(new Sway { Breathe = 0.04f, Period = 1.6f }));

    /// <summary>
    /// UpdateUI writes the title's picture and label for each page, moves the title within this
    /// group and shows the badge in academy mode alone.
    /// </summary>
    static Node Heading() =>
        Group("Title",
            Picture("Inventor_Title", null).Holding(WhiteText("Label", 44, 300, 70).At(28, 3)),
            AcademyTemplates.SavedModeBadge("Academy").At(0, -54)).At(0, 298);

    /// <summary>
    /// The small picture under the arrow shows the page it leads to and rocks gently. The press
    /// sound is set to that of a page turn.
    /// </summary>
    static Node PageArrow(string name, Hue hue, string icon, string destination, Action onClick) =>
        RoundButton(name, hue, icon, onClick, diameter: 96).Where<Button>(arrow => arrow.PressSound = "ui_page")
            .Holding(Picture("Destination", destination).At(0, 76).With(new Sway { Rock = 6, Period = 3 }));

    /// <summary>
    /// The two gears turn against each other, and the smaller one faster: 27 to 18 is 1.5, close to
    /// 1 / 0.66, so their teeth seem to mesh. The arm and the head are separate pictures, so that
    /// they can rock while the robot's body stands still.
    /// </summary>
    static Node Workshop() =>
        Group("Workshop",
            Picture("Gear", "select_gear").At(488, 200).With(new Sway { Spin = 18 }),
            Picture("Gear", "select_gear").At(565, 184).Scaled(0.66f).Turned(12).With(new Sway { Spin = -27 }),
            Picture("RobotArm", "select_robot_arm").At(566, FloorY + 92).With(new Sway { Rock = 22, Period = 1.3f }),
            Picture("Robot", "select_robot").At(524, FloorY),
            Picture("RobotHead", "select_robot_head").At(524, FloorY + 112).With(new Sway { Rock = 5, Period = 2.6f }));

    /// <summary>
    /// The stars have different periods, so they do not brighten and fade in step.
    /// </summary>
    static Node City() =>
        Group("City",
            Twinkle(-470, 250, 2.2f), Twinkle(-330, 320, 3), Twinkle(350, 300, 2.6f), Twinkle(600, 80, 3.4f),
            Picture("Blimp", "city_blimp").At(-520, 190).Scaled(0.8f).With(new Sway { Bob = new(16, 8), Rock = 2, Period = 7 }),
            Bug().At(530, FloorY).Scaled(30));

    /// <summary>
    /// The star swells and shrinks in place; a longer period makes it slower.
    /// </summary>
    static Node Twinkle(float x, float y, float period) =>
        Picture("Star", "city_star").At(x, y).With(new Sway { Breathe = 0.45f, Period = period });

    /// <summary>
    /// A model and not a picture, so City scales it up by 30 to bring it to the size of the scene.
    /// The Bystander drives the animator found on the model itself.
    /// </summary>
    static Node Bug()
    {
        var bug = BugModel.Create(BugKind.Friend);
        return bug.With(new Bystander(bug.Need<Animator>(), "happy") { Tricks = ["dance", "wave"] });
    }
}
