namespace Velorn.Inventor.Toolkit;

/// <summary>Changes the colour of a sprite, its own unless it is given another.</summary>
public sealed class TEVTweenColor : TEVTween<Colour>
{
    public Sprite sprite { get => field ??= Node.Need<Sprite>(); set; }

    protected override void Show(float t) => sprite.Colour = Colour.Lerp(from, to, t);

    protected override void OnDisable()
    {
        base.OnDisable();
        sprite.Colour = from;
    }
}
