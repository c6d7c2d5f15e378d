using Velorn.Core.Flow;
using Velorn.Core.Localisation;

namespace Velorn.Core.Screens;

/// <summary>The game's one modal dialog. There is no queue: a new request replaces what is shown.</summary>
public sealed class DialogHandler : SceneSingleton<DialogHandler>
{
    /// <summary>What the back key asks on most screens.</summary>
    public const string ReturnQuestion = "Do you want to return to the Main menu?";

    public const string ExitQuestion = "Exit Program?";

    Node topmostDlgObj = null!;
    ButtonClickListener? leftBtnClickListener;
    ButtonClickListener? rightBtnClickListener;

    public delegate void ButtonClickListener();

    public bool IsShown => topmostDlgObj.Active;

    /// <summary>A line under the message that is meant for grown-ups. The next message clears it.</summary>
    public string SmallPrint { set => topmostDlgObj.Child("SmallPrint").Need<Label>().Text = value; }

    Node btnYesObj => topmostDlgObj.Child("Yes_Button");

    Node btnNoObj => topmostDlgObj.Child("No_Button");

    Node btnDoneObj => topmostDlgObj.Child("Done_Button");

    public void Show1ButtonDlg(string key, ButtonClickListener? listener = null) => Show(key, listener, null, asks: false);

    public void Show2ButtonDlg(string key, ButtonClickListener? leftListener, ButtonClickListener? rightListener = null) =>
        Show(key, leftListener, rightListener, asks: true);

    /// <summary>Says that Bluetooth is off. The only answer is to quit.</summary>
    public void ShowBluetoothTurnOnDlg(string key)
    {
        Show1ButtonDlg(key, ConfirmBluetoothTurnOnDlg);
        ShowBluetoothPicture(true);
    }

    public void ConfirmBluetoothTurnOnDlg()
    {
        ShowBluetoothPicture(false);
        World.Current.Quit();
    }

    /// <summary>Puts a picture over the message that is shown, which tells a child who cannot read what it is about.</summary>
    public void Illustrate(string picture)
    {
        topmostDlgObj.Child("Emblem/Icon").Need<Sprite>().Picture = picture;
        (topmostDlgObj.Child("Emblem").Active, topmostDlgObj.Child("Sprite").Active) = (true, false);
    }

    public void DismissForcelly() => Close(null);

    public void OnClickYesButton() => Close(leftBtnClickListener);

    public void OnClickNoButton() => Close(rightBtnClickListener);

    protected override void OnRegistered() => topmostDlgObj = Node.Child("TopmostPopup");

    void Show(string key, ButtonClickListener? left, ButtonClickListener? right, bool asks)
    {
        (leftBtnClickListener, rightBtnClickListener) = (left, right);
        topmostDlgObj.Child("UILabel").Need<Label>().Text = XmlParserLanguage.GetWord(key);
        SmallPrint = "";
        (btnYesObj.Active, btnNoObj.Active, btnDoneObj.Active) = (asks, asks, !asks);

        // Placed at every message, since the language can change while the game is away.
        ReadingOrder.InRow(btnYesObj, btnNoObj);
        foreach (var button in (Node[])[btnYesObj, btnNoObj, btnDoneObj])
            ReadingOrder.IconFirst(button.Child("Icon"), button.Child("Label"));
        topmostDlgObj.Child("Emblem").Active = false;
        ShowBluetoothPicture(false);
        topmostDlgObj.Active = true;
    }

    void ShowBluetoothPicture(bool show)
    {
        topmostDlgObj.Child("BLSprite").Active = show;
        topmostDlgObj.Child("Sprite").Active = !show;
    }

    void Close(ButtonClickListener? listener)
    {
        topmostDlgObj.Active = false;
        // Cleared first, because the listener may open the next dialog.
        leftBtnClickListener = rightBtnClickListener = null;
        listener?.Invoke();
    }
}
