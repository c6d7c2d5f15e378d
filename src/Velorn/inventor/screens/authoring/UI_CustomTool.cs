using Velorn.Core.Localisation;
using Velorn.Inventor.Blocks;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;
using static Velorn.Inventor.Engine.BlockBase;

namespace Velorn.Inventor.Screens;

/// <summary>A developer's tool that edits the numbered stages and writes their files into the documents folder.</summary>
public sealed partial class UI_CustomTool : BlockEditor
{
    public const string Path = "Prefabs/UI/UI_CustomTool/UI_CustomTool";
    public const string CellTemplate = "Prefabs/UI/UI_CustomTool/CustomSelect_Button";

    /// <summary>Holds the placed blocks.</summary>
    public Node tranCustom = null!;

    /// <summary>The stage chooser and its two pages.</summary>
    public Node objStageSelect = null!, objInv1 = null!, objInv2 = null!;

    /// <summary>Names the stage, and says what has become of the last save.</summary>
    public Label Status = null!;

    public enum InventType { None, Inven_1, Inven_2 }

    public InventType m_inventType { get; } = InventType.Inven_1;
    public int selectStage { get; private set; }

    public static UI_CustomTool show() => TEVSceneManager.Instance.pushScene<UI_CustomTool>(Path);

    public override void init()
    {
        LayGrid(CellTemplate, BlockCountY, OnBlockClick);
        TEVBlockManager.Instance.LoadEdtor();
        m_Scroll.Init(PaletteRows());
        DrawGoals();
        OnLoadClick();
    }

    public void OnIn1Click() => (objInv1.Active, objInv2.Active) = (true, false);

    public void OnIn2Click() => (objInv1.Active, objInv2.Active) = (false, true);

    public void OnLoadClick()
    {
        Deselect();
        (objStageSelect.Active, objCompletion.Active) = (true, false);
    }

    public void OnStageClick(int stage)
    {
        // Blocks take the look of the engine's stage number.
        TEVGameManager.Instance.STAGENUM = selectStage = stage;
        (objStageSelect.Active, Status.Text) = (false, TEVGameManager.StageIdOf(stage));
        removeAllChild(tranCustom);
        ForgetStage();
        var file = TEVBlockManager.FileOf(TEVGameManager.StageIdOf(stage));
        if (Resource.Exists(file) && TEVBlockManager.Instance.ReadStage(Resource.Text(file)) is { } document)
            Load(document);
        SetBlockSelect(false);
        DrawGoals();
    }

    public void OnSaveClick()
    {
        var hasGoal = completionList.Count > 0;
        var isSaved = hasGoal && saveCustom();
        var outcome = hasGoal && !isSaved ? "" : XmlParserLanguage.GetWord(isSaved ? "Stage Saved" : "Tool Needs Goal");
        Status.Text = $"{TEVGameManager.StageIdOf(selectStage)}\n{outcome}";
        Sound.Play(isSaved ? "maker_save" : "ui_deny");
    }

    public void OnBackClick() => UI_InvStage.show(new() { ["inv_1"] = true });

    public void OnDeleteClick()
    {
        deleteBlock(select_X, select_Y);

        // With the blank gone, ticks would make a select cell that nobody could tap.
        SetBlockSelect(false);
    }

    /// <summary>The placed block; none when it has no room, or would be a second entry or exit.</summary>
    public BlockBase? CreateBlock(string id, int x, int y, string makerType = "A")
    {
        if (TEVBlockManager.Instance.getBlock(id) is not { } block || !HasRoom(block, x, y))
            return null;
        if (block.Kind is eBlockType.Entry or eBlockType.Exit && checkHaveBlockType(block.Kind))
            return null;

        // Taps belong to the cell buttons, also over a blank or a switch.
        foreach (var control in block.Node.AllBelow<Touchable>(includeHidden: true))
            control.Enabled = false;
        block.BlockData.makerType = makerType;
        Put(block, x, y, tranCustom);
        block.Node.Get<StageMachine>()?.SetTypeObject();
        if (id == BlockIds.Blank)
            SetBlockSelect(true);
        return block;
    }

    bool saveCustom() => TEVDefine.writeStringToFile(StageText, TevGameConfig.GetSaveFilePath(selectStage));

    void Load(StageDocument stage)
    {
        foreach (var (id, x, y, letter) in stage.Blocks)
            CreateBlock(id, x, y, letter);
        completionList.AddRange(stage.Missions);
        m_selectBlockList.AddRange(stage.SelectCells);
    }
}
