using System.Reflection;

namespace Velorn.Dev.Driving;

/// <summary>How a <see cref="Playthrough"/> launches its game.</summary>
public sealed record Setup
{
    /// <summary>None for a fresh folder that is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    public string Language { get; init; } = "en";
    public int Seed { get; init; } = 1;
    public bool Development { get; init; }

    /// <summary>Loads no scene, for looking at a few nodes by themselves with <see cref="Playthrough.Show"/>.</summary>
    public bool Empty { get; init; }

    /// <summary>Starts without the videos and really downloads them, as a game with a data folder of its own does.</summary>
    public bool FetchesVideos { get; init; }

    /// <summary>Every shot is blank, which saves the painting where nobody looks at the pictures.</summary>
    public bool Blind { get; init; }

    /// <summary>Adds or replaces devices, at each launch and before anything wakes.</summary>
    public Action<DeviceSet>? Devices { get; init; }

    /// <summary>More assemblies with templates and scenes.</summary>
    public Assembly[] Content { get; init; } = [];
}
