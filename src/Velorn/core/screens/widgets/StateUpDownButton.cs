namespace Velorn.Core.Screens;

/// <summary>Shows one of three nodes as the touchable on its node is up, down or not interactable.</summary>
public sealed class StateUpDownButton : Component
{
    bool isLastEnabled;
    bool isDown;

    public Node? upStateGO { get; init; }

    public Node? downStateGO { get; init; }

    public Node? disableStateGO { get; init; }

    /// <summary>Stays down until the pointer is let go; otherwise it also comes up when the pointer slides off.</summary>
    public bool UseOnReleaseInsteadOfOnUp { get; private set; }

    Touchable Item => field ??= Node.Need<Touchable>();

    bool IsItemEnabled => Item is { Enabled: true, Interactable: true };

    public void InternalSetUseOnReleaseInsteadOfOnUp(bool state) => UseOnReleaseInsteadOfOnUp = state;

    public void ButtonDown() => Set(down: true);

    public void ButtonUp() => Set(down: false);

    public void SetState()
    {
        isLastEnabled = IsItemEnabled;
        upStateGO?.Active = isLastEnabled && !isDown;
        downStateGO?.Active = isLastEnabled && isDown;
        disableStateGO?.Active = !isLastEnabled;
    }

    protected override void OnEnable()
    {
        Item.Pressed += ButtonDown;
        Item.Released += ButtonUp;
    }

    protected override void OnDisable()
    {
        Item.Pressed -= ButtonDown;
        Item.Released -= ButtonUp;
    }

    protected override void OnFirstFrame() => SetState();

    protected override void OnFrame()
    {
        if (isDown && Item.IsPressed && !UseOnReleaseInsteadOfOnUp && !Item.Bounds.Contains(Item.LocalPointer))
            ButtonUp();
        else if (isLastEnabled != IsItemEnabled)
            SetState();
    }

    void Set(bool down)
    {
        isDown = down;
        SetState();
    }
}
