namespace Velorn.Inventor.Blocks;

/// <summary>The chip that gives a speaker its sound.</summary>
public sealed class Object_04_Block_Input_Sound : SensorChip
{
    public eSoundType SoundType;

    public enum eSoundType { None, Bird, Bell, Elephant, Bomb, Lion, Ringtone, Siren, Twinkle, Croc, Duck }
}
