using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Screens;

// The row of goals: the field's own blocks. Lamps and speakers light and sound, under the chips that they need.
public abstract partial class GoalPanel
{
    const float GoalPitch = 2.8f;

    /// <summary>How far left of the first goal the battery stands, from which the power is to come.</summary>
    const float SupplyDistance = 4.6f;

    /// <summary>The room on the board in pixels, and the most by which a short row is enlarged.</summary>
    const float RowWidth = 610, MostZoom = 1.35f;

    readonly List<(BlockBase Block, BlockBase? Chip)> copyBlockList = [];

    /// <summary>Holds the goals, in the field's units.</summary>
    public Node tranBlockInfo = null!;

    public void Fill(List<string> keys)
    {
        copyBlockList.Clear();
        foreach (var old in tranBlockInfo.Children.ToArray())
            old.DestroyNow();
        if (keys.Count == 0)
            return;

        // Chips stand on top of their goals, and make the row taller.
        var (needsPower, hasChips) = (keys.Exists(key => key != "Exit"), keys.Exists(key => BlocksOf(key).Chip is not null));
        var length = keys.Count * GoalPitch + (needsPower ? SupplyDistance : 0);
        var first = new Vector2(length / 2 - (keys.Count - 0.5f) * GoalPitch, hasChips ? -0.9f : 0);
        tranBlockInfo.Scaled(Math.Min(RowWidth / length, Unit * (hasChips ? 1.15f : MostZoom)));
        if (needsPower)
        {
            var supply = tranBlockInfo.Add(GoalTemplates.Supply(SupplyDistance).At(first));
            ModuleBlockButton.Exhibit(BlockIds.Battery, supply.Child("Battery"));
        }

        // As the power goes: through the switches first.
        foreach (var (i, key) in keys.OrderBy(key => !IsSwitch(key)).Index())
        {
            var place = new Node($"Goal_{key}").At(first + new Vector2(i * GoalPitch, 0));
            Show(key, tranBlockInfo.Add(place.With(new Sway { Bob = new(0, 0.07f), Period = 1.8f, Phase = i / 5f })));
        }
    }

    static bool IsSwitch(string key) => key.EndsWith("Switch", StringComparison.Ordinal);

    /// <summary>A goal's block and the chip that it asks for. Two keys spell their sounds their own way.</summary>
    static (string Block, string? Chip) BlocksOf(string key) => key switch
    {
        "Exit" => (BlockIds.Exit, null),
        "ButtonSwitch" => (BlockIds.ButtonSwitch, null),
        "ToggleSwitch" => (BlockIds.ToggleSwitch, null),
        "SlideSwitch" => (BlockIds.SlideSwitch, null),
        "Propeller" => (BlockIds.Propeller, null),
        "ServoArm" => (BlockIds.ServoArm, null),
        "Bulb" => (BlockIds.Bulb, null),
        "Speaker" => (BlockIds.Speaker, null),
        "SoundRingtome" => (BlockIds.Speaker, BlockIds.SoundChip + "Ringtone"),
        "SoundCro" => (BlockIds.Speaker, BlockIds.SoundChip + "Croc"),
        _ when key.Split("Bulb") is ["", var colour] => (BlockIds.Bulb, BlockIds.ColourChip + colour),
        _ when key.Split("Sound") is ["", var sound] => (BlockIds.Speaker, BlockIds.SoundChip + sound),
        _ => throw new ArgumentException($"No inventor goal is named {key}."),
    };

    void Show(string key, Node place)
    {
        var (blockId, chipId) = BlocksOf(key);
        var block = ModuleBlockButton.Exhibit(blockId, place);
        if (IsSwitch(key))
            place.Add(GoalTemplates.Hand());
        if (block is not { Kind: BlockBase.eBlockType.OutputObject })
            return;
        var chip = chipId is null ? null : ModuleBlockButton.Exhibit(chipId, place.Add(GoalTemplates.ChipHolder()).Child("Chip"));
        copyBlockList.Add((block, chip));
    }

    void PowerGoals(bool on)
    {
        foreach (var (block, chip) in copyBlockList)
        {
            // A reset forgets the chip.
            block.Reset();
            block.SetChipBlock(chip);
            block.SetPowerOnOff(on);
        }
    }
}
