namespace Velorn.Engine.Animation;

/// <summary>The states of an <see cref="Animator"/>, each a clip of its name, and the ways between them.</summary>
public sealed class AnimatorController
{
    readonly Dictionary<string, Clip> states = [];

    /// <param name="clips">The first is the default state.</param>
    public AnimatorController(params IEnumerable<Clip> clips)
    {
        foreach (var clip in clips)
            Add(clip);
    }

    public string? DefaultState { get; private set; }
    public IEnumerable<Clip> Clips => states.Values;

    internal List<Transition> Transitions { get; } = [];
    internal Dictionary<string, string> FollowOns { get; } = [];

    /// <summary>What the clips' events are called outside, where that differs.</summary>
    internal Dictionary<string, string> EventNames { get; } = [];

    /// <summary>The controller in the resources' Animator folder, or none. It is shared, so never change it.</summary>
    public static AnimatorController? Load(string name) => ControllerFile.Load(name);

    public Clip? Find(string state) => states.GetValueOrDefault(state);

    /// <summary>Adds a state, in place of any of the same name.</summary>
    public AnimatorController Add(Clip clip)
    {
        states[clip.Name] = clip;
        DefaultState ??= clip.Name;
        return this;
    }

    /// <summary>Enters a state when the parameter changes to the value: from any state, or only from the one named.</summary>
    public AnimatorController When(string parameter, float value, string state, string? from = null) =>
        When([(parameter, value)], state, from);

    public AnimatorController When(string parameter, bool value, string state, string? from = null) =>
        When(parameter, value ? 1 : 0, state, from);

    /// <summary>Enters a state when one of the parameters changes and all have their values. Earlier rules come first.</summary>
    public AnimatorController When((string Parameter, float Value)[] conditions, string state, string? from = null)
    {
        Transitions.Add(new(conditions, Known(state), from is null ? null : Known(from)));
        return this;
    }

    public AnimatorController WhenTriggered(string trigger, string state, string? from = null) =>
        When(trigger, true, state, from);

    /// <summary>Goes on to another state a frame after this one has ended, so that a watcher sees its end.</summary>
    public AnimatorController Then(string state, string next)
    {
        FollowOns[Known(state)] = Known(next);
        return this;
    }

    string Known(string state) => states.ContainsKey(state) ? state : throw new ArgumentException($"There is no state {state}.");

    internal sealed record Transition((string Parameter, float Value)[] Conditions, string To, string? From);
}
