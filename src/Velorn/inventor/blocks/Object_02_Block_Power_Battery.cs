namespace Velorn.Inventor.Blocks;

/// <summary>The head of the power chain, which is always on.</summary>
public sealed class Object_02_Block_Power_Battery : FieldBlock
{
    protected override void FillHooks()
    {
        Base.m_powerOn = true;
        Base.DelegateReset = () => Base.m_powerOn = true;
    }
}
