/*
 * Turns an instrument name in a source line into the numbers that select its sound. On looks the
 * word up in one shared table and throws the line's own error for an unknown name. FluidSynth.Play
 * then sends the bank and program, and runs its low-pass twice over the result when MuffledAbove
 * is set. A DrumKey moves the notes to the drum channel and replaces their keys, and makes
 * Arranger read "x" as that key instead of a chord.
 */
namespace Velorn.Dev.Content.Sound;

/// <summary>A General MIDI preset. A drum is one key of a kit, and plays that key whatever is written.</summary>
public sealed record Instrument(int Program, int Bank = 0, int? DrumKey = null)
{
    /// <summary>
    /// Programs count from 0, as MIDI sends them, so a number from a list that starts at 1 must be
    /// lowered by one. Names are case-sensitive, and a repeated one silently replaces the earlier
    /// entry.
    /// </summary>
    static readonly Dictionary<string, Instrument> Named = new()
    {
        ["piano"] = new(0),
        ["epiano"] = new(4),
        ["harpsichord"] = new(6),
        ["celesta"] = new(8),
        // Unmuffled, its clang at 7 kHz is 11 dB louder than its note.
        ["glockenspiel"] = new(9) { MuffledAbove = 3200 },
        ["musicbox"] = new(10),
        ["vibraphone"] = new(11),
        ["marimba"] = new(12),
        ["xylophone"] = new(13),
        ["bell"] = new(14),
        ["accordion"] = new(21),
        ["guitar"] = new(24),
        ["ukulele"] = new(24, Bank: 8),
        ["jazzguitar"] = new(26),
        ["mutedguitar"] = new(28),
        ["upright"] = new(32),
        ["fingerbass"] = new(33),
        ["pizzicato"] = new(45),
        ["harp"] = new(46),
        ["timpani"] = new(47),
        ["strings"] = new(49),
        ["oohs"] = new(53),
        ["trumpet"] = new(56),
        ["trombone"] = new(57),
        ["tuba"] = new(58),
        ["mutedtrumpet"] = new(59) { MuffledAbove = 2400 },
        ["horn"] = new(60),
        ["oboe"] = new(68),
        ["bassoon"] = new(70),
        ["clarinet"] = new(71),
        ["piccolo"] = new(72),
        ["flute"] = new(73),
        ["panflute"] = new(75),
        ["whistle"] = new(78),
        ["ocarina"] = new(79),
        ["banjo"] = new(105),
        ["kalimba"] = new(108),
        ["agogo"] = new(113),
        ["steeldrum"] = new(114),
        ["woodblock"] = new(115),
        ["tom"] = new(117),
        ["applause"] = new(126),
        ["kick"] = Drum(36),
        ["rim"] = Drum(37),
        ["snare"] = Drum(38),
        ["brush"] = Drum(38, kit: 40),
        ["clap"] = Drum(39),
        ["hat"] = Drum(42),
        ["crash"] = Drum(49),
        ["ride"] = Drum(51),
        ["tambourine"] = Drum(54),
        ["splash"] = Drum(55),
        ["cowbell"] = Drum(56),
        ["bongo"] = Drum(60),
        ["conga"] = Drum(63),
        ["claves"] = Drum(75),
        ["tick"] = Drum(76),
        ["tock"] = Drum(77),
        ["triangle"] = Drum(81) with { MuffledAbove = 6000 },
        ["shaker"] = Drum(82),
        ["sleighbells"] = Drum(83),
        ["castanets"] = Drum(85),
    };

    /// <summary>In hertz, for an instrument whose recording is shrill.</summary>
    public double? MuffledAbove { get; private init; }

    /// <summary>The instrument that a line names in its word number <paramref name="word"/>.</summary>
    public static Instrument On(SourceLine line, int word) =>
        Named.GetValueOrDefault(line.Word(word)) ?? throw line.Error($"there is no instrument '{line.Word(word)}'");

    /// <summary>
    /// On the drum channel the program selects the kit, so kit goes in as Program: "snare" and
    /// "brush" share key 38 but use programs 0 and 40.
    /// </summary>
    static Instrument Drum(int key, int kit = 0) => new(kit, DrumKey: key);
}
