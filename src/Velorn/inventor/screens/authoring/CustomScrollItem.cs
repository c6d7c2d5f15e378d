/*
 * Turns a row of block ids from UI_CustomTool.PaletteRows into palette entries and sends their
 * taps back to the tool. Parsing decides which entries show and fills them, then SetCheckBoxOnOff
 * draws the ticks from the tool's state. The tool calls SetCheckBoxOnOff again whenever its mode
 * or its choices change, so the row keeps no ticks of its own.
 */
using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;

namespace Velorn.Inventor.Screens;

/// <summary>A row of the authoring tool's palette: two blocks, one in the middle, or the entry that deletes.</summary>
public sealed class CustomScrollItem(UI_CustomTool m_customUI) : UIScrollItem
{
    public cButtonObj buttonObj_1 = null!, buttonObj_2 = null!, buttonObj_3 = null!;

    /// <summary>Receives the row's taps.</summary>
    public UI_CustomTool clickToTarget => m_customUI;

    cButtonObj[] Entries => [buttonObj_1, buttonObj_2, buttonObj_3];

    public override void Parsing(object data_)
    {
        // Expects a string array of at most two ids. An odd narrow block left over from the pairs
        // arrives alone and takes the middle entry.
        var ids = (string[])data_;
        buttonObj_1.button.Node.Active = buttonObj_2.button.Node.Active = ids.Length == 2;
        buttonObj_3.button.Node.Active = ids.Length < 2;
        if (ids is [var left, var right])
        {
            buttonObj_1.init(left);
            buttonObj_2.init(right);
        }
        else
        {
            // An empty row gives null here, which makes the middle entry the one that deletes.
            buttonObj_3.init(ids.FirstOrDefault());
        }

        SetCheckBoxOnOff(m_customUI.blockSelect);
    }

    public void SetCheckBoxOnOff(bool on)
    {
        foreach (var entry in Entries)
        {
            // The entry that deletes has no id and so never gets a box, even while a blank's
            // choices are being ticked.
            entry.objCheckBox.Active = on && entry.itemId is not null;
            entry.objCheck.Active = entry.itemId is { } id && m_customUI.CheckSelectBlock(id);
        }
    }

    public void OnObj1Click() => OnObjClick(buttonObj_1.itemId);
    public void OnObj2Click() => OnObjClick(buttonObj_2.itemId);
    public void OnObj3Click() => OnObjClick(buttonObj_3.itemId);

    public void OnObjClick(string? id)
    {
        if (id is null)
            clickToTarget.OnDeleteClick();
        else
            clickToTarget.OnSelectClick(id);
    }

    /// <summary>One of a row's entries.</summary>
    public sealed record cButtonObj(Button button, Sprite sprite, TEVTextMesh text, Node objCheckBox, Node objCheck)
    {
        const string MachineCaption = "사물블럭. ";

        /// <summary>The block's id; none for the entry that deletes.</summary>
        public string? itemId { get; private set; }

        public void init(string? id)
        {
            (itemId, sprite.Picture) = (id, id is null ? "icon_trash" : BlockIcons.Of(id));
            // Has to be set before the caption, because most machines take their caption from this
            // name.
            button.Node.Name = id is null ? "Delete" : BlockIcons.ShortName(id);
            // The exact machine ids come before the prefix test, which would otherwise catch them
            // too. A robot_1 machine shows the caption followed by "robot_1", and a block that is
            // no machine shows its icon without text.
            text.Text = id switch
            {
                null => " 삭제 ",
                BlockIds.Machine + "Maker" => MachineCaption,
                BlockIds.Machine + "robot_1" or BlockIds.Machine + "bird_1" => MachineCaption + id[BlockIds.Machine.Length..],
                _ when id.StartsWith(BlockIds.Machine, StringComparison.Ordinal) => button.Node.Name,
                _ => "",
            };
        }
    }
}
