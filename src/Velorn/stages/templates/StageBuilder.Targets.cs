/*
 * Builds the gates, drawbridges, crates and lifts that the hero operates, and lists them in one
 * ActionConsumeHandler. Each builder makes a clip named "Open", lets Control and Promise add their
 * motions to it, and passes it to Target, which adds the animator, the trigger and the tags. Clips
 * move nodes by name, so node names and clip tracks must match. Crates and lifts also change the
 * hero's path, so movePoints must already have its children when Targets runs.
 */
using Velorn.Engine.Physics;
using Velorn.Stages.Scenery;
using static Velorn.Stages.StagePlan;

namespace Velorn.Stages;

// The things that the Action block operates. Each is measured from the stone that the hero stands on.
sealed partial class StageBuilder
{
    /// <summary>Where the hero stands to work, and where the wheel or the knob is then within its reach.</summary>
    const float Stance = 0.7f, ControlPlace = 3.9f;

    /// <summary>
    /// Each target hangs from a node at the hero's own cell. In the builders x = 0 is therefore the
    /// stone that the hero stands on, and Way.X(1) the next one.
    /// </summary>
    ActionConsumeHandler Targets()
    {
        var handler = new ActionConsumeHandler();
        foreach (var (index, cell) in plan.way.Index().Where(entry => entry.Item.target is not null))
        {
            // A piece other than the three named here is built as a lift.
            var target = cell.target switch
            {
                Piece.Gate => Gate(cell.operation),
                Piece.Drawbridge => Drawbridge(cell.operation),
                Piece.Crate => Crate(index),
                _ => Lift(index, cell.operation),
            };
            // Standing on cell n, the hero aims at cell n + 1, whose point has the number n.
            handler.ActionConsumerList.Add(new(target, root.Add(new Node("Target").At(way.Place(index))), index, cell.operation));
        }

        return handler;
    }

    static ActionConsumer Gate(SelectActionUI.Type operation)
    {
        // The bars' box hangs 11.2 down from its node and so reaches the ground. Scaled to 0.12,
        // about 1.3 of it is left at the top.
        var opening = new Clip("Open", 1.5f).ScaleY("Bars", (0.1f, 1), (1.4f, 0.12f, Easing.InOut));
        var gate = new Node("Gate").Holding(
            Control(operation, opening),
            Landscape.Picture("gate_bars").Named("Bars").At(Way.X(1), 11.2f)
                .With(new BoxCollider { Size = new(4.2f, 11.2f, 4), Centre = new(0, -5.6f, 0) }).As(out var bars),
            Landscape.Picture("gate_frame").At(Way.X(1), 0));
        // Raised, the bars are still in the way of a jump.
        return Target(gate, opening, bars, StageTags.Bumpable, operation, "prop_gate");
    }

    ActionConsumer Drawbridge(SelectActionUI.Type operation)
    {
        const float Length = 9.2f, Raised = 78;
        // The clip's angles add to the plank's own turn: it rests at 78, and -78 brings it down
        // flat.
        var lowering = new Clip("Open", 1.5f).Turn("Plank", (0.1f, 0), (1.4f, -Raised, Easing.OutBounce));
        // The hinge is on the far side, 4.6 beyond the next stone, and is mirrored so that the
        // plank reaches back towards the hero. Its middle, where the stone lies, then comes down
        // at Way.X(1), just where the promise shows it.
        var bridge = new Node("Drawbridge").Holding(
            Control(operation, lowering),
            Promise(lowering, Stone()).At(Way.X(1), 0),
            new Node("Hinge").At(Way.X(1) + Length / 2, 0).Scaled(-1, 1).Holding(
                new Node("Plank").Turned(Raised)
                    .With(new BoxCollider { Size = new(Length, 1, 4), Centre = new(Length / 2, -0.5f, 0) })
                    .Holding(
                        Landscape.Picture("bridge_plank").Scaled(Length / 9.6f, 1),
                        Stone().At(Length / 2, 0))
                    .As(out var plank),
                Landscape.Picture("bridge_hinge").At(0, -0.5f)));
        return Target(bridge, lowering, plank, StageTags.MoveLine, operation, "prop_bridge");
    }

    ActionConsumer Crate(int cell)
    {
        const float Width = 5.6f, Start = 6.6f;
        var height = StageMovePoint.Cell.Y;
        // The track is an offset from Start, so the box ends at Way.X(2), on its faint outline.
        var rolling = new Clip("Open", 1.3f)
            .MoveX("Box", (0, 0), (1.2f, Way.X(2) - Start, Easing.Out))
            .Turn("slide_crate", (0, 0), (0.15f, 4), (0.7f, 0), (1.05f, -3), (1.3f, 0));
        // The picture in the promise is renamed to Outline, because the clip rocks the node called
        // "slide_crate" and would otherwise find two of them.
        var crate = new Node("Crate").Holding(
            Promise(rolling, Landscape.Picture("slide_crate").Named("Outline"), Stone().At(0, height)).At(Way.X(2), 0),
            new Node("Box").At(Start, 0).Holding(
                Landscape.Picture("slide_crate"),
                Stone().At(0, height),
                Solid(StageTags.Bumpable, Standing(Vector2.Zero, Width, height)).As(out var body),
                Riser(new(-Width / 2, 0), height)));
        // The way leads over the top of the crate, so the point two cells on goes up by one level
        // when the push is done.
        ShiftWhenDone(cell, SelectActionUI.Type.Slide, cell + 2, levels: 1);
        return Target(crate, rolling, body, StageTags.MoveLine, SelectActionUI.Type.Slide, "prop_wood");
    }

    ActionConsumer Lift(int cell, SelectActionUI.Type operation)
    {
        const float Middle = 1.9f, PoleLength = 1.6f, Seconds = 1.8f;
        var levels = plan.way[cell + 1].level - plan.way[cell].level;
        var rise = levels * StageMovePoint.Cell.Y;
        // The pole rides on the platform and must grow by the rise to keep its foot on the ground.
        // For a rise of 4.8 the scale is 1 + 4.8 / 1.6 = 4, a length of 6.4, which is the first
        // 1.6 and the rise.
        var rising = new Clip("Open", Seconds)
            .MoveY("Platform", (0, 0), (Seconds, rise, Easing.InOut))
            .ScaleY("Pole", (0, 1), (Seconds, 1 + rise / PoleLength, Easing.InOut));
        // The two arrows hang at -3.1 and -5.7 below the promised platform and fade away with it.
        var arrows = Enumerable.Range(1, 2).Select(i => Landscape.Picture("lift_arrow").At(0, -0.5f - 2.6f * i)
            .With(new Sway { Bob = new(0, 0.4f), Period = 1.1f, Phase = 0.2f * i }));
        var lift = new Node("Lift").Holding(
            Promise(rising, Landscape.Picture("lift_platform").At(Middle, 0), Stone()).Holding(arrows).At(0, rise),
            new Node("Platform").Holding(
                Landscape.Picture("lift_pole").Named("Pole").At(Middle, 0),
                Control(operation, rising),
                Landscape.Picture("lift_platform").At(Middle, 0),
                Stone(),
                Solid(StageTags.MoveLine, Standing(new(Middle, -1), 7.2f, 1)).As(out var deck)));

        // Until the lift is up, the next point waits at the cliff's foot; else a jump would take the hero up to any height.
        movePoints.Node.Children[cell].Y -= rise;
        // Gives the next point back the levels just taken from it, once the lift has been worked.
        ShiftWhenDone(cell, operation, cell + 1, levels);
        var target = Target(lift, rising, deck, StageTags.MoveLine, operation, "prop_lift");
        // The hero already stands on this deck before it moves, so unlike the other targets it has
        // to be ground from the start and not an obstacle.
        target.target_Idle_Tag = StageTags.MoveLine;
        return target;
    }

    /// <summary>
    /// Has a move point raised when the hero finishes the action on the given cell. Children count
    /// from 0 and points from 1, hence the -1: a crate on cell 3 shifts point 5, which is child 4.
    /// </summary>
    void ShiftWhenDone(int cell, SelectActionUI.Type operation, int shiftedCell, int levels)
    {
        var state = operation == SelectActionUI.Type.Slide ? CharacterState.SlideAction : CharacterState.RotateAction;
        movePoints.offsetMovePointList.Add(new(state, cell, movePoints.Node.Children[shiftedCell - 1], 0, levels));
    }

    Node Stone() => Landscape.Stone(Land).Ordered(0);

    /// <summary>A faint picture of where a piece will come to rest, so that the child can count that step beforehand.</summary>
    static Node Promise(Clip clip, params Node[] looks)
    {
        // The fade lasts as long as the clip, so the promise is gone when the real piece arrives.
        // It is added to the caller's clip, which must be the one passed on to Target.
        clip.Fade("Promise", (0, 1), (clip.Seconds, 0));
        return new Node("Promise").Holding(looks.Select(look => look.Faded(0.45f)));
    }

    /// <summary>The wheel or the knob, whose motion is added to the target's clip.</summary>
    static Node Control(SelectActionUI.Type operation, Clip clip)
    {
        // The wheel makes two full turns over the whole clip. The knob is done in 0.3 seconds and
        // goes from -1.4 to 1.4, the same distance either side of the middle of its stand.
        var isWheel = operation == SelectActionUI.Type.Rotate;
        if (isWheel)
            clip.Turn("Handle", (0, 0), (clip.Seconds, -720, Easing.InOut));
        else
            clip.MoveX("Handle", (0, 0), (0.3f, 2.8f, Easing.OutBack));
        var handle = isWheel ? Landscape.Picture("rotate_wheel").At(0, 4) : Landscape.Picture("slide_knob").At(-1.4f, 3.75f);
        return Landscape.Picture(isWheel ? "rotate_stand" : "slide_stand").At(ControlPlace, 0).Scaled(0.85f)
            .Holding(handle.Named("Handle"));
    }

    static ActionConsumer Target(
        Node node, Clip opening, Node obstacle, string openTag, SelectActionUI.Type operation, string sound)
    {
        // The animator rests in "Shut" and goes to the opening clip when isPlay becomes true, and
        // back when it becomes false.
        var motions = new AnimatorController(new Clip("Shut", 1).CrossFade(0), opening)
            .When(AnimatorObject.isPlay, true, opening.Name).When(AnimatorObject.isPlay, false, "Shut");
        // The obstacle must carry a collider. It counts as Bumpable until the target is worked and
        // then takes the open tag. The trigger stands at Stance, a little past the middle of the
        // hero's stone.
        return node.Ordered(SceneryOrder.Pieces).With(new Animator { Controller = motions }).Attach(new ActionConsumer
        {
            target = obstacle.Need<Collider>(),
            target_Idle_Tag = StageTags.Bumpable,
            target_Play_Tag = openTag,
            triggerObject = node.Add(new Node("Trigger").At(Stance, 0)),
            audioClip1 = Sound.Effect(operation == SelectActionUI.Type.Rotate ? "prop_crank" : "prop_slide"),
            audioClip2 = Sound.Effect(sound),
        });
    }
}
