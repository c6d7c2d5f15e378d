/*
 * Passes each change of the slider on to the game as a level, and counts the chain as powered for
 * a level above 0.
 */
using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Blocks;

/// <summary>A slider that sets the chain's level from 0 to 1; letting go asks for the verdict.</summary>
public sealed class Object_03_Block_Input_SlideSwitch : SwitchBlock
{
    public required Scrollbar scrollBar;
    public required Sprite spriteHandle;

    /// <summary>The level last handed on.</summary>
    public float value;

    public override Touchable Control => scrollBar;

    public void OnScroll()
    {
        if (scrollBar.Value == value)
            return;
        value = scrollBar.Value;
        // Moves come in quick succession, so the sound restarts only once it has ended.
        if (!soundObj.IsPlaying)
            AnswerTouch();
        Base.m_powerOn = value > 0;
        Game.OnBlockPowerValue(Base.X, Base.Y, value);
    }

    public void OnScrollUp()
    {
        // Hands on the last level before the game hears of the release.
        OnScroll();
        Game.OnScrollUp();
    }

    protected override void FillHooks()
    {
        base.FillHooks();
        spriteHandle.Picture = BlockBase.SecondLook ? "block_slide_handle_2" : "block_slide_handle_1";
        scrollBar.Moved = _ => OnScroll();
        scrollBar.Released = OnScrollUp;
    }

    protected override void ShowOff() => scrollBar.Value = value = 0;
}
