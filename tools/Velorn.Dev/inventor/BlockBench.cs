using Velorn.Dev.Driving;
using Velorn.Inventor.Blocks;
using Velorn.Inventor.Engine;

namespace Velorn.Dev.Inventor;

/// <summary>A field without a hero or a screen, on which blocks and machines are set out and powered by hand.</summary>
public sealed class BlockBench
{
    /// <param name="game">One with no scene loaded.</param>
    /// <param name="city">Whether the blocks wear the night city's look.</param>
    public BlockBench(Playthrough game, bool city)
    {
        Field = game.Show(new Node("Field"), BlockBase.BlockCountY * BlockBase.m_BlockHeight);
        TEVGameManager.Instance.STAGENUM = city ? 21 : 1;
        Template.Create(city ? "Prefabs/GameBG/GameBg_2" : "Prefabs/GameBG/GameBg", Field);
    }

    public Node Field { get; }

    public BlockBase Place(string id, int x = 0, int y = 0)
    {
        var block = Template.Create(TEVBlockManager.Folder + id, Field).Need<BlockBase>();
        block.SetPosition(x, y);
        block.Reset();
        return block;
    }

    /// <summary>A machine on its own cell, in the given variant if it has variants.</summary>
    public ReactionMachine PlaceMachine(string name, string letter = "A")
    {
        var cell = MachinePlan.Load(name).Cell;
        var machine = Place(BlockIds.Machine + name, (int)cell.X, (int)cell.Y).Node.Need<ReactionMachine>();
        (machine as StageMachine)?.SetType(letter);
        return machine;
    }

    /// <summary>Powers just these kinds of output, adding loose ones where the machine carries none, and lets it react.</summary>
    public void React(ReactionMachine machine, Powered powered)
    {
        (Powered Kind, string Id)[] kinds =
        [
            (Powered.Bulb, BlockIds.Bulb),
            (Powered.Speaker, BlockIds.Speaker),
            (Powered.Propeller, BlockIds.Propeller),
            (Powered.Servo, BlockIds.ServoArm),
            (Powered.SecondServo, BlockIds.ServoArm),
        ];
        foreach (var (column, (kind, id)) in kinds.Index())
        {
            var output = Field.AllBelow<BlockBase>().Where(block => block.Id == id)
                .ElementAtOrDefault(kind == Powered.SecondServo ? 1 : 0);
            if (powered.HasFlag(kind))
                output ??= Place(id, column, 4);
            output?.SetPowerOnOff(powered.HasFlag(kind));
        }

        machine.Base.CheckBlockMaker(Field);
        machine.Base.SetPowerOnOff(true);
    }
}
