using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Blocks;

/// <summary>The base of every block class: when it wakes, it fills the hooks of the <see cref="BlockBase"/> beside it.</summary>
public abstract class FieldBlock : Component
{
    Colour tint = Colour.White;

    public BlockBase Base
    {
        get => field ??= Node.Need<BlockBase>();
        set;
    }

    /// <summary>Its pictures, of both looks.</summary>
    public IEnumerable<Sprite> spriteBlock => Node.AllBelow<Sprite>(includeHidden: true);

    /// <summary>Fades the block as a whole, and tints its pictures.</summary>
    public virtual void SetColor(Colour _color)
    {
        Node.Alpha = _color.A;
        // A mere fade must leave alone the colours that the block gives its own pictures.
        if (_color.WithAlpha(1) == tint)
            return;
        tint = _color.WithAlpha(1);
        foreach (var sprite in spriteBlock)
            sprite.Colour = tint.WithAlpha(sprite.Alpha);
    }

    protected virtual void FillHooks() { }

    protected sealed override void OnWake()
    {
        Base.m_blockColor = SetColor;
        FillHooks();
    }
}
