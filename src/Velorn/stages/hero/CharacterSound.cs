/*
 * Plays the hero's sounds through two sources: one on this node for single clips and loops, and
 * one on the FootStep child for steps. State changes arrive through the static event of
 * Character_2D and start short routines, while blocks, animals and animation events call the
 * public methods directly. The loops of bird, mole and swimming share one source, so starting one
 * replaces another.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Engine.Physics;
using Velorn.Tray;
using Velorn.Wardrobe;

namespace Velorn.Stages;

/// <summary>The sounds of the stage hero: its states, its blocks, its animals and its steps.</summary>
public sealed class CharacterSound : Component
{
    public required CharacterMover charController;
    public SoundClip? spawn, footStep, robotFootStep, jump, normalBump, floorBump, waterBump;
    public SoundClip? swimStart, swimming, mole, bird, action, changeAnimal, wrongAction;

    AudioSource audioSource = null!;
    AudioSource footStepAudioSource = null!;

    public void ModuleSound(ModuleToy module) => DataManager.Instance.GetSoundManager.PlayModuleSound(audioSource, module);

    public IEnumerable<Wait> PostActionSelector() => PlayAfter(0.1f, action);

    public void ActionSelector() => Run(PostActionSelector());

    public void Bird(bool on) => PlayLoop(on ? bird : null);

    public void Mole(bool on) => PlayLoop(on ? mole : null);

    public void ReturnToHuman() => audioSource.PlayOneShot(changeAnimal);

    public void FloorBump() => audioSource.PlayOneShot(floorBump);

    /// <summary>
    /// Steps raised while the hero is in the air are dropped. The pitch varies between about 0.8
    /// and 1.2, so that repeated steps do not sound alike.
    /// </summary>
    public void FootStep()
    {
        if (!charController.IsGrounded)
            return;
        footStepAudioSource.Pitch = 1 + Dice.Range(-0.2f, 0.2f);
        footStepAudioSource.Play();
    }

    public void SwimStart() => Run(PostSwimStart());

    public void SwimEnd()
    {
        // A short swim ends before its loop has begun, which would then never be stopped.
        Stop(nameof(PostSwimStart));
        // The loop is silenced before the closing splash is played, since both use the same
        // source.
        PlayLoop(null);
        audioSource.PlayOneShot(swimStart);
    }

    protected override void OnWake()
    {
        audioSource = Node.Need<AudioSource>();
        footStepAudioSource = Node.Child("FootStep").Need<AudioSource>();
        // The saved outfit is read once, on waking, and settles which step clip this component
        // uses.
        var worn = SaveStore.CurrentVelornCharacter;
        var isRobot = worn == ShopManager.Character_hero_girl_robot || worn == ShopManager.Character_hero_boy_robot;
        footStepAudioSource.Clip = isRobot ? robotFootStep : footStep;
        Character_2D.OnActionStateChanged += OnActionStateChanged;
    }

    /// <summary>
    /// The event is static and outlives this component, so a handler left on it would still be
    /// called after the hero is gone.
    /// </summary>
    protected override void OnDestroy() => Character_2D.OnActionStateChanged -= OnActionStateChanged;

    void OnActionStateChanged(CharacterState state)
    {
        switch (state)
        {
            // Without a spawn clip no case matches, and no routine is run.
            case CharacterState.Spawn when spawn is not null: Run(PostSpawn()); break;
            case CharacterState.Jump: Run(PostJump()); break;
            case CharacterState.Bump or CharacterState.JumpBump: Run(PostNormalBump()); break;
            case CharacterState.Floundering: Run(PostWaterBump()); break;
            case CharacterState.ChangeAnimal: Run(PostChangeAnimal()); break;
            case CharacterState.WrongAction: Run(PostWrongAction()); break;
        }
    }

    IEnumerable<Wait> PostSpawn() => PlayAfter(0, spawn);

    // The hero crouches first, and the sound belongs to the leap.
    IEnumerable<Wait> PostJump() => PlayAfter(0.5f, jump);

    IEnumerable<Wait> PostNormalBump() => PlayAfter(0, normalBump);

    IEnumerable<Wait> PostWaterBump() => PlayAfter(0, waterBump);

    IEnumerable<Wait> PostChangeAnimal() => PlayNow(changeAnimal);

    IEnumerable<Wait> PostWrongAction() => PlayNow(wrongAction);

    /// <summary>
    /// Being an iterator, it plays the clip when the routine is stepped, not when the method is
    /// called, and it ends without a wait.
    /// </summary>
    IEnumerable<Wait> PlayNow(SoundClip? clip)
    {
        audioSource.PlayOneShot(clip);
        yield break;
    }

    IEnumerable<Wait> PlayAfter(float seconds, SoundClip? clip)
    {
        yield return Wait.Seconds(seconds);
        audioSource.PlayOneShot(clip);
    }

    IEnumerable<Wait> PostSwimStart()
    {
        (audioSource.Clip, audioSource.Loop) = (swimStart, false);
        audioSource.Play();
        // The loop takes over a tenth of a second before the opening clip ends, so a clip of 1.2
        // seconds gives way after 1.1 and leaves no gap.
        yield return Wait.Seconds((swimStart?.Length ?? 0) - 0.1f);
        PlayLoop(swimming);
    }

    /// <param name="clip">None silences the source.</param>
    void PlayLoop(SoundClip? clip)
    {
        (audioSource.Clip, audioSource.Loop) = (clip, clip is not null);
        if (clip is null)
            audioSource.Stop();
        else
            audioSource.Play();
    }
}
