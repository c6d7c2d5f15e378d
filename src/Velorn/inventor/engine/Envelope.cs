using System.Security.Cryptography;
using System.Text.Json;
using ICSharpCode.SharpZipLib;
using Velorn.Core.Save;

namespace Velorn.Inventor.Engine;

/// <summary>The wrapping of stage files and inventor saves: compressed first, then enciphered.</summary>
public static class Envelope
{
    public static string Seal(string json) => TEVAesCrypt.Encrypt(Zipper.ZipString(json));

    public static string Open(string text) => Zipper.UnzipString(TEVAesCrypt.Decrypt(text));

    /// <summary>What the reading gives, or none, with a line in the log, when the text is damaged in any of its layers.</summary>
    public static T? TryRead<T>(Func<T> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception fault) when (fault is FormatException or CryptographicException or SharpZipBaseException or IOException
            or InvalidDataException or JsonException or InvalidCastException or ArgumentException or OverflowException
            or IndexOutOfRangeException)
        {
            Log.Write($"An inventor text cannot be read: {fault.Message}");
            return null;
        }
    }
}
