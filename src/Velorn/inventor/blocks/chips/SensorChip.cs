using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Blocks;

/// <summary>A chip that passes power on like a wire, and tells the next lamp or speaker what to do.</summary>
public abstract class SensorChip : PoweredBlock
{
    /// <summary>An output that has claimed the chip for itself; while there is one, no other can take it.</summary>
    public BlockBase? m_outputObject;

    protected override void FillHooks()
    {
        base.FillHooks();
        Base.ChipConnectionCheck = () => m_outputObject is null;
    }

    protected override void OnReset() => m_outputObject = null;

    protected override void OnPower(bool on) => ShowPower(on);
}
