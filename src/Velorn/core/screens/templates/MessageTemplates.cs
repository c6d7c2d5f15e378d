namespace Velorn.Core.Screens;

/// <summary>What lies over every screen: the dialog, the tip bubble, the warning strip and the loading indicator.</summary>
static class MessageTemplates
{
    [Template("Prefabs/Dialog")]
    static Node Dialog()
    {
        var dialog = new DialogHandler();
        Node Answer(string name, float x, Action click) => new Node(name).At(x, -90).With(new Button { Size = new(200, 90), Clicked = click });
        return new Node("Dialog").Ordered(ScreenOrder.Dialog).With(dialog).Holding(new Node("TopmostPopup").Hidden().Holding(
            new Node("Sprite"), new Node("BLSprite"), new Node("UILabel").With(new Label()),
            Answer("Yes_Button", -130, dialog.OnClickYesButton), Answer("No_Button", 130, dialog.OnClickNoButton),
            Answer("Done_Button", 0, dialog.OnClickYesButton)));
    }

    [Template("Prefabs/TipBubble")]
    static Node Tip() => new Node("TipBubble").With(new PopUpMessageHandler()).Holding(new Node("Panel").Hidden().Holding(
        new Node("bg").With(new Sprite()).Holding(new Node("bg_white")), new Node("label_Message").With(new Label())));

    [Template("Prefabs/Annunciator")]
    static Node Warnings() => new Node("Annunciator").Holding(new Node("UIWidget").With(new Grid()).Holding(
        new Node("BluetoothDisconnectWarning").Hidden(), new Node("NetworkDisconnectWarning").Hidden()));

    [Template("Prefabs/LoadingIndicator")]
    static Node Loading() => new("LoadingIndicator");
}
