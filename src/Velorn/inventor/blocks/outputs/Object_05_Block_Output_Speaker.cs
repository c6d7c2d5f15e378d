/*
 * Plays one clip over and over while the chain has power, chosen by the sound chip's type and the
 * current look. SetSoundType stores the type, OnPower begins or ends the playing through StrikeUp
 * and FallSilent, and OnFrame starts each repeat. The type is read only in StrikeUp, so it has to
 * be set before power arrives.
 */
using Velorn.Inventor.Engine;
using static Velorn.Inventor.Blocks.Object_04_Block_Input_Sound;

namespace Velorn.Inventor.Blocks;

/// <summary>A speaker that plays its chip's sound over and over, as loudly as the slide switch says.</summary>
public sealed class Object_05_Block_Output_Speaker : PoweredBlock
{
    public required Animator speakerAni;
    public required AudioSource soundObj;
    public required List<SoundClip?> soundClipList;

    public Object_04_Block_Input_Sound? m_soundChip;
    public bool soundPlay;

    /// <summary>A goal has counted this speaker.</summary>
    public bool clearCheck;

    /// <summary>The pause between two plays, and how much of it has passed.</summary>
    float time, timer;

    public eSoundType sound { get; private set; }

    public void SetSoundType(BlockBase? _sound)
    {
        if (_sound is null)
            return;
        // A block without a sound chip gives None, which StrikeUp answers with clip 2.
        m_soundChip = _sound.Node.Get<Object_04_Block_Input_Sound>();
        sound = m_soundChip?.SoundType ?? eSoundType.None;
    }

    public override void PowerValue(float _value)
    {
        soundObj.Volume = _value;
        base.PowerValue(_value);
    }

    protected override void FillHooks()
    {
        base.FillHooks();
        Base.SetChipInfo = SetSoundType;
    }

    protected override void OnReset()
    {
        (m_soundChip, sound, clearCheck, soundObj.Volume) = (null, eSoundType.None, false, 1);
        FallSilent();
    }

    protected override void OnPower(bool on)
    {
        ShowPower(on);
        if (!on)
            FallSilent();
        else if (!soundObj.IsPlaying)
            StrikeUp();
    }

    protected override void OnFrame()
    {
        if (!soundPlay || soundObj.IsPlaying)
            return;
        // Counts only while the clip is silent, so the pause runs from its end: 2 seconds for the
        // bird in the first look, and no wait where time is 0.
        timer += Time.Delta;
        if (timer < time)
            return;
        timer = 0;
        soundObj.Play();
    }

    /// <summary>
    /// The clip numbers are positions in soundClipList, so they depend on the order in which the
    /// template fills it.
    /// </summary>
    void StrikeUp()
    {
        (var clip, time) = sound switch
        {
            eSoundType.Bird => BlockBase.SecondLook ? (6, 0) : (0, 2),
            eSoundType.Bell => (BlockBase.SecondLook ? 7 : 1, 0),
            eSoundType.Elephant => (3, 0),
            eSoundType.Duck => (4, 0),
            eSoundType.Croc => (5, 0),
            _ => (2, 0),
        };
        (soundObj.Clip, soundPlay, timer) = (soundClipList[clip], true, 0);
        soundObj.Play();
        speakerAni.SetBool("on", true);
    }

    void FallSilent()
    {
        soundPlay = false;
        soundObj.Stop();
        speakerAni.SetBool("on", false);
    }
}
