/*
 * Builds the node tree of the stage selector and ties its buttons to one StageSelectorUIHandler.
 * The handler is created first, so that its methods can be handed to the controls, and is attached
 * to the root at the end together with the hold lock. It later finds its nodes by name, among them
 * StageList, Unlocked and the stars, so a name changed here must be changed there as well. Stage
 * buttons come from stepList, and the index of the step chooses the island whose look they take.
 */
using Velorn.Core.Screens;
using Velorn.Stages.Academy;
using Velorn.Stages.Scenery;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Stages.Selector;

/// <summary>The stage selector: the map, a button for each stage, and the teacher's controls.</summary>
static class StageSelectorTemplate
{
    const float StarY = -42, StarPitch = 26;

    [Template(UIManager.ScreenFolder + "StageSelector")]
    static Node StageSelector()
    {
        var selector = new StageSelectorUIHandler();
        // One lock object is shared by the lock button, the unlock panel and the root. When it
        // unlocks, the handler redraws the stage buttons.
        var hold = new AcademyHoldLock { Unlocked = selector.OnUpdateUI };
        var steps = StageSelectorUIHandler.stepList;
        // The children of StageList are the stage buttons themselves, in the order of stepList
        // with the steps flattened, because the handler treats each child as one button. Islands
        // needs an entry for each step, or the index would run past its end.
        return Group("StageSelector",
            StageMap.Scenery().With(new Touchable { Size = Screen.Size, Pressed = selector.OnPressAcademyTouchArea }),
            Group("Container_AcademyUI",
                Cover("Background"),
                AcademyTemplates.ModeButtons(
                    selector.OnClickAcademyStepButton, selector.OnClickAcademySelectButton, selector.OnClickAcademyHelpButton),
                AcademyTemplates.SaveExitButtons(selector.OnClickAcademySaveButton, selector.OnClickAcademyExitButton),
                AcademyTemplates.LockButton(hold, selector.OnPressAcademyLockButton, selector.OnReleaseAcademyLockButton)
                    .Ordered(2)),
            StageMap.Trail(),
            Group("StageList", steps.SelectMany((step, i) => step.Select(id => StageButton(selector, id, StageMap.Islands[i]))))
                .Ordered(2),
            Group("Sprite_Title",
                Picture("Banner", "map_title").Holding(Title("Label", "Pick a stage", 36).Sized(340, 52).At(0, 7))).At(0, 292),
            AcademyTemplates.SavedModeBadge("AcademyModeTitle").At(0, 266),
            BackButton("btn_stageBack", selector.OnClickBackBtn),
            Group("Container_AcademyUI_Step", Group("StepButtons", steps.Select((_, i) => StepToggle(selector, i)))),
            AcademyTemplates.UnlockPanel(hold).Ordered(10),
            AcademyTemplates.Guide(
                    "AcademyModeGuide", selector.OnClickGuideStepMode, selector.OnClickGuideSelectMode,
                    selector.OnClickGuideClose)
                .Ordered(10)).With(hold, selector);
    }

    /// <summary>
    /// The toggles count from 1 while the islands count from 0. Each stands below the island whose
    /// stages it governs.
    /// </summary>
    static Node StepToggle(StageSelectorUIHandler selector, int index) =>
        AcademyTemplates.StepToggle(index + 1, selector.OnClickAcademyStepIndexButton, selector.OnChangeAcademyStepIndexButton)
            .At(StageMap.IslandX(index), -318);

    /// <summary>
    /// A button holds three faces, of which the handler shows one at a time. Locked has no click
    /// and no ButtonId, only a sound of refusal. The delay grows with the id, from 0.015 for stage
    /// 1 to 0.3 for stage 20, so the buttons pop in one after another.
    /// </summary>
    static Node StageButton(StageSelectorUIHandler selector, int id, Land land) =>
        Group($"Stage_{id:00}",
                PictureButton("Locked", "map_button_locked", null).Where<Button>(locked => locked.PressSound = "ui_deny"),
                Face("Locked_a", "map_button_closed", selector, id),
                Face("Unlocked", "map_button_" + land.Key(), selector, id).Holding(
                    Picture("Sprite_Stage_Twinkle", "map_twinkle").Ordered(-1)
                        .With(new Sway { Spin = 30 }, new TweenAlphaEx { From = 0 })))
            .At(StageMap.StagePlaces[id - 1]).With(TweenScale.PopIn(from: 0.5f, delay: 0.015f * id));

    /// <summary>
    /// The label, the slot and the stars carry the names that the handler looks up when it shows a
    /// grade. The three stars sit at x = -26, 0 and 26.
    /// </summary>
    static Node Face(string name, string picture, StageSelectorUIHandler selector, int id)
    {
        var face = PictureButton(name, picture, null).With(new ButtonId { Id = id })
            .Holding(Title("Label_StageNumber", $"{id}", 36).At(0, 4), Picture("Sprite_Star_Slot", "map_star_slot").At(0, StarY))
            .Holding(Enumerable.Range(1, 3)
                .Select(star => Picture($"Sprite_Star_{star}", "map_star").At((star - 2) * StarPitch, StarY)));
        // The click is set once the face exists, because it passes the face itself to the handler,
        // which reads the ButtonId from it.
        return face.Where<Button>(button => button.Clicked = () => selector.OnClickStageBtn(face));
    }
}
