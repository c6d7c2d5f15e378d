/*
 * Copies each dataset's .dat and .xml file to the data folder when the flag is set or the resource
 * path points into an .obb package. A stored fingerprint of the names and the newest .xml creation
 * time tells on waking whether the copies are current; if it differs, the key is deleted and
 * Copying runs. The fingerprint is stored only after every file has been copied, so an incomplete
 * run is repeated at the next waking.
 */
using Velorn.Engine.Storage;

namespace Velorn.Wardrobe.Ar;

/// <summary>Copies image datasets out of an expansion package into the data folder, again whenever they have changed.</summary>
/// <param name="dataSetName">The datasets; a name that is not a plain file name is left out.</param>
public sealed class DataSetCopier(params string[] dataSetName) : Component
{
    const string PresentKey = "dataSetsPresent";

    readonly string[] names = Array.FindAll(dataSetName, name => name.Length > 0 && name.IndexOfAny(['/', '\\', ':', '\0']) < 0);
    bool isRunning;

    public bool DataSetExistsOBBFile { get; set; }
    public string DataSetFolderLocation { get; init; } = Resource.PathOf("DataSets");

    protected override void OnWake()
    {
        DataSetExistsOBBFile |= World.Current.Options.ResourceFolder.Contains(".obb");
        if (!DataSetExistsOBBFile)
            return;
        // A missing .xml gives a null fingerprint, which matches no stored text, so the copy is
        // tried again.
        if (StoredSettings.GetString(PresentKey, "") != Fingerprint())
            StoredSettings.DeleteKey(PresentKey);
        if (!StoredSettings.HasKey(PresentKey) && !isRunning)
            Run(Copying());
    }

    string Source(string name, string extension) => Path.Combine(DataSetFolderLocation, name + extension);

    /// <summary>None while a dataset is missing.</summary>
    string? Fingerprint()
    {
        var files = Array.ConvertAll(names, name => new FileInfo(Source(name, ".xml")));
        // DefaultIfEmpty keeps Max from throwing when there are no names.
        return files.All(file => file.Exists)
            ? $"{string.Concat(names)}_{files.Select(file => file.CreationTimeUtc).DefaultIfEmpty().Max():O}"
            : null;
    }

    IEnumerable<Wait> Copying()
    {
        isRunning = true;
        var isComplete = true;
        foreach (var extension in (string[])[".dat", ".xml"])
        {
            // The &= does not short-circuit, so the remaining files are still tried after one has
            // failed.
            foreach (var name in names)
                isComplete &= Copy(name, extension);
            yield return Wait.EndOfFrame;
        }

        if (isComplete && Fingerprint() is { } dataSetsUID)
            StoredSettings.SetString(PresentKey, dataSetsUID);
        isRunning = false;
    }

    bool Copy(string name, string extension)
    {
        if (!File.Exists(Source(name, extension)))
            return false;
        return SafeFile.Write(SafeFile.InDataFolder(name + extension), File.ReadAllBytes(Source(name, extension)));
    }
}
