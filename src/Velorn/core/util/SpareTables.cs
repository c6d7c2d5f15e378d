using Velorn.Stages;

namespace Velorn.Core.Util;

/// <summary>A spare copy of the stage table. None is shipped.</summary>
#pragma warning disable CS8981 // Table types bear their files' names, and this one's is in lower case.
public sealed class backup
#pragma warning restore CS8981
{
    public List<StageData.Attribute> list { get; init; } = [];
}

/// <summary>The experience that each player level needs. None is shipped.</summary>
public sealed class PlayerLevelData
{
    public List<Attribute> list { get; init; } = [];

    /// <summary>One level.</summary>
    public sealed record Attribute(int level, int reqExp);
}
