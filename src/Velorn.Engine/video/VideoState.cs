namespace Velorn.Engine.Video;

/// <summary>Where a <see cref="VideoPlayer"/> stands.</summary>
public enum VideoState
{
    NotReady,
    Ready,
    End,
    Playing,
    Paused,
    Stopped,
    Error,
}

/// <summary>How a video of another shape than the screen's is shown.</summary>
public enum VideoScaleMode
{
    /// <summary>Whole, with bars beside it.</summary>
    Fit,

    /// <summary>Cropped to fill the screen.</summary>
    FullScreen,
}
