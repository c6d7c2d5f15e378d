namespace Velorn.Engine;

/// <summary>What a host lends to the game that it runs.</summary>
public sealed class WorldOptions
{
    /// <summary>The folder that <see cref="Resource"/> paths start from.</summary>
    public required string ResourceFolder { get; init; }

    /// <summary>The folder for everything that the game stores.</summary>
    public required string DataFolder { get; init; }

    public DeviceSet Devices { get; init; } = new();
    public Action<string> Log { get; init; } = _ => { };
    public int? Seed { get; init; }

    /// <summary>An exception or a missing resource ends the run, where a player's game would log it and go on.</summary>
    public bool Strict { get; init; }

    /// <summary>Switches on the developers' keys and tools.</summary>
    public bool Development { get; init; }

    /// <summary>The clock is not tied to the wall's, so a routine that waits for outside work holds the frame for it.</summary>
    public bool VirtualClock { get; init; }
}
