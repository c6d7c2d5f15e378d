using Velorn.Core.Localisation;

namespace Velorn.Inventor.Screens;

/// <summary>A notice or a question of the maker, under a picture that tells a child who cannot read what it is about.</summary>
public sealed class MakerMode_Popup : Component
{
    public Node objButtonOk = null!, objButtonNo = null!, objButtonDon = null!;
    public Label text = null!, textOk = null!, textNo = null!;

    /// <summary>What the two answers show when they are given no words.</summary>
    public Sprite sptietOk = null!, sptietNo = null!;

    /// <summary>What it is about, and a notice's small sign of what is the matter with that.</summary>
    public Sprite Subject = null!, Sign = null!;

    public void OpenPopup(string _msg, bool _ok, bool _no, bool _don, string? _okText = null, string? _noText = null)
    {
        text.Text = _msg;
        (objButtonOk.Active, objButtonNo.Active, objButtonDon.Active) = (_ok, _no, _don);
        // Placed at every opening, since the language can change while the game is away.
        ReadingOrder.InRow(objButtonOk, objButtonNo);
        Sign.Node.Parent!.Active = _don;
        (textOk.Text, sptietOk.Node.Active) = (_okText ?? "", _okText is null);
        (textNo.Text, sptietNo.Node.Active) = (_noText ?? "", _noText is null);
    }

    /// <summary>Shows the text of a key with Done.</summary>
    public void Tell(string key, string picture, string sign)
    {
        Sound.Play("ui_deny");
        Sign.Picture = sign;
        Open(key, picture, asks: false);
    }

    /// <summary>Shows the text of a key with OK and No.</summary>
    public void Ask(string key, string? picture = null, string okIcon = "icon_tick")
    {
        Sound.Play("ui_open");
        sptietOk.Picture = okIcon;
        Open(key, picture, asks: true);
    }

    /// <summary>What OK does is up to the screen that asks.</summary>
    public void OnOkClick() { }

    public void OnCloseClick() => Node.Active = false;

    void Open(string key, string? picture, bool asks)
    {
        (Node.Active, Subject.Picture) = (true, picture ?? Subject.Picture);
        OpenPopup(XmlParserLanguage.GetWord(key), asks, asks, !asks);
    }
}
