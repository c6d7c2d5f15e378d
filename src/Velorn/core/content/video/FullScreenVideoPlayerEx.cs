namespace Velorn.Core.Content;

/// <summary>Keeps a player's picture fitted to the screen when its video or its scale mode changes.</summary>
public sealed class FullScreenVideoPlayerEx(VideoPlayerEx player) : Component
{
    protected override void OnFirstFrame() => player.Resize();

    protected override void OnFrame() => player.Resize();
}
