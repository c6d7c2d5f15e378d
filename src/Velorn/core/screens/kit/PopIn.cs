namespace Velorn.Core.Screens;

/// <summary>Makes its node spring open whenever it is shown.</summary>
public sealed class PopIn : Component
{
    Tween? opening;

    protected override void OnEnable()
    {
        opening?.Cancel();
        opening = Tween.Over(Node, 0.22f, t => Node.Squash = new(float.Lerp(0.8f, 1, t)), Easing.OutBack);
    }
}
