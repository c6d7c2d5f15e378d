using Velorn.Core.Util;

namespace Velorn.Inventor.Toolkit;

/// <summary>The nine points of the screen that something can be anchored to.</summary>
public enum ScreenAnchor
{
    LowerLeft, LowerCenter, LowerRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    UpperLeft, UpperCenter, UpperRight,
}

/// <summary>Moves its node to a point of the screen, once, when it wakes.</summary>
public sealed class TevAnchor : Component
{
    static readonly Vector2 NotchMargin = new(200, 80);

    /// <summary>A point counted from the top row down; it replaces <see cref="AnchorPoint"/> at its next reading.</summary>
    public int anchor { get; set; } = -1;

    public ScreenAnchor AnchorPoint
    {
        get
        {
            if (anchor is >= 0 and <= 8)
                field = (ScreenAnchor)((2 - anchor / 3) * 3 + anchor % 3);
            anchor = -1;
            return field;
        }

        set;
    } = ScreenAnchor.UpperLeft;

    public Vector2 AnchorOffsetPixels { get; set; }
    public bool AnchorToNativeBounds { get; set; }

    /// <summary>Whether it keeps clear of the notch of a very wide screen, in development builds.</summary>
    public bool notchOffset { get; set; } = true;

    public static bool IsiPhoneX() => TEVAnchorManger.Instance.AnchorCamera?.Viewport is { } view && view.Width > 2 * view.Height;

    protected override void OnWake()
    {
        var (row, column) = Math.DivRem((int)AnchorPoint, 3);
        if (notchOffset && column != 1 && Debug.isDebugBuild && IsiPhoneX())
            AnchorOffsetPixels += NotchMargin * new Vector2(1 - column, row == 0 ? 1 : 0);
        TEVAnchorManger.Instance.UpdateTransform(Node, AnchorToNativeBounds, AnchorPoint, AnchorOffsetPixels);
    }
}
