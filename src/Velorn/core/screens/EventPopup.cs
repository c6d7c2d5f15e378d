using Velorn.Engine.Storage;

namespace Velorn.Core.Screens;

/// <summary>An announcement with a details page, and a box to tick for not seeing it again today.</summary>
public sealed class EventPopup : Component
{
    Node uiTexWindow => Node.Child("Window");

    Node uiTexDetail => Node.Child("Details");

    Toggle uiTglHide => uiTexWindow.Child("Hide").Need<Toggle>();

    public void OnClickDetailButton() => ShowDetails(true);

    public void OnClickDoneButton()
    {
        if (uiTexDetail.Active)
        {
            ShowDetails(false);
            return;
        }

        if (uiTglHide.IsOn)
            StoredSettings.SetInt("HIDE_POPUP_DATE", int.Parse($"{Device.System.Now:yyMMdd}"));
        Node.Hidden().Destroy();
    }

    protected override void OnWake()
    {
        ShowDetails(false);

        // The words beside the box are part of it, however long the language makes them.
        var width = uiTglHide.Node.Child("Text").Need<Label>().TextSize.X;
        uiTglHide.Area = Rect.Around(new(width / 2 + 9, 0), new(width + 142, 122));
    }

    void ShowDetails(bool show) => (uiTexDetail.Active, uiTexWindow.Active) = (show, !show);
}
