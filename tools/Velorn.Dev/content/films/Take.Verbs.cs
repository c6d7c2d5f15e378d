/*
 * Carries out cues on actors. Perform switches on the verb and either changes the actor at once or
 * queues a motion, a function of the share of time passed, through Over, Blend or a helper such as
 * Travel. Start values are read when the cue is performed, so a motion sets out from wherever the
 * actor is by then. Lasting changes go to the actor's node and passing ones to its body, which
 * lets a hop run during a walk. A burst can be a verb of its own or an option on another verb.
 */
using Velorn.Stages.Scenery;
using Velorn.Tray;
using Velorn.Wardrobe;

namespace Velorn.Dev.Content.Films;

// What the verbs of the cues do.
sealed partial class Take
{
    void Perform(Cue cue, Actor actor)
    {
        var (line, node, body) = (cue.Line, actor.Node, actor.Body);
        switch (cue.Verb)
        {
            // The squash is reset as well, because "vanish" leaves it at zero and the actor would
            // be shown with no size.
            case "show" or "hide":
                (node.Active, node.Squash) = (cue.Verb == "show", Vector2.One);
                break;
            case "pop":
                node.Active = true;
                Over(cue, 0.35f, Easing.OutBack, t => node.Squash = new(t));
                break;
            case "vanish":
                // The node is switched off only when the share reaches 1, so the shrinking can be
                // seen.
                Over(cue, 0.25f, Easing.InBack, t => (node.Squash, node.Active) = (new(1 - t), t < 1));
                break;
            case "drop":
                var height = line.Real("from", 600);
                node.Active = true;
                // The body lies inside the scaled node, so the height is divided by the node's
                // scale: at scale 2, a drop from 600 starts the body at 300 and is still seen as
                // 600.
                Over(cue, 0.7f, Easing.OutBounce, t => body.Y = height * (1 - t) / node.Scale.Y);
                break;
            case "move" or "walk" or "run" or "jump":
                Travel(cue, actor);
                break;
            case "scale":
                var (size, newSize) = (node.Scale, line.ToPoint(line.Word(2)).WithZ(1));
                Over(cue, 0.4f, Easing.InOut, t => node.Scale = Vector3.Lerp(size, newSize, t));
                break;
            case "turn":
                // The angle is added to the present one, whereas the values of "fade", "zoom" and
                // "fill" are the ones to end at.
                Blend(cue, node.Angle, node.Angle + line.RealAt(2), angle => node.Angle = angle);
                break;
            case "fade":
                Blend(cue, node.Alpha, line.RealAt(2), alpha => node.Alpha = alpha);
                break;
            case "zoom":
                // Zoom 2 halves the height that the camera sees, and zoom 1 shows the whole
                // screen's height.
                Blend(cue, camera.HalfHeight, Screen.Height / 2f / line.RealAt(2), half => camera.HalfHeight = half);
                break;
            case "fill":
                Blend(cue, actor.Look.Need<Sprite>().Fill, line.RealAt(2), fill => actor.Look.Need<Sprite>().Fill = fill);
                break;
            case "tint":
                var drawable = actor.Look.GetBelow<Drawable>()!;
                var (colour, newColour) = (drawable.Colour, line.ToColour(line.Word(2)));
                Over(cue, 0.15f, Easing.Linear, t => drawable.Colour = Colour.Lerp(colour, newColour, t));
                break;
            case "pulse" or "hop" or "shake" or "wobble" or "squash":
                Flourish(cue, body);
                break;
            case "tumble":
                Tumble(cue, actor);
                break;
            case "picture":
                actor.Look.Need<Sprite>().Art = line.ToArt(line.Word(2));
                break;
            case "say":
                actor.Look.Need<Label>().Text = LineReading.ToWords(line.Word(2));
                break;
            case "play":
                actor.Animator!.Play(line.Word(2), line.Real("from", 0));
                actor.Animator.Speed = line.Real("speed", 1);
                break;
            case "rest":
                actor.Rest();
                break;
            case "face":
                actor.Face(line.Word(2) == "right");
                break;
            case "become":
                Become(actor, line.Word(2) == "hero" ? null : line.ToChoice<ModuleToy>(line.Word(2)));
                break;
            case "order":
                node.Order = (int)line.RealAt(2);
                break;
            // "burst" passes through here without an error because it is handled below the switch.
            case not "burst":
                throw line.Error($"there is no verb '{cue.Verb}'");
        }

        // The kind is word 2 when "burst" is the verb, and otherwise the burst= option, which any
        // verb may carry.
        if ((cue.Verb == "burst" ? line.Word(2) : line.Option("burst")) is { } burst)
            Burst(cue, burst, actor);
    }

    static void Become(Actor actor, ModuleToy? animal)
    {
        var dresser = new HeroDresser(actor.Animator!.Node);
        if (animal is { } block)
            dresser.BecomeAnimal(block);
        else
            dresser.Dress(new HeroLook(actor.Kind == "boy" ? Core.Save.Gender.Boy : Core.Save.Gender.Girl));
    }

    void Travel(Cue cue, Actor actor)
    {
        var (line, from) = (cue.Line, actor.Node.XY);
        var mark = line.Option("to") is { } name ? Find(name) : null;
        // The goal is the actor named by to=, or else a point in to=, or else the present place
        // moved by by=. With neither option the actor stays where it is.
        var to = mark?.Node.XY ?? line.Point("to") ?? from + (line.Point("by") ?? Vector2.Zero);
        var arc = line.Real("arc", cue.Verb == "jump" ? 130 : 0);
        var acts = cue.Verb != "move";
        // A move straight up or down keeps the way that the actor faces.
        if (acts && to.X != from.X)
            actor.Face(to.X > from.X);
        if (cue.Verb == "jump")
            actor.Act("Jump", "happy", from: 0.6f);
        else if (acts)
            actor.Act(cue.Verb == "run" ? "Run" : "Walk", "Sequence_Move");
        // Walking, running and arcs go at an even pace, since easing would slow them against the
        // steps or the fall; a plain move eases in and out.
        Over(cue, 0.6f, acts || arc != 0 ? Easing.Linear : Easing.InOut, t =>
        {
            // The arc is 0 at both ends and reaches its full height half way, so a jump of 130 is
            // 130 above the straight path at t = 0.5.
            actor.Node.XY = Vector2.Lerp(from, to, t) + new Vector2(0, arc * 4 * t * (1 - t));
            if (t == 1 && acts)
                actor.Rest();
        });
        // The landing squash starts as the jump ends, so the 0.6 here must match the usual length
        // given to Over above.
        if (cue.Verb == "jump")
            motions.Add(new(cue.Time + SecondsOf(cue, 0.6f), 0.22f, t => actor.Body.Squash = Squashed(0.14f * Hump(t))));
    }

    /// <summary>A passing motion that leaves the actor as it was.</summary>
    void Flourish(Cue cue, Node body)
    {
        var strength = cue.Line.Words.Count > 2 ? cue.Line.RealAt(2) : 1;
        // A whole number of swings brings the sine back to 0 at the end: 0.4 seconds gives 2
        // swings, and very short motions still get 1.
        var swings = MathF.Max(1, MathF.Round(SecondsOf(cue, 0.4f) * 5));
        // Each of these functions gives the resting value at t = 0 and t = 1. The square root
        // makes a pulse peak early, at a quarter of its time.
        Over(cue, 0.4f, Easing.Linear, cue.Verb switch
        {
            "pulse" => t => body.Scale = new(1 + 0.25f * strength * Hump(MathF.Sqrt(t))),
            "hop" => t => body.Y = 40 * strength * Hump(t),
            "shake" => t => body.X = 10 * strength * MathF.Sin(t * swings * MathF.Tau),
            "wobble" => t => body.Angle = 10 * strength * MathF.Sin(t * swings * MathF.Tau),
            _ => t => body.Squash = Squashed(0.2f * strength * Hump(t)),
        });
    }

    /// <summary>Somersaults turn about the middle of a character, whose pivot is between its feet.</summary>
    void Tumble(Cue cue, Actor actor)
    {
        var (degrees, middle) = (-360 * cue.Line.RealAt(2), new Vector2(0, actor.Waist));
        Over(cue, 0.6f, Easing.Linear, t =>
        {
            actor.Body.Angle = degrees * t;
            // Turning about the feet would carry the middle away, so the body is shifted back by
            // as much. For a waist of 90, half a turn takes the middle to -90 and the shift is
            // 180; a whole turn ends with no shift.
            actor.Body.XY = middle - Vector2.Transform(middle, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees * t)));
        });
    }

    void Burst(Cue cue, string kind, Actor actor)
    {
        // Dust, clods and splashes come from the actor's foot, and sparkles and stars from its
        // heart, both as they are when the cue is performed.
        var (foot, heart) = (actor.Node.WorldPosition, actor.Heart);
        Action burst = kind switch
        {
            "sparkles" => () => Bursts.Sparkles(effects, heart),
            "stars" => () => Bursts.Stars(effects, heart),
            "dust" => () => Bursts.Dust(effects, foot),
            "clods" => () => Bursts.Clods(effects, foot),
            "splash" => () => Bursts.Splash(effects, foot),
            _ => throw cue.Line.Error($"there is no burst '{kind}'"),
        };
        burst();
    }

    /// <summary>
    /// Rises from 0 to 1 at t = 0.5 and falls back to 0.
    /// </summary>
    static float Hump(float t) => 4 * t * (1 - t);

    /// <summary>
    /// The width gains what the height loses: 0.2 gives 1.2 by 0.8.
    /// </summary>
    static Vector2 Squashed(float share) => new(1 + share, 1 - share);

    /// <summary>
    /// for= is in the storyboard's units and the usual length in seconds, so the latter is divided
    /// first to come out unchanged. With a unit of 0.5, for=2 lasts 1 second and a usual 0.4 stays
    /// 0.4.
    /// </summary>
    float SecondsOf(Cue cue, float usual) => cue.Line.Real("for", usual / unit) * unit;

    void Blend(Cue cue, float from, float to, Action<float> set) =>
        Over(cue, 0.4f, Easing.InOut, t => set(float.Lerp(from, to, t)));

    /// <summary>
    /// The motion starts at the cue's own time, not at the frame that performs it, so its timing
    /// doesn't depend on where frames fall. ease= replaces the usual easing of any verb that comes
    /// through here.
    /// </summary>
    void Over(Cue cue, float usualSeconds, Easing usualEasing, Action<float> step)
    {
        var easing = cue.Line.Choice("ease", usualEasing);
        motions.Add(new(cue.Time, SecondsOf(cue, usualSeconds), t => step(easing.At(t))));
    }
}
