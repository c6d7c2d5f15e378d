using Velorn.Tray;

namespace Velorn.Stages;

/// <summary>A stage author's notes on which prop is operated when. The game does not read them.</summary>
public sealed class StageInteractionData : Component
{
    public List<Data> list = [];

    /// <summary>One prop.</summary>
    public sealed record Data(AnimatorObject target, int activateSeq, SelectActionUI.Type type, Node triggerPoint);
}

/// <summary>Spare animal crossings. The hero only asks the <see cref="AnimalPlace"/>.</summary>
public sealed class TransformObject : Component
{
    public List<AnimalPlace.Data> list = [];

    public string? FindClipByIndex(int index, ModuleToy module) => list.Find(row => row.Fits(index, module))?.playClipName;
}
