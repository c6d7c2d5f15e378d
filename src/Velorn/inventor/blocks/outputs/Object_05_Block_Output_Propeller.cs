using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Blocks;

/// <summary>The workshop's pinwheel and the night city's motor.</summary>
public sealed class Object_05_Block_Output_Propeller : MotorBlock
{
    public required Animator anim;
    public required Animator motorAni;

    /// <summary>The motor's sound; <see cref="MotorBlock.soundClip"/> is the pinwheel's.</summary>
    public SoundClip? soundClip2;

    protected override void OnPower(bool on) => PowerValue(on ? 1 : 0);

    protected override void SetSpeed(float level) => (anim.Speed, motorAni.Speed) = (level * 3 + 4, level);

    protected override void StartSound() => Hum(BlockBase.SecondLook ? soundClip2 : soundClip);

    protected override void Animate(bool on)
    {
        anim.SetBool("start", on);
        motorAni.SetBool("on", on);
    }
}
