/*
 * Plays at random for fifteen minutes under each seed from 1 to 12, and fails with the fault's
 * text if a run returns one.
 */
using Velorn.Dev.Monkeying;

namespace Velorn.Tests.Whole;

public class MonkeyTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomPlayFindsNoFault(int seed) =>
        Assert.Null(Monkey.Play(seed, minutes: 15)?.Fault.ToString());
}
