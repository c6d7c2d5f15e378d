using Velorn.Inventor.Blocks;
using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Screens;

// A machine stage: the machine is set down, and the child chooses where its motors go before building around it.
public sealed partial class UI_MakerMode
{
    /// <summary>Holds the two variant buttons.</summary>
    public Node objVariants = null!;

    public CustomSelect_Button buttonTypeA = null!, buttonTypeB = null!;

    /// <summary>The stage's machine, or none.</summary>
    StageMachine? m_object6;

    bool setMakerBlock;

    public void OnMakerClick(MachineChoice choice)
    {
        BeginStage();
        SetShown(false, tranCustomButton, button_start);
        CreateBlock(choice.Id, choice.Cell.X, choice.Cell.Y, null, true);
        OfferVariants(choice.A, choice.B);
        soundObj.PlayOneShot(soundClip);
    }

    public void OnBlockTypeA(int x, int y) => ChooseVariant(first: "A", afterA: "C", afterB: "E");

    public void OnBlockTypeB(int x, int y) => ChooseVariant(first: "B", afterA: "D", afterB: "F");

    public void MakerTypeSet(string type) => Run(Busy(FittingOut(m_object6!, type)));

    /// <summary>Claims the one place for a machine. A second claim is refused with a notice.</summary>
    public bool CheckSetMakerBlock()
    {
        if (!setMakerBlock)
            return setMakerBlock = true;
        TellMachineStays();
        return false;
    }

    static List<BlockBase> ShownOutputs(StageMachine machine) =>
        [.. machine.Carried.Values.Where(output => output.Node.Active).Select(output => output.Base)];

    void TellMachineStays() => objPopup.Tell("You Cannot Delete The Maker Stage Notice",
        m_object6 is { } machine ? BlockIcons.Of(machine.Base.Id) : "icon_warning", "icon_lock");

    void CreateMaker(BlockBase block, string? type)
    {
        if (block.Node.Get<StageMachine>() is not { } machine)
            return;
        m_object6 = machine;
        if (type is null)
            machine.Create();
        else
            SetVariant(machine, type);
    }

    /// <summary>The cells of the outputs that the variant carries belong to the machine too.</summary>
    void SetVariant(StageMachine machine, string letter)
    {
        machine.SetType(letter);
        Reserve(machine.Base, ShownOutputs(machine).Select(output => (output.X, output.Y)));
        MarkFreeCells();
    }

    void OfferVariants(MachineChoice.Spot a, MachineChoice.Spot b)
    {
        objVariants.Active = true;
        foreach (var (button, spot) in new[] { (buttonTypeA, a), (buttonTypeB, b) })
        {
            button.init(spot.X, spot.Y, true);
            (button.spriteSelect_1.Picture, button.Node.XY) = (spot.Icon, PixelsOf(spot.X, spot.Y));
        }
    }

    // Only the airship is asked twice: for its servo arm, which gives A or B, and then for its propeller.
    void ChooseVariant(string first, string afterA, string afterB)
    {
        soundObj.PlayOneShot(soundClip);
        if (m_object6?.Base.BlockData.makerType switch { "" => first, "A" => afterA, "B" => afterB, _ => null } is { } letter)
            MakerTypeSet(letter);
    }

    IEnumerable<Wait> FittingOut(StageMachine machine, string letter)
    {
        void Fade(float alpha) => machine.Base.BlockColor(Colour.White.WithAlpha(alpha));
        yield return Ease.Over(0.3f, t => Fade(1 - t));
        SetVariant(machine, letter);
        completionList.Clear();
        completionList.AddRange(ShownOutputs(machine).OrderBy(output => output.Id != BlockIds.ServoArm)
            .Select(o => GetComplet(o.Id)));

        var isFinished = machine.OutputsInUse.Any();
        objVariants.Active = false;
        if (isFinished)
            OnBlockType();
        else
            OfferVariants(new(MachineChoice.MotorRight, 5, 4), new(MachineChoice.MotorRight, 6, 4));
        yield return Wait.Seconds(1);
        yield return Ease.Over(0.3f, Fade);
        yield return Wait.Seconds(1);
        if (isFinished && !makerTutorial.IsUnderWay)
            button_start.Active = true;
    }
}
