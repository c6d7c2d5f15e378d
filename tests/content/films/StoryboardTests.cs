/*
 * Plays the real storyboards through and checks the parsing of words and shots on small samples.
 * Names feeds each file's name to the first test, which runs a Screening to its last frame and
 * then compares the cues with the end time and the known effects. The other tests build their
 * input with SourceLine.Split, whose second argument is the name that error messages quote.
 */
using Velorn.Dev.Content.Films;
using Velorn.Dev.Content.Sound;

namespace Velorn.Tests.Content.Films;

public class StoryboardTests
{
    public static TheoryData<string> Names => [.. Storyboard.Files.Select(file => Path.GetFileNameWithoutExtension(file))];

    // Loading fits the words to the tune, and playing finds every picture, clip, verb and option.
    [Theory]
    [MemberData(nameof(Names))]
    public void EveryStoryboardPlaysToItsEnd(string name)
    {
        var board = Storyboard.Named(name).Single(candidate => candidate.Name == name);
        using var screening = new Screening(board, board.Languages.Last());

        // Last runs through the whole sequence, so this line is what plays the film; a missing
        // picture or verb would throw here.
        var end = screening.Frames().Last();

        var cues = board.Shots.SelectMany(shot => shot.Cues).ToList();
        Assert.All(cues, cue => Assert.True(cue.Time <= end, $"'{cue.Line.Text}' comes after the end"));
        Assert.Empty(cues.Select(cue => cue.Sound).OfType<string>().Except(SoundContent.Effects().Select(effect => effect.Name)));
    }

    [Fact]
    public void WordsAreLaidOnTheNotesAndMustFitThem()
    {
        // At tempo 60 a beat lasts a second, so the tune's notes fall at 0, 1, 3 and 4.
        var score = Score.Parse("tempo 60\npart tune flute\nsection A\nchords C | C\ntune C5 D5 . E5 | F5\nplay A");
        List<Verse> Fit(string words) => Verse.Fit([.. SourceLine.Split(words, "words")], score);

        var verses = Fit("en Lit-tle bug, hop!\nko 버그, 폴짝!");

        Assert.Equal(["Lit", "tle ", "bug, ", "hop!", "버", "그, ", "폴", "짝!"],
            verses.SelectMany(verse => verse.Syllables.Select(sung => verse.Text[sung.From..sung.To])));
        Assert.Equal([0, 1, 3, 4], verses[1].Syllables.Select(sung => sung.Time));
        // Without its hyphen "Little" is one syllable, which leaves three syllables for four
        // notes.
        Assert.Contains("words:1", Assert.Throws<FormatException>(() => Fit("en Little bug, hop!\nko 버그, 폴짝!")).Message);
    }

    [Fact]
    public void ASketchPlaysFromItsCallAndNeedsItsBlanksFilled()
    {
        var lines = SourceLine.Split("shot 10\n2,4 do splash as=dive at=0,0\n6 do splash as=dive", "film").ToList();
        var shot = new Shot(lines[0], unit: 1);

        shot.Take(lines[1]);

        // Cue times count from the shot's start: 2 and 4 in a shot at 10 become 12 and 14.
        Assert.Equal([(12f, "dive"), (14f, "dive")], shot.Cues.Select(cue => (cue.Time, cue.Actor)));
        Assert.Matches("film:3.* needs at=", Assert.Throws<FormatException>(() => shot.Take(lines[2])).Message);
    }
}
