namespace Velorn.Inventor.Blocks;

/// <summary>
/// A machine's file under Machines/: its parts, and the acts that its reactions are put together from. Lengths are the
/// pictures' pixels with y up, angles are degrees anticlockwise and times are seconds.
/// </summary>
/// <param name="Cell">Where a stage machine stands; the cells of its outputs go with this one.</param>
/// <param name="Size">The cells that it takes up in the maker, rightwards and upwards.</param>
/// <param name="Parts">From the back to the front.</param>
/// <param name="Acts">"idle", one for each kind of output, "finale" for the full show and "partial" for any other.</param>
/// <param name="Outputs">The cells of the outputs that it carries.</param>
public sealed record MachinePlan(
    Vector2 Cell,
    Vector2 Size,
    MachinePlan.Part[] Parts,
    Dictionary<string, MachinePlan.Act> Acts,
    Dictionary<OutputSlot, Vector2>? Outputs = null)
{
    /// <summary>Every state loops in this time, and every motion repeats a whole number of times in it.</summary>
    public const float LoopSeconds = 4;

    public static MachinePlan Load(string machine) => Resource.Json<MachinePlan>($"Machines/{machine}");

    /// <summary>A looping clip of the idle act with others laid over it; of two on one channel the later wins.</summary>
    public Clip Compose(string state, params IEnumerable<string> acts)
    {
        var clip = new Clip(state, LoopSeconds).Loop();
        foreach (var act in acts.Prepend("idle").Select(Acts.GetValueOrDefault).OfType<Act>())
        {
            foreach (var motion in act.Motions)
                clip.Keys(motion.Part, motion.Channel, [.. motion.KeysThrough(LoopSeconds)]);
            foreach (var cue in act.Sounds ?? [])
                clip.Event(cue.At, cue.Name);
        }

        return clip;
    }

    /// <summary>A picture or a spray, placed from the part that it is on or else from the centre of the machine's cell.</summary>
    /// <param name="With">It is there only while the output in this slot is.</param>
    public sealed record Part(
        string Name, Vector2 At, string? Picture = null, Spray? Spray = null, string? On = null, bool Hidden = false,
        OutputSlot? With = null);

    public sealed record Act(Motion[] Motions, Cue[]? Sounds = null);

    public sealed record Cue(string Name, float At);

    /// <summary>Little pictures that fly while their part is shown. The pairs are the ends of a range.</summary>
    /// <param name="Count">How many are in the air.</param>
    /// <param name="Burst">They leave all at once, not one by one.</param>
    public sealed record Spray(
        string[] Pictures, int Count, float Life, Vector2 Speed, Vector2 Direction, Vector2 Width, float Gravity = 0,
        float Growth = 1, float Spin = 0, bool Burst = false)
    {
        public Particles Build() => new()
        {
            Pictures = Pictures,
            Burst = Burst ? Count : 1,
            Rate = Burst ? 0 : (Count - 1) / Life,
            Duration = Life,
            Loop = true,
            Life = Life,
            Speed = (Speed.X, Speed.Y),
            Direction = (Direction.X, Direction.Y),
            Width = (Width.X, Width.Y),
            Gravity = new(0, -Gravity),
            Growth = Growth,
            Spin = (-Spin, Spin),
        };
    }
}
