namespace Velorn.Inventor.Blocks;

/// <summary>The places on a stage machine where it can carry an output.</summary>
public enum OutputSlot
{
    A,
    B,
    A_2,
    B_2,
}

/// <summary>One way of fitting out a stage machine: which of its outputs it shows, and the state that it rests in.</summary>
public sealed record Variant(string Letter, string IdleState, params OutputSlot[] Outputs)
{
    /// <summary>One output, in either of two places.</summary>
    public static readonly Variant[] Either = [new("A", "A_idle", OutputSlot.A), new("B", "B_idle", OutputSlot.B)];

    /// <summary>The same, beside a second output that stays where it is.</summary>
    public static readonly Variant[] EitherAndSecond =
        [new("A", "A_idle", OutputSlot.A, OutputSlot.A_2), new("B", "B_idle", OutputSlot.B, OutputSlot.A_2)];

    /// <summary>Half of a choice of two: its output is shown but does nothing yet.</summary>
    public bool IsUnfinished { get; init; }

    public string Parameter => $"type_{Letter.ToLowerInvariant()}";
}
