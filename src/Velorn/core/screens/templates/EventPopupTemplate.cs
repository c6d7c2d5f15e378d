/*
 * Lays out the notice as a cover, a frame with a ribbon, and two groups over the same frame:
 * "Window" with the cards, text and check box, and "Details" with three steps. Presses on the
 * details and done buttons go to one EventPopup component, which is attached to the root. Sideways
 * offsets that depend on the reading direction pass through ReadingOrder.Across.
 */
using Velorn.Core.Flow;
using Velorn.Core.Localisation;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Core.Screens;

/// <summary>
/// The event notice, which tells of the marker cards. No screen opens it: a child should not have to close a notice.
/// </summary>
static class EventPopupTemplate
{
    [Template("Prefabs/EventPopup")]
    static Node Notice()
    {
        // Created before the tree because the buttons need its methods as callbacks; the same
        // instance must then be attached to the root.
        var notice = new EventPopup();
        return Group("EventPopup",
            Cover("Cover"),
            Picture("Frame", "dialog_frame").Sized(860, 540).At(0, -20),
            MessageTemplates.Ribbon("Event Title", width: 600).At(0, 240),
            Group("Window",
                Picture("Cards", "event_cards").At(-225, 60).With(new Sway { Rock = 3, Period = 3 }),
                Label("Text", "Event Desc", 28).Sized(420, 150).At(160, 96),
                Button("DetailButton", Palette.Blue, notice.OnClickDetailButton, "icon_info", "Details", width: 280).At(160, -40),
                CheckBox("Hide").At(ReadingOrder.Across(-340), -190).Holding(
                    Label("Text", "Do not show again today", 22).Sized(420, 60).At(ReadingOrder.Across(250), 0)
                        .Where<Label>(text => text.Across = Align.Start))),
            Group("Details",
                Step(0, "event_printer", "Event Step 1"),
                Step(1, "menu_camera", "Event Step 2"),
                Step(2, "star", "Event Step 3")),
            Button("Done", Palette.Green, notice.OnClickDoneButton, "icon_tick", "OK", width: 200).At(ReadingOrder.Across(280), -190))
            .Ordered(ScreenOrder.Overlay).With(notice, new PopIn());
    }

    /// <summary>
    /// The middle step, index 1, stands at 0 and its neighbours 256 to either side, which leaves 20
    /// between texts 236 wide.
    /// </summary>
    static Node Step(int index, string picture, string text) =>
        Group("Step", Icon(picture, 120).At(0, 90),
            Label("Text", text, 24).Sized(236, 130).At(0, -60).Where<Label>(label => label.Down = Align.Start))
                .At(ReadingOrder.Across((index - 1) * 256), 0);
}
