using Velorn.Core.Flow;
using Velorn.Stages;
using Velorn.Tray;

namespace Velorn.Tests.Stages;

/// <summary>A stage that is solved with a loop cannot be solved on five slots without one, as the real game plays it.</summary>
public sealed class LoopStageTests
{
    public static TheoryData<int> LoopStages =>
    [
        .. CodingSteps.Solutions.Where(entry => entry.Value.Any(char.IsDigit)).Select(entry => entry.Key),
    ];

    [Theory, MemberData(nameof(LoopStages))]
    public void NoProgramOfFivePlainBlocksClearsIt(int stage)
    {
        using var game = new Playthrough();
        game.OpenCoding(stage);
        var (clears, tries) = (new List<string>(), 0);
        var (failedAt, deepest) = (-1, 0);
        Character_2D.OnActionInterrupt += _ =>
            failedAt = failedAt < 0 ? DataManager.Instance.GetModuleManager.CurrentPlayModule.slotIndex : failedAt;

        // Every block is tried after every prefix that the hero played through to its end; a prefix that failed on
        // the way fails whatever follows it, so nothing longer is tried after it.
        var prefixes = new Queue<string>([""]);
        while (prefixes.TryDequeue(out var prefix))
        {
            foreach (var block in "FJABMH")
            {
                var program = prefix + block;
                failedAt = -1;
                game.Lay(string.Join(' ', program.ToCharArray()));
                (tries, deepest) = (tries + 1, Math.Max(deepest, program.Length));
                if (game.PlayTry())
                {
                    clears.Add(program);
                    game.TapWhenReady("btn_retry");
                }
                else if (program.Length < ModuleManager.NUMBER_OF_SLOTS && failedAt == program.Length)
                {
                    prefixes.Enqueue(program);
                }
            }
        }

        // The solution's own first steps are played through, so the search always reaches the fifth slot.
        Assert.Equal(ModuleManager.NUMBER_OF_SLOTS, deepest);
        Assert.True(clears.Count == 0, $"Stage {stage} is cleared by {string.Join(", ", clears)} ({tries} tries).");
    }
}
