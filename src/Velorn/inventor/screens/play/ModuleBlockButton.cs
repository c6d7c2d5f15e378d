using Velorn.Engine.Physics.Flat;
using Velorn.Inventor.Blocks;
using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Screens;

/// <summary>One of the blocks on offer for a select cell. It is laid out in the field's units.</summary>
public sealed class ModuleBlockButton : Component
{
    static readonly Rect Square = Rect.Around(Vector2.Zero, new(2.5f)), Tall = Rect.Around(new(0, 2.5f), new(2.5f, 7.5f));

    public required Button colliderBox;

    string id = "";
    int x, y;

    /// <summary>A copy of a block that is only to be looked at: it has no pins, and nothing touches or bumps it.</summary>
    public static BlockBase? Exhibit(string id, Node parent)
    {
        if (TEVBlockManager.Instance.getBlock(id) is not { } block)
        {
            Log.Write($"No inventor block is named {id}.");
            return null;
        }

        foreach (var part in block.Node.AllBelow<Component>(includeHidden: true))
            part.Enabled &= part is not (Touchable or FlatCollider or FlatBody or Object_01_Block_ETC_Wagon);
        // Woken at once, since the block fills its hooks then and its parent may be hidden.
        Template.Spawn(block.Node.Hidden(false), parent).Position = Vector3.Zero;
        block.sptireObjectPowerPinUp?.Node.Active = false;
        block.sptireObjectPowerPinDown?.Node.Active = false;
        return block;
    }

    public void init(string id, int x, int y)
    {
        (this.id, this.x, this.y, Node.Name) = (id, x, y, $"Choice_{id}");
        colliderBox.Area = id == BlockIds.Lift ? Tall : Square;
        if (Exhibit(id, Node) is not { } block)
            return;

        // A belt is three cells long, and is shown as long as one.
        var width = block.BlockData.Width;
        (block.BlockData.X, block.BlockData.Y) = (x, y);
        block.Node.Scaled(0.92f / width).X = -0.92f * (width - 1) * BlockBase.m_BlockWidth / 2 / width;
    }

    public void OnClick() => TEVGameManager.Instance.SelectBlockBlank(x, y, id);
}
