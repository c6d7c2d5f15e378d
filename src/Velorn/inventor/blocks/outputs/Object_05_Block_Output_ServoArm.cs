/*
 * Waves one of several arms, picked to suit the machine beside it. Fit swaps the arm shown and
 * records its type, StateOf turns that type into a state name, and StartAnim plays it. The arm has
 * to be fitted before power arrives, since swapping does not start the new one.
 */
using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Blocks;

/// <summary>An arm that waves. Beside the hen or one of the robots it holds something that belongs to that machine.</summary>
public sealed class Object_05_Block_Output_ServoArm : MotorBlock
{
    const float SoundDelay = 0.5f;

    public required Animator anim;
    public required Animator anim_stage20;
    public required Animator anim_bird;
    public required Animator anim_robo_3;
    public required Animator anim_robo_4;
    public required Animator anim_robo_5;

    /// <summary>The arm in use.</summary>
    public Animator? m_anim;

    public eType m_type;

    public enum eType { None, bird, robo_3, robo_4, robo_5 }

    /// <summary>The state in which an arm of that type waves.</summary>
    public static string StateOf(eType type) => type switch
    {
        eType.bird => "success2",
        eType.robo_3 => "success_7",
        eType.robo_4 => "success_1",
        eType.robo_5 => "Success_3",
        _ => "jaw_move",
    };

    public void SetBird() => Fit(eType.bird, anim_bird);

    public void Setrobo_3() => Fit(eType.robo_3, anim_robo_3);

    public void Setrobo_4() => Fit(eType.robo_4, anim_robo_4);

    public void Setrobo_5() => Fit(eType.robo_5, anim_robo_5);

    public void StartAnim(bool _start)
    {
        if (_start)
            m_anim?.Play(StateOf(m_type));
        m_anim?.SetBool("start", _start);
    }

    protected override void FillHooks()
    {
        base.FillHooks();
        // An arm fitted earlier is kept; the plain one for the look in use is only the default.
        if (m_anim is null)
            Fit(eType.None, BlockBase.SecondLook ? anim_stage20 : anim);
    }

    /// <summary>
    /// Bypasses PowerValue, so switching leaves the volume, the level and the arm's speed as they
    /// were.
    /// </summary>
    protected override void OnPower(bool on) => SetRunning(on);

    /// <summary>
    /// Level 0.5 gives speed 2.5, and full power gives 4.
    /// </summary>
    protected override void SetSpeed(float level) => m_anim?.Speed = level * 3 + 1;

    protected override void StartSound()
    {
        if (BlockBase.SecondLook)
            Hum(soundClip, SoundDelay);
    }

    protected override void Animate(bool on) => StartAnim(on);

    void Fit(eType type, Animator arm)
    {
        // Hiding the old arm first matters when the same arm is fitted twice: the reverse order
        // would leave it hidden.
        m_anim?.Node.Active = false;
        (m_type, m_anim) = (type, arm);
        arm.Node.Active = true;
    }
}
