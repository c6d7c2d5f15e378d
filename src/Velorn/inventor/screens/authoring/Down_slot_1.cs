using Velorn.Inventor.Toolkit;

namespace Velorn.Inventor.Screens;

/// <summary>An entry in a list of stages that can be looked at and downloaded.</summary>
public sealed class Down_slot_1 : Component
{
    string stageText = "", stageId = "";

    public delegate void ViewStage(string info, string stageId);

    public delegate void DownStage(string info, string stageId);

    public required Touchable button_Down { get; init; }
    public required Sprite buttonSprite { get; init; }
    public required TEVLayer layer { get; init; }

    /// <summary>Shown with a stage, as <see cref="objNull"/> is without one.</summary>
    public required Node objStageInfo { get; init; }

    public required Node objNull { get; init; }

    /// <summary>The first is the frame, which swells under a press.</summary>
    public List<Node> rendList { get; } = [];

    public ViewStage? onViewStage { get; set; }
    public DownStage? onDownStage { get; set; }

    public void SetInfo(string? info, string stageId)
    {
        (stageText, this.stageId) = (info ?? "", stageId);
        var hasStage = stageText != "";
        (button_Down.Interactable, objStageInfo.Active, objNull.Active) = (hasStage, hasStage, !hasStage);
        buttonSprite.Colour = Colour.White.WithAlpha(hasStage ? 1 : 0.5f);
        StageMiniature.Draw(layer, hasStage ? stageText : null);
    }

    public void OnDownClick() => onDownStage?.Invoke(stageText, stageId);

    public void OnVeiwClick() => onViewStage?.Invoke(stageText, stageId);

    public void OnButtonDown() => Swell(1.2f);

    public void OnButtonUp() => Swell(1);

    void Swell(float to)
    {
        if (rendList is [var frame, ..])
            Tween.Scale(frame, frame.Scale.X, to, 0.1f);
    }
}
