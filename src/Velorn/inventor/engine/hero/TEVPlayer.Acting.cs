using Velorn.Core.Save;
using Velorn.Stages;
using Velorn.Tray;
using Velorn.Wardrobe;

namespace Velorn.Inventor.Engine;

// The hero's animations and its voice.
public sealed partial class TEVPlayer
{
    public const string Success = "inventor_success";

    /// <summary>Seconds into the "Slide" animation at which the hands shoot forward.</summary>
    const float ShoveMoment = 0.47f;

    /// <summary>The last state handed to the animator.</summary>
    public CharacterState state { get; private set; }

    /// <summary>Hands a state to the animator, and may also jump to an animation that the state would not restart.</summary>
    public void SetAnim(CharacterState _state, string? jumpTo = null)
    {
        state = _state;
        _animator?.SetInteger("state", (int)_state);
        if (jumpTo is not null)
            SetAnim(jumpTo);
    }

    public void SetCheckAnim(CharacterState _state)
    {
        if (state != _state)
            SetAnim(_state);
    }

    public void SetAnim(string _anim)
    {
        if (_anim == Success)
            Say("yay");
        _animator?.Speed = 1;
        _animator?.Play(_anim);
    }

    public bool AnimCheck() => _animator?.NormalizedTime >= 0.9f;

    public bool ChekAnim() => _animator?.NormalizedTime >= 1;

    public void TransformSkinData(ModuleToy currentModuleTo)
    {
        SetAnim($"change_{currentModuleTo}");
        Play("hero_change");
        Run(Transforming(currentModuleTo));
    }

    /// <summary>Winds up so that the hands meet the wagon when it starts to roll.</summary>
    public void Shove(float inSeconds)
    {
        SetAnim(CharacterState.SlideAction, "Slide");
        Run(WindingUp(inSeconds));
    }

    /// <summary>Shows a bump or a wrong action.</summary>
    public void Fail(CharacterState how)
    {
        var isWrong = how == CharacterState.WrongAction;
        SetAnim(how, isWrong ? "WrongAction" : null);
        Play(isWrong ? "hero_wrong" : "hero_bump");
        Say(isWrong ? "hmm" : "ouch");
    }

    public void Crash()
    {
        SetAnim("jump_crash_start");
        Play("hero_bump");
        Say("ouch");
    }

    public void DropOutOfSight()
    {
        Play("hero_fall");
        Run(Dropping());
    }

    void Play(string effect) => audioSource.PlayOneShot(Sound.Effect(effect));

    void Say(string chirp) => Play($"{(HeroLook.Saved.Gender == Gender.Boy ? "boy" : "girl")}_{chirp}");

    IEnumerable<Wait> Transforming(ModuleToy module)
    {
        yield return Wait.NextFrame;
        Dresser?.BecomeAnimal(module);
    }

    IEnumerable<Wait> WindingUp(float seconds)
    {
        _animator?.Speed = ShoveMoment / seconds;
        yield return Wait.Seconds(seconds);
        _animator?.Speed = 1;
        Say("hup");
    }

    // The fall counts while the head is still in the picture.
    IEnumerable<Wait> Dropping()
    {
        yield return Ease.Position(Node, Node.XY - new Vector2(0, 6), 0.3f);
    }
}
