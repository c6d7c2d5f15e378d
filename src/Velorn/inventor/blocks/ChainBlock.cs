namespace Velorn.Inventor.Blocks;

/// <summary>A block that joins the power chain, and shows on its little lamp whether it has joined and has power.</summary>
public abstract class ChainBlock : FieldBlock
{
    public const string LampApart = "Object_PowerLamp_Disable";
    public const string LampJoined = "Object_PowerLamp_Enable";
    public const string LampPowered = "Object_PowerLamp_Active";

    /// <summary>Holds the wires, and stands on the block only while it is in the chain.</summary>
    public Node Post { get; set; } = null!;

    public virtual void PowerConnection() => ShowPower(false);

    protected override void FillHooks()
    {
        Base.BlockPowerConnection = PowerConnection;
        Base.BlockPowerConnection += () => Post.Active = true;
        Base.DelegateReset = () =>
        {
            (Base.spriteObjectPowerLamp!.Picture, Post.Active) = (LampApart, false);
            OnReset();
        };
    }

    /// <summary>Brings the block back to how it starts a run.</summary>
    protected abstract void OnReset();

    protected void ShowPower(bool on) => Base.spriteObjectPowerLamp!.Picture = on ? LampPowered : LampJoined;
}
