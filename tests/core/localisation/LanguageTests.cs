/*
 * Runs small word files through the game's language reader and checks what labels show before and
 * after the late file is read. Launch starts an empty game with the reader in it, and the labels
 * are shown after that. The reader's phase and words are static, so the checks ask the class, not
 * an object. One test watches the full game instead, and the last tries the XML parser alone.
 */
using System.Xml;
using Velorn.Core.Flow;
using Velorn.Core.Localisation;
using Velorn.Core.Util;

namespace Velorn.Tests.Core;

/// <summary>Reading the language files, and putting their texts into labels.</summary>
public sealed class LanguageTests
{
    /// <summary>
    /// Covers the odd entries: of two Pt texts the last wins, "Olá" over "Oi", but of two entries
    /// with one key the first wins, "Hello" over "Repeated". An entry without a key is passed over,
    /// and Plain falls back to English.
    /// </summary>
    const string Early = """
        <Words>
          <Word><Key>Hi</Key><Eng>Hello</Eng><Pt>Oi</Pt><Chn>你好</Chn><Pt>Olá</Pt></Word>
          <Word><Key>Hi</Key><Eng>Repeated</Eng></Word>
          <Word><Eng>No key</Eng></Word>
          <Word><Key>Plain</Key><Eng>English only</Eng></Word>
        </Words>
        """;

    /// <summary>
    /// Hi is here again to show that a late word does not replace an early one.
    /// </summary>
    const string Late = "<Words><Word><Key>Hi</Key><Eng>Late</Eng></Word><Word><Key>Bye</Key><Eng>Goodbye</Eng></Word></Words>";

    [Theory]
    [InlineData("pt-BR", "Olá")]
    [InlineData("zh_TW", "你好")]
    [InlineData("nl", "Hello")]
    [InlineData("ko", "Hello")]
    public void EarlyWordsShowAtOnceAndLateOnesWhenTheyAreRead(string language, string greeting)
    {
        using var game = Launch(language);
        game.Show(new Node("Screen").With(new ApplyLanguage())
            .Holding(((string[])["Hi", "Plain", "Bye", "Unknown"]).Select(key => new Node(key).With(new Label { Text = key }))));
        // Bye still shows its key because only the late file has it. Unknown is in neither file
        // and keeps its key for good.
        Assert.Equal([greeting, "English only", "Bye", "Unknown"], game.Texts);

        game.Frames(3);
        Assert.Equal(XmlParserLanguage.ParsePhase.Done, XmlParserLanguage._ParsePhase);
        Assert.Equal([greeting, "English only", "Goodbye", "Unknown"], game.Texts);
    }

    [Fact]
    public void AResumeFindsANewSystemLanguage()
    {
        using var game = Launch("en");
        game.PauseAndResume(() => game.Machine.Language = "pt");
        Assert.Equal("Olá", XmlParserLanguage.GetWord("Hi"));
    }

    // What the late file holds must be on no screen that can be seen while it is read, at start-up or after a resume.
    [Fact]
    public void NoScreenShowsARawKeyWhileTheLateWordsAreRead()
    {
        using var game = new Playthrough(new Setup { Language = "ko" });
        // Counts the frames watched, since an empty list of faults would mean nothing if the late
        // reading had never been seen.
        var (frames, faults) = (0, new List<string>());
        game.AfterFrame = () =>
        {
            if (XmlParserLanguage._ParsePhase is XmlParserLanguage.ParsePhase.Phase1 or XmlParserLanguage.ParsePhase.Phase2)
            {
                frames++;
                faults.AddRange(Scenes.All<Label>().Select(label => label.Text).Where(RawKeys.Contains));
            }
        };
        game.UntilGame(GameState.IntroVideo);
        game.Open(GameState.MainMenu);
        game.PauseAndResume(() => game.Machine.Language = "de");
        game.Wait(1);

        // Both readings, at start-up and after the resume, take a frame for each late word.
        Assert.True(frames > Word.All.Count(word => word.IsLate), $"the late reading was watched for {frames} frames");
        Faults.None(faults.Distinct());
    }

    /// <summary>
    /// Leaves out words whose key equals their Korean or German text, the two languages of that
    /// test. There the same text on a label could be the right translation.
    /// </summary>
    static readonly HashSet<string> RawKeys =
        [.. Word.All.Where(word => word.Key != word["Kor"] && word.Key != word["De"]).Select(word => word.Key)];

    /// <summary>
    /// One entity points to a file and the other carries its own text; both must throw, not be
    /// dropped or expanded.
    /// </summary>
    [Theory]
    [InlineData("SYSTEM \"file:///etc/hostname\"")]
    [InlineData("\"text of its own\"")]
    public void NoEntityIsResolved(string definition) =>
        Assert.Throws<XmlException>(() => SafeXml.Parse($"<!DOCTYPE a [<!ENTITY e {definition}>]><a>&e;</a>"));

    static Playthrough Launch(string language)
    {
        var game = new Playthrough(new Setup { Empty = true, Language = language });
        game.Show(new Node("Language").With(new XmlParserLanguage { EarlyLanguageXml = Early, LateLanguageXml = Late }));
        return game;
    }
}
