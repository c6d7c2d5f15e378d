using System.IO.Compression;
using System.Text;
using ICSharpCode.SharpZipLib.Checksum;
using Velorn.Engine.Storage;

namespace Velorn.Core.Content;

/// <summary>A zip file of named items. They are read into memory and never unpacked, so their names reach no folder.</summary>
public sealed class AssetBundle : IDisposable
{
    public const string Extension = ".bundle";

    /// <summary>The limit of the file, and also of its items together.</summary>
    public const int MaxBytes = 16 << 20;

    readonly Dictionary<string, byte[]> items = [];

    /// <summary>Reads every item now: a bundle is cached for good, so its damage must show before it is kept.</summary>
    /// <exception cref="InvalidDataException">It is no bundle, or a damaged or absurdly large one.</exception>
    public AssetBundle(Stream content)
    {
        using var zip = new ZipArchive(content, ZipArchiveMode.Read, leaveOpen: true);
        if (zip.Entries.Count == 0 || zip.Entries.Sum(entry => Math.Abs((double)entry.Length)) > MaxBytes)
            throw new InvalidDataException("The bundle is empty or too large.");
        foreach (var entry in zip.Entries)
            items.TryAdd(Path.GetFileNameWithoutExtension(entry.Name), Read(entry));
    }

    /// <summary>None when the file is missing or is no sound bundle.</summary>
    public static AssetBundle? Open(string file)
    {
        try
        {
            return File.Exists(file) ? new(new MemoryStream(File.ReadAllBytes(file))) : null;
        }
        catch (Exception fault) when (fault is InvalidDataException or ArgumentException || SafeFile.IsDiskFault(fault))
        {
            return null;
        }
    }

    /// <summary>The text item of that name, whatever its extension, or none.</summary>
    public string? LoadText(string name) =>
        items.TryGetValue(name, out var bytes) ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    public void Dispose() => items.Clear();

    static byte[] Read(ZipArchiveEntry entry)
    {
        using var content = new BinaryReader(entry.Open());
        var (bytes, checksum) = (content.ReadBytes((int)entry.Length), new Crc32());
        checksum.Update(bytes);
        return checksum.Value == entry.Crc32 ? bytes : throw new InvalidDataException("An item of the bundle is damaged.");
    }
}
