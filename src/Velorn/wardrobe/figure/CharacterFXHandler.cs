/*
 * Plays the character's clip a set delay after a request; a new request cancels the one still
 * waiting and cuts off the sound already playing.
 */
namespace Velorn.Wardrobe;

/// <summary>The 3D character's voice.</summary>
public sealed class CharacterFXHandler(SoundClip? velornAudioClip, float velornAudioDelay) : Component
{
    AudioSource AudioSource => Node.Need<AudioSource>();

    public void PlayVelornSound()
    {
        Stop(nameof(PostPlayVelornSound));
        AudioSource.Stop();
        Run(PostPlayVelornSound());
    }

    IEnumerable<Wait> PostPlayVelornSound()
    {
        yield return Wait.Seconds(velornAudioDelay);
        AudioSource.Clip = velornAudioClip;
        AudioSource.Play();
    }
}
