/*
 * Checks line breaking, shaping, font choice and label fitting. Glyphs carry the index of their
 * source character, so the tests turn shaped lines back into readable text and compare that with
 * what is expected.
 */
using Velorn.Engine.Text;

namespace Velorn.Tests.Engine;

public sealed class TextTests : IDisposable
{
    readonly Playthrough game = Playthrough.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("one two three", 5, "one two|three")]
    [InlineData("a\n\nb", 9, "a||b")]
    [InlineData("把积木放在。托盘上", 5.1f, "把积木放|在。托盘上")]
    [InlineData("はじめ みどりの ボタン", 6, "はじめ|みどりの|ボタン")]
    [InlineData("블록을 트레이에 올려요", 6, "블록을|트레이에|올려요")]
    public void LinesBreakWhereTheScriptAllows(string text, float ems, string expected)
    {
        // In the 5.1 em case five characters would fit, but the full stop would then open the next
        // line, so the character before it moves down too.
        var lines = new Paragraphs(text, "zh").Wrap(ems);
        Assert.Equal(expected,
            string.Join('|', lines.Select(line => string.Concat(line.Glyphs.Select(glyph => text[glyph.Character])))));
        // Glyph 0 is a font's mark for a missing character.
        Assert.DoesNotContain(lines.SelectMany(line => line.Glyphs), glyph => glyph.Id == 0);
    }

    [Fact]
    public void ACentredLabelSharesItsWordsEvenlyAmongItsLines()
    {
        game.Show(new Node("Text")
            .With(new Label { Text = "nun nun nun nun nun nun", FontSize = 10, Size = new(120, 100) }).As(out Label label));
        // Six words fill 23 characters; the break drops one space, leaving three words and two
        // spaces, 11 glyphs, on each line.
        Assert.Equal([11, 11], label.Lines.Select(line => line.Glyphs.Count));
    }

    [Fact]
    public void ArabicIsJoinedAndRunsLeftwardsAroundItsNumbersAndLatinWords()
    {
        const string Text = "سلم 12.5 سم Go on";
        var glyphs = TextLine.Shape(Text, "ar").Glyphs;
        // Glyphs come in visual order from the left, so Arabic letters appear reversed while the
        // number and "Go on" keep their own direction.
        Assert.Equal("Go on مس 12.5 ملس", string.Concat(glyphs.Select(glyph => Text[glyph.Character])));
        // The last glyph is the first letter in its joined form, which must differ from the letter
        // shaped alone.
        Assert.NotEqual(TextLine.Shape("س", "ar").Glyphs[0].Id, glyphs[^1].Id);
    }

    [Fact]
    public void EachLanguageGetsItsOwnFormsOfSharedCharacters() => Assert.NotSame(Font.For('直', "ja"), Font.For('直', "zh"));

    [Fact]
    public void ALabelShrinksToFitAndSaysWhenItCannot()
    {
        var label = new Label { Text = "Geschwindigkeitsbegrenzung für alle", FontSize = 40, Size = new(400, 80) };
        Assert.InRange(label.FittedSize, 20, 30);
        Assert.False(label.Overflows);
        label.Size = new(60, 20);
        Assert.True(label.Overflows);
    }
}
