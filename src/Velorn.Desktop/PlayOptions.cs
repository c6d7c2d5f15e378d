/*
 * Turns the command line into one immutable record. Parse takes words from a queue, and its local
 * functions take an option's value from that same queue, so a value is never read as an option.
 * Whatever does not fit ends in an AdviceException that tells the user what to type.
 */
namespace Velorn.Desktop;

/// <summary>The command line of ./play.</summary>
public sealed record PlayOptions
{
    public const string Help = """
        Usage: ./play [options]

          --tray dock|bluetooth   the tray on the screen (the default), or a real one over Bluetooth LE
          --lang CODE             en ko zh ja fr de es ru it vi ar id pt pl (the default is the system's language)
          --data DIR              the folder for saves and settings
          --fullscreen            start in full screen; F11 switches
          --dev                   switch on the developers' keys and tools
          --help                  show this list
        """;

    /// <summary>
    /// Taken from the game's own list, so --lang accepts just the codes that the game has.
    /// </summary>
    public static IReadOnlyList<string> Languages { get; } =
        [.. Core.Localisation.Languages.All.Select(language => language.Code)];

    public bool UsesBluetooth { get; init; }
    public string? Language { get; init; }
    public string? DataFolder { get; init; }
    public bool Fullscreen { get; init; }
    public bool Development { get; init; }
    public bool WantsHelp { get; init; }

    /// <summary>
    /// Reads to the end even after --help, so an unknown option behind it is still refused. When an
    /// option is repeated, the last one wins.
    /// </summary>
    public static PlayOptions Parse(IEnumerable<string> arguments)
    {
        var words = new Queue<string>(arguments);
        var options = new PlayOptions();
        while (words.TryDequeue(out var word))
        {
            options = word switch
            {
                "--tray" => options with { UsesBluetooth = OneOf(word, ["dock", "bluetooth"]) == "bluetooth" },
                "--lang" => options with { Language = OneOf(word, Languages) },
                "--data" => options with { DataFolder = ValueOf(word, "a folder") },
                "--fullscreen" => options with { Fullscreen = true },
                "--dev" => options with { Development = true },
                "--help" or "-h" => options with { WantsHelp = true },
                _ => throw new AdviceException($"Unknown option {word}. --help lists the options."),
            };
        }

        return options;

        // Takes the next word whatever it looks like. A missing or empty one is refused, so
        // DataFolder is either null, when --data was not given, or has text.
        string ValueOf(string option, string wanted) =>
            words.TryDequeue(out var value) && value.Length > 0 ? value : throw Wanting(option, wanted);

        // Matches case exactly. "--tray usb" and "--tray Dock" both give "Follow --tray with one
        // of dock, bluetooth."
        string OneOf(string option, IReadOnlyList<string> choices)
        {
            var wanted = $"one of {string.Join(", ", choices)}";
            return ValueOf(option, wanted) is var value && choices.Contains(value) ? value : throw Wanting(option, wanted);
        }
    }

    static AdviceException Wanting(string option, string wanted) => new($"Follow {option} with {wanted}.");
}
