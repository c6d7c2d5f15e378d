using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Blocks;

/// <summary>A machine that carries its own propellers and servo arms. The block's letter says which of them take part.</summary>
public abstract class StageMachine : ReactionMachine
{
    const float FadeSeconds = 0.3f;

    Variant? variant;

    public Dictionary<OutputSlot, MotorBlock> Carried { get; } = [];

    public BlockBase objOutput_A => Carried[OutputSlot.A].Base;
    public BlockBase objOutput_B => Carried[OutputSlot.B].Base;
    public BlockBase? objOutput_A_2 => Carried.GetValueOrDefault(OutputSlot.A_2)?.Base;
    public BlockBase? objOutput_B_2 => Carried.GetValueOrDefault(OutputSlot.B_2)?.Base;

    public abstract IReadOnlyList<Variant> Variants { get; }

    /// <summary>The outputs that become blocks of the field and drive the machine.</summary>
    public IEnumerable<MotorBlock> OutputsInUse =>
        variant is { IsUnfinished: false } ? variant.Outputs.Select(slot => Carried[slot]) : [];

    /// <summary>How long after a change of variant the parts are put straight, or none for at once.</summary>
    protected virtual float? SettleSeconds => 1;

    /// <summary>The variant that a reset brings back for the stored letter.</summary>
    protected virtual Variant? StoredVariant => Variants.FirstOrDefault(each => each.Letter == Base.BlockData.makerType);

    /// <summary>Whether the slot carries a servo arm; the others carry propellers.</summary>
    public abstract bool IsServo(OutputSlot slot);

    public void SetType(string _type)
    {
        Base.BlockData.makerType = Variants is [var only] ? only.Letter : _type.ToUpperInvariant();
        SetTypeObject();
        if (SettleSeconds is { } seconds)
            Run(C_TypeSet(seconds));
        else
            animMaker.PoseNow();
    }

    /// <summary>Shows a machine that has just been placed in the maker and has no variant yet.</summary>
    public void Create()
    {
        Base.BlockData.makerType = "";
        Show(null);
        animMaker.PoseNow();
        Run(ActionColor());
    }

    public void SetTypeObject() => Show(StoredVariant);

    public override void SetColor(Colour _color)
    {
        base.SetColor(_color);
        // Those that the engine has moved out onto the field no longer fade with the machine by themselves.
        foreach (var output in OutputsInUse.Where(output => !output.Node.IsUnder(Node)))
            output.SetColor(_color);
    }

    protected override void OnReset()
    {
        SetTypeObject();
        base.OnReset();
    }

    protected override Powered Watch(Node field) => OutputsInUse
        .Where(output => output.Base.m_powerOn)
        .Aggregate(Last<Object_05_Block_Output_Bulb>(field, Powered.Bulb), (all, output) => all | KindOf(output));

    protected virtual Powered KindOf(MotorBlock output) =>
        output is Object_05_Block_Output_ServoArm ? Powered.Servo : Powered.Propeller;

    void Show(Variant? shown)
    {
        variant = shown;
        var slots = shown?.Outputs ?? [];
        foreach (var (slot, output) in Carried)
            output.Node.Active = slots.Contains(slot);
        skeletonRenderer.FitOut(slots);
        foreach (var each in Variants)
            animMaker.SetBool(each.Parameter, each == shown);
        animMaker.SetBool("def", shown is null);
    }

    IEnumerable<Wait> C_TypeSet(float seconds)
    {
        yield return Wait.Seconds(seconds);
        animMaker.PoseNow();
    }

    IEnumerable<Wait> ActionColor()
    {
        SetColor(Colour.White.WithAlpha(0));
        yield return Wait.Seconds(FadeSeconds);
        yield return Ease.Over(FadeSeconds, t => SetColor(Colour.White.WithAlpha(t)));
    }
}
