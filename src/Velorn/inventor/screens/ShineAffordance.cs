namespace Velorn.Inventor.Screens;

/// <summary>Makes the sprite on its node shine up again and again while it is shown, to say which button comes next.</summary>
public sealed class ShineAffordance : Component
{
    const float RestSeconds = 0.6f, LegSeconds = 0.4f, Brightest = 0.6f;

    Sprite shine = null!;
    float age;

    protected override void OnEnable()
    {
        shine = Node.Need<Sprite>();
        (shine.Alpha, age) = (0, 0);
    }

    protected override void OnFrame()
    {
        age = (age + Time.Delta) % (RestSeconds + 2 * LegSeconds);
        shine.Alpha = Brightest * Numbers.Clamp01(1 - Math.Abs(age - RestSeconds - LegSeconds) / LegSeconds);
    }
}
