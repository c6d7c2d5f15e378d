namespace Velorn.Core.Audio;

/// <summary>The sound table.</summary>
public sealed record SoundData(List<SoundData.Attribute> list)
{
    /// <summary>A row. Only the id and the file's name are read; the rest is for whoever edits the table.</summary>
    public sealed record Attribute(int id, string category, string type, string name, string desc, string isLoop,
        string fileName);
}
