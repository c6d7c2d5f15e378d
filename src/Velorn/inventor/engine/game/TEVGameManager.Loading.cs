using Velorn.Core.Audio;
using Velorn.Inventor.Blocks;
using Velorn.Inventor.Screens;
using Velorn.Stages;

namespace Velorn.Inventor.Engine;

// Making a stage ready: a numbered one from its file, or the one that the maker has built on the field.
public sealed partial class TEVGameManager
{
    const float FadeInSeconds = 0.5f;

    Inventor2_StageInfo m_inventor2StageInfo = new();
    Inventor2_StageInfo.Attribute? m_inventor2StageTime;
    string stageId = "";
    string stage38Data = "";
    string stage38slot = "";

    public void GameReady(int stageNum)
    {
        STAGENUM = stageNum;
        GameReady(StageIdOf(stageNum));
        Report("Inventor Enter");
    }

    public void GameReady(string stageId)
    {
        this.stageId = stageId;
        EmptyStage();
        var file = TEVBlockManager.FileOf(stageId);
        if (!Resource.Exists(file))
            return;
        if (TEVBlockManager.Instance.ReadStage(Resource.Text(file)) is { } stage)
            GameReady(stage);
        else if (modulePanel is not null)
            GameExit();
    }

    /// <summary>Makes a stage ready under the current number, wherever its document came from.</summary>
    public void GameReady(StageDocument stage)
    {
        EmptyStage();
        LoadBackdrop();
        player.LoadSkeleton();
        Sounds.SetEnable(false);
        var panel = modulePanel = UI_ModulePanel.show();
        TakeGoals(stage, panel);
        loadCustom(stage.Blocks);

        HideField();
        panel.SetStageInfo(m_stageClearList);
        panel.FingerObjeFlae();
        if (IsInventor2)
            m_inventor2StageTime = m_inventor2StageInfo.GetData(stageId);
        GameType = eGameType.InGameReady;
    }

    /// <summary>Starts a test run at once, on the blocks that the maker has put on the field.</summary>
    public void GameReady(string stageText, UI_ModulePanel panel, UI_MakerMode maker, string slot)
    {
        (stageId, stage38Data, stage38slot, makerMode, modulePanel) = ("", stageText, slot, maker, panel);
        ForgetTries();
        LoadBackdrop();
        Sounds.SetEnable(true);
        Sounds.InventorSoundBGM(SoundManager.eInventorBGMType.Stage);
        LoadStage38(stageText, panel);
        panel.FingerObjeFlae();
        GameType = eGameType.InGameReady;
        GameStart();
    }

    /// <summary>Hands the maker an empty, visible field.</summary>
    public void Stage38Start()
    {
        EmptyStage();
        Field.Active = true;
        GameType = eGameType.InGameReady;
    }

    public void BGLodeMaker() => LoadBackdrop(MakerStage);

    public void BGLodeLiev() => LoadBackdrop(MakerStage + 1);

    public void LoadPlayerInfo(Vector3 pos)
    {
        player.LoadSkeleton();
        SetPlayerPos(pos);
        player.SetAnim(CharacterState.Idle);
    }

    public void SetPlayerPos(Vector3 pos) => player.PutAt(pos);

    /// <summary>Puts a new block on the field. An id that names no block is logged and gives none.</summary>
    public BlockBase? PlaceBlock(string id, int x, int y)
    {
        if (TEVBlockManager.Instance.getBlock(id) is not { } block)
        {
            Log.Write($"No inventor block is named {id}.");
            return null;
        }

        block.SetPosition(x, y);
        gameFieldBlock.addChild(block.Node.Hidden(false));
        m_GameBlockList.Add(block);
        return block;
    }

    /// <summary>Fades the field in with the hero on its start, and then opens the program input.</summary>
    public void ActionBlock() => Run(FadeFieldIn());

    IEnumerable<Wait> FadeFieldIn()
    {
        if (getEntry() is { } entry)
            player.init(entry.X, entry.Y);
        else if (Battery is { } battery)
            player.init(battery.X, battery.Y - 1);
        Field.Active = true;
        ResetBlocks();
        yield return Ease.Over(FadeInSeconds, t =>
        {
            var colour = Colour.White.WithAlpha(t);
            m_GameBlockList.ForEach(block => block.BlockColor(colour));
            player.SetColor(colour);
        });
        modulePanel?.OpenModule();
    }

    void LoadBackdrop(int? forStage = null)
    {
        STAGENUM = forStage ?? STAGENUM;
        bGScene.removeAllChild();
        bGScene.addChild(IsInventor2 ? "Prefabs/GameBG/GameBg_2" : "Prefabs/GameBG/GameBg");
    }

    void loadCustom(List<StageDocument.Placement> blocks)
    {
        foreach (var (id, x, y, letter) in blocks)
            PlaceBlock(id, x, y)?.BlockData.makerType = letter;
        foreach (var machine in StageMachines())
            machine.SetType(machine.Base.BlockData.makerType);
        InventMakerSet();
    }

    void LoadStage38(string text, UI_ModulePanel panel)
    {
        TakeGoals(TEVBlockManager.Instance.ReadStage(text) ?? new([], [], []), panel);
        InventMakerSet();
    }

    void TakeGoals(StageDocument stage, UI_ModulePanel panel)
    {
        m_stageClearList.AddRange(stage.Missions);
        foreach (var key in stage.Missions.Where(key => !Missions.IsKnown(key)))
            Log.Write($"No inventor goal is named {key}.");
        m_selectBlock = stage.SelectCells;
        panel.InitModule(m_selectBlock.Count > 0);
    }

    /// <summary>The first stage machine of each class; a second of a class stays a mere decoration.</summary>
    List<StageMachine> StageMachines() => [.. Field.AllBelow<StageMachine>().DistinctBy(machine => machine.GetType())];

    /// <summary>Gives the servo arm its machine's hand, and makes the outputs that machines carry blocks of the field.</summary>
    void InventMakerSet()
    {
        var servo = Field.GetBelow<Object_05_Block_Output_ServoArm>();
        if (Field.GetBelow<Object_06_Block_Output_bird_1>() is not null)
            servo?.SetBird();
        if (Field.GetBelow<Object_06_Block_Output_robo_03>() is not null)
            servo?.Setrobo_3();
        if (Field.GetBelow<Object_06_Block_Output_robo_04>() is not null)
            servo?.Setrobo_4();
        if (Field.GetBelow<Object_06_Block_Output_robo_05>() is not null)
            servo?.Setrobo_5();

        // The maker tests the same field again and again, so an output may have been taken already.
        var outputs = StageMachines().SelectMany(machine => machine.OutputsInUse).Select(output => output.Base);
        foreach (var output in outputs.Except(m_GameBlockList).ToList())
        {
            m_GameBlockList.Add(output);
            output.Node.SetParent(Field, keepWorldPlacement: true);
            // Its cell is wherever it is seen, also beside a machine that stands off its usual place.
            var (x, y) = BlockBase.CellAt(output.Node.XY);
            output.SetPosition(x, y);
        }
    }
}
