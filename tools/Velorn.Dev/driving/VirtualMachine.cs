namespace Velorn.Dev.Driving;

/// <summary>The machine as the headless host plays it: its facts can be set, and it remembers what it was asked to do.</summary>
public sealed class VirtualMachine(string language, string galleryFolder) : ISystem, IAudioOutput
{
    const int RememberedVoices = 2000;

    static readonly DateTime SwitchedOn = new(2025, 5, 5, 10, 0, 0);

    public string Language { get; set; } = language;
    public string OperatingSystem { get; set; } = "Headless";
    public string UniqueId => "headless";
    public int MemoryMegabytes { get; set; } = 4096;
    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;
    public DateTime Now => SwitchedOn.AddSeconds(Time.RealNow);
    public string GalleryFolder => galleryFolder;
    public bool IsBusy { get; set; }
    public bool IsPaused { get; set; }

    /// <summary>The addresses that the browser was asked for.</summary>
    public List<string> OpenedPages { get; } = [];

    /// <summary>The latest sounds that were started, the oldest first.</summary>
    public List<Voice> Voices { get; } = [];

    public IEnumerable<string> SoundsPlayed => Voices.Select(voice => voice.Clip.Name);

    public void KeepAwake()
    {
    }

    public void OpenPage(string address) => OpenedPages.Add(address);

    public void Play(Voice voice)
    {
        if (Voices.Count == RememberedVoices)
            Voices.RemoveRange(0, RememberedVoices / 2);
        Voices.Add(voice);
    }
}
