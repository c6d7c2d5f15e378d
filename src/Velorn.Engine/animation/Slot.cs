namespace Velorn.Engine.Animation;

/// <summary>A place in a skeleton's drawing order that shows one picture on one bone.</summary>
public sealed class Slot(string name, Node bone)
{
    public string Name => name;
    public Node Bone => bone;
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The name of the picture that is shown, or none.</summary>
    public string? Attachment
    {
        get;
        set
        {
            if (field != value)
                Art = string.IsNullOrEmpty(value) ? null : Art.Named(value);
            field = value;
        }
    }

    internal Art? Art { get; private set; }

    /// <summary>What the present skin has for this slot.</summary>
    internal OrderedDictionary<string, string?>? Choices { get; set; }

    /// <summary>Shows the skin's attachment of that name or else nothing, so that one clip suits every skin.</summary>
    public void Show(string? attachment) => Attachment = attachment is null ? null : Choices?.GetValueOrDefault(attachment);

    public void SetToSetupPose() => Attachment = Choices is { Count: > 0 } ? Choices.GetAt(0).Value : null;
}
