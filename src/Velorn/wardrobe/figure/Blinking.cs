using Velorn.Engine.Solids;

namespace Velorn.Wardrobe;

/// <summary>Shuts a pair of eyes for a moment now and then.</summary>
public sealed class Blinking(string open, string shut) : Component
{
    const float BlinkSeconds = 0.12f;

    float untilBlink = 2;

    protected override void OnFrame()
    {
        var wasShut = untilBlink < 0;
        untilBlink -= Time.Delta;
        if (untilBlink < -BlinkSeconds)
            untilBlink = Dice.Range(1.5f, 4);
        if (wasShut != untilBlink < 0)
            Node.Need<Solid>().Picture = wasShut ? open : shut;
    }
}
