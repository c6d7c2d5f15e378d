/*
 * Shows a song's words on a board that rises before the first verse and sinks after the last.
 * PlayTo works everything out from the time it is given: the verse, how many syllables have been
 * sung, which letters are lit and where the star is. It sets the line's text before Hop, since the
 * star's place is measured from the shaped glyphs of that text. There must be at least one verse.
 */
using Velorn.Core.Screens;

namespace Velorn.Dev.Content.Films;

/// <summary>
/// The line being sung, which lights up under a star that hops from syllable to syllable, and the line to come.
/// </summary>
sealed class SingAlong
{
    const float FontSize = 58, StarHeight = 56, Lead = 0.3f, FirstLead = 1.2f;

    static readonly Lettering Lit = new(Palette.Yellow.Face, Palette.Yellow.Face), Unlit = new(Colour.White, Colour.White);

    readonly List<Verse> verses;
    readonly Label line, next;
    readonly Node star;

    public SingAlong(IEnumerable<Verse> verses)
    {
        this.verses = [.. verses];
        Node = Ui.Group("SingAlong",
            Ui.Board("Board", 1160, 170, Palette.Night).At(0, -36),
            Ui.Label("Line", "", FontSize).Tinted(Colour.White).Sized(1090, 80).As(out line),
            Ui.Label("Next", "", 28).Tinted(Palette.Grey.Face).At(0, -56).As(out next),
            Ui.Icon("star", 48).As(out star));
        // MiddleOf measures only the first shaped line, so the verse has to stay on one.
        line.Wraps = false;
    }

    public Node Node { get; }

    public void PlayTo(float seconds)
    {
        // Each verse appears 0.3 seconds before it starts. Before the first one the search gives
        // -1, and Max shows that verse already.
        var index = Math.Max(0, verses.FindLastIndex(verse => verse.Start - Lead <= seconds));
        var verse = verses[index];
        // The board starts to rise 1.2 seconds before the first verse and takes 0.4 seconds; it
        // starts to sink 0.6 seconds after the last verse ends and is down at 1 second.
        var risen = Math.Min(seconds - verses[0].Start + FirstLead, verses[^1].End + 1 - seconds) / 0.4f;
        Node.Y = float.Lerp(-460, -276, Easing.OutBack.At(risen));

        var sung = verse.Syllables.Count(syllable => syllable.Time <= seconds + 0.03f);
        var lit = sung == 0 ? 0 : verse.Syllables[sung - 1].To;
        (line.Text, next.Text) = (verse.Text, verses.ElementAtOrDefault(index + 1)?.Text ?? "");
        line.LetteringAt = (character, _) => character < lit ? Lit : Unlit;
        Hop(verse, sung, seconds);
    }

    void Hop(Verse verse, int sung, float seconds)
    {
        // Before the first syllable and after the last, both ends are the same one, so the span is
        // 0 and the star waits there.
        var (from, to) = (verse.Syllables[Math.Max(0, sung - 1)], verse.Syllables[Math.Min(sung, verse.Syllables.Count - 1)]);
        var span = to.Time - from.Time;
        var share = span > 0 ? Numbers.Clamp01((seconds - from.Time) / span) : 0;
        star.XY = new(float.Lerp(MiddleOf(from), MiddleOf(to), share),
            StarHeight + Math.Min(span, 0.6f) * 240 * share * (1 - share));
        // A fifth of a turn for each hop, so a five-pointed star looks the same when the angle
        // starts again from 0.
        star.Angle = -72 * share;
    }

    float MiddleOf(Syllable syllable)
    {
        var shaped = line.Lines[0];
        // Spaces and punctuation are left out so that the star lands over the letters; the
        // syllable must have at least one glyph besides them.
        var glyphs = shaped.Glyphs.FindAll(glyph =>
            glyph.Character >= syllable.From && glyph.Character < syllable.To && !" ,.:!?".Contains(line.Text[glyph.Character]));
        // Half of left plus right, less half the width, is the distance from the line's centre:
        // edges at 2 and 4 in a width of 10 give -2, which is then scaled to the fitted font size.
        return (glyphs[0].Pen.X + glyphs[^1].Pen.X + glyphs[^1].Advance - shaped.Width) / 2 * line.FittedSize;
    }
}
