/*
 * Lays out the save screen around one UI_GameSgage38Clear, which handles its button clicks and
 * holds the nodes that change. Build makes that component and its save button before the tree,
 * since the tree attaches both and fills the component's fields through As as it grows. The
 * "Unsaved" and "AlreadySaved" groups stand on the same spot, so one is meant to give way to the
 * other.
 */
using Velorn.Core.Screens;
using Velorn.Stages.Screens;
using static Velorn.Core.Screens.Ui;
using static Velorn.Inventor.Screens.EditorParts;

namespace Velorn.Inventor.Screens;

/// <summary>The save screen: the stage as it will be kept, and one big button to keep it.</summary>
static class SaveScreenTemplate
{
    /// <summary>
    /// Sky and blocks share this width, so the field fills its sky here.
    /// </summary>
    const float MiniatureWidth = 320;

    static readonly Vector2 SaveAt = new(200, 10);

    public static Node Build(UI_MakerMode maker)
    {
        // The sway is kept in the component and also attached to "Pulse" below, so the screen can
        // reach the very object that moves the button.
        var screen = new UI_GameSgage38Clear { makerMode = maker, aniSaveButton = new Sway { Breathe = 0.05f, Period = 1 } };
        screen.buttonSave = new Button
        {
            Clicked = screen.OnSaveClick,
            Pressed = screen.OnSaveDown,
            Released = screen.OnSaveUp,
            GreysOut = false,
        };
        // The frame's pivot is its top edge, held at 200, so a change from ShortFrame moves only
        // its foot. "Pulse" holds the save picture alone, which keeps the caption still while the
        // button breathes. The confetti is ordered over the blocks, or the miniature would cover
        // it.
        return Group("SaveScreen",
                Cover("Cover"),
                Picture("Frame", "dialog_frame").Sized(760, UI_GameSgage38Clear.ShortFrame).At(0, 200)
                    .Where<Sprite>(frame => frame.Pivot = new(0.5f, 1)).As(out screen.spriteSaveFrame),
                MessageTemplates.Ribbon("It Works", 460).At(0, 192),
                Group("Stage", MiniatureSky(MiniatureWidth), BlockHolder("Blocks", MiniatureWidth).As(out screen.Miniature))
                    .At(-150, -10),
                Group("Unsaved",
                    Group("Pulse", Picture("SaveButton", "button_save").With(screen.buttonSave).As(out screen.spriteSaveButton))
                        .With(screen.aniSaveButton),
                    Caption("Save Button").As(out screen.SaveCaption)).At(SaveAt).As(out screen.objResult_1),
                Group("AlreadySaved", Picture("Mark", "button_save_disable"), Caption("Stage Already Saved"))
                    .At(SaveAt).As(out screen.objResult_2),
                Button("RetryButton", Palette.Orange, screen.OnReStartClick, "icon_retry", "Again Button", 290).At(-165, -216)
                    .As(out screen.buttonRetry),
                Button("NextButton", Palette.Blue, screen.OnNextClick, "icon_list", "My Stages", 290).At(165, -216)
                    .As(out screen.buttonNext),
                Confetti.Party().Ordered(OverBlocks),
                Finger("Finger").At(SaveAt + new Vector2(24, -10)).As(out screen.objFinger))
            .With(screen, new PopIn());
    }

    /// <summary>
    /// Placed relative to its group, so both captions land on the same point: SaveAt lowered by
    /// 122, which is (200, -112).
    /// </summary>
    static Node Caption(string key) => Label("Caption", key, 28).Sized(270, 60).At(0, -122);
}
