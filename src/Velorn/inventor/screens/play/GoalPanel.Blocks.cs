using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Screens;

// The row of goals: real lamps and speakers that light and sound, under the chips that they need, and pictures for the rest.
public sealed partial class GoalPanel
{
    const float GoalPitch = 2.8f;

    /// <summary>A longer row is shrunk to the length of this many.</summary>
    const int GoalsThatFit = 4;

    readonly List<(BlockBase Block, BlockBase? Chip)> copyBlockList = [];

    /// <summary>Holds the goals, in the field's units.</summary>
    public Node tranBlockInfo = null!;

    public IEnumerable<BlockBase> GoalBlocks => copyBlockList.Select(goal => goal.Block);

    public void Fill(List<string> keys)
    {
        copyBlockList.Clear();
        foreach (var old in tranBlockInfo.Children.ToArray())
            old.DestroyNow();
        tranBlockInfo.Scaled(Unit * Math.Min(1, (GoalsThatFit + 0.4f) / Math.Max(keys.Count, 1)));
        foreach (var (i, key) in keys.Index())
        {
            var place = new Node($"Goal_{key}").At((i - (keys.Count - 1) / 2f) * GoalPitch, 0);
            Show(key, tranBlockInfo.Add(place.With(new Sway { Bob = new(0, 0.07f), Period = 1.8f, Phase = i / 5f })));
        }
    }

    /// <summary>The lamp or speaker of a goal and the chip that it asks for. Two keys spell their sounds in ways of their own.</summary>
    static (string? Block, string? Chip) BlocksOf(string key) => key switch
    {
        "Bulb" => (BlockIds.Bulb, null),
        "Speaker" => (BlockIds.Speaker, null),
        "SoundRingtome" => (BlockIds.Speaker, BlockIds.SoundChip + "Ringtone"),
        "SoundCro" => (BlockIds.Speaker, BlockIds.SoundChip + "Croc"),
        _ when key.Split("Bulb") is ["", var colour] => (BlockIds.Bulb, BlockIds.ColourChip + colour),
        _ when key.Split("Sound") is ["", var sound] => (BlockIds.Speaker, BlockIds.SoundChip + sound),
        _ => (null, null),
    };

    void Show(string key, Node place)
    {
        var (blockId, chipId) = BlocksOf(key);
        if (blockId is null || ModuleBlockButton.Exhibit(blockId, place) is not { } block)
        {
            place.Add(GoalTemplates.GoalPicture(key));
            return;
        }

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
