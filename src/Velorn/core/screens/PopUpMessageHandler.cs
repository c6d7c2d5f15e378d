using Velorn.Core.Flow;
using Velorn.Core.Localisation;

namespace Velorn.Core.Screens;

/// <summary>The tip bubble, which grows to fit a short text and then shows it.</summary>
public sealed class PopUpMessageHandler : SceneSingleton<PopUpMessageHandler>
{
    const float StartWidth = 300;
    const float GrowSeconds = 1 / 3f;

    static readonly Vector2 Margin = new(250, 160);

    Node panelObj = null!;
    Label label = null!;
    Sprite background = null!;

    public void ShowPopUpMessage(bool show, string key)
    {
        if (show)
            ActivatePopUpTip(key);
        else
            DeactivePopUpTip();
    }

    public void ActivatePopUpTip(string key)
    {
        StopAll();
        panelObj.Active = true;
        label.Text = XmlParserLanguage.GetWord(key);
        label.Enabled = false;
        Run(UpdatePopUpTip());
    }

    public void DeactivePopUpTip()
    {
        StopAll();
        panelObj.Active = false;
    }

    protected override void OnRegistered()
    {
        panelObj = Node.Child("Panel");
        label = panelObj.Child("label_Message").Need<Label>();
        background = panelObj.Child("bg").Need<Sprite>();
    }

    IEnumerable<Wait> UpdatePopUpTip()
    {
        panelObj.Child("bg/bg_white").Active = false;
        var size = label.TextSize + Margin;
        yield return Ease.Over(GrowSeconds, t => background.Size = size with { X = (int)float.Lerp(StartWidth, size.X, t) });
        label.Enabled = true;
    }
}
