/*
 * Builds animator controllers from JSON resources. Load answers null for a name with no file, and
 * otherwise Built deserialises it and keeps the finished controller in the resulting object's
 * built field. Build starts from a copy of the controller named by Extends, if any, then adds
 * states before follow-ons and transitions, because Then and When throw on a state they don't
 * know.
 */
using System.Text.Json;

namespace Velorn.Engine.Animation;

/// <summary>An animator controller as JSON. A track is named "target.channel"; its keys are [seconds, value, easing].</summary>
sealed class ControllerFile
{
    AnimatorController? built;

    /// <summary>The file whose states and transitions this one starts from.</summary>
    public string? Extends { get; init; }

    /// <summary>Moves are written in pixels of the pictures.</summary>
    public float PixelsPerUnit { get; init; } = 1;

    public Dictionary<string, StateRow> States { get; init; } = [];
    public List<TransitionRow> Transitions { get; init; } = [];
    public Dictionary<string, string> EventNames { get; init; } = [];

    public static AnimatorController? Load(string name) => Resource.Exists($"Animator/{name}.json") ? Built(name) : null;

    static AnimatorController Built(string name)
    {
        var file = Resource.Json<ControllerFile>("Animator/" + name);
        return LazyInitializer.EnsureInitialized(ref file.built, file.Build);
    }

    AnimatorController Build()
    {
        // Copied because the base is shared, and the additions below would otherwise change it for
        // its own users.
        var controller = Extends is null ? new AnimatorController() : CopyOf(Built(Extends));
        // A state of an inherited name replaces that clip but keeps its place as default and any
        // inherited follow-on.
        foreach (var (name, state) in States)
            controller.Add(ClipOf(name, state));
        // A second pass, so that a state can go on to one listed after it.
        foreach (var (name, state) in States.Where(pair => pair.Value.Then is not null))
            controller.Then(name, state.Then!);
        // Inherited transitions stand earlier in the list, so they win when both hold.
        foreach (var row in Transitions)
            controller.When([.. row.When.Select(pair => (pair.Key, NumberOf(pair.Value)))], row.To, row.From);
        foreach (var (inner, outer) in EventNames)
            controller.EventNames[inner] = outer;
        return controller;
    }

    static AnimatorController CopyOf(AnimatorController original)
    {
        // The clips themselves are shared with the base; only the collections are new.
        var copy = new AnimatorController(original.Clips);
        copy.Transitions.AddRange(original.Transitions);
        foreach (var (state, next) in original.FollowOns)
            copy.Then(state, next);
        foreach (var (inner, outer) in original.EventNames)
            copy.EventNames[inner] = outer;
        return copy;
    }

    Clip ClipOf(string name, StateRow state)
    {
        var clip = new Clip(name, state.Seconds).Loop(state.Loop);
        if (state.Fade is { } fade)
            clip.CrossFade(fade);
        foreach (var moment in state.Events)
            clip.Event(moment[0].GetSingle(), moment[1].GetString()!);
        foreach (var (track, keys) in state.Tracks)
        {
            // Splits at the last dot, so "arm.turnX" turns arm, and ".alpha" has the target "",
            // the animator's own node.
            var dot = track.LastIndexOf('.');
            var (target, channel) = (track[..dot], Enum.Parse<Channel>(track[(dot + 1)..], ignoreCase: true));
            if (channel == Channel.Picture)
                clip.Picture(target, [.. keys.EnumerateArray().Select(key => (key[0].GetSingle(), key[1].GetString()))]);
            else
                clip.Keys(target, channel, [.. keys.EnumerateArray().Select(key => KeyOf(key, channel))]);
        }

        return clip;
    }

    /// <summary>
    /// Only X, Y and Z are divided: at 100 pixels per unit, 50 becomes 0.5. Easing names, unlike
    /// channels, must match in case.
    /// </summary>
    Keyframe KeyOf(JsonElement key, Channel channel) => new(
        key[0].GetSingle(),
        NumberOf(key[1]) / (channel <= Channel.Z ? PixelsPerUnit : 1),
        key.GetArrayLength() > 2 ? Enum.Parse<Easing>(key[2].GetString()!) : null);

    /// <summary>
    /// True becomes 1 and false 0, as in SetBool; a string or null throws.
    /// </summary>
    static float NumberOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number ? value.GetSingle() : value.GetBoolean() ? 1 : 0;

    internal sealed class StateRow
    {
        public float Seconds { get; init; }
        public bool Loop { get; init; }
        /// <summary>
        /// Null leaves the clip's own default, while 0 cuts.
        /// </summary>
        public float? Fade { get; init; }
        public string? Then { get; init; }
        public List<JsonElement> Events { get; init; } = [];
        public Dictionary<string, JsonElement> Tracks { get; init; } = [];
    }

    internal sealed class TransitionRow
    {
        public Dictionary<string, JsonElement> When { get; init; } = [];
        public string To { get; init; } = "";
        public string? From { get; init; }
    }
}
