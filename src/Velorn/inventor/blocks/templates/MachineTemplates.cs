/*
 * Builds a reaction machine from a row of the table, which gives its class, and a plan loaded by
 * the same name, which gives its parts, size and outputs. Machine joins the two, Carry adds the
 * motor blocks of a stage machine, and Controller turns the machine's rules into animation states.
 * Several names share a class and differ by their plan.
 */
using Velorn.Inventor.Engine;
using static Velorn.Inventor.Engine.BlockBase;

namespace Velorn.Inventor.Blocks;

/// <summary>The reaction machines: each is a class of rules and a plan of parts.</summary>
public static class MachineTemplates
{
    /// <summary>
    /// Functions rather than machines, so that each build gets an instance of its own.
    /// </summary>
    static readonly (string Name, Func<ReactionMachine> Make)[] Machines =
    [
        ("bird_1", () => new Object_06_Block_Output_bird_1()),
        ("Maker", () => new Object_06_Block_Output_Maker()),
        ("robo_03", () => new Object_06_Block_Output_robo_03()),
        ("robo_04", () => new Object_06_Block_Output_robo_04()),
        ("robo_05", () => new Object_06_Block_Output_robo_05()),
        ("robot_1", () => new Object_06_Block_Output_robot_1()),
        ("stage01", OnePropeller),
        ("stage02", OnePropeller),
        ("stage03", OneServo),
        ("stage04", OnePropeller),
        ("stage05", OneServo),
        ("stage06", () => new Object_06_Block_Output_stage06()),
        ("stage07", () => new Object_06_Block_Output_stage07()),
        ("stage08", OnePropeller),
        ("stage09", OnePropeller),
        ("stage10", () => new Object_06_Block_Output_stage10()),
        ("stage11", () => new Object_06_Block_Output_stage11()),
        ("stage12", OnePropeller),
        ("stage13", () => new Object_06_Block_Output_stage13()),
        ("stage14", OnePropeller),
        ("stage15", () => new Object_06_Block_Output_stage15()),
        ("stage16", OnePropeller),
        ("stage17", OnePropeller),
        ("stage18", OnePropeller),
    ];

    /// <summary>What follows <see cref="BlockIds.Machine"/> in the machines' ids.</summary>
    public static IEnumerable<string> Names => Machines.Select(row => row.Name);

    static ReactionMachine OnePropeller() => new Object_06_Block_Output_stage01();

    static ReactionMachine OneServo() => new Object_06_Block_Output_stage05();

    [Template(TEVBlockManager.Folder + BlockIds.Machine + "*")]
    static Node? Machine(string name)
    {
        // Find returns an empty tuple for an unknown name, so Make is null and the template
        // answers null.
        if (Array.Find(Machines, row => row.Name == name).Make?.Invoke() is not { } machine)
            return null;
        var plan = MachinePlan.Load(name);
        var body = Contraption.Build(plan, Controller(machine, plan)).As(out machine.animMaker).As(out machine.skeletonRenderer);
        var block = BlockParts.Marker(BlockIds.Machine + name, eBlockType.OutputMaker, machine, body);
        (machine.Base.BlockData.Width, machine.Base.BlockData.Height) = ((int)plan.Size.X, (int)plan.Size.Y);
        // Stage machines need a plan with Outputs; each slot in it becomes a child block.
        if (machine is StageMachine carrier)
            block.Holding(plan.Outputs!.Keys.Select(slot => Carry(carrier, plan, slot)));
        return block;
    }

    static Node Carry(StageMachine machine, MachinePlan plan, OutputSlot slot)
    {
        var node = Template.Build(TEVBlockManager.Folder + (machine.IsServo(slot) ? BlockIds.ServoArm : BlockIds.Propeller));
        var cell = plan.Outputs![slot];
        // Registers the motor under its slot, and gives it its own cell on the field, while the
        // node is placed relative to the machine.
        var output = machine.Carried[slot] = node.Need<MotorBlock>();
        (output.Base.BlockData.X, output.Base.BlockData.Y) = ((int)cell.X, (int)cell.Y);
        // Rows count downwards but y upwards, hence the minus: a cell one to the right and two
        // below plan.Cell gives (m_BlockWidth, -2 * m_BlockHeight).
        return node.At((cell - plan.Cell) * new Vector2(m_BlockWidth, -m_BlockHeight)).Hidden();
    }

    /// <summary>A state for each reaction, entered on just its parameters, and an idle state for each variant.</summary>
    static AnimatorController Controller(ReactionMachine machine, MachinePlan plan)
    {
        (string, float)[] Only(params string[] set) =>
            [.. machine.Parameters.Select(name => (name, set.Contains(name) ? 1f : 0))];

        var controller = new AnimatorController(plan.Compose(ReactionMachine.IdleState));
        foreach (var rule in machine.Rules)
        {
            // The first rule is the full show and gets the finale, so the order of Rules matters.
            controller.Add(plan.Compose(rule.State, Acts(rule, isFullShow: rule == machine.Rules[0])));
            controller.When(Only(rule.Parameters), rule.State);
        }

        foreach (var variant in (machine as StageMachine)?.Variants ?? [])
            controller.Add(plan.Compose(variant.IdleState)).When([(variant.Parameter, 1), .. Only()], variant.IdleState);
        // The last condition names no variant's parameter, so it also holds while one of those is
        // 1; the variants' own conditions are added before it.
        return controller.When([("def", 1), .. Only()], ReactionMachine.IdleState).When(Only(), ReactionMachine.IdleState);
    }

    /// <summary>
    /// A rule that needs two kinds gives their two names in lower case, then finale or partial; a
    /// kind with value 0 drops out.
    /// </summary>
    static IEnumerable<string> Acts(Reaction rule, bool isFullShow) => Enum.GetValues<Powered>()
        .Where(kind => (rule.Needs & kind) != 0)
        .Select(kind => kind.ToString().ToLowerInvariant())
        .Append(isFullShow ? "finale" : "partial");
}
