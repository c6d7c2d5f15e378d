using Velorn.Tray;

namespace Velorn.Stages;

/// <summary>Spare animal crossings. The hero only asks the <see cref="AnimalPlace"/>.</summary>
public sealed class TransformObject : Component
{
    public List<AnimalPlace.Data> list = [];

    public string? FindClipByIndex(int index, ModuleToy module) => list.Find(row => row.Fits(index, module))?.playClipName;
}
