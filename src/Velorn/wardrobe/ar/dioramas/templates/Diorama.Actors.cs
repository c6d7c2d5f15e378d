/*
 * Puts the two characters on the turntable and writes their keyframes into the shared clip. The
 * bug waits at slot 1, hops from landing to landing at a steady pace and vanishes at the portal;
 * the hero waits at slot 0 and cheers afterwards. TimeAt turns slots into seconds for both, as it
 * does for the pieces on the way, which keeps them in step.
 */
using Velorn.Core.Save;
using Velorn.Stages;
using static Velorn.Core.Screens.Ui;
using static Velorn.Stages.StagePlan;

namespace Velorn.Wardrobe.Ar;

// The bug who runs the way, and the hero who is going to follow him.
sealed partial class Diorama
{
    void AddBug()
    {
        var bug = Group("Facing", BugFigure.Build(plan.bug).Scaled(0.78f)).With(new Facing());
        // Three nested nodes share the movement: the orbit turns about the ring's centre, the hop
        // changes only the height, and Facing undoes the turning. The hop's heights are measured
        // from the turntable, since it is put at height 0.
        turntable.Add(Group("BugOrbit", ring.Put(Group("BugHop", bug), slot: 0, height: 0)));

        // With something in the way at the very start, he waits on top of it.
        var landings = Enumerable.Range(1, ring.Portal).Where(slot => slot == 1 || CanStand(slot)).ToList();
        var perch = FootingAt(1);
        List<Keyframe> heights = [(0.6f, perch), (0.85f, perch + 0.9f, Easing.Out), (1.1f, perch, Easing.In), (SetsOff, perch)];
        List<Keyframe> squashes = [(SetsOff - 0.2f, 1), (SetsOff, 0.75f)];
        // Slots without a footing are leapt over in one arc, which clears the highest thing by 0.6
        // for each slot. From 3 to 5 over a hurdle on the lowest level, the peak is 2 + 1.3 + 0.15
        // + 1.2 = 4.65, at 2.9 seconds.
        foreach (var (from, to) in landings.Zip(landings.Skip(1)))
        {
            var peak = Enumerable.Range(from, to - from + 1).Max(FootingAt) + 0.6f * (to - from);
            heights.AddRange([(TimeAt((from + to) / 2f), peak, Easing.Out), (TimeAt(to), FootingAt(to), Easing.In)]);
            squashes.AddRange([(TimeAt(from + 0.3f), 1.12f), (TimeAt(to - 0.15f), 1.05f), (TimeAt(to), 0.8f)]);
        }

        var escaped = TimeAt(ring.Portal);
        // Linear, so that at TimeAt(slot) the bug is exactly over that slot; easing here would
        // part him from his hops and from the pieces he sets off.
        clip.TurnY("BugOrbit", (SetsOff, -ring.Degrees(1)), (escaped, -ring.Degrees(ring.Portal), Easing.Linear))
            .MoveY("BugHop", [.. heights]).ScaleY("Bug", [.. squashes])
            .Scale("Bug", (escaped - 0.05f, 1), (escaped + 0.25f, 0.05f, Easing.In))
            .Show("Bug", (0, true), (escaped + 0.25f, false))
            .TurnY("Bug", (0.6f, 20), (SetsOff - 0.2f, 20), (SetsOff, -25), (escaped - 0.1f, -25), (escaped + 0.25f, -380))
            .Turn("Bug", (1, 0), (1.1f, 9), (1.25f, -9), (1.4f, 9), (1.55f, 0))
            .Show("Gleeful", (0, false), (0.9f, true), (SetsOff - 0.1f, false))
            .Show("Sly", (0, true), (0.9f, false), (SetsOff - 0.1f, true));
        Cue(0.9f, "bug_giggle");
    }

    /// <summary>
    /// A drawbridge belongs to the cell before the gap that it covers, and it is still down when
    /// the bug crosses.
    /// </summary>
    bool CanStand(int slot) => ring.CellAt(slot).terrain == Terrain.Floor || ring.CellAt(slot - 1).target == Piece.Drawbridge;

    float FootingAt(int slot)
    {
        // A crate starts two slots after the cell that works it and slides back only when the bug
        // has left it. The check on the slot comes first because CellAt can't take a negative one.
        var isOnCrate = slot >= 2 && ring.CellAt(slot - 2).target == Piece.Crate;
        return ring.Top(slot) + HeightOf(ring.CellAt(slot).terrain) + (isOnCrate ? CrateHeight : 0) + 0.15f;
    }

    void AddHero()
    {
        // Here the hero stands about a third as tall as on its own card, and keeps as many facets as that needs.
        const float Detail = 0.6f;
        var acting = new Animator { Controller = FigureClips.Controller };
        PutFacing(Group("Hero", Figure.Dressed(HeroLook.Saved, Detail)).Scaled(0.48f).With(acting).Hidden(), slot: 0, ring.Top(0) + 0.17f);
        clip.Show("Hero", (0, false), (0.4f, true));
        Cue(SetsOff + 0.1f, () => acting.Play(nameof(CharacterState.Idle)));

        // The turntable comes to rest 1.5 seconds after the escape, just as the shout sounds.
        // Finale leaves 1.2 seconds of the clip for the cheer.
        var cheers = TimeAt(ring.Portal) + 1.3f;
        Cue(cheers, () => acting.Play(nameof(CharacterState.InteractionTouch)));
        Cue(cheers + 0.2f, SaveStore.CharacterGender == Gender.Boy ? "boy_yay" : "girl_yay");
    }
}
