using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Blocks;

/// <summary>The body of a machine: its parts, put together as its plan says, and the noises that they make.</summary>
public sealed class Contraption : Component
{
    /// <summary>The parts count up from here, and all stay behind the blocks.</summary>
    const int BackOrder = -50;

    readonly List<(Node Part, OutputSlot Slot)> fittings = [];
    readonly List<AudioSource> voices = [];

    /// <summary>A node with the contraption and an animator, scaled so that the parts under it are placed in pixels.</summary>
    public static Node Build(MachinePlan plan, AnimatorController controller)
    {
        var contraption = new Contraption();
        var body = new Node("Contraption").With(contraption, new Animator { Controller = controller });
        var nodes = plan.Parts.ToDictionary(part => part.Name, BuildPart);
        var depths = plan.Parts.Index().ToDictionary(entry => entry.Item.Name, entry => entry.Index);
        foreach (var part in plan.Parts)
        {
            // Orders add up, and a part may lie behind the one that carries it.
            var node = nodes[part.Name].Ordered(depths[part.Name] - (part.On is null ? 0 : depths[part.On]));
            (part.On is null ? body : nodes[part.On]).Add(node);
            if (part.With is { } slot)
                contraption.fittings.Add((node, slot));
        }

        return body.Scaled(1 / BlockBase.PixelsPerUnit).Ordered(BackOrder);
    }

    /// <summary>Shows the belts, rods and hats that go with these outputs, and no others.</summary>
    public void FitOut(OutputSlot[] slots)
    {
        foreach (var (part, slot) in fittings)
            part.Active = slots.Contains(slot);
    }

    public void Hush() => voices.ForEach(voice => voice.Stop());

    protected override void OnWake() => Node.Need<Animator>().EventRaised += MakeNoise;

    static Node BuildPart(MachinePlan.Part part) =>
        new Node(part.Name)
            .With(part.Spray?.Build() ?? (Component)new Sprite { Picture = part.Picture })
            .At(part.At)
            .Hidden(part.Hidden);

    // A voice for each noise, which is let finish: at the slide switch's top speed the cues come four times as fast.
    void MakeNoise(string effect)
    {
        var clip = Sound.Effect(effect);
        if (voices.Find(each => each.Clip == clip) is not { } voice)
            voices.Add(voice = Node.Attach(new AudioSource { Clip = clip }));
        if (!voice.IsPlaying)
            voice.Play();
    }
}
