/*
 * Passes the taps, presses and releases of one touch area on to listeners, together with the
 * cell's coordinates. The creator calls init to set the cell and subscribes to the events, as
 * BlockEditor.LayGrid does, while OnWake connects the touch area to them.
 */
namespace Velorn.Inventor.Screens;

/// <summary>A button that lies on a cell of the field and tells its listeners which one.</summary>
public sealed class CustomSelect_Button : Component
{
    public delegate void CustomSelect(int _x, int _y);

    public event CustomSelect? OnCustomSelect;
    public event CustomSelect? OnCustomDown;
    public event CustomSelect? OnCustomUp;

    public required Touchable button_CustomSelect { get; init; }

    /// <summary>The highlight.</summary>
    public required Sprite spriteSelect { get; init; }

    /// <summary>The icon.</summary>
    public required Sprite spriteSelect_1 { get; init; }

    public string? blockId { get; init; }
    public int x { get; private set; }
    public int y { get; private set; }

    /// <summary>
    /// The last argument shows or hides the touch area, not the highlight.
    /// </summary>
    public void init(int _x, int _y, bool _select) => (x, y, button_CustomSelect.Node.Active) = (_x, _y, _select);

    protected override void OnWake()
    {
        // Coordinates are read at the moment of the touch, so init may run after waking. Without
        // listeners nothing happens.
        button_CustomSelect.Clicked = () => OnCustomSelect?.Invoke(x, y);
        button_CustomSelect.Pressed = () => OnCustomDown?.Invoke(x, y);
        button_CustomSelect.Released = () => OnCustomUp?.Invoke(x, y);
    }
}
