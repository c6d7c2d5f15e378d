using Velorn.Core.Localisation;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Core.Screens;

/// <summary>What lies over every screen: the dialog, the tip bubble, the warning strip and the loading indicator.</summary>
static class MessageTemplates
{
    /// <summary>A heading on a red ribbon.</summary>
    public static Node Ribbon(string text, float width) =>
        Picture("Ribbon", "shell_ribbon").Sized(width, 100).Holding(Title("Title", text, 38).Sized(width - 110, 62).At(0, 10));

    [Template("Prefabs/Dialog")]
    static Node TopmostDialog()
    {
        var dialog = new DialogHandler();
        return Group("Dialog", Dialog("TopmostPopup",
                Picture("Sprite", "dialog_bug").At(0, 194),
                Picture("BLSprite", "round_blue").Sized(120, 129).At(0, 204).Holding(Icon("icon_bluetooth", 80).At(0, 4)),
                Picture("Emblem", "round_cream").Sized(136, 146).At(0, 210)
                    .Holding(Icon("icon_lock", 92).At(0, 6).With(new Sway { Rock = 8, Period = 1.2f })),
                Label("UILabel", "", 34).Sized(610, 180).At(0, 50),
                Label("SmallPrint", "", 14).Sized(610, 24).At(0, -30).Faded(0.55f),
                Button("Yes_Button", Palette.Green, dialog.OnClickYesButton, "icon_tick", "Yes", width: 220).At(-130, -100),
                Button("No_Button", Palette.Red, dialog.OnClickNoButton, "icon_cross", "No", width: 220).At(130, -100),
                Button("Done_Button", Palette.Green, dialog.OnClickYesButton, "icon_tick", "OK", width: 220).At(0, -100))
                    .Hidden())
            .Ordered(ScreenOrder.Dialog).With(dialog, new ApplyLanguage());
    }

    // Drawn smaller than it is laid out, since the handler's margins are generous. The bulb's badge breaks out of the
    // bubble's end, as the dialogs' emblems break out of their frames' top; the handler turns both to the reading.
    [Template("Prefabs/TipBubble")]
    static Node TipBubble() =>
        Group("TipBubble", Group("Panel",
                Picture("bg", "tip_bubble").As(out Sprite bubble).Holding(Picture("bg_white", "rounded")),
                Picture("Bulb", "round_blue").Sized(150, 161)
                    .Holding(Icon("menu_bulb", 104).At(0, 4).With(new Sway { Breathe = 0.06f, Period = 1.4f }))
                    .With(new Anchor { Target = bubble, Point = new(0, 0.5f), Offset = PopUpMessageHandler.BadgeInset }, new Sway { Rock = 6 }),
                Label("label_Message", "", 40).Sized(1200, 110).At(PopUpMessageHandler.WordsShift)).Hidden())
            .At(0, -274).Scaled(0.66f).Ordered(ScreenOrder.Tip).With(new PopUpMessageHandler());

    // Slim tabs that hang from the top edge in the room between the corners' buttons and the centred titles: the first
    // to show takes the right side and keeps it, and a second takes the left.
    [Template("Prefabs/Annunciator")]
    static Node WarningStrip() =>
        Group("Annunciator", Group("UIWidget",
                Warning("BluetoothDisconnectWarning", Palette.Red, "icon_bluetooth", "Tray Lost"),
                Warning("NetworkDisconnectWarning", Palette.Blue, "icon_no_network", "Network Lost"))
            .With(new Grid { Cell = new(-2 * WarningSide, 0), Centred = false, SortsByX = true }).At(WarningSide, 341))
            .Ordered(ScreenOrder.Warnings);

    /// <summary>How far from the middle a warning tab hangs: clear of a title 560 wide and of a corner's round button.</summary>
    const float WarningSide = 400;

    static Node Warning(string name, Hue hue, string icon, string text) =>
        Group(name,
            Board("Tab", 232, 80, hue).At(0, 16),
            Icon(icon, 28).At(-86, 3).With(new Sway { Breathe = 0.12f, Period = 1 }),
            Title("Label", text, 16).Sized(170, 30).At(14, 3)).Hidden().With(new TweenRise { From = 44, To = 0 });

    [Template("Prefabs/LoadingIndicator")]
    static Node LoadingIndicator() =>
        Group("LoadingIndicator",
            Cover("Cover").Tinted(Palette.Ink.WithAlpha(0.94f)),
            Hopping("block_forward", 0), Hopping("block_jump", 1), Hopping("block_action", 2),
            Title("Label", "Loading", 36).Sized(600, 60).At(0, -80)).Ordered(ScreenOrder.Tip);

    static Node Hopping(string block, int place) =>
        Icon(block, 96).At((place - 1) * 112, 40)
            .With(new Sway { Bob = new(0, 16), Rock = 5, Period = 0.9f, Phase = 1 - place / 5f });
}
