/*
 * Furnishes the way: AddCell stands a cell's terrain, sign, item and target on its slot, and
 * AddPortal closes the way. Nodes are added in their final places, while the clip gets keyframes
 * that hide, shift or shrink them until the bug has gone by. Times come from TimeAt, so they
 * follow his pace. The clip finds nodes by name, so whatever can occur more than once and is
 * animated carries its slot in its name.
 */
using Velorn.Engine.Solids;
using Velorn.Stages;
using Velorn.Tray;
using static Velorn.Core.Screens.Ui;
using static Velorn.Engine.Solids.Shapes;
using static Velorn.Engine.Solids.Solid;
using static Velorn.Stages.StagePlan;
using static Velorn.Wardrobe.Ar.Landmarks;
using static Velorn.Wardrobe.Ar.Roundabout;
using static Velorn.Wardrobe.Paints;

namespace Velorn.Wardrobe.Ar;

// What stands on the way. Each piece is moved just after the bug has passed it.
sealed partial class Diorama
{
    /// <summary>
    /// FootingAt adds this too, so the bug's landing follows the crate's size.
    /// </summary>
    const float CrateHeight = 1.15f;

    /// <summary>
    /// Left unpainted, because the colour depends on the land. Its thickness of 0.17 is also the
    /// hero's height above the first slot.
    /// </summary>
    static readonly Shape Stone = Sector.Disc(0.85f, 0, 0.17f, sides: 18);

    /// <summary>
    /// The bug's leaps and the items' heights rest on these, so they must agree with the shapes in
    /// AddCell: three bricks 1.2 apart and 1.3 high make 3.7, and the mound's profile ends at 2.5.
    /// </summary>
    static float HeightOf(Terrain terrain) =>
        terrain switch { Terrain.Hurdle => 1.3f, Terrain.Wall => 3.7f, Terrain.Mound => 2.5f, _ => 0 };

    void AddCell(int slot)
    {
        var (cell, top) = (ring.CellAt(slot), ring.Top(slot));
        // Halving the slot lets hurdles on every second slot differ: with two kinds, slot 2 takes
        // the second and slot 4 the first.
        var standing = cell.terrain switch
        {
            Terrain.Floor => Stone.Painted(kit.Stone),
            Terrain.Hurdle => kit.Hurdles[slot / 2 % kit.Hurdles.Length](),
            Terrain.Wall => Shape.Joined([.. Enumerable.Range(0, 3).Select(i => kit.Brick().Turned(y: 14 * i).At(0, 1.2f * i))]),
            Terrain.Mound => Lathe(14, (1.6f, -0.2f), (1.65f, 0), (1.3f, 1.3f), (0.7f, 2.25f), (0, 2.5f)).Scaled(1, 1, 0.88f)
                .Kept(point => point.Y - 0.03f).Painted(Colour.Hex(0xE3A96B)).Dipped(Brown, point => point.Y - 1.9f),
            _ => Shape.Empty,
        };
        Put(Part($"{cell.terrain}", standing), slot, top);
        // A target on the cell before may work something here, such as a drawbridge, and the lily
        // would be in its way. This looks one slot back, so water can't be the first cell.
        if (cell.terrain == Terrain.Water && ring.CellAt(slot - 1).target is null)
            PutFacing(Cutout("Lily", "water_lily").With(new Sway { Rock = 6 }), slot, top - 0.4f, Middle + 0.6f);
        if (cell.animal != ModuleToy.None)
            PutFacing(Cutout("Sign", $"sign_{cell.animal}".ToLowerInvariant(), pixelsPerUnit: 54), slot + 0.25f, top,
                Inner + 0.8f);
        // Measured from the top of the terrain: over a hurdle on the lowest level, an ordinary
        // item hangs at 2 + 1.3 + 1.1 = 4.4.
        if (cell.item is { } item)
            AddItem(slot, item, top + HeightOf(cell.terrain) + (cell.height > 3 ? 2.4f : 1.1f));
        if (cell.target is { } piece)
            AddTarget(slot, piece, cell.operation);
    }

    void AddItem(int slot, ItemGenerator.ItemType item, float height)
    {
        // The item appears 0.6 of a slot, or 0.24 seconds, after the bug has passed: for slot 3 at
        // 2.74 seconds.
        var (name, dropped) = ($"Item{slot}", TimeAt(slot + 0.6f));
        var isKey = item == ItemGenerator.ItemType.Key;
        var look = Cutout(name, isKey ? "item_key" : "item_cube", pixelsPerUnit: isKey ? 50 : 62).At(0, -0.5f);
        // The swaying is on an outer node and the clip works on the inner one, so the two don't
        // write to the same node. The phase keeps neighbours from bobbing together.
        PutFacing(Group("Bobbing", look).With(new Sway { Bob = new(0, 0.12f), Period = 1.4f, Phase = slot * 0.2f }), slot,
            height);
        clip.Show(name, (0, false), (dropped, true)).Scale(name, (dropped, 0.1f), (dropped + 0.3f, 1, Easing.OutBack));
        // Cubes sound higher along the way, from 0.9 at slot 0 to 1.1 at slot 4.
        Cue(dropped, isKey ? "sparkle" : "pop", pitch: isKey ? 1 : 0.9f + slot * 0.05f);
    }

    void AddTarget(int slot, Piece piece, SelectActionUI.Type operation)
    {
        // Most pieces here act on the slot after their own, so they wait until the bug is 0.7 of a
        // slot beyond that one.
        var (name, top, passed) = ($"{piece}{slot}", ring.Top(slot), TimeAt(slot + 1.7f));
        switch (piece)
        {
            case Piece.Gate:
                var frame = Post(0.16f, 4.2f).At(1.15f, 0).Paired().Painted(Steel)
                    + Box(2.9f, 0.55f, 0.6f, 0.2f, 1).At(0, 4.3f).Painted(Red);
                // The bars are modelled downwards from their origin, which hangs at 4.1, so that
                // scaling their height lowers them from the beam. At full length they end 0.1
                // above the ground.
                var bars = Post(0.13f, 4).At(0.6f, -4).Paired() + Post(0.13f, 4).At(0, -4)
                    + Box(2, 0.25f, 0.3f, 0.1f, 1).At(0, -2.8f);
                Put(Group("Gate", Part("Frame", frame.Turned(y: -50)),
                    Part(name, bars.Turned(y: -50).Painted(Yellow)).At(0, 4.1f)), slot + 0.6f, top);
                clip.ScaleY(name, (passed, 0.1f), (passed + 0.45f, 1, Easing.OutBounce));
                Cue(passed, "prop_gate");
                break;
            case Piece.Drawbridge:
                // Four planks make about one unit from the hinge at x = 0, and scaling by Step
                // stretches that to a slot. The turn then lifts them about the hinge.
                var planks = Shape.Joined([.. Enumerable.Range(0, 4)
                    .Select(i => Box(0.3f, 0.26f, 1.7f, 0.09f, 1).At(0.14f + 0.26f * i, 0))]);
                Put(Group("Hinge", Part(name, planks.Scaled(ring.Step, 1, 1).Turned(y: -14).Painted(Ginger))), slot + 0.45f,
                    top + 0.05f);
                clip.Turn(name, (passed, 0), (passed + 0.5f, 72, Easing.OutBack));
                Cue(passed, "prop_bridge");
                break;
            case Piece.Crate:
                var crate = Box(1.7f, CrateHeight, 1.5f, 0.2f).At(0, 0.2f + CrateHeight / 2).Painted(Orange)
                    + Drum(0.26f, 1.7f, 0.08f, 8).Turned(x: 90).At(0.55f, 0.26f).Paired().Painted(Steel);
                var arrows = Decal("Arrows", "slide_knob", Card(0.9f, 0.9f)).At(0, 0.85f, -0.77f);
                // The group's origin is the ring's centre, so turning it slides the crate along
                // the ring. It is built at slot + 1, its final place, and the first keyframe holds
                // it one slot further on.
                turntable.Add(Group(name, ring.Put(Part("Crate", crate).Holding(arrows), slot + 1, top)));
                clip.TurnY(name, (passed + Pace, -ring.Degrees(1)), (passed + Pace + 0.5f, 0, Easing.Out));
                Cue(passed + Pace, "prop_slide");
                // Returns instead of breaking, so that a crate gets no stand with a handle.
                return;
            case Piece.Lift:
                // The lift rises to the next cell's level as the bug gets on, and sinks again
                // behind him. Its post is as long as the rise and hangs below, so that it reaches
                // the ground when the platform is up.
                var rise = ring.Top(slot + 1) - top;
                var platform = Sector.Disc(1.15f, 0, 0.3f, sides: 16).Painted(Yellow)
                    + Post(0.25f, rise).At(0, -rise).Painted(Steel);
                Put(Group("Shaft", Part(name, platform)), slot, top);
                clip.MoveY(name, (TimeAt(slot), 0), (TimeAt(slot + 0.7f), rise, Easing.Out), (passed, rise), (passed + 0.7f, 0));
                Cue(TimeAt(slot), "boing");
                break;
        }

        var handle =
            Decal($"Handle{slot}", operation == SelectActionUI.Type.Rotate ? "rotate_wheel" : "slide_knob", Card(1.25f, 1.25f));
        // On the inner side of the way, clear of the bug. The handle moves at the same moment as
        // its piece.
        PutFacing(Part("Stand", Post(0.14f, 1.6f).Painted(Steel)).Holding(handle.At(0, 1.7f, -0.45f)), slot - 0.1f, top,
            Inner + 0.8f);
        if (operation == SelectActionUI.Type.Rotate)
            clip.Turn(handle.Name, (passed, 0), (passed + 0.6f, 360));
        else
            clip.MoveX(handle.Name, (passed, 0.35f), (passed + 0.4f, -0.2f));
    }

    void AddPortal()
    {
        const float Span = 1.15f, Shoulder = 2.1f;
        // Nine stones, from -2 to 6: two for the right leg, five for the arch and two for the left
        // leg. The five lie 36 degrees apart, from 18 to 162, and are moved out by Span before
        // turning, so that they swing about the arch's centre.
        var stones = Enumerable.Range(-2, 9).Select(i =>
        {
            var stone = Box(0.62f, 1.1f, 0.85f, 0.16f, 1).Painted(kit.Arch[(i + 2) % kit.Arch.Length]);
            return i is >= 0 and <= 4
                ? stone.At(Span, 0).Turned(z: 18 + 36 * i).At(0, Shoulder)
                : stone.At(i < 0 ? Span : -Span, i is -2 or 6 ? 0.55f : 1.6f);
        });
        var arch = Shape.Joined([.. stones]) + Star(0.55f, 0.4f).At(0, Shoulder + Span + 0.7f).Painted(Yellow).Glossy()
            + Cushion(0.3f, (-1.1f, -1.7f), (1.1f, -1.7f), (1.15f, 1.2f), (0, 1.8f), (-1.15f, 1.2f)).At(0, 1.45f).Painted(Violet);
        // The front is -z, so the door lies 0.1 before the swirl and hides it when shown.
        var portal = Part("Portal", arch).Where<Solid>(solid => solid.Ink = 0.06f).Holding(
            Decal("Swirl", "portal_swirl", Card(1.7f, 1.7f)).At(0, 1.6f, -0.2f).With(new Sway { Spin = -220 }),
            Decal("Door", "portal_door", Card(1.9f, 3.1f)).At(0, 1.55f, -0.3f).Hidden());
        PutFacing(portal, ring.Portal, ring.Top(ring.Portal), Middle - 0.3f);

        var escaped = TimeAt(ring.Portal);
        clip.Scale("Portal", (escaped, 1), (escaped + 0.12f, 1.14f), (escaped + 0.6f, 1, Easing.OutElastic));
        Cue(escaped - 0.1f, "bug_escape");
        // Only a way with a key ends with a shut door, so what follows must stay below this
        // return. The door appears 0.05 seconds after the bug has vanished.
        if (!plan.way.Exists(cell => cell.item == ItemGenerator.ItemType.Key))
            return;
        clip.Show("Door", (0, false), (escaped + 0.3f, true))
            .ScaleX("Door", (escaped + 0.3f, 0.1f), (escaped + 0.5f, 1, Easing.In));
        Cue(escaped + 0.45f, "door_close");
    }
}
