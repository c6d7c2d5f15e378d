using Velorn.Inventor.Blocks;
using Velorn.Stages;

namespace Velorn.Inventor.Engine;

// Judging the goals when the program has ended, and handing over to the switches when they are still needed.
public sealed partial class TEVGameManager
{
    /// <summary>The stage that brings in the first switch, where a finger points at it.</summary>
    const int FirstSwitchStage = 3;

    public Object_01_Block_ETC_Entry? Object_Entry { get => field = Remembered(field); set; }
    public Object_01_Block_ETC_Exit? Object_Exit { get => field = Remembered(field); set; }

    public BlockBase? getEntry() => Object_Entry?.Base;

    public BlockBase? getExit() => Object_Exit?.Base;

    /// <summary>Judges every goal, tells the panel which are met, and lets the machines choose their reactions.</summary>
    public bool CheckGameClear()
    {
        modulePanel?.SetFailAffordance(false);
        m_stageClearList.ForEach(key => modulePanel?.AddFailedMission(key));
        // A lamp serves one goal in each evaluation, not one in each run.
        foreach (var bulb in Field.AllBelow<Object_05_Block_Output_Bulb>())
            bulb.clearCheck = false;

        var isCleared = m_stageClearList.Count > 0;
        foreach (var (key, isMet) in Missions.Judge(this, m_stageClearList))
        {
            if (isMet)
                modulePanel?.RemoveFailedMission(key);
            isCleared &= isMet;
        }

        foreach (var machine in Machines)
            machine.CheckBlockMaker(Field);
        m_gameClearCheck |= isCleared;
        return isCleared;
    }

    public bool CheckExit() => getExit() is { } exit && IsAt(exit, player.PosX, player.PosY);

    /// <summary>Counts a lit lamp of that colour that has not been counted yet. A field without lamps passes.</summary>
    public bool CheckBulbColor(Object_04_Block_Input_Color.eColorType colour)
    {
        var bulbs = Field.AllBelow<Object_05_Block_Output_Bulb>().ToList();
        var counted = bulbs.Find(bulb => bulb.Base.m_powerOn && bulb.colorType == colour && !bulb.clearCheck);
        counted?.clearCheck = true;
        return counted is not null || bulbs.Count == 0;
    }

    /// <summary>Whether a speaker plays that sound. A field without speakers passes.</summary>
    public bool CheckSoundType(Object_04_Block_Input_Sound.eSoundType sound)
    {
        var speakers = Field.AllBelow<Object_05_Block_Output_Speaker>().ToList();
        var counted = speakers.Find(speaker => speaker.Base.m_powerOn && speaker.sound == sound);
        counted?.clearCheck = true;
        return counted is not null || speakers.Count == 0;
    }

    T? Remembered<T>(T? block) where T : FieldBlock => block.Alive() ?? Field.GetBelow<T>();

    void EndProgram()
    {
        if (CheckGameClear())
        {
            ShowStageResult();
            foreach (var machine in Machines)
                machine.SetPowerOnOff(true);
        }
        else if (SwitchToPointAt() is { } first)
        {
            GameType = eGameType.InGameButtonCheck;
            m_ActionBlockList.ForEach(block => block.SetButtonEnable(true));
            PointAt(first);
        }
        else
        {
            GameOver(CharacterState.WrongAction);
        }
    }

    // Among those in the chain, since any other would not answer the touch that the hint asks for.
    SwitchBlock? SwitchToPointAt() => Field.AllBelow<SwitchBlock>()
        .Where(each => m_ActionBlockList.Contains(each.Base))
        .MinBy(each => each switch { Object_03_Block_Input_ButtonSwitch => 0, Object_03_Block_Input_SlideSwitch => 1, _ => 2 });

    void PointAt(SwitchBlock target)
    {
        if (stageId == StageIdOf(FirstSwitchStage))
        {
            modulePanel?.SetTranFingerPos(target.Node.Position);
            return;
        }

        modulePanel?.FingerObjeFlae();
        target.SetAffordance(true);
    }
}
