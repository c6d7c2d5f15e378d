namespace Velorn.Stages;

/// <summary>Holds the camera's anchor level while the hero jumps, so that the ground does not heave with every leap.</summary>
public sealed class SteadyAnchor : Component
{
    Character_2D hero = null!;
    float height, takeOff;

    protected override void OnWake() => (hero, height) = (Node.GetAbove<Character_2D>()!, Node.Y);

    protected override void OnLateFrame()
    {
        if (hero.GetCurrentState() != CharacterState.Jump || hero.Node.Y < takeOff)
            takeOff = hero.Node.Y;
        Node.Y = height + takeOff - hero.Node.Y;
    }
}
