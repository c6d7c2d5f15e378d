namespace Velorn.Stages;

/// <summary>Where a visit to a coding stage stands.</summary>
public enum StageState
{
    None,
    StageMovie,

    /// <summary>The stage waits for Play. Every entry begins a new try.</summary>
    StageReady,

    /// <summary>The tray has been read, and the opening cut scene plays.</summary>
    StageStart,
    StagePlay,
    StageClear,
}
