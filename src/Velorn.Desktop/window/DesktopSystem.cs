/*
 * Answers the engine's questions about the machine from SDL, the .NET runtime and the environment.
 * The language is the constructor's value if given, then one from the environment variables, then
 * SDL's first preferred locale, and at last "en". The machine's own language is read once, at
 * construction.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using static SDL.SDL3;

namespace Velorn.Desktop.Window;

/// <summary>The real machine.</summary>
/// <param name="language">Takes the place of the system's language.</param>
sealed class DesktopSystem(string? language) : ISystem
{
    /// <summary>
    /// With LANGUAGE unset and LC_ALL set to de_AT.UTF-8 this becomes "de"; a value of C or POSIX
    /// passes the choice on to the next variable.
    /// </summary>
    readonly string systemLanguage = ChosenLanguage() ?? PreferredLanguage();

    public string Language => language ?? systemLanguage;
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public int MemoryMegabytes => SDL_GetSystemRAM();
    public DateTime Now => DateTime.Now;
    public string GalleryFolder => Folders.Pictures;
    public bool IsBusy { get; set; }

    /// <summary>
    /// Keeps 32 of the hash's 64 hex digits; the value stays the same for as long as the machine's
    /// name does.
    /// </summary>
    public string UniqueId =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"Velorn {Environment.MachineName}")))[..32];

    public Reachability Reachability =>
        NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.NotReachable;

    public void KeepAwake() => SDL_DisableScreenSaver();

    public void OpenPage(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Write($"No browser opened {address}: {SDL_GetError()}");
    }

    // SDL asks LANG first, though on a Unix desktop these three outrank it.
    static string? ChosenLanguage() =>
        ((string[])["LANGUAGE", "LC_ALL", "LC_MESSAGES"])
        .Select(name => Environment.GetEnvironmentVariable(name)?.Split(':', '_', '.', '@')[0])
        .FirstOrDefault(code => !string.IsNullOrEmpty(code) && code is not ("C" or "POSIX"));

    static unsafe string PreferredLanguage()
    {
        var locales = SDL_GetPreferredLocales(null);
        var first = locales is null || locales[0] is null ? null : Marshal.PtrToStringUTF8((nint)locales[0]->language);
        // Freed only after the language has been copied into a managed string, as its characters
        // lie in the same allocation.
        SDL_free(locales);
        return first ?? "en";
    }
}
