namespace Velorn.Engine.Animation;

// The parameters, which all start at 0 or false. A transition fires when its parameter changes, at once and at time 0.
public sealed partial class Animator
{
    readonly Dictionary<string, float> parameters = [];

    public float GetFloat(string parameter) => parameters.GetValueOrDefault(parameter);

    public int GetInteger(string parameter) => (int)GetFloat(parameter);

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    public void SetFloat(string parameter, float value)
    {
        if (GetFloat(parameter) == value)
            return;
        parameters[parameter] = value;
        if (StateChosenBy(parameter) is { } state)
            Enter(Find(state));
    }

    public void SetInteger(string parameter, int value) => SetFloat(parameter, value);

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>A trigger that no transition takes at once is lost.</summary>
    public void SetTrigger(string trigger)
    {
        SetBool(trigger, true);
        parameters.Remove(trigger);
    }

    /// <summary>The first transition that holds among those of one parameter, or of any that has been set.</summary>
    string? StateChosenBy(string? changed)
    {
        if (controller is null)
            return null;
        foreach (var (conditions, to, from) in controller.Transitions)
        {
            var (holds, isConcerned) = (from is null || from == StateName, false);
            foreach (var (parameter, value) in conditions)
            {
                holds &= GetFloat(parameter) == value;
                isConcerned |= changed is null ? parameters.ContainsKey(parameter) : parameter == changed;
            }

            if (holds && isConcerned)
                return to;
        }

        return null;
    }
}
