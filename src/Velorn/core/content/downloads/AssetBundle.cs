using System.IO.Compression;
using System.Text;
using Velorn.Engine.Storage;

namespace Velorn.Core.Content;

/// <summary>A zip file of named items. They are read into memory and never unpacked, so their names reach no folder.</summary>
public sealed class AssetBundle(ZipArchive zip) : IDisposable
{
    public const string Extension = ".bundle";
    public const int MaxBytes = 16 << 20;

    /// <summary>None when the file is missing or is no bundle.</summary>
    public static AssetBundle? Open(string file)
    {
        try
        {
            return File.Exists(file) ? Open(new MemoryStream(File.ReadAllBytes(file))) : null;
        }
        catch (Exception fault) when (fault is InvalidDataException || SafeFile.IsDiskFault(fault))
        {
            return null;
        }
    }

    /// <exception cref="InvalidDataException">It is no bundle.</exception>
    public static AssetBundle Open(Stream content)
    {
        var zip = new ZipArchive(content, ZipArchiveMode.Read, leaveOpen: true);
        return zip.Entries.Count > 0 ? new(zip) : throw new InvalidDataException("The bundle is empty.");
    }

    /// <summary>The text item of that name, whatever its extension; none when it is missing, damaged or absurdly long.</summary>
    public string? LoadText(string name)
    {
        try
        {
            var item = zip.Entries.FirstOrDefault(entry => Path.GetFileNameWithoutExtension(entry.Name) == name);
            if (item is not { Length: <= MaxBytes })
                return null;
            using var content = new BinaryReader(item.Open());
            return Encoding.UTF8.GetString(content.ReadBytes((int)item.Length)).TrimStart('\uFEFF');
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or ArgumentException)
        {
            return null;
        }
    }

    public void Dispose() => zip.Dispose();
}
