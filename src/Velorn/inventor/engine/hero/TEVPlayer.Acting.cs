using Velorn.Core.Save;
using Velorn.Stages;
using Velorn.Tray;
using Velorn.Wardrobe;

namespace Velorn.Inventor.Engine;

// The hero's animations and its voice.
public sealed partial class TEVPlayer
{
    public const string Success = "inventor_success";

    const string Landing = "jump_end";

    /// <summary>Arms out and knees bent, on a lift or a belt.</summary>
    const string Riding = "Riding";

    /// <summary>The animals are drawn to pass through tight places, and would be lost on a block.</summary>
    const float AnimalScale = 1.5f;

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

    /// <summary>Stands idle after a move, but first sees a landing out.</summary>
    public void Rest()
    {
        var hasLanded = _animator?.IsPlaying(Landing) == true;
        SetAnim(CharacterState.Idle, hasLanded ? Landing : null);
        if (hasLanded)
            Run(Straightening());
    }

    /// <summary>Enjoys a ride on a lift or a belt, and stands at rest again when it is over.</summary>
    public void Ride(bool isRiding) => SetAnim(isRiding ? Riding : "Idle");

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
        skeletonRenderer?.Node.Scale = new(AnimalScale, AnimalScale, 1);
    }

    IEnumerable<Wait> Straightening()
    {
        yield return Wait.Until(ChekAnim);
        if (_animator!.IsPlaying(Landing))
            SetAnim("Idle");
    }

    // The fall counts while the head is still in the picture.
    IEnumerable<Wait> Dropping()
    {
        yield return Ease.Position(Node, Node.XY - new Vector2(0, 6), 0.3f);
    }
}
