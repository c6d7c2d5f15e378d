namespace Velorn.Inventor.Blocks;

/// <summary>Turns the hero round every time that a move ends on it.</summary>
public sealed class Object_01_Block_ETC_TurnTable : FieldBlock
{
    public required Node Arrows { get; init; }
    public required AudioSource soundObj { get; init; }

    public void Spin()
    {
        soundObj.Play();
        Tween.Over(Arrows, 0.6f, t => Arrows.Angle = -360 * t, Easing.Out);
    }

    protected override void FillHooks()
    {
        Base.DelegateReset = () => Base.m_Action = true;
        Base.m_Action = true;
    }
}
