using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Blocks;

/// <summary>A push button: the chain has power while it is held, and letting go asks for the verdict.</summary>
public sealed class Object_03_Block_Input_ButtonSwitch : SwitchBlock
{
    public required Touchable buttonObject;
    public required Sprite spritButton;

    public override Touchable Control => buttonObject;

    public void OnPowerOn()
    {
        AnswerTouch();
        ShowCap(down: true);
        if (!Base.m_powerOn)
            SendPower(true);
    }

    public void OnPowerOnClick()
    {
        ShowOff();
        if (!Base.m_powerOn)
            return;
        Game.OnBlockPowerOnOffClick();
        SendPower(false);
    }

    protected override void FillHooks()
    {
        base.FillHooks();
        ShowOff();
        buttonObject.Pressed = OnPowerOn;
        // Any release, not only a click: a finger that slides off must not leave the button stuck and the try without an end.
        buttonObject.Released = OnPowerOnClick;
    }

    protected override void ShowOff() => ShowCap(down: false);

    void ShowCap(bool down) => spritButton.Picture = $"block_button_cap_{(down ? "down_" : "")}{(BlockBase.SecondLook ? 2 : 1)}";
}
