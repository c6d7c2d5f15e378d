using Velorn.Inventor.Blocks;
using Velorn.Stages;
using static Velorn.Inventor.Engine.BlockBase;

namespace Velorn.Inventor.Engine;

// The power chain: the battery, then every chip, switch and output that the hero has stopped on.
public sealed partial class TEVGameManager
{
    /// <summary>How far below a block's centre a wire meets its lower pin.</summary>
    const float LowerPinDrop = 1.8f;

    readonly List<Node> m_PowerPinList = [];

    /// <summary>The goals were met at the run's first switch event.</summary>
    bool m_gameClearCheck;

    /// <summary>The run's first switch event has happened.</summary>
    bool OnPowerValue;

    /// <summary>The verdict is on its way.</summary>
    bool buttonClear;

    public List<BlockBase> m_ActionBlockList { get; } = [];

    public bool CheckPowerOn() => m_ActionBlockList.TrueForAll(block => block.m_powerOn);

    /// <summary>Wires a block to the chain, and tells whether power reaches it. Without a battery nothing joins.</summary>
    public bool BlockPowerConnection(BlockBase block)
    {
        if (m_ActionBlockList is not [.., var last])
            return false;
        var wire = gameFieldBlock.addChild("Prefabs/Game/Inv_PowerLine");
        m_PowerPinList.Add(wire);
        var (from, to) = WireEnds(last, block);
        wire.Need<Inv_PowerLine>().SetPowerLine(from, to);
        block.BasePowerConnection();
        var isPowered = CheckPowerOn();
        m_ActionBlockList.Add(block);
        return isPowered;
    }

    /// <summary>The chip that an output joining now would take: only the last one counts.</summary>
    public BlockBase? GetChipBlock() =>
        m_ActionBlockList.FindLast(block => block.Kind == eBlockType.InputChip) is { } chip && chip.CheckChipBlockConnection()
            ? chip
            : null;

    public void OnBlockPowerOnOff(int x, int y, bool onOff) => Switch(x, y, firstPlace: 0, block => block.SetPowerOnOff(onOff));

    public void OnBlockPowerValue(int x, int y, float value) => Switch(x, y, firstPlace: 1, block => block.SetPowerValue(value));

    /// <summary>A switch has been operated and let go. The first time in a run, the verdict follows.</summary>
    public void OnBlockPowerOnOffClick()
    {
        if (buttonClear)
            return;
        buttonClear = true;
        Run(GiveVerdict(m_gameClearCheck));
    }

    public void OnScrollUp() => OnBlockPowerOnOffClick();

    static (Vector3 From, Vector3 To) WireEnds(BlockBase last, BlockBase next)
    {
        static Vector3 Up(BlockBase block) => block.Node.Position + (block.sptireObjectPowerPinUp?.Node.Position ?? default);
        static Vector3 Down(BlockBase block) =>
            block.Node.Position + (block.sptireObjectPowerPinDown?.Node.Position ?? default) with { Y = -LowerPinDrop };

        if (last.Node.Y > next.Node.Y && Down(last).Y >= Up(next).Y)
            return (Down(last), Up(next));
        if (last.Node.Y < next.Node.Y && Up(last).Y <= Down(next).Y)
            return (Up(last), Down(next));
        return (Up(last), Up(next));
    }

    void Join(BlockBase block)
    {
        if (m_ActionBlockList.Count == 0 || m_ActionBlockList.Contains(block))
            return;
        if (block.Kind == eBlockType.OutputObject)
            block.SetChipBlock(GetChipBlock());
        var isPowered = BlockPowerConnection(block);
        if (block.Kind != eBlockType.InputButton)
            block.SetPowerOnOff(isPowered);
    }

    void Switch(int x, int y, int firstPlace, Action<BlockBase> power)
    {
        var place = m_ActionBlockList.FindLastIndex(block => IsAt(block, x, y));
        if (place >= firstPlace)
        {
            foreach (var block in m_ActionBlockList.Skip(place).Concat(Machines))
                power(block);
        }

        if (OnPowerValue)
            return;
        m_gameClearCheck = m_gameClearCheck || CheckGameClear();
        OnPowerValue = true;
        // Once more, since the machines have only now chosen their reactions.
        foreach (var machine in Machines)
            power(machine);
    }

    IEnumerable<Wait> GiveVerdict(bool isCleared)
    {
        yield return Wait.Seconds(0.5f);
        if (isCleared)
            ShowStageResult();
        else
            GameOver(CharacterState.WrongAction);
    }

    void BreakChain()
    {
        m_ActionBlockList.Clear();
        m_PowerPinList.ForEach(wire => wire.DestroyNow());
        m_PowerPinList.Clear();
    }
}
