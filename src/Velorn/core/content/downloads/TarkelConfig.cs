using Velorn.Engine.Storage;

namespace Velorn.Core.Content;

/// <summary>The product's version, and where its downloads lie.</summary>
public static class TarkelConfig
{
    public const float AppVersion = 1.0f;
    public const string ProductName = "Velorn";
    public const string ProductFolder = $"TarkelMedia/{ProductName}/Android/";
    public const string ProductConfigName = "ProductConfigurations.xml";
    public const bool TestBinary = false;
    public const _Product Product = _Product.Velorn;

    static readonly PerGame<string?> assetBundleVersion = new();

    /// <summary>The products that the storage serves.</summary>
    public enum _Product
    {
        Velorn,
    }

    public static string AssetBundleAddress => Settings.Address("storageAddress").AbsoluteUri + ProductFolder;
    public static string ProductConfigXmlUrl => AssetBundleAddress + ProductConfigName;

    /// <summary>Put in front of the list's path.</summary>
    public static ref string? AssetBundleVersion => ref assetBundleVersion.Value;

    /// <summary>The address, unless it leads out of the product's folder: the storage's own documents supply the paths.</summary>
    public static Uri? InsideStorage(string url)
    {
        var folder = new Uri(AssetBundleAddress);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address)
            || !address.AbsoluteUri.StartsWith(folder.AbsoluteUri, StringComparison.Ordinal))
            return null;

        // Escaped slashes are still hiding dots at this point, and would be unescaped on the way to the disk.
        return Uri.UnescapeDataString(address.AbsolutePath).Split('/', '\\').Contains("..") ? null : address;
    }
}
