using System.Security.Cryptography;
using System.Text;
using Velorn.Engine.Storage;

namespace Velorn.Core.Save;

/// <summary>
/// The outer layer of the text envelope: Base64 of AES-256 in ECB mode. It hides solutions; it guards no secret.
/// </summary>
public static class TEVAesCrypt
{
    /// <summary>The password that the shipped inventor stages were enciphered with.</summary>
    public static string CRYPTKEY => Settings.Text(nameof(CRYPTKEY));

    /// <param name="text">The plain text.</param>
    /// <param name="password">For tools that run without a game; otherwise <see cref="CRYPTKEY"/> is used.</param>
    public static string Encrypt(string text, string? password = null)
    {
        using var cipher = Cipher(password);
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string Decrypt(string enciphered, string? password = null)
    {
        using var cipher = Cipher(password);
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(enciphered.Trim()), PaddingMode.PKCS7));
    }

    public static string MD5(string text) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(text)));

    static Aes Cipher(string? password)
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(MD5(password ?? CRYPTKEY));
        return cipher;
    }
}
