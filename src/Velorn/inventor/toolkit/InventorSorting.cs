namespace Velorn.Inventor.Toolkit;

/// <summary>The sorting layers of the inventor scene, from the back to the front.</summary>
public static class InventorSorting
{
    public const int Backdrop = -1;
    public const int Field = 0;
    public const int Screens = 1;
    public const int Popups = 2;
}
