namespace Velorn.Tray;

/// <summary>A block or a loop mark on the tray.</summary>
public enum ModuleToy
{
    None,
    Forward,
    Jump,
    Action,
    Bird,
    Mole,
    Fish,
    Loop_2,
    Loop_3,
    Loop_Chain_2,
    Loop_Chain_3,
    UpSlotNone,
    Max,
}
