/*
 * Turns a power level into volume, speed, sound and movement. PowerValue and SetRunning both end
 * in Drive, which starts or stops the sound and calls Animate only when the running state changes.
 * Subclasses supply the speed, the sound and the animation.
 */
namespace Velorn.Inventor.Blocks;

/// <summary>An output that moves and hums while it has power: the higher the level, the faster and the louder.</summary>
public abstract class MotorBlock : PoweredBlock
{
    public required AudioSource soundObj;
    public SoundClip? soundClip;
    public float power;

    /// <summary>It is running.</summary>
    public bool animCheck;

    public override void PowerValue(float _value)
    {
        soundObj.Volume = power = _value;
        // At zero the speed keeps its last value, and only the running stops.
        if (_value > 0)
            SetSpeed(_value);
        SetRunning(_value > 0);
    }

    protected override void OnReset()
    {
        power = 0;
        Drive(false);
    }

    protected void SetRunning(bool on)
    {
        ShowPower(on);
        Drive(on);
    }

    protected void Hum(SoundClip? clip, float delay = 0)
    {
        (soundObj.Clip, soundObj.Loop) = (clip, true);
        soundObj.Play(delay);
    }

    protected abstract void SetSpeed(float level);

    protected abstract void StartSound();

    protected abstract void Animate(bool on);

    void Drive(bool on)
    {
        if (!on)
            soundObj.Stop();
        else if (!soundObj.IsPlaying)
            StartSound();
        // Compared before animCheck is updated, so a new level while running does not restart the
        // animation.
        if (on != animCheck)
            Animate(on);
        animCheck = on;
    }
}
