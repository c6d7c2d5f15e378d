using Velorn.Engine.Solids;
using Velorn.Stages;
using static Velorn.Core.Screens.Ui;
using static Velorn.Engine.Solids.Shapes;
using static Velorn.Engine.Solids.Solid;

namespace Velorn.Wardrobe.Ar;

/// <summary>
/// A stage model: the stage's way on a turntable, like a music box. The bug runs round it, drops the cubes and the key,
/// shuts whatever can be shut and escapes by the portal. So the child sees the whole puzzle, but not its solution.
/// </summary>
sealed partial class Diorama
{
    /// <summary>The seconds at which the bug sets off, those that he takes for a slot, and those left after his run.</summary>
    const float SetsOff = 1.7f, Pace = 0.4f, Finale = 2.5f;

    readonly StagePlan plan;
    readonly LandKit kit;
    readonly Roundabout ring;
    readonly Clip clip;
    readonly Node turntable = new("Turntable");
    readonly List<Action> cues = [];

    Diorama(StagePlan plan)
    {
        (this.plan, kit, ring) = (plan, LandKit.Of(plan.land), new(plan));
        clip = new Clip("Play", TimeAt(ring.Portal) + Finale).CrossFade(0);
    }

    /// <summary>When the bug passes a place on the ring.</summary>
    static float TimeAt(float slot) => SetsOff + (slot - 1) * Pace;

    [Template("ARPrefab/StageModel/*")]
    static Node? Model(string name) => StagePlan.Load(name) is { } plan ? new Diorama(plan).Build() : null;

    Node Build()
    {
        AddScenery();
        for (var slot = 0; slot < ring.Portal; slot++)
            AddCell(slot);
        AddPortal();
        AddBug();
        AddHero();

        // Last, so that what stands on it has already spared a software renderer those pixels.
        AddGround();
        Turn();

        var animator = new Animator { Controller = new(clip) };
        animator.EventRaised += cue => cues[int.Parse(cue)]();

        // Set back from the card's code, so that the near rim stays in the picture.
        return Group("StageModel", Group("Diorama", turntable).At(0, 0, 3.4f).With(animator)).With(new ARStageInfo());
    }

    // It follows the bug, and then takes the shorter way back to the hero.
    void Turn()
    {
        var (start, end) = (ring.Degrees(0.6f), ring.Degrees(ring.Portal - 0.4f));
        var escaped = TimeAt(ring.Portal);
        clip.Scale("Turntable", (0, 0.05f), (0.6f, 1, Easing.OutBack))
            .TurnY("Turntable", (0, start - 120), (0.8f, start, Easing.Out), (SetsOff, start),
                (SetsOff + 2 * Pace, ring.Degrees(2)),
                (escaped + 0.25f, end), (escaped + 0.7f, end), (escaped + 1.5f, end > 200 ? 360 + start / 2 : start));
    }

    void Cue(float time, Action happen)
    {
        clip.Event(time, $"{cues.Count}");
        cues.Add(happen);
    }

    void Cue(float time, string sound, float pitch = 1) => Cue(time, () => Sound.Play(sound, volume: 0.6f, pitch));

    void Put(Node node, float slot, float height, float radius = Roundabout.Middle) =>
        turntable.Add(ring.Put(node, slot, height, radius));

    /// <summary>Adds something that keeps its front to the child.</summary>
    void PutFacing(Node node, float slot, float height, float radius = Roundabout.Middle) =>
        Put(Group("Facing", node).With(new Facing()), slot, height, radius);

    /// <summary>A picture of the flat lands, standing on its lower edge.</summary>
    static Node Cutout(string name, string picture, float pixelsPerUnit = 66)
    {
        var size = Art.Named(picture)!.Size / pixelsPerUnit;
        return Decal(name, picture, Card(size.X, size.Y).At(0, size.Y / 2 - 0.05f));
    }
}
