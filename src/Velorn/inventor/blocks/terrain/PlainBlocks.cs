using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Blocks;

/// <summary>The flag on the cell where the hero starts.</summary>
public sealed class Object_01_Block_ETC_Entry : FieldBlock;

/// <summary>The door on the cell where the hero must end, when that is a goal.</summary>
public sealed class Object_01_Block_ETC_Exit : FieldBlock;

/// <summary>Plain ground.</summary>
public sealed class Object_01_Block_ETC_Solid : FieldBlock;

/// <summary>A cell that waits for the child to choose its block.</summary>
public sealed class Object_01_Block_ETC_Blank : FieldBlock
{
    /// <summary>Unseen once the cell is filled.</summary>
    public Sprite Outline => spriteBlock.Single();

    public void OnClick() => TEVGameManager.Instance.OnBlankBlockClick(Base.X, Base.Y);
}
