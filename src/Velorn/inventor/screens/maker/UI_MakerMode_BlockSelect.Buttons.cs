using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Screens;

// A handler for each tab and for each block.
public sealed partial class UI_MakerMode_BlockSelect
{
    /// <summary>The power tab opens by itself for as long as the battery is missing, and never by a tap.</summary>
    public void OnPoewrTypeClick() { }

    public void OnButtonTypeClick() => TypeSelect(eSelectBlockType.Button);
    public void OnOutTypeClick() => TypeSelect(eSelectBlockType.Out);
    public void OnEctTypeClick() => TypeSelect(eSelectBlockType.Ect);

    public void OnPoewrClick() => Choose(BlockIds.Battery);

    public void OnButtonClick() => Choose(BlockIds.ButtonSwitch);
    public void OnToggleClick() => Choose(BlockIds.ToggleSwitch);
    public void OnSlideClick() => Choose(BlockIds.SlideSwitch);

    public void OnSoundClick() => Choose(BlockIds.Speaker);
    public void OnBellClick() => Choose(BlockIds.SoundChip + "Bell");
    public void OnBridClick() => Choose(BlockIds.SoundChip + "Bird");
    public void OnCrocClick() => Choose(BlockIds.SoundChip + "Croc");
    public void OnDuckClick() => Choose(BlockIds.SoundChip + "Duck");
    public void OnBulbClick() => Choose(BlockIds.Bulb);
    public void OnRedClick() => Choose(BlockIds.ColourChip + "Red");
    public void OnBlueClick() => Choose(BlockIds.ColourChip + "Blue");
    public void OnGreenClick() => Choose(BlockIds.ColourChip + "Green");
    public void OnMotorClick() => Choose(BlockIds.Propeller);
    public void OnServoClick() => Choose(BlockIds.ServoArm);

    public void OnSolidClick() => Choose(BlockIds.Solid);
    public void OnTurnClick() => Choose(BlockIds.TurnTable);
    public void OnRailClick() => Choose(BlockIds.Lift);
    public void OnBeltClick() => Choose(BlockIds.Belt);
    public void OnCartClick() => Choose(BlockIds.Wagon);

    void Choose(string id) => m_blockClick?.Invoke(id);
}
