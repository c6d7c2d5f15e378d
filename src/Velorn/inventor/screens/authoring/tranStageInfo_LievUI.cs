using Velorn.Inventor.Toolkit;

namespace Velorn.Inventor.Screens;

/// <summary>The preview of a stage that is given as its text, not by a slot.</summary>
public sealed class tranStageInfo_LievUI : Component
{
    public required TEVLayer layer { get; init; }

    public string StageText { get; private set; } = "";
    public string StageId { get; private set; } = "";

    public void init() { }

    public void SetStageInfo(string data, string id)
    {
        (StageText, StageId) = (data, id);
        layer.Run(StageMiniature.FadeIn(StageMiniature.Draw(layer, data)));
    }

    public void OnCloseClick() => Node.Active = false;
}
