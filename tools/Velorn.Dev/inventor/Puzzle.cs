using System.Text.Json;
using Velorn.Desktop;
using Velorn.Dev.Commands;
using Velorn.Dev.Driving;
using Velorn.Inventor.Engine;

namespace Velorn.Dev.Inventor;

/// <summary>What a child does to clear a puzzle.</summary>
/// <param name="Tray">The tray's notification.</param>
/// <param name="Choices">A block id for each select cell, in their order; otherwise the first that is offered.</param>
/// <param name="Touches">The cells of the switches to operate; otherwise the first switch that the hero has reached.</param>
public sealed record Solution(string Tray, string[]? Choices = null, Vector2[]? Touches = null);

/// <summary>A plain stage document, with the solution that it may carry beside the stage.</summary>
public sealed record Puzzle(StageDocument Stage, Solution? Solution)
{
    static string Folder => Path.Combine(Folders.Root, "content", "inventor");

    public static IEnumerable<int> Numbers => Enumerable.Range(1, TEVGameManager.LastStage);

    public static Puzzle Numbered(int stage) => Read(Path.Combine(Folder, TEVGameManager.StageIdOf(stage) + ".json"));

    public static Puzzle Read(string file)
    {
        try
        {
            var json = File.ReadAllText(file);
            var stage = StageDocument.Parse(json);
            var hasSolution = JsonElement.Parse(json).TryGetProperty("solution", out var solution);
            return new(stage, hasSolution ? solution.Deserialize<Solution>(Resource.JsonOptions) : null);
        }
        catch (Exception fault) when (fault is IOException or JsonException or InvalidDataException)
        {
            throw new AdviceException($"{file} is no stage document: {fault.Message}");
        }
    }

    [Content("inventor")]
    static void Pack(string? only)
    {
        // The cipher takes its password from a game's settings.
        using var game = Playthrough.Empty();
        foreach (var stage in Numbers.Where(stage => TEVGameManager.StageIdOf(stage).Contains(only ?? "")))
        {
            var file = Path.Combine(Folders.Resources, TEVBlockManager.FileOf(TEVGameManager.StageIdOf(stage)));
            File.WriteAllText(file, Envelope.Seal(Numbered(stage).Stage.ToJson()) + "\n");
        }
    }
}
