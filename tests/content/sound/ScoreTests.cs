/*
 * Parses short pieces of the music notation with Score.Parse and compares the notes, as start,
 * length and key number, with values worked out by hand. Key 72 is C5, and each semitone adds one.
 */
using Velorn.Dev.Content.Sound;

namespace Velorn.Tests.Content.Sound;

/// <summary>The notation in which the music is written.</summary>
public class ScoreTests
{
    const string Band = "part tune marimba hold=1\npart bass upright from=F2\n";

    [Fact]
    public void NotesFallWhereTheyAreWrittenThroughSwingHoldsAndRepeats()
    {
        var score = Score.Parse(Band + """
            tempo 60 beats=2 swing=1
            section A
            chords C           | G
            tune   C5 D5 . F#5 | - Bb4,.   # held over the bar line
            play A A
            """);

        (double, double, int)[] expected = [(0, 0.67, 72), (0.67, 0.33, 74), (1.67, 1.33, 78), (3, 0.67, 70), (4, 0.67, 72)];
        // Two beats make a bar of two seconds, and full swing moves the half beat from 0.5 to
        // 0.67. F#5 starts at 1.67 and is held to 3; the comma splits the next beat, and the
        // repeat starts at 4.
        var played = score.NotesOf("tune").Select(note => (Math.Round(note.Start, 2), Math.Round(note.Length, 2), note.Key));
        Assert.Equal(expected, played.Take(5));
        Assert.Equal(8, score.Seconds);
    }

    [Fact]
    public void AccompanimentFollowsTheChordsOfTheSectionThatPlaysIt()
    {
        var score = Score.Parse(Band + """
            part second flute
            section A
            chords C
            bass   1 3
            section B like=A
            chords Am | F G
            tune   E5 | A5 D5
            second under tune
            loop A B
            """);

        // Section B keeps A's bass pattern under its own chords. Each note is the lowest fitting
        // one from F2 (41) up: the third of C is 52, as E2 would be 40. The second part takes the
        // next chord note below the tune.
        Assert.Equal([48, 52, 45, 48, 41, 47], score.NotesOf("bass").Select(note => note.Key));
        Assert.Equal([72, 77, 71], score.NotesOf("second").Select(note => note.Key));
    }

    [Theory]
    [InlineData("tune C5 D5 E5", "3 steps")]
    [InlineData("tune C5 | D5", "2 bars")]
    [InlineData("tune H5", "'H5'")]
    [InlineData("chords Cx", "'Cx'")]
    [InlineData("tuen C5", "'tuen'")]
    [InlineData("part horn horn levle=-3", "'levle'")]
    public void ASlipIsReportedWithItsLine(string slip, string complaint)
    {
        var error = Assert.Throws<FormatException>(() => Score.Parse($"{Band}section A\nchords C\n{slip}\nplay A", "song"));

        Assert.StartsWith("song:5:", error.Message);
        Assert.Contains(complaint, error.Message);
    }
}
