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
    Action? leftBtnClickListener;
    Action? rightBtnClickListener;

    public bool IsShown => topmostDlgObj.Active;

    public void Show1ButtonDlg(string key, Action? listener = null) => Show(key, listener, null, asks: false);

    public void Show2ButtonDlg(string key, Action? leftListener, Action? rightListener = null) =>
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

    public void DismissForcelly() => Close(null);

    public void OnClickYesButton() => Close(leftBtnClickListener);

    public void OnClickNoButton() => Close(rightBtnClickListener);

    protected override void OnRegistered() => topmostDlgObj = Node.Child("TopmostPopup");

    void Show(string key, Action? left, Action? right, bool asks)
    {
        (leftBtnClickListener, rightBtnClickListener) = (left, right);
        topmostDlgObj.Child("UILabel").Need<Label>().Text = XmlParserLanguage.GetWord(key);
        topmostDlgObj.Child("Yes_Button").Active = asks;
        topmostDlgObj.Child("No_Button").Active = asks;
        topmostDlgObj.Child("Done_Button").Active = !asks;
        ShowBluetoothPicture(false);
        topmostDlgObj.Active = true;
    }

    void ShowBluetoothPicture(bool show)
    {
        topmostDlgObj.Child("BLSprite").Active = show;
        topmostDlgObj.Child("Sprite").Active = !show;
    }

    void Close(Action? listener)
    {
        topmostDlgObj.Active = false;
        // Cleared first, because the listener may open the next dialog.
        leftBtnClickListener = rightBtnClickListener = null;
        listener?.Invoke();
    }
}
