namespace Velorn.Inventor.Blocks;

/// <summary>
/// A big, silly contraption outside the power chain. When the goals are judged it chooses a reaction by which outputs are
/// powered, and it plays that reaction while it is switched on.
/// </summary>
public abstract class ReactionMachine : FieldBlock
{
    public const string IdleState = "idle";

    public Animator animMaker = null!;
    public Contraption skeletonRenderer = null!;

    /// <summary>The reaction has started, and more power does not start it again.</summary>
    public bool animCheck;

    Reaction? chosen;

    /// <summary>The first that holds wins, so the full show comes first.</summary>
    public abstract IReadOnlyList<Reaction> Rules { get; }

    /// <summary>The chosen reaction, a value of the class's own eAnimType.</summary>
    public Enum animType => chosen?.Type ?? (Enum)Enum.ToObject(Rules[0].Type.GetType(), 0);

    /// <summary>The animator's parameters that any of the reactions sets.</summary>
    public IEnumerable<string> Parameters => Rules.SelectMany(rule => rule.Parameters).Distinct();

    public void SetAnim(Enum _state) => chosen = Rules.FirstOrDefault(rule => rule.Type.Equals(_state));

    public void PowerValue(float _value)
    {
        if (_value > 0)
            animMaker.Speed = 3 * _value + 1;
        OnPower(_value > 0);
    }

    protected override void FillHooks()
    {
        Base.DelegateReset = OnReset;
        Base.powerValue += PowerValue;
        Base.m_CheckBlockMaker = Choose;
        Base.PowerOnOff = OnPower;
        OnReset();
    }

    protected virtual void OnReset()
    {
        (chosen, animMaker.Speed) = (null, 1);
        OnPower(false);
    }

    protected virtual void Choose(Node field)
    {
        var powered = Watch(field);
        if (Rules.FirstOrDefault(rule => powered.HasFlag(rule.Needs)) is not { } reaction || reaction == chosen)
            return;
        // A half show chosen before the switch was touched has already started by now, and must give way to the full one.
        (chosen, animCheck) = (reaction, false);
    }

    /// <summary>The outputs that the rules may ask about.</summary>
    protected virtual Powered Watch(Node field) =>
        Last<Object_05_Block_Output_Bulb>(field, Powered.Bulb)
        | Last<Object_05_Block_Output_ServoArm>(field, Powered.Servo)
        | Last<Object_05_Block_Output_Propeller>(field, Powered.Propeller)
        | Last<Object_05_Block_Output_Speaker>(field, Powered.Speaker);

    /// <summary>Of several outputs of one kind, the last in the field speaks for all.</summary>
    protected static Powered Last<T>(Node field, Powered kind) where T : FieldBlock =>
        field.AllBelow<T>().LastOrDefault() is { Base.m_powerOn: true } ? kind : Powered.None;

    /// <summary>Sets a robot's parameters "success_1" and onward, in order.</summary>
    protected void SetNumbered(ReadOnlySpan<bool> values)
    {
        for (var i = 0; i < values.Length; i++)
            animMaker.SetBool($"success_{i + 1}", values[i]);
    }

    void OnPower(bool on)
    {
        if (on && animCheck)
            return;
        var reaction = on ? chosen : null;
        animCheck = reaction is not null;
        if (reaction is null)
            skeletonRenderer.Hush();
        foreach (var parameter in Parameters)
            animMaker.SetBool(parameter, reaction?.Parameters.Contains(parameter) == true);
    }
}
