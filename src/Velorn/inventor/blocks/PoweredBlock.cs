namespace Velorn.Inventor.Blocks;

/// <summary>A chip or an output: a block that follows the switches before it in the chain.</summary>
public abstract class PoweredBlock : ChainBlock
{
    /// <summary>A slide switch has set the level, from 0 to 1.</summary>
    public virtual void PowerValue(float _value) => Base.SetPowerOnOff(_value > 0);

    protected override void FillHooks()
    {
        base.FillHooks();
        Base.PowerOnOff = OnPower;
        Base.powerValue = PowerValue;
    }

    protected abstract void OnPower(bool on);
}
