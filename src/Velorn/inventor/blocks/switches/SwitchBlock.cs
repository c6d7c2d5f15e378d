using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Blocks;

/// <summary>A block that the child operates by hand once the program has ended.</summary>
public abstract class SwitchBlock : ChainBlock
{
    const float PulseScale = 1.05f;
    const float PulseSeconds = 0.2f;

    public required AudioSource soundObj;
    public SoundClip? soundClip;

    /// <summary>Frames the switch while it pulses, which alone is easily missed on a busy field.</summary>
    public Node Beacon { get; set; } = null!;

    /// <summary>Covers the whole cell, so that a small finger need not aim.</summary>
    public abstract Touchable Control { get; }

    protected static TEVGameManager Game => TEVGameManager.Instance;

    public override void PowerConnection() => ShowPower(true);

    public void ButtonEnabledOnOff(bool _enable) => Control.Enabled = _enable;

    /// <summary>Starts or ends the pulse that invites a touch.</summary>
    public void SetAffordance(bool isOn)
    {
        Stop(nameof(_Affordance));
        (Node.Scale, Beacon.Active) = (Vector3.One, isOn);
        if (isOn)
            Run(_Affordance());
    }

    protected override void FillHooks()
    {
        base.FillHooks();
        Base.m_powerOn = false;
        Base.buttonEnable = ButtonEnabledOnOff;
        ButtonEnabledOnOff(false);
    }

    protected sealed override void OnReset()
    {
        ButtonEnabledOnOff(false);
        SetAffordance(false);
        ShowOff();
    }

    protected abstract void ShowOff();

    protected void AnswerTouch()
    {
        soundObj.Clip = soundClip;
        soundObj.Play();
        SetAffordance(false);
    }

    protected void SendPower(bool on)
    {
        Base.m_powerOn = on;
        Game.OnBlockPowerOnOff(Base.X, Base.Y, on);
    }

    IEnumerable<Wait> _Affordance()
    {
        while (true)
        {
            for (var beat = 0; beat < 2; beat++)
            {
                yield return Ease.Scale(Node, PulseScale, PulseSeconds);
                yield return Ease.Scale(Node, 1, PulseSeconds);
            }

            yield return Wait.Seconds(1);
        }
    }
}
