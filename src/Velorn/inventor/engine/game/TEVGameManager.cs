using Velorn.Inventor.Toolkit;
using static Velorn.Inventor.Engine.BlockBase;

namespace Velorn.Inventor.Engine;

/// <summary>The inventor's play engine: it sets a stage up, runs the tray's program on it and judges the outcome.</summary>
public sealed partial class TEVGameManager : TEVSingleton<TEVGameManager>
{
    public TEVLayer bGScene { get; init; } = null!;
    public TEVLayer gameFieldBlock { get; init; } = null!;
    public List<BlockBase> m_GameBlockList { get; } = [];
    public List<BlockBase> m_ActionBlockList { get; } = [];
    public int STAGENUM { get; set; }
    public bool IsInventor2 => STAGENUM > 20;

    public void OnBlockPowerOnOff(int x, int y, bool onOff) => Switched(x, y).ForEach(block => block.SetPowerOnOff(onOff));

    public void OnBlockPowerValue(int x, int y, float value) => Switched(x, y).ForEach(block => block.SetPowerValue(value));

    public void OnBlockPowerOnOffClick() { }

    public void OnScrollUp() => OnBlockPowerOnOffClick();

    List<BlockBase> Switched(int x, int y) =>
        [.. m_ActionBlockList.SkipWhile(b => (b.X, b.Y) != (x, y)), .. m_GameBlockList.Where(b => b.Kind == eBlockType.OutputMaker)];
}
