using Velorn.Core.Localisation;

namespace Velorn.Inventor.Toolkit;

/// <summary>Fills a text mesh, its own unless it is given another, with the words of a language key.</summary>
public sealed class TEVGetText : Component
{
    public TEVTextMesh? text { get; set; }
    public required string key { get; init; }

    protected override void OnFirstFrame() => (text ??= Node.Need<TEVTextMesh>()).Text = XmlParserLanguage.GetWord(key);
}
