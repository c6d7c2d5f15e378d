using Velorn.Core.Flow;
using Velorn.Core.Localisation;

namespace Velorn.Core.Screens;

/// <summary>The tip bubble, which grows to fit a short text and then shows it.</summary>
public sealed class PopUpMessageHandler : SceneSingleton<PopUpMessageHandler>
{
    const float StartWidth = 300;
    const float GrowSeconds = 1 / 3f;

    /// <summary>How far the bulb's badge stands inside the bubble's end, and the words beside it.</summary>
    public static readonly Vector2 BadgeInset = new(24, 6), WordsShift = new(56, 4);

    static readonly Vector2 Margin = new(250, 160);

    Node panelObj = null!;
    Label labelTextObj = null!;
    Sprite bgSpriteObj = null!;
    Node bgWhiteObj = null!;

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
        FaceReading();
        labelTextObj.Text = XmlParserLanguage.GetWord(key);
        labelTextObj.Enabled = false;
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
        labelTextObj = panelObj.Child("label_Message").Need<Label>();
        bgSpriteObj = panelObj.Child("bg").Need<Sprite>();
        bgWhiteObj = panelObj.Child("bg/bg_white");
    }

    // At every tip, since the language can change while the game is away: the bulb stands where reading begins.
    void FaceReading()
    {
        var badge = panelObj.Child("Bulb").Need<Anchor>();
        badge.Point = new(ReadingOrder.IsLeftwards ? 1 : 0, 0.5f);
        badge.Offset = BadgeInset with { X = ReadingOrder.Across(BadgeInset.X) };
        labelTextObj.Node.XY = WordsShift with { X = ReadingOrder.Across(WordsShift.X) };
    }

    IEnumerable<Wait> UpdatePopUpTip()
    {
        bgWhiteObj.Active = false;
        var size = labelTextObj.TextSize + Margin;
        yield return Ease.Over(GrowSeconds, t => bgSpriteObj.Size = size with { X = (int)float.Lerp(StartWidth, size.X, t) });
        labelTextObj.Enabled = true;
    }
}
