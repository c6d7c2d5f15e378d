using System.Security.Cryptography;
using System.Text;
using Velorn.Engine.Storage;

namespace Velorn.Core.Content;

/// <summary>The bundles that have been fetched, one file for each address and version.</summary>
public static class BundleCache
{
    public static string Folder => SafeFile.InDataFolder("Bundles");

    /// <summary>Named by a digest, so that nothing in the address can choose the place.</summary>
    public static string FileOf(string url, int version)
    {
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url)), 0, 12);
        return Path.Combine(Folder, $"{digest}-{version}{AssetBundle.Extension}");
    }

    public static void Clear() => Download.DeleteOwn(Folder, $@"^[0-9a-f]+--?\d+\{AssetBundle.Extension}$");
}
