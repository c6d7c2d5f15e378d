/*
 * Loops a scale animation on its node and stores a flag once the guide has been seen. SetPulsing
 * does not check that flag, so callers read IsSeen first.
 */
using Velorn.Engine.Storage;

namespace Velorn.Stages.Academy;

/// <summary>Makes the help button pulse until a teacher has found the guide, on whichever screen.</summary>
public sealed class AcademyGuideHint : Component
{
    const string SeenKey = "ACADEMY_GUIDE_AFFORDANCE";
    const float LegSeconds = 0.2f;

    static readonly Vector3 Swollen = new(1.1f, 1.1f, 1);

    public static bool IsSeen => StoredSettings.GetInt(SeenKey, 0) >= 1;

    public void MarkSeen()
    {
        if (!IsSeen)
            StoredSettings.SetInt(SeenKey, 1);
        SetPulsing(false);
    }

    public void SetPulsing(bool pulsing)
    {
        // Stopping first keeps two loops from running together; the scale is then reset because a
        // leg may have been cut short.
        Stop(nameof(_GuideAffordance));
        Node.Scale = Vector3.One;
        if (pulsing)
            Run(_GuideAffordance());
    }

    IEnumerable<Wait> _GuideAffordance()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // An even number of legs ends at plain size: two swells in 0.8 seconds.
            for (var leg = 0; leg < 4; leg++)
                yield return Ease.Scale(Node, leg % 2 == 0 ? Swollen : Vector3.One, LegSeconds);
        }
    }
}
