/*
 * Ties the text in stage files to the templates that blocks are built from:
 * TEVBlockManager.getBlock puts its Folder before an id and builds the template at that path. The
 * values are therefore data, and one that changes must change in its template's name and in the
 * stage files that hold it. LoadEdtor walks All to fill the registry, so a new block's id has to
 * be added there as well as declared. The colour, sound and machine constants are only the
 * beginnings of ids and need a suffix, as in ColourChip + "Red".
 */
namespace Velorn.Inventor.Engine;

/// <summary>The ids of the block templates, as stage files name them.</summary>
public static class BlockIds
{
    public const string Belt = "Object_01_Block_ETC_Belt";
    public const string Blank = "Object_01_Block_ETC_Blank";
    public const string Entry = "Object_01_Block_ETC_Entry";
    public const string Exit = "Object_01_Block_ETC_Exit";
    /// <summary>
    /// Stage files call this block MovingPlatform, so look for that name in them, not for Lift.
    /// </summary>
    public const string Lift = "Object_01_Block_ETC_MovingPlatform";
    public const string Solid = "Object_01_Block_ETC_Solid";
    public const string TurnTable = "Object_01_Block_ETC_TurnTable";
    public const string Wagon = "Object_01_Block_ETC_Wagon";
    public const string Battery = "Object_02_Block_Power_Battery";
    public const string ButtonSwitch = "Object_03_Block_Input_ButtonSwitch";
    public const string SlideSwitch = "Object_03_Block_Input_SlideSwitch";
    public const string ToggleSwitch = "Object_03_Block_Input_ToggleSwitch";
    public const string Bulb = "Object_05_Block_Output_Bulb";
    public const string Propeller = "Object_05_Block_Output_Propeller";
    public const string ServoArm = "Object_05_Block_Output_ServoArm";
    public const string Speaker = "Object_05_Block_Output_Speaker";

    /// <summary>Followed by the colour.</summary>
    public const string ColourChip = "Object_04_Block_Input_Color";

    /// <summary>Followed by the sound.</summary>
    public const string SoundChip = "Object_04_Block_Input_Sound";

    /// <summary>Followed by the machine's name.</summary>
    public const string Machine = "Object_06_Block_Output_";

    /// <summary>Every block but the machines.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Belt, Blank, Entry, Exit, Lift, Solid, TurnTable, Wagon, Battery, ButtonSwitch, SlideSwitch, ToggleSwitch,
        ColourChip + "Blue", ColourChip + "Green", ColourChip + "Red",
        SoundChip + "Bell", SoundChip + "Bird", SoundChip + "Bomb", SoundChip + "Croc", SoundChip + "Duck",
        SoundChip + "Elephant", SoundChip + "Lion", SoundChip + "Ringtone", SoundChip + "Siren", SoundChip + "Twinkle",
        Bulb, Propeller, ServoArm, Speaker,
    ];
}
