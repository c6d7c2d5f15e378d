namespace Velorn.Engine.Widgets;

/// <summary>A button that is on or off. Of the toggles that share a group, one is on.</summary>
public sealed class Toggle : Button
{
    /// <summary>Shown while it is on.</summary>
    public Node? Mark { get; set; }

    public List<Toggle>? Group
    {
        get;
        init
        {
            field = value;
            value?.Add(this);
        }
    }

    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Active = value;
            foreach (var other in value ? Group ?? [] : [])
                other.IsOn = other == this;
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnWake()
    {
        base.OnWake();
        Mark?.Active = IsOn;
    }

    protected internal override void OnClick()
    {
        IsOn = !IsOn || Group is not null;
        base.OnClick();
    }
}
