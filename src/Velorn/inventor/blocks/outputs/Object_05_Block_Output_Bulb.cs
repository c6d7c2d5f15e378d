/*
 * Shows the lamp's glow and halo and plays its sound. A chip handed in through SetChipInfo fixes
 * the colour, which Shine reads when it picks the pictures, so the chip has to arrive before the
 * lamp lights. PowerValue handles brightness, and OnReset forgets the chip and darkens the lamp.
 */
using Velorn.Inventor.Engine;
using static Velorn.Inventor.Blocks.Object_04_Block_Input_Color;

namespace Velorn.Inventor.Blocks;

/// <summary>A lamp that lights in its chip's colour, as brightly as the slide switch says.</summary>
public sealed class Object_05_Block_Output_Bulb : PoweredBlock
{
    public required Sprite spriteBulb;
    public required Sprite spriteBulb_2;
    public required Sprite haloBulb;
    public required Sprite haloBulb_2;
    public required AudioSource soundObj;
    public SoundClip? soundClip;

    public Object_04_Block_Input_Color? m_colorChip;
    public bool onOff;

    /// <summary>A goal has counted this lamp.</summary>
    public bool clearCheck;

    public eColorType colorType { get; private set; }

    /// <summary>The glow of the look in use.</summary>
    public Sprite Light => BlockBase.SecondLook ? spriteBulb_2 : spriteBulb;

    /// <summary>The light that the lamp casts around its case, in the look in use.</summary>
    public Sprite Halo => BlockBase.SecondLook ? haloBulb_2 : haloBulb;

    public void SetColorType(BlockBase? _colorChip)
    {
        // Null keeps the earlier chip and colour; OnReset is what clears them.
        if (_colorChip is null)
            return;
        m_colorChip = _colorChip.Node.Get<Object_04_Block_Input_Color>();
        colorType = m_colorChip?.ColorType ?? eColorType.None;
    }

    public override void PowerValue(float _value)
    {
        // Zero gives full alpha, not none, because going dark comes from Shine switching the
        // glow's node off.
        Light.Colour = Halo.Colour = Colour.White.WithAlpha(_value > 0 ? _value : 1);
        // Once lit, a positive level such as 0.4 changes only the alpha, so Shine does not run
        // again and restart the sound.
        if (_value <= 0 || !onOff)
            base.PowerValue(_value);
    }

    protected override void FillHooks()
    {
        base.FillHooks();
        Base.SetChipInfo = SetColorType;
    }

    protected override void OnReset()
    {
        (m_colorChip, colorType, clearCheck) = (null, eColorType.None, false);
        Light.Colour = Halo.Colour = Colour.White;
        Shine(false);
    }

    protected override void OnPower(bool on)
    {
        ShowPower(on);
        Shine(on);
    }

    void Shine(bool on)
    {
        Light.Node.Active = onOff = on;
        soundObj.Stop();
        if (!on)
            return;
        var colour = colorType == eColorType.None ? "" : $"_{colorType}";
        // Colour comes before look, so the names for a coloured lamp in the second look end in the
        // colour and then _2.
        var look = $"{colour}{(BlockBase.SecondLook ? "_2" : "")}";
        (Light.Picture, Halo.Picture) = ($"Block_Output_Bulb_On{look}", $"Block_Output_Bulb_Halo{look}");
        soundObj.Clip = soundClip;
        soundObj.Play();
    }
}
