/*
 * Starts the built programs under different locale settings. One test reads the chosen language
 * from the window's log; the other plays the same script and stages under four locales and
 * compares the printed output as a whole, so a single comma for a decimal point would show.
 */
namespace Velorn.Tests.Desktop;

/// <summary>The system's locale chooses the language of the real programs, and changes nothing else.</summary>
public sealed class SystemLocaleTests
{
    // Decimal points in stage files and saves, and capital I's in names and keys, are what these locales would trip over.
    const string Script = """
        open coding 1
        tree
        open inventor 24
        wait 1.5
        tree
        gold 1234
        relaunch
        open MainMenu
        state
        """;

    [Theory]
    [InlineData("", "LANG=ko_KR.UTF-8", "Korean")]
    [InlineData("", "LC_MESSAGES=pt_BR.UTF-8", "Portuguese")]
    [InlineData("", "LANGUAGE=pl:de", "Polish")]
    [InlineData("--lang ar", "LANG=de_DE.UTF-8", "Arabic")]
    public void TheWindowSpeaksTheSystemsLanguageUnlessToldAnother(string arguments, string setting, string language)
    {
        using var desktop = new VirtualDesktop();
        var variable = setting.Split('=');
        // The null entries clear what the machine running the tests has set, which could otherwise
        // outrank the variable under test. That variable comes last, so that it replaces the null
        // of the same name.
        using var program = desktop.Start(
            arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            ("SDL_AUDIO_DRIVER", "dummy"), ("LANGUAGE", null), ("LC_ALL", null), ("LC_MESSAGES", null),
            (variable[0], variable[1]));
        Tool.Until(() => desktop.Log.Contains("Language: "));
        Assert.Contains($"Language: {language}", desktop.Log);
    }

    [Fact]
    public void GermanTurkishAndArabicRulesChangeNothingInThePlay()
    {
        // AsOrdered keeps the results in the order of the locales, so that plays[0] is the "C"
        // play that the others are measured against.
        var plays = ((string[])["C", "de_DE", "tr_TR", "ar_SA"]).AsParallel().AsOrdered().Select(Play).ToList();

        Assert.Contains("\"gold\":1234", plays[0]);
        // Splitting gives one part more than there are matches.
        Assert.Equal(2, plays[0].Split("\"cleared\":true").Length - 1);
        Assert.All(plays, play => Assert.Equal(plays[0], play));
    }

    static string Play(string locale)
    {
        // After -c and its commands, bash takes the next argument as $0, here the program, and the
        // one after as $1, the script fed to its input. With -e the first failing command ends the
        // shell with its status.
        using var shell = new Tool(
            "bash",
            [
                "-ec", """dotnet "$0" drive <<<"$1"; dotnet "$0" run coding 12; dotnet "$0" run inventor 24""",
                Path.Combine(AppContext.BaseDirectory, "Velorn.Dev.dll"), Script,
            ],
            ("LANG", $"{locale}.UTF-8"), ("LC_ALL", $"{locale}.UTF-8"));
        var (status, output, errors) = shell.Finish();
        Assert.True(status == 0, errors);
        return output;
    }
}
