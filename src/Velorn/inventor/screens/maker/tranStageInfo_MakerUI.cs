using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;

namespace Velorn.Inventor.Screens;

/// <summary>The large preview of a slot, with the hero standing in the stage.</summary>
public sealed class tranStageInfo_MakerUI : Component
{
    public TEVPlayer_Maker? player;
    public TEVLayer layer = null!;
    public Label Number = null!;

    /// <summary>The frame, in the colour of the slot's card.</summary>
    public Sprite Frame = null!;

    public string slotName { get; private set; } = "";

    public void init() => player?.LoadSkeleton();

    public void SetStageInfo(string _slot) => Show(_slot, UI_MakerMode.StageIn(_slot));

    public void SetStage39Info(string _slot) => Show(_slot, TEVDataManager.Instance.Stage39Data.GetStage39Slot(_slot));

    public void OnCloseClick() => Node.Active = false;

    void Show(string slot, string? stageText)
    {
        var number = UI_MakerMode.NumberOf(slot);
        (slotName, Number.Text) = (slot, $"{number}");
        if (UI_MakerMode.SlotHues.ElementAtOrDefault(number - 1) is { } hue)
            Frame.Picture = $"panel_{hue.Name}";

        // Here and not at the screen's set-up, since a hidden hero cannot be dressed.
        init();
        player?.Node.Position = TEVPlayer.OutOfView;
        var blocks = StageMiniature.Draw(layer, stageText);
        layer.Run(StageMiniature.FadeIn(blocks, then: () =>
        {
            if (blocks.Find(block => block.Kind == BlockBase.eBlockType.Power) is { } battery)
                player?.init(battery.X, battery.Y - 1);
        }));
    }
}
