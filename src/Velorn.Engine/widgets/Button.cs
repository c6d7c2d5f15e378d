namespace Velorn.Engine.Widgets;

/// <summary>A touchable that answers a press with a squash and a sound, and greys out while it is not interactable.</summary>
public class Button : Touchable
{
    static readonly Vector2 Squashed = new(1.06f, 0.88f);
    static readonly Colour Greyed = new(0.62f, 0.62f, 0.72f);

    Tween? squashing;

    /// <summary>The effect that a press plays, or none.</summary>
    public string? PressSound { get; set; } = "ui_press";

    /// <summary>Off for a button that shows its states by pictures of its own.</summary>
    public bool GreysOut { get; set; } = true;

    public bool Squashes { get; set; } = true;

    /// <summary>The picture of the sprite on the button's own node.</summary>
    public string? Picture { get => Node.Need<Sprite>().Picture; set => Node.Need<Sprite>().Picture = value; }

    public override bool Invites => Interactable;

    public override bool Interactable
    {
        get => base.Interactable;
        set
        {
            if (base.Interactable == value)
                return;
            base.Interactable = value;
            if (Node is not null)
                ShowState();
        }
    }

    protected internal override void OnWake()
    {
        if (!Interactable)
            ShowState();
    }

    protected override void OnPress(bool pressed)
    {
        if (pressed && PressSound is not null)
            Sound.Play(PressSound);
        if (Squashes)
        {
            var (from, to) = (Node.Squash, pressed ? Squashed : Vector2.One);
            var (seconds, easing) = pressed ? (0.07f, Easing.Out) : (0.45f, Easing.OutElastic);
            squashing?.Cancel();
            squashing = Tween.Over(Node, seconds, t => Node.Squash = Vector2.Lerp(from, to, t), easing);
        }

        base.OnPress(pressed);
    }

    // Also here, because whoever cancels the node's tweens must not leave the button flat.
    protected internal override void OnFrame()
    {
        if (squashing is { IsDone: true } && !IsPressed)
            (Node.Squash, squashing) = (Vector2.One, null);
    }

    void ShowState()
    {
        if (!GreysOut)
            return;
        foreach (var sprite in Node.AllBelow<Sprite>(includeHidden: true))
            sprite.Colour = (Interactable ? Colour.White : Greyed).WithAlpha(sprite.Alpha);
    }
}
