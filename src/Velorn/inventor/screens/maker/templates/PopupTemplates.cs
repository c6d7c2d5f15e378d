/*
 * Builds the node trees of the maker's dialogs and fills the fields of the MakerMode_Popup that
 * each one carries. Plain and EditOrPlay create that component first, because Answer writes the
 * sprite and caption of both answers into it, and Popup then adds the pictures, the message and
 * the button nodes. Message and captions start empty, so a popup has no words until its fields are
 * set.
 */
using Velorn.Core.Screens;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Inventor.Screens;

/// <summary>The maker's notices and questions.</summary>
static class PopupTemplates
{
    const float ButtonY = -100;

    public static Node Plain(string name, Action onOk, string subject)
    {
        var popup = new MakerMode_Popup();
        return Popup(name, popup, subject,
            Answer("OkButton", Palette.Green, onOk, "icon_tick", out popup.sptietOk, out popup.textOk),
            Answer("NoButton", Palette.Red, popup.OnCloseClick, "icon_cross", out popup.sptietNo, out popup.textNo));
    }

    /// <summary>Its answers have words, and keep a picture beside them for a child who cannot read.</summary>
    public static Node EditOrPlay(UI_MakerMode maker)
    {
        // The Ok fields take the edit answer and the No fields the play answer, so No is not a
        // refusal here: neither button calls OnCloseClick.
        var popup = new MakerMode_Popup();
        return Popup("EditOrPlayPopup", popup, "maker_free_build",
            Answer("EditButton", Palette.Orange, maker.OnLoadMakerClick, "icon_pencil", out popup.sptietOk, out popup.textOk)
                .Holding(Icon("icon_pencil", 64).At(-78, 4)),
            Answer("PlayButton", Palette.Green, maker.PlayMakerClick, "icon_play", out popup.sptietNo, out popup.textNo)
                .Holding(Icon("icon_play", 64).At(-78, 4)));
    }

    /// <summary>
    /// The answers, 250 wide at -140 and 140, leave a gap of 30. DoneButton stands between them at
    /// the same height and overlaps both, so it has to be shown in their place and not beside them.
    /// </summary>
    static Node Popup(string name, MakerMode_Popup popup, string subject, Node ok, Node no) =>
        Dialog(name,
                Picture("Medal", "round_cream").Sized(170, 183).At(0, 196),
                Picture("Subject", subject).Sized(112, 112).At(0, 202).As(out popup.Subject),
                Picture("Badge", "round_red").Sized(72, 77).At(72, 146)
                    .Holding(Icon("icon_cross", 46).At(0, 3).As(out popup.Sign)),
                Label("Message", "", 32).Sized(610, 130).At(0, 30).As(out popup.text),
                ok.At(-140, ButtonY).As(out popup.objButtonOk),
                no.At(140, ButtonY).As(out popup.objButtonNo),
                Button("DoneButton", Palette.Green, popup.OnCloseClick, width: 250).At(0, ButtonY).As(out popup.objButtonDon))
            .With(popup);

    static Node Answer(string name, Hue hue, Action onClick, string icon, out Sprite picture, out Label caption)
    {
        var button = Button(name, hue, onClick, icon, width: 250);
        // Found by name, so this relies on Button calling its icon node "Icon".
        picture = button.Child("Icon").Need<Sprite>();
        // Shifted right to spare the picture: the text spans -43 to 107, while the 64 wide icon
        // that EditOrPlay adds at -78 ends at -46.
        return button.Holding(Title("Label", "", 30).Sized(150, 70).At(32, 4).As(out caption));
    }
}
