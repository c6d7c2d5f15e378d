/*
 * Builds the academy controls of the inventor and wires them to their handlers. Panel makes an
 * InvAcademyMode, links it with the stage select both ways and is placed inside that screen,
 * whereas Overlay is a template of its own with an AcademyModeUIHandler and its hold lock. The
 * overlay learns which stage select to talk to later, through Init. Nodes are handed to the
 * components by As or looked up by name, so a renamed child can break code elsewhere.
 */
using Velorn.Core.Screens;
using Velorn.Stages.Academy;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Inventor.Screens;

/// <summary>The teacher's controls in the inventor: a panel inside the stage select, and the overlay with the lock.</summary>
static class InvAcademyTemplates
{
    /// <summary>It lies behind the stage buttons, which its dimmer and its touch area must leave free.</summary>
    public static Node Panel(UI_InvStage screen)
    {
        // The screen gets the panel here, before it is first drawn, because its UpdateUI uses the
        // panel even outside academy mode.
        var panel = screen.invAcademyMode = new InvAcademyMode { uiInvStage = screen };
        Action[] steps =
        [
            panel.OnClickAcademyStep1Button, panel.OnClickAcademyStep2Button, panel.OnClickAcademyStep3Button,
            panel.OnClickAcademyStep4Button, panel.OnClickAcademyStep5Button,
        ];
        // The order is the meaning: the toggle at index 0 is step 1, which SetStepButton relies
        // on, and the last one is step 5, which InitStepButtons hides on the first page.
        panel.invStepButtonList = [.. steps.Select((onClick, i) => StepToggle(i + 1, onClick).Need<Toggle>())];
        return Group("InvAcademyMode",
            Cover("Dimmer").As(out panel.objDimmer),
            Cover("LockTouch", dim: false).Where<Touchable>(area => area.Pressed = screen.OnPressAcademyTouchArea)
                .As(out panel.objLockTouch),
            ModeButtons(screen).As(out panel.objModeSelectButtons),
            AcademyTemplates.SaveExitButtons(screen.OnClickAcademySaveButton, screen.OnClickAcademyExitButton)
                .At(0, 314).As(out panel.objSaveExitButtons),
            Group("StepButtons", panel.invStepButtonList.Select(toggle => toggle.Node)).At(0, 240).As(out panel.objStepButtons))
            .With(panel).Hidden();
    }

    [Template(UIManager.ScreenFolder + "AcademyMode")]
    static Node Overlay()
    {
        // One lock object is shared by the button, the unlock panel and the handler, so that they
        // all work on the same state.
        var overlay = new AcademyModeUIHandler { holdLock = new() };
        // Opening the lock makes the current stage select redraw, which brings its mode buttons
        // and arrows back.
        overlay.holdLock.Unlocked = overlay.OnUnlocked;
        return Group("AcademyMode",
            AcademyTemplates.LockButton(overlay.holdLock, overlay.OnPressAcademyLockButton, overlay.OnReleaseAcademyLockButton),
            AcademyTemplates.UnlockPanel(overlay.holdLock),
            AcademyTemplates.Guide("AcademyGuide",
                overlay.OnClickAcademyGuideStepButton,
                overlay.OnClickAcademyGuideSelectButton,
                overlay.OnClickAcademyGuideCloseButton).As(out overlay.objAcademyGuide))
            .Faded(0).With(overlay.holdLock, overlay);
    }

    // Stacked in the top right corner, since the stages reach down to the bottom edge.
    static Node ModeButtons(UI_InvStage screen)
    {
        var buttons = AcademyTemplates.ModeButtons(
            screen.OnClickAcademyStepButton, screen.OnClickAcademySelectButton, screen.OnClickAcademyHelpButton);
        // The places are relative to the group, which is moved as a whole below: Help at -166 ends
        // up at x = 340, and Select at -70 ends up at y = 246.
        buttons.Child("Step").At(0, 0).Scaled(0.9f);
        buttons.Child("Select").At(0, -70).Scaled(0.9f);
        buttons.Child("Help").At(-166, 0);
        return buttons.At(506, 316);
    }

    static Node StepToggle(int step, Action onClick)
    {
        var node = Picture($"Step{step}", "button_cream").Sized(96, 64).Holding(
            Icon("academy_icon_step", 30).At(-20, 4),
            Title("Label", $"{step}", 28).At(19, 4),
            Icon("icon_tick_green", 38).At(40, 20).As(out var mark));
        // A click only reports to the screen, which changes the selection and redraws. The face
        // follows in Changed, so it also comes right when SetStepButton sets the toggle from code.
        return node.With(new Toggle
        {
            Mark = mark,
            PressSound = "academy_edit",
            Clicked = onClick,
            Changed = on => node.Need<Sprite>().Picture = on ? "button_yellow" : "button_cream",
        });
    }
}
