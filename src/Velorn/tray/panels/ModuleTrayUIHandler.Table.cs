/*
 * Maps each block and loop mark to its picture names, which the tray panel and the text box's
 * chips both look up through GetModuleDefine, while the wording comes from ProgramListing.
 */
namespace Velorn.Tray.Panels;

// The pictures and the text of each block and loop.
public sealed partial class ModuleTrayUIHandler
{
    static readonly ModuleDefine[] moduleDefineList =
    [
        new(ModuleToy.None, "Codingblock_Slot", ""),
        new(ModuleToy.Forward, "block_block_move_4", "block_block_move_3"),
        new(ModuleToy.Jump, "block_block_jump_4", "block_block_jump_3"),
        new(ModuleToy.Action, "block_block_env_3", "block_block_env_4"),
        new(ModuleToy.Bird, "block_bird_2", "block_bird_1"),
        new(ModuleToy.Mole, "block_mole_2", "block_mole_1"),
        new(ModuleToy.Fish, "block_block_fish_4", "block_block_fish_3"),
        new(ModuleToy.UpSlotNone, "", ""),
        new(ModuleToy.Loop_2, "roop_roop2_4", "roop_roop2_1"),
        new(ModuleToy.Loop_3, "roop_roop3_4", "roop_roop3_1"),
        new(ModuleToy.Loop_Chain_2, "roop_tunner_2_2", "roopl2_1"),
        new(ModuleToy.Loop_Chain_3, "roop_tunner_3_2", "roopl3_1"),
    ];

    /// <summary>
    /// Searches by kind, so the order of the rows is free; of two rows for one kind the later would
    /// win, and a kind without a row gives null.
    /// </summary>
    public static ModuleDefine? GetModuleDefine(ModuleToy module) =>
        Array.FindLast(moduleDefineList, row => row.module == module);

    /// <summary>How a block or a loop is shown. The panel draws only the foreground.</summary>
    public sealed record ModuleDefine(ModuleToy module, string foreGround, string backGround)
    {
        /// <summary>
        /// Worked out at each read, so Loop_2 and Loop_Chain_2 differ in picture but share
        /// "loop(2)".
        /// </summary>
        public string debuggingText => ProgramListing.TextOf(module);
    }
}
