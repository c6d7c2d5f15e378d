/*
 * Flips the chain's power at each click, keeping the state in Base.m_powerOn and showing it with
 * the lever's picture.
 */
using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Blocks;

/// <summary>A lever that turns the chain on and off, and asks for the verdict at every click.</summary>
public sealed class Object_03_Block_Input_ToggleSwitch : SwitchBlock
{
    public required Touchable buttonObject;
    public required Sprite spriteBlockInputToggleSwitch;

    public override Touchable Control => buttonObject;

    public void OnPowerOnOffClick()
    {
        AnswerTouch();
        // The lever comes first: SendPower overwrites m_powerOn, so afterwards the negation would
        // give the old state and the wrong picture.
        ShowLever(!Base.m_powerOn);
        SendPower(!Base.m_powerOn);
        Game.OnBlockPowerOnOffClick();
    }

    protected override void FillHooks()
    {
        base.FillHooks();
        ShowOff();
        buttonObject.Clicked = OnPowerOnOffClick;
    }

    protected override void ShowOff() => ShowLever(false);

    void ShowLever(bool on) => spriteBlockInputToggleSwitch.Picture =
        $"Block_Input_ToggleSwitch{(on ? "On" : "Off")}{(BlockBase.SecondLook ? "_2" : "")}";
}
