using Velorn.Core.Localisation;
using Velorn.Core.Screens;
using Velorn.Desktop;
using Velorn.Engine.Text;

namespace Velorn.Tests.Core;

/// <summary>The shipped language files are whole, and hold what the code asks for.</summary>
public sealed class WordTableTests
{
    [Fact]
    public void NoKeyIsRepeated() =>
        Faults.None(Word.All.CountBy(word => word.Key).Where(key => key.Value > 1).Select(key => key.Key));

    [Fact]
    public void EveryWordCanBeShownInEveryLanguage() => Faults.None(
        from word in Word.All
        from language in Languages.All
        let fault = FaultOf(word[language.Column], word[Languages.EnglishColumn], language.Code)
        where fault is not null
        group language.Column by $"\"{word.Key}\" {fault} in" into columns
        select $"{columns.Key} {string.Join(' ', columns)}");

    // This reaches what no tour does, such as the dialogs of a failing disk or camera.
    [Fact]
    public void EveryKeyThatTheCodeSpellsOutIsThere()
    {
        // The video test scene's panel is a developer's, and speaks English only.
        var asked = SpelledKeys.In(Directory.GetFiles(Path.Combine(Folders.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != "VideoPlayerTestGUI.cs"));

        // Given straight to a dialog, through a screen's own helper over the kit's, and by a constant's name.
        Assert.Contains("Save Failed", asked);
        Assert.Contains("Choose a hero", asked);
        Assert.Contains(DialogHandler.ReturnQuestion, asked);
        Faults.None(asked.Except(Word.All.Select(word => word.Key)));
    }

    static string? FaultOf(string text, string english, string language) =>
        string.IsNullOrWhiteSpace(text) ? "is missing"
        : !Word.Placeholders(text).SequenceEqual(Word.Placeholders(english)) ? "has other placeholders"
        : TextLine.Shape(text.Replace('\n', ' '), language).Glyphs.Any(glyph => glyph.Id == 0) ? "has a letter that no font has"
        : null;
}
