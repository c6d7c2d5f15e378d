using Velorn.Core.Util;

namespace Velorn.Core.Screens;

/// <summary>In development runs on a screen more than twice as wide as high, moves its node clear of the notch.</summary>
public sealed class NotchUILayout : Component
{
    public int xOffset { get; init; } = 200;

    public int yOffset { get; init; }

    public static bool IsNotchDesign => Debug.isDebugBuild && Screen.Size.X / Screen.Size.Y > 2;

    public static bool IsNoButtonDesign => false;

    protected override void OnWake()
    {
        if (!IsNotchDesign)
            return;
        if (Node.Get<Anchor>() is { } anchor)
            anchor.Offset += new Vector2(xOffset, yOffset);
        else
            Node.XY += new Vector2(xOffset, yOffset);
    }
}
