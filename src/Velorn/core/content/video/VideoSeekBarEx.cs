namespace Velorn.Core.Content;

/// <summary>Binds the slider on its node to a player. While it is dragged it seeks at most five times a second.</summary>
public sealed class VideoSeekBarEx(VideoPlayerEx player) : Component
{
    const float DragTime = 0.2f;

    Scrollbar slider = null!;
    double nextSeek;

    protected override void OnFirstFrame()
    {
        slider = Node.Need<Scrollbar>();
        slider.Dragged += _ => OnDrag();
        slider.Released += Seek;
    }

    protected override void OnFrame()
    {
        if (!slider.IsPressed && Input.WidgetAt(Input.Pointer) != slider)
            slider.Value = player.SeekBarValue;
    }

    void OnDrag()
    {
        if (Time.RealNow >= nextSeek)
            Seek();
    }

    void Seek() => (player.SeekBarValue, nextSeek) = (slider.Value, Time.RealNow + DragTime);
}
