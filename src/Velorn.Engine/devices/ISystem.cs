namespace Velorn.Engine.Devices;

/// <summary>The ways in which the internet can be reached.</summary>
public enum Reachability
{
    NotReachable,
    CarrierNetwork,
    LocalNetwork,
}

/// <summary>The machine that the game runs on.</summary>
public interface ISystem
{
    /// <summary>The user's language as a two-letter code, such as "ko".</summary>
    string Language { get; }

    string OperatingSystem { get; }
    string UniqueId { get; }
    int MemoryMegabytes { get; }
    Reachability Reachability { get; }

    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>The folder of the user's pictures.</summary>
    string GalleryFolder { get; }

    /// <summary>Shows the system's own busy indicator.</summary>
    bool IsBusy { get; set; }

    /// <summary>Keeps the screen from going to sleep.</summary>
    void KeepAwake();

    /// <summary>Opens a page in the user's browser.</summary>
    void OpenPage(string address);
}
