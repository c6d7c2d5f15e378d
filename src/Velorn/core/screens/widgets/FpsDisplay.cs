/*
 * Averages the rates of single frames until the interval has run out, writes the result, and
 * starts counting afresh.
 */
namespace Velorn.Core.Screens;

/// <summary>Writes the game's frame rate into the label on its node.</summary>
public sealed class FpsDisplay : Component
{
    float accum;
    float frames;
    float timeleft;

    public float updateInterval { get; init; } = 0.5f;

    protected override void OnFirstFrame()
    {
        timeleft = updateInterval;
        Enabled = Node.Get<Label>() is not null;
        if (!Enabled)
            Log.Write("FramesPerSecond needs a GUIText component!");
    }

    protected override void OnFrame()
    {
        timeleft -= Time.Delta;
        // Multiplying by the time scale undoes slow motion: at scale 0.2 a delta of 0.004 counts
        // as 50 frames a second.
        accum += Time.Scale / Time.Delta;
        frames++;
        if (timeleft > 0)
            return;
        Node.Need<Label>().Text = $"FrameRate = {accum / frames:f2}";
        (accum, frames, timeleft) = (0, 0, updateInterval);
    }
}
