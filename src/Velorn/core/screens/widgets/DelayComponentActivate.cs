namespace Velorn.Core.Screens;

/// <summary>Hides its target, and shows it a while after the first frame. That happens once in its life.</summary>
public sealed class DelayComponentActivate(Node target, float delay) : Component
{
    protected override void OnWake() => target.Active = false;

    protected override void OnEnable() => target.Active = false;

    protected override void OnFirstFrame() => Run(ShowLater());

    protected override void OnDisable() => StopAll();

    IEnumerable<Wait> ShowLater()
    {
        yield return Wait.Seconds(delay);
        target.Active = true;
    }
}
