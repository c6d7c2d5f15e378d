using static Velorn.Inventor.Screens.UI_MakerMode_BlockSelect;

namespace Velorn.Inventor.Screens;

// Taps on the grid: an empty cell opens the palette, and a full one asks whether its block should go.
public sealed partial class UI_MakerMode
{
    public const string CellTemplate = "Prefabs/UI/CustomSelect_Button";

    public UI_MakerMode_BlockSelect blockSelect = null!;
    public MakerMode_Popup objPopup = null!;
    public AudioSource soundObj = null!;

    /// <summary>For placing, for removing, and for a tap on an empty cell.</summary>
    public SoundClip? soundClip, soundClip_1, soundClip_button;

    int deleteBlock_X, deleteBlock_Y;

    bool IsPaletteOpen => blockSelect.Node.Active;

    public void OnBlockPosDown(int _x, int _y) => ShowPress(_x, _y, true);

    public void OnBlockPosUp(int _x, int _y) => ShowPress(_x, _y, false);

    public void OnBlockPosClick(int _x, int _y)
    {
        if (IsPaletteOpen)
            return;
        if (findBlock(_x, _y) is not { } block)
        {
            OpenPalette(_x, _y);
        }
        else if (block == m_object6?.Base)
        {
            TellMachineStays();
        }
        else
        {
            (deleteBlock_X, deleteBlock_Y) = (_x, _y);
            objPopup.Ask("Remove the Block Notice", BlockIcons.AtNight(block.Id), okIcon: "icon_trash");
        }
    }

    public void OnBlockSelectClick(string _BlockId)
    {
        tranCustomButton.Active = true;
        ClosePalette();
        soundObj.PlayOneShot(soundClip);
        CreateBlock(_BlockId, select_X, select_Y, null, true);
    }

    public void OnSelectCloseClick()
    {
        ClosePalette();
        Select(-1, -1);
    }

    public void OnDeleteBlock()
    {
        objPopup.OnCloseClick();
        deleteBlock(deleteBlock_X, deleteBlock_Y);
        ClosePalette();
        soundObj.PlayOneShot(soundClip_1);
    }

    void BuildGrid()
    {
        LayGrid(CellTemplate, rows: FloorRow, OnBlockPosClick);
        foreach (var button in customBtnList)
        {
            button.OnCustomDown += OnBlockPosDown;
            button.OnCustomUp += OnBlockPosUp;
        }

        blockSelect.init(OnBlockSelectClick);
    }

    void ShowPress(int x, int y, bool pressed)
    {
        if (!IsPaletteOpen)
            Highlight(x, y, pressed);
    }

    void ClosePalette()
    {
        Highlight(select_X, select_Y, false);
        blockSelect.Node.Active = false;
    }

    /// <summary>Shows a plus on the cells where a block can go.</summary>
    void MarkFreeCells()
    {
        foreach (var button in customBtnList)
            button.spriteSelect_1.Node.Active = findBlock(button.x, button.y) is null && (button.x, button.y) != HeroCell;
    }

    // The tabs lead the child through a circuit in its order: the battery, one switch, and then the rest.
    void OpenPalette(int x, int y)
    {
        Select(x, y);
        blockSelect.Node.Active = true;
        blockSelect.SetSwitchEnable(!switchBlock);
        soundObj.PlayOneShot(soundClip_button);
        blockSelect.TypeSelect(blockSelect.selectBlockType switch
        {
            _ when !powerBlock => eSelectBlockType.Poew,
            eSelectBlockType.Poew or eSelectBlockType.Button => switchBlock ? eSelectBlockType.Out : eSelectBlockType.Button,
            var current => current,
        });
    }
}
