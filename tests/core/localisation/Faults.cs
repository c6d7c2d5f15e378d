namespace Velorn.Tests.Core;

/// <summary>Fails with a whole list, where <c>Assert.Empty</c> would show the start of its first few lines.</summary>
static class Faults
{
    public static void None(IEnumerable<string> faults)
    {
        var list = string.Join('\n', faults.Distinct());
        Assert.True(list == "", list);
    }
}
