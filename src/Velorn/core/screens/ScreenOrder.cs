namespace Velorn.Core.Screens;

/// <summary>What is drawn over what on the screen camera. A screen keeps its own orders below <see cref="Overlay"/>.</summary>
public static class ScreenOrder
{
    public const int Overlay = 1000;
    public const int ParentalGate = 2000;
    public const int Tip = 3000;
    public const int Warnings = 4000;
    public const int Dialog = 5000;
}
