using System.Text.Json.Nodes;
using Velorn.Engine.Physics.Flat;

namespace Velorn.Inventor.Engine;

/// <summary>What the engine knows of any block. The block's own class fills the hooks; an empty hook does nothing.</summary>
public sealed partial class BlockBase : Component
{
    public cBlockData BlockData { get; } = new();

    /// <summary>The name of the template that it was made from.</summary>
    public string Id => Node.Name;

    public int X => BlockData.X;
    public int Y => BlockData.Y;
    public eBlockType Kind => BlockData.BlockType;

    public StageDocument.Placement Placement => new(Id, X, Y, BlockData.makerType);

    /// <summary>Whether it can be stood on and run into.</summary>
    public bool IsSolid => Kind is not (eBlockType.Entry or eBlockType.Exit or eBlockType.Blank or eBlockType.OutputMaker);

    /// <summary>Whether blocks that wake now take the night city's look.</summary>
    public static bool SecondLook => TEVGameManager.Instance.IsInventor2;

    public FlatBox? m_collider2d { get; private set; }
    public Sprite? sptireObjectPowerPinUp { get; set; }
    public Sprite? sptireObjectPowerPinDown { get; set; }
    public Sprite? spriteObjectPowerLamp { get; set; }

    public bool m_powerOn { get; set; }

    /// <summary>Whether the block's own ride is still to be had.</summary>
    public bool m_Action { get; set; }

    /// <summary>The chip that gives an output its colour or its sound.</summary>
    public BlockBase? block_chip { get; private set; }

    public Action? DelegateReset { get; set; }
    public Action? BlockPowerConnection { get; set; }
    public Action<bool>? PowerOnOff { get; set; }
    public Action<float>? powerValue { get; set; }
    public Action<BlockBase?>? SetChipInfo { get; set; }
    public Action<bool>? buttonEnable { get; set; }
    public Func<bool>? ChipConnectionCheck { get; set; }
    public Action<Colour>? m_blockColor { get; set; }
    public Action<Node>? m_CheckBlockMaker { get; set; }

    /// <summary>Back to how it stands before a run.</summary>
    public void Reset()
    {
        (m_powerOn, block_chip) = (false, null);
        DelegateReset?.Invoke();
    }

    public void BasePowerConnection() => BlockPowerConnection?.Invoke();

    public void SetPowerOnOff(bool onOff)
    {
        if (PowerOnOff is null)
            return;
        m_powerOn = onOff;
        PowerOnOff(onOff);
    }

    public void SetPowerValue(float value)
    {
        if (powerValue is null)
            return;
        m_powerOn = value > 0;
        powerValue(value);
    }

    public void SetChipBlock(BlockBase? chip)
    {
        if (SetChipInfo is null)
            return;
        block_chip = chip;
        SetChipInfo(chip);
    }

    public void SetButtonEnable(bool enable) => buttonEnable?.Invoke(enable);

    public bool CheckChipBlockConnection() => ChipConnectionCheck?.Invoke() ?? false;

    public void CheckBlockMaker(Node field) => m_CheckBlockMaker?.Invoke(field);

    public void BlockColor(Colour colour) => m_blockColor?.Invoke(colour);

    public void SetPosition() => Node.Position = ConvertPositionBlockToScreen(X, Y);

    public void SetPosition(int x, int y)
    {
        (BlockData.X, BlockData.Y) = (x, y);
        SetPosition();
    }

    /// <summary>Whether the block stands on a cell. The height of a lift or a machine is only room that it needs.</summary>
    public bool Covers(int x, int y) => Kind is eBlockType.OutputMaker or eBlockType.MovingPlatform
        ? (x, y) == (X, Y)
        : x >= X && x < X + BlockData.Width && y >= Y && y < Y + BlockData.Height;

    /// <summary>Whether the block's collider holds a point of the world.</summary>
    public bool CheckBlock(Vector3 point) => m_collider2d?.Contains(point.XY()) ?? false;

    /// <summary>The block's entry in a stage file.</summary>
    public JsonObject convertDataToJson() => Placement.ToJson();

    protected override void OnWake()
    {
        m_collider2d = Node.GetBelow<FlatBox>(includeHidden: true);
        if (sptireObjectPowerPinUp is null || !SecondLook)
            return;
        sptireObjectPowerPinUp.Picture = "sensor_up";
        sptireObjectPowerPinDown?.Picture = "sensor_down";
    }
}
