namespace Velorn.Core.Localisation;

/// <summary>Replaces the keys in all labels on and under its node by their texts, once.</summary>
public sealed class ApplyLanguage : Component
{
    protected override void OnWake() => Run(CovertText());

    // The early words go in before the first picture, so that nobody sees a label change; only the rest wait.
    IEnumerable<Wait> CovertText()
    {
        var waiting = Node.AllBelow<Label>(includeHidden: true).Where(label => !Convert(label)).ToList();
        if (XmlParserLanguage._ParsePhase == XmlParserLanguage.ParsePhase.Done)
            yield break;
        yield return Wait.Until(() => XmlParserLanguage._ParsePhase == XmlParserLanguage.ParsePhase.Done);
        foreach (var label in waiting)
            Convert(label);
    }

    static bool Convert(Label label)
    {
        if (XmlParserLanguage.IndexDictionary.TryGetValue(label.Text, out var text))
            label.Text = text;
        return text is not null;
    }
}
