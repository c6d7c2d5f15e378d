/*
 * Opens the options screen from the main menu and follows its buttons: the web pages behind the
 * parental gate, the academy mode, the data reset and the certificate. OpenOptions and Answer hold
 * the steps that the tests share. Answer works out the gate's question from the labels on screen,
 * so the tests do not depend on which numbers are drawn. Opened pages are read from game.Machine
 * and saved pictures from its gallery folder. The waits between taps belong to the tests, because
 * several buttons answer only after a delay.
 */
using System.Buffers.Binary;
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Engine.Storage;

namespace Velorn.Tests.Core;

/// <summary>The options screen and the parental gate, by real taps.</summary>
public sealed class OptionsTests
{
    static GameState State => DataManager.Instance.GetGameFlowManager._GameState;

    /// <summary>
    /// French has no pages of its own here and is sent to the English ones, while Korean gets its
    /// own.
    /// </summary>
    [Theory]
    [InlineData("fr", "Help", "en/support/faq.html?gum1=c&gum2=+")]
    [InlineData("ko", "HomePage", "ko/")]
    [InlineData("en", "Policy", "en/policy/litarary.html")]
    public void OnlyTheRightAnswerOpensThePage(string language, string button, string page)
    {
        using var game = new Playthrough(new Setup { Language = language });
        // The file is written during the relaunch so that the new start reads this address instead
        // of the shipped one.
        game.Relaunch(() => File.WriteAllText(
            Path.Combine(game.DataFolder, Settings.FileName), """{ "webSiteAddress": "https://velorn.example" }"""));
        OpenOptions(game);

        game.Tap($"Sprite_Button_{button}");
        Answer(game, rightly: false);
        // After a wrong answer the buttons are dead for a while, and even three seconds later no
        // page has opened.
        Assert.False(game.CanTap("Frame/1"));
        game.Wait(3);
        Assert.Empty(game.Machine.OpenedPages);

        // The page's button is not tapped again: Answer waits until the gate, which is still open,
        // takes answers once more.
        Answer(game, rightly: true);
        game.Wait(1.1);
        Assert.Equal([$"https://velorn.example/{page}"], game.Machine.OpenedPages);
        Assert.False(game.IsVisible("ParentalGatePopup"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void TheShippedAddressLeadsToTheShippedPages(string language)
    {
        using var game = OpenOptions(new Playthrough(new Setup { Language = language }));
        foreach (var button in (string[])["Help", "HomePage", "Policy"])
        {
            // From the second round on, the gate of the round before may still be closing, so the
            // tap waits for the button.
            game.TapWhenReady($"Sprite_Button_{button}");
            Answer(game, rightly: true);
            game.Wait(1.1);
            // The shipped address leads to files on disk, so the page can be read and its language
            // checked. The list grows with each round, hence the last entry.
            var file = new Uri(game.Machine.OpenedPages[^1]).LocalPath;
            Assert.Contains($"<html lang=\"{language}\">", File.ReadAllText(file));
        }
    }

    [Fact]
    public void ClosingTheGateOpensNothingAndHastyTapsLeaveEveryButtonWorking()
    {
        using var game = OpenOptions(new Playthrough());
        game.Play("tap Sprite_Button_Help\nwait 0.2");
        // While the gate is coming up, the screen behind it must already be out of reach.
        Assert.False(game.CanTap("Sprite_Button_Reset"));
        game.Play("tap Sprite_Button_Policy\nwait 1.5\ntap Frame/Close");
        Answer(game, rightly: true);
        // The right answer is followed at once by Close, and two seconds later still no page may
        // have opened.
        game.Play("tap Frame/Close\nwait 2");

        Assert.Empty(game.Machine.OpenedPages);
        Assert.True(game.CanTap("Sprite_Button_Reset") && game.CanTap("Sprite_Button_Help"));
        Assert.False(game.CanTap("Sprite_Button_Feedback"));
    }

    [Fact]
    public void AcademyModeLastsUntilTheDataReset()
    {
        using var game = OpenOptions(new Playthrough());
        game.Play("gold 120\ncleared 3\ntap Sprite_Button_Academy\ntap AcademyPopup/No");
        Assert.False(SaveStore.AcademyMode);
        game.Play("tap Sprite_Button_Academy\ntap AcademyPopup/Yes");
        // Two of these entries must go with the reset, while Inventor2TutorialMaker must survive
        // it.
        StoredSettings.SetString("Inventor_Stage", "True");
        StoredSettings.SetInt("HIDE_POPUP_DATE", 250505);
        StoredSettings.SetString("Inventor2TutorialMaker", "True");

        game.Relaunch();
        OpenOptions(game);
        // The button stays out of reach while the mode is on, so this shows that the mode outlived
        // the relaunch.
        Assert.False(game.CanTap("Sprite_Button_Academy"));
        game.Play("tap Sprite_Button_Reset\ntap No_Button");
        Assert.Equal((true, 120, 3), (SaveStore.AcademyMode, SaveStore.CharacterGold, SaveStore.GetMaxClearedStageId()));

        game.Play("tap Sprite_Button_Reset\ntap Yes_Button");
        Assert.True(game.CanTap("Sprite_Button_Academy"));
        game.Tap("Sprite_Button_Back");
        // After the reset, Back leads to the choice of a character and not to the main menu.
        Assert.Equal(GameState.CharacterSelection, State);

        game.Relaunch();
        // The second relaunch shows that the reset has reached the disk and not just the memory.
        Assert.Equal((false, 0, 0), (SaveStore.AcademyMode, SaveStore.CharacterGold, SaveStore.GetMaxClearedStageId()));
        Assert.False(StoredSettings.HasKey("Inventor_Stage") || StoredSettings.HasKey("HIDE_POPUP_DATE"));
        Assert.True(StoredSettings.HasKey("Inventor2TutorialMaker"));
        var events = File.ReadAllText(Path.Combine(game.DataFolder, AnalyticsFile.FileName));
        // With (?s) the dot also matches line breaks, so the two events may stand on different
        // lines but must come in this order.
        Assert.Matches("(?s)Academy On.*Data Reset", events);
    }

    // Yes comes first, and a button's icon before its word, where the eye begins: on the left, but on the right in
    // Arabic, also after a change of language.
    [Fact]
    public void AQuestionsYesStandsWhereReadingBegins()
    {
        using var game = OpenOptions(new Playthrough(new Setup { Language = "en" }));
        // Asks a question, compares the places of its buttons and answers No, so that nothing
        // changes and the next question can be asked. With yesOnTheLeft false the pair is swapped:
        // No is expected on the left, and the icon of Yes to the right of its word.
        void Ask(string button, string yes, string no, bool yesOnTheLeft)
        {
            game.Tap(button);
            var (left, right) = yesOnTheLeft ? (yes, no) : (no, yes);
            Assert.True(game.Aim(left).X < game.Aim(right).X, $"{left} should stand left of {right}");
            var (icon, word) = (Playthrough.RectOf(game.Find($"{yes}/Icon")), Playthrough.RectOf(game.Find($"{yes}/Label")));
            Assert.Equal(yesOnTheLeft, icon.Centre.X < word.Centre.X);
            game.Tap(no);
        }

        Ask("Sprite_Button_Reset", "Yes_Button", "No_Button", yesOnTheLeft: true);
        game.PauseAndResume(() => game.Machine.Language = "ar");
        Ask("Sprite_Button_Reset", "Yes_Button", "No_Button", yesOnTheLeft: false);
        // The screen is left and opened again, so it is also tried when opened in Arabic. The
        // academy question has buttons of its own, which must follow the same rule.
        game.Play("tap Sprite_Button_Back\ntap MainMenu/Options");
        Ask("Sprite_Button_Academy", "AcademyPopup/Yes", "AcademyPopup/No", yesOnTheLeft: false);
    }

    [Fact]
    public void TheCertificateIsEarnedInTwoStepsAndSavedFitToPrint()
    {
        using var game = OpenOptions(new Playthrough());
        game.ClearStages(20);
        // The state starts at 1 and goes to 2 after the first notice. The second step needs the
        // Inventor_Stage entry as well and ends at 3, and only then can the certificate be opened.
        SaveStore.CertificatedState = 1;
        game.Play("tap Sprite_Button_Back\nuntil visible=CertificationStage\ntap 100 600\nuntil visible=InventorGuide\ntap Next");
        Assert.Equal(2, SaveStore.CertificatedState);
        Assert.True(game.IsVisible("CertificationMedal"));
        game.Tap("MainMenu/Options");
        Assert.False(game.CanTap("Sprite_Button_Certification"));

        StoredSettings.SetString("Inventor_Stage", "True");
        game.Play("tap Sprite_Button_Back\nuntil visible=CertificatePaperInfo\ntap Next\ntap MainMenu/Options");
        Assert.Equal(3, SaveStore.CertificatedState);
        game.Play("tap Sprite_Button_Certification\nwait 1\ntap Sprite_Button_Save\ntap Sprite_Button_Save");

        // Save was tapped twice, yet there must be just one file.
        var file = Assert.Single(Directory.GetFiles(game.Machine.GalleryFolder, "*", SearchOption.AllDirectories));
        var png = File.ReadAllBytes(file);
        var paper = Bitmap.Decode(png);
        Assert.EndsWith("Velorn_Certification/Velorn_Certification.png", file);
        // The long side of A4 is 297 mm, which at 300 dots an inch is about 3508 pixels.
        Assert.InRange(paper.Width, 3500, 3510);
        // Declared at 300 dots an inch, so that it prints as a sheet of A4 and not at the printer's whim.
        var density = png.AsSpan().IndexOf("pHYs"u8) + 4;
        // The chunk's data follows its four-letter name: two big-endian ints for the dots per
        // metre across and down, then a byte that is 1 for metres. 300 dots an inch divided by
        // 0.0254 gives 11811.
        Assert.Equal((11811, 11811, 1), (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(density)),
            BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(density + 4)), png[density + 8]));
        // The height is multiplied before the division, since 24 / 560 alone would be 0 in whole
        // numbers. The sample lies in the middle column, about 4 percent down.
        Assert.Equal(Palette.Violet.Face, paper.ColourAt(paper.Width / 2, paper.Height * 24 / 560));

        // Leaving in the middle of the flash must not leave the game slow.
        Assert.Equal(0.2f, Time.Scale);
        game.Play("tap Sprite_Button_Back\ntap Sprite_Button_Back");
        Assert.Equal((GameState.MainMenu, 1f), (State, Time.Scale));
        Assert.False(game.IsVisible("Certification"));
    }

    /// <summary>
    /// The same game is returned so that a test can create it, open the screen and put it under
    /// "using" in one line.
    /// </summary>
    static Playthrough OpenOptions(Playthrough game)
    {
        game.Open(GameState.MainMenu);
        game.Tap("MainMenu/Options");
        return game;
    }

    static void Answer(Playthrough game, bool rightly)
    {
        // The gate may still be opening, or be blocked after a wrong answer. Reading the labels
        // before it takes taps could give an old question.
        game.Until(() => game.CanTap("Frame/1"));
        game.Wait(0.5);
        // Two spaces separate the parts, so the numbers are the first and third pieces, and the
        // sign between them is not needed.
        var factors = game.Find("Frame/Question").Need<Label>().Text.Split("  ");
        var product = int.Parse(factors[0]) * int.Parse(factors[2]);
        var answers = Enumerable.Range(1, 4).Select(n => int.Parse(game.Find($"Frame/{n}/Label").Need<Label>().Text)).ToList();
        Assert.Distinct(answers);
        // Wrong answers lie within 10 of the right one but never below 1: for a product of 6 the
        // range is 1 to 16.
        Assert.All(answers, answer => Assert.InRange(answer, Math.Max(1, product - 10), product + 10));
        // The comparison picks the first answer whose being right equals what was asked for. With
        // a product of 56 and the answers 54, 56, 60 and 51, a right answer taps Frame/2 and a
        // wrong one Frame/1. The 1 is added because the frames count from one.
        game.Tap($"Frame/{answers.FindIndex(answer => answer == product == rightly) + 1}");
    }
}
