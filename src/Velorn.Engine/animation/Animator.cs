namespace Velorn.Engine.Animation;

/// <summary>Plays the states of a controller on the nodes under its own. It runs whether or not anything is drawn.</summary>
public sealed partial class Animator : Component
{
    readonly Dictionary<string, Clip> ownStates = [];
    AnimatorController? controller;
    Poser? poser;
    Clip? posedClip;
    double time;
    float sinceEntry;
    bool isFresh;
    bool hasPoseToFadeFrom;
    bool fades;

    /// <summary>Raised with the name of each event that the clip passes. The node's components are sent it by name too.</summary>
    public event Action<string>? EventRaised;

    /// <summary>A new controller keeps the parameters, and plays on where it has a state of the present name.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            if (State is not null && Find(State.Name) is { } twin)
                (time, State) = (time / State.Seconds * twin.Seconds, twin);
            else
                Enter(Find(StateChosenBy(null) ?? value?.DefaultState));
        }
    }

    public Clip? State { get; private set; }
    public string StateName => State?.Name ?? "";
    public float Speed { get; set; } = 1;

    /// <summary>0 at the start of the state and 1 after one pass. It goes on growing, whether or not the clip loops.</summary>
    public float NormalizedTime => State is null ? 0 : (float)((time + Clock.Slack) / State.Seconds);

    public bool IsPlaying(string state) => StateName == state;

    public bool HasState(string state) => Find(state) is not null;

    /// <summary>Gives this animator a state of its own, which outlasts a change of controller.</summary>
    public void AddState(Clip clip) => ownStates[clip.Name] = clip;

    /// <summary>Starts a state, even the one that is playing. It stays until a parameter changes.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (Find(state) is { } clip)
            Enter(clip, normalizedTime);
        else
            World.Current.Complain($"{Node.Path} has no animation {state}.");
    }

    /// <summary>Poses the nodes for the present time at once, without a cross-fade; for stills.</summary>
    public void PoseNow()
    {
        hasPoseToFadeFrom = fades = false;
        Pose();
    }

    protected internal override void OnAnimate()
    {
        if (State is not null && NormalizedTime >= 1 && controller?.FollowOns.GetValueOrDefault(State.Name) is { } next)
            Enter(Find(next));
        if (State is not { } clip)
            return;
        var from = isFresh ? time - 2 * Clock.Slack : time;
        isFresh = false;
        time = Math.Max(0, time + Time.Delta * Speed);
        sinceEntry += Time.Delta;
        Pose();
        RaiseEvents(clip, from + Clock.Slack, time + Clock.Slack);
    }

    // What is hidden and shown again starts its state afresh; a merely disabled animator is only paused.
    protected internal override void OnDisable()
    {
        if (Node.IsShown)
            return;
        hasPoseToFadeFrom = false;
        Enter(State);
    }

    Clip? Find(string? state) => state is null ? null : ownStates.GetValueOrDefault(state) ?? controller?.Find(state);

    void Enter(Clip? clip, float normalizedTime = 0)
    {
        (State, posedClip, isFresh) = (clip, null, true);
        time = normalizedTime * (clip?.Seconds ?? 0);
    }

    void Pose()
    {
        if (State is not { } clip)
            return;
        poser ??= new Poser(Node);
        if (posedClip != clip)
        {
            poser.Begin(posedClip = clip);
            (fades, sinceEntry) = (hasPoseToFadeFrom, Time.Delta);
        }

        hasPoseToFadeFrom = true;
        var weight = fades && sinceEntry < clip.FadeSeconds ? Easing.Out.At(sinceEntry / clip.FadeSeconds) : 1;
        poser.Pose((float)(clip.Loops ? time % clip.Seconds : Math.Min(time, clip.Seconds)), weight);
    }

    void RaiseEvents(Clip clip, double after, double until)
    {
        if (clip.Events.Count == 0)
            return;
        var (first, last) = clip.Loops ? ((int)(after / clip.Seconds), (int)(until / clip.Seconds)) : (0, 0);
        for (var pass = first; pass <= last; pass++)
        {
            foreach (var (offset, name) in clip.Events)
            {
                // A listener may have started another state, which ends this one's events.
                var moment = (double)pass * clip.Seconds + offset;
                if (isFresh || moment <= after || moment > until)
                    continue;
                var outerName = controller?.EventNames.GetValueOrDefault(name) ?? name;
                EventRaised?.Invoke(outerName);
                Node.Send(outerName);
            }
        }
    }
}
