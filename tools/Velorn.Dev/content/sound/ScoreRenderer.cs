namespace Velorn.Dev.Content.Sound;

/// <summary>Plays a score into a stereo wave that is as loud as all the other music.</summary>
public static class ScoreRenderer
{
    /// <summary>In LUFS. Low enough that effects stand out over the music and the sum does not clip.</summary>
    public const double MusicLoudness = -21;

    const double CeilingDecibels = -8;
    const double RingSeconds = 1;

    public static Wave Render(Score score)
    {
        var mix = Wave.Silence(2, score.Seconds);
        foreach (var part in score.Parts.Where(part => part.Notes.Count > 0))
        {
            // Each part is played alone and measured, so that its level means the same on a tuba as on a triangle.
            var stem = FluidSynth.Play(part.Instrument, part.Notes, part.Pan, reverb: true);
            stem.Scale(1 / stem.Peak);
            mix.Add(stem, gain: Wave.Gain(MusicLoudness + part.Level - Loudness.Overall(stem)));
        }

        if (score.Loops)
            mix.FoldInto(score.Seconds);
        else
            mix.FadeOutBy(score.Seconds + RingSeconds, RingSeconds);
        mix.Scale(Wave.Gain(MusicLoudness - Loudness.Overall(mix)));
        Limiter.Hold(mix, Wave.Gain(CeilingDecibels), releaseSeconds: 0.06, score.Loops);
        return mix;
    }
}
