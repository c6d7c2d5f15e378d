/*
 * Keeps two events and a flag behind static members, so that senders and listeners need no
 * instance. Setting the flag stores it and tells the listeners at once. An instance's OnFrame
 * reads the same flag later and shows or hides the notice, if the Development option is on.
 */
namespace Velorn.Stages;

/// <summary>Announces drawn circles, and the developers' mark that the player's input is switched off.</summary>
public sealed class GestureEvents : Component
{
    static readonly PerGame<CircleGestureHandler?> circled = new();
    static readonly PerGame<DisabledUserInteractionHandler?> disabledChanged = new();
    static readonly PerGame<bool> disableUserInteraction = new();

    Node? notice;

    public delegate void CircleGestureHandler(int gestureCount);

    public delegate void DisabledUserInteractionHandler(bool disabled);

    /// <summary>
    /// Returned by ref, so += and -= change the stored delegate itself.
    /// </summary>
    public static ref CircleGestureHandler? onCircleGestureE => ref circled.Value;
    public static ref DisabledUserInteractionHandler? OnDisabledUserInteractionE => ref disabledChanged.Value;

    public static bool DisableUserInteraction
    {
        set
        {
            // Clearing a flag that is already clear is not announced, but setting it twice is
            // announced twice.
            if (!value && !disableUserInteraction.Value)
                return;
            disableUserInteraction.Value = value;
            OnDisabledUserInteractionE?.Invoke(value);
        }
    }

    public static void CircleGesture(int gestureCount) => onCircleGestureE?.Invoke(gestureCount);

    protected override void OnFrame()
    {
        // Once the notice exists this stays true with the flag off, so that the notice can be
        // hidden again.
        if (World.Current.Options.Development && (disableUserInteraction.Value || notice is not null))
            (notice ??= Node.Add(Notice())).Active = disableUserInteraction.Value;
    }

    static Node Notice()
    {
        // A fifth of the screen gives an offset of 0.4 of its width and height; half the notice
        // adds 0.1 and reaches the edge at 0.5.
        var size = new Vector2(Screen.Width / 5, Screen.Height / 5);
        return new Node("DisabledNotice").OnLayer((int)InputLayer.UI).Ordered(short.MaxValue)
            .At((size - Screen.Size) / 2 * new Vector2(1, -1))
            .With(
                new Surface { Size = size, Colour = Colour.Black.WithAlpha(0.6f) },
                new Label { Size = size, Text = "Disable User Interaction!!!!!" });
    }
}
