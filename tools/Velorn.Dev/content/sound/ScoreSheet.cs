/*
 * Turns the text of a score into timed notes in two passes. Read hands each line to Take, which
 * stores settings, players and sections, and fails unless a play or loop line was among them.
 * Arrange then walks the section names on that line, gives each section an Arranger that starts
 * where the last one ended, and has Perform collect the notes of every player. Settings are kept
 * once for the whole sheet, so the last tempo line governs all sections.
 */
namespace Velorn.Dev.Content.Sound;

/// <summary>A score as it is written: its settings, parts and sections. The notation is in content/music/README.md.</summary>
sealed class ScoreSheet
{
    const string ChordsLine = "chords";

    readonly List<Player> players = [];
    readonly Dictionary<string, Section> sections = [];
    Section? open;
    SourceLine? order;
    double tempo = 120;
    int beats = 4;
    double swing;

    public static ScoreSheet Read(string text, string fileName)
    {
        var sheet = new ScoreSheet();
        foreach (var line in SourceLine.Split(text, fileName))
        {
            sheet.Take(line);
            // Comes after Take, which does the reading. Take reads no options on chords and part
            // lines, so an option on one of them is refused here.
            line.RejectUnreadOptions();
        }
        return sheet.order is null ? throw new FormatException($"{fileName}: a score needs a 'play' or 'loop' line") : sheet;
    }

    public Score Arrange()
    {
        // Four beats at a tempo of 120 make 4 * 60 / 120 = 2 seconds.
        var barSeconds = beats * 60 / tempo;
        var notes = players.ToDictionary(player => player, _ => new List<Note>());
        var passages = new List<Passage>();
        foreach (var name in order!.Words)
        {
            var section = Find(name, order);
            var chords = section.LinesOf(ChordsLine) ?? throw order.Error($"section '{name}' has no chords");
            var arranger = new Arranger(chords, passages.LastOrDefault()?.End ?? 0, barSeconds, beats, swing);
            foreach (var player in players)
                notes[player].AddRange(Perform(player, section, arranger));
            passages.Add(new(name, arranger.Start, arranger.End));
        }
        var parts = players.Select(p => new ScorePart(p.Name, p.Instrument, p.Level, p.Pan, notes[p]));
        return new([.. parts], passages, barSeconds, Loops: order.Keyword == "loop");
    }

    IEnumerable<Note> Perform(Player player, Section section, Arranger arranger)
    {
        if (section.LinesOf(player.Name) is not { } lines)
            return [];
        if (lines[0].Word(0) is not ("with" or "under"))
            return arranger.Play(lines, player);

        var line = lines[0];
        var leader = section.LinesOf(line.Word(1)) ?? throw line.Error($"this section has no line '{line.Word(1)}' to follow");
        var shift = line.Words.Count > 2 ? (int)line.ToNumber(line.Word(2)) : 0;
        // A shift of 12 turns key 60 into 72, an octave up.
        return arranger.Play(leader, player, underneath: line.Word(0) == "under")
            .Select(note => note with { Key = note.Key + shift });
    }

    void Take(SourceLine line)
    {
        switch (line.Keyword)
        {
            case "tempo":
                tempo = line.ToNumber(line.Word(0));
                beats = (int)line.Number("beats", 4);
                swing = line.Number("swing", 0);
                break;
            case "part":
                players.Add(Player.Read(line));
                break;
            case "section":
                // The model is looked up while the sheet is still being read, so it has to stand
                // above this line.
                open = new(line.Option("like") is { } model ? Find(model, line) : null);
                sections[line.Word(0)] = open;
                break;
            case "play" or "loop" when line.Words.Count > 0:
                order = line;
                break;
            // Keywords are matched first, and a part must be declared before a section can use its
            // name.
            case var name when open is not null && (name == ChordsLine || players.Any(player => player.Name == name)):
                open.Lines.Add(line);
                break;
            default:
                throw line.Error($"'{line.Keyword}' is neither a keyword nor a part in a section");
        }
    }

    Section Find(string name, SourceLine line) =>
        sections.GetValueOrDefault(name) ?? throw line.Error($"there is no section '{name}'");

    /// <summary>A section's lines. A part that it does not mention plays as in its model, if it has one.</summary>
    sealed class Section(Section? model)
    {
        public List<SourceLine> Lines { get; } = [];

        /// <summary>
        /// A section's own lines replace the model's for that part as a whole. Without any, the
        /// search climbs the chain of models, and null means that none of them has the part.
        /// </summary>
        public List<SourceLine>? LinesOf(string part) =>
            Lines.FindAll(line => line.Keyword == part) is { Count: > 0 } own ? own : model?.LinesOf(part);
    }
}
