namespace Velorn.Core.Screens;

/// <summary>Shows whether this component is enabled, by one of two nodes or else by a sprite's colour.</summary>
public sealed class StateEnableButton : Component
{
    /// <summary>Shown while the component is disabled: it is the picture that offers to enable.</summary>
    public Node? enableStateGO { get; init; }

    public Node? disbleStateGO { get; init; }

    public Sprite? colorChangeSprite { get; init; }

    public Colour enableStateColor { get; init; } = Colour.White;

    public Colour disableStateColor { get; init; } = Colour.Bytes(110, 110, 110);

    public void SetState()
    {
        if (enableStateGO is not null && disbleStateGO is not null)
            (enableStateGO.Active, disbleStateGO.Active) = (!Enabled, Enabled);
        else
            colorChangeSprite?.Colour = Enabled ? enableStateColor : disableStateColor;
    }

    protected override void OnEnable() => SetState();

    protected override void OnDisable() => SetState();
}
