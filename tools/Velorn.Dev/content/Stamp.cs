using System.Security.Cryptography;
using System.Text;

namespace Velorn.Dev.Content;

/// <summary>The mark of its sources that a rendered file carries among its tags, so that it is made only once.</summary>
public static class Stamp
{
    /// <summary>Raise this when a change to the renderers should reach files whose sources have not changed.</summary>
    const int Edition = 1;

    public static string Of(string source) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{Edition} {source}")))[..16];

    public static bool IsOn(string path, string source) =>
        File.Exists(path) && File.ReadAllBytes(path).AsSpan().IndexOf(Encoding.ASCII.GetBytes(Of(source))) >= 0;
}
