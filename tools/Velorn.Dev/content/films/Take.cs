using Velorn.Core.Screens;
using Velorn.Stages.Scenery;

namespace Velorn.Dev.Content.Films;

/// <summary>A shot being played: its set and cast on the screen, and its cues as they fall due.</summary>
sealed partial class Take
{
    public const int SetLayer = 28, ScreenLayer = 29;

    static readonly string[] Entrances = ["show", "pop", "drop"], Exits = ["hide", "vanish"];

    readonly Dictionary<string, Actor> actors = [];
    readonly List<Motion> motions = [];
    readonly Queue<Cue> cues;
    readonly Camera camera = new() { Mask = Camera.MaskOf(SetLayer), Background = Palette.Ink };
    readonly Node root, effects;
    readonly float unit;

    public Take(Shot shot, float unit)
    {
        (this.unit, cues) = (unit, new(shot.Cues));
        camera.HalfHeight /= shot.Zoom;
        root = Ui.Group("Shot",
            new Node("Camera").With(camera).At(shot.Focus).As(out var tripod),
            new Node("Set").As(out var set),
            new Node("Effects").Scaled(Landscape.PixelsPerUnit * 1.4f).As(out effects),
            new Node("Screen").OnLayer(ScreenLayer).As(out var screen)).OnLayer(SetLayer);
        actors["camera"] = new(tripod, tripod, tripod);
        actors["screen"] = new(screen, screen, screen);
        Scenes.Host.Add(root);
        foreach (var role in shot.Cast)
            Enter(role, set);
    }

    /// <summary>Brings everything to that moment of the film.</summary>
    public void PlayTo(float seconds)
    {
        while (cues.TryPeek(out var cue) && cue.Time <= seconds)
        {
            // What came before has to be where it was going, for this cue may start from there.
            MoveTo(cue.Time + 0.001f);
            if (cues.Dequeue().Actor != "sound")
                Perform(cue, Find(cue.Actor) ?? throw cue.Line.Error($"there is no '{cue.Actor}'"));
            _ = (cue.Sound, cue.Line.Option("gain"));
            cue.Line.RejectUnreadOptions();
        }

        MoveTo(seconds);
    }

    public void Strike() => root.DestroyNow();

    void Enter(Role role, Node set)
    {
        var (line, actor) = (role.Line, Actor.Of(role));
        var carrier = line.Option("on") is not { } name ? set
            : (Find(name) ?? Find($"{name}{role.Index + 1}") ?? throw line.Error($"there is no '{name}' to be on")).Body;
        var first = cues.FirstOrDefault(cue => cue.Actor == role.Name && Entrances.Concat(Exits).Contains(cue.Verb));
        carrier.Add(actor.Node.Hidden(Entrances.Contains(first?.Verb)));
        if (line.Option("play") is { } clip)
            actor.Animator!.Play(clip);
        actors[role.Name] = actor;
        line.RejectUnreadOptions();
    }

    Actor? Find(string path) =>
        path.Split('/', 2) is [var name, var piece] ? Find(name)?.Piece(piece) : actors.GetValueOrDefault(path);

    void MoveTo(float seconds)
    {
        foreach (var motion in motions.ToArray())
        {
            var share = motion.Seconds <= 0 ? 1 : Numbers.Clamp01((seconds - motion.Start) / motion.Seconds);
            motion.Step(share);
            if (share == 1)
                motions.Remove(motion);
        }
    }

    /// <summary>A change over time. <c>Step</c> is given the share of it that has passed, and 1 exactly once.</summary>
    sealed record Motion(float Start, float Seconds, Action<float> Step);
}
