using System.Text.RegularExpressions;
using Velorn.Desktop;
using Velorn.Dev.Content.Sound;

namespace Velorn.Dev.Content.Films;

/// <summary>A piece of business that many films share, such as the hand laying a block on the tray.</summary>
static partial class Sketch
{
    static readonly string Folder = Path.Combine(Folders.Root, "content", "films", "sketches");

    /// <summary>The lines that a call stands for, with each <c>$name</c> replaced by the call's option of that name.</summary>
    public static List<SourceLine> LinesFor(SourceLine call, string name)
    {
        var file = Path.Combine(Folder, name + ".sketch");
        if (!File.Exists(file))
            throw call.Error($"there is no sketch '{name}'");

        var text = Blank().Replace(File.ReadAllText(file), blank =>
            call.Option(blank.Value[1..]) ?? throw call.Error($"the sketch '{name}' needs {blank.Value[1..]}="));
        call.RejectUnreadOptions();
        return [.. SourceLine.Split(text, Path.GetFileName(file))];
    }

    [GeneratedRegex(@"\$[a-z]+")]
    private static partial Regex Blank();
}
