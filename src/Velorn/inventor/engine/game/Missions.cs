using Velorn.Inventor.Blocks;
using static Velorn.Inventor.Blocks.Object_04_Block_Input_Color;
using static Velorn.Inventor.Blocks.Object_04_Block_Input_Sound;

namespace Velorn.Inventor.Engine;

/// <summary>The goals that a stage can name, and the test behind each.</summary>
public static class Missions
{
    /// <summary>A test gives one verdict for each thing that it looks at; the goal is met when none is false.</summary>
    static readonly Dictionary<string, Func<TEVGameManager, IEnumerable<bool>>> Tests = new()
    {
        ["Exit"] = game => [game.CheckExit()],
        ["Bulb"] = Powered<Object_05_Block_Output_Bulb>,
        ["Speaker"] = Powered<Object_05_Block_Output_Speaker>,
        ["BulbRed"] = Lit(eColorType.Red),
        ["BulbBlue"] = Lit(eColorType.Blue),
        ["BulbGreen"] = Lit(eColorType.Green),
        ["SoundBell"] = Sounding(eSoundType.Bell),
        ["SoundBird"] = Sounding(eSoundType.Bird),
        ["SoundBomb"] = Sounding(eSoundType.Bomb),
        ["SoundElephant"] = Sounding(eSoundType.Elephant),
        ["SoundLion"] = Sounding(eSoundType.Lion),
        ["SoundRingtome"] = Sounding(eSoundType.Ringtone),
        ["SoundSiren"] = Sounding(eSoundType.Siren),
        ["SoundTwinkle"] = Sounding(eSoundType.Twinkle),
        ["SoundCro"] = Sounding(eSoundType.Croc),
        ["SoundDuck"] = Sounding(eSoundType.Duck),
        ["ButtonSwitch"] = Powered<Object_03_Block_Input_ButtonSwitch>,
        ["ToggleSwitch"] = Powered<Object_03_Block_Input_ToggleSwitch>,
        ["SlideSwitch"] = game => [Powered<Object_03_Block_Input_SlideSwitch>(game).LastOrDefault()],
        ["Propeller"] = Powered<Object_05_Block_Output_Propeller>,
        ["ServoArm"] = Powered<Object_05_Block_Output_ServoArm>,
    };

    public static bool IsKnown(string key) => Tests.ContainsKey(key);

    /// <summary>Every verdict on a stage's goals, in their order. Unknown keys get none.</summary>
    public static IEnumerable<(string Key, bool IsMet)> Judge(TEVGameManager game, List<string> keys) =>
        // A machine names these once for each motor that it carries, and the first test has looked at them all.
        from key in keys.Where((key, i) => IsKnown(key) && (key is not ("Propeller" or "ServoArm") || keys.IndexOf(key) == i))
        from isMet in Tests[key](game)
        select (key, isMet);

    static IEnumerable<bool> Powered<T>(TEVGameManager game) where T : FieldBlock =>
        game.gameFieldBlock.Node.AllBelow<T>().Select(block => block.Base.m_powerOn);

    static Func<TEVGameManager, IEnumerable<bool>> Lit(eColorType colour) => game => [game.CheckBulbColor(colour)];

    static Func<TEVGameManager, IEnumerable<bool>> Sounding(eSoundType sound) => game => [game.CheckSoundType(sound)];
}
