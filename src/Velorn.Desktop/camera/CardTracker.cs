using Velorn.Desktop.Cards;
using Velorn.Wardrobe.Ar;

namespace Velorn.Desktop.Cameras;

/// <summary>
/// Watches the webcam, or else the card table, and reports the cards that come and go. Frames are only shown and read:
/// none is kept once the tracker is off. A host that has a webcam adds it to its devices as an <see cref="ICameraFeed"/>.
/// </summary>
public sealed class CardTracker(World world) : ICardTracker, IDisposable
{
    /// <summary>A card that a hand or a blur hides for fewer seconds than these is not lost.</summary>
    public const double LostAfter = 0.6;

    readonly CardTable table = new();
    readonly Queue<CardReport> reports = [];

    /// <summary>The cards that count as in view, and for each the time since when the looks have missed it.</summary>
    readonly Dictionary<string, double?> missedSince = [];

    ICameraFeed? feed;
    Lookout? lookout;
    bool hasGivenFrames;

    public bool IsOn { get; private set; }

    /// <summary>Whether a webcam could be switched on in this visit.</summary>
    public bool HasWebcam { get; private set; }

    public bool ShowsTable => feed == table;

    public void Start()
    {
        IsOn = true;
        UseWebcam();
    }

    public void Stop()
    {
        ChangeTo(null);
        reports.Clear();
        IsOn = false;
    }

    /// <summary>Changes to the webcam, if there is one.</summary>
    public void UseWebcam()
    {
        HasWebcam = ChangeTo(world.Devices.Find<ICameraFeed>());
        if (!HasWebcam)
            UseTable();
    }

    /// <summary>Changes to the table, and lays a card on it in place of the one before.</summary>
    public void UseTable(MarkerCard? card = null)
    {
        ChangeTo(table);
        table.Lay(card);
    }

    public Bitmap? TakeFrame()
    {
        if (feed is { HasFailed: true })
            GiveUpWebcam();
        var frame = feed?.TakeFrame();
        hasGivenFrames |= frame is not null;
        if (lookout?.Watch(frame) is { } seen)
            Note(seen);
        foreach (var (target, since) in missedSince)
        {
            if (Time.RealNow - since >= LostAfter)
                Lose(target);
        }

        return frame;
    }

    public CardReport? TakeReport() => reports.TryDequeue(out var report) ? report : null;

    public void Dispose() => Stop();

    bool ChangeTo(ICameraFeed? next)
    {
        foreach (var target in missedSince.Keys)
            Lose(target);
        if (next != feed)
        {
            feed?.Stop();
            (feed, hasGivenFrames) = (next?.Start() == true ? next : null, false);
            lookout = feed is null ? null : new(world.Options.VirtualClock);
        }

        lookout?.Forget();
        return feed is not null;
    }

    // The failure's dialog leads out of AR, so a webcam that is forbidden or never works would lock the child out of the shop.
    void GiveUpWebcam()
    {
        if (hasGivenFrames)
            reports.Enqueue(new(CardEvent.CameraFailed));
        HasWebcam = false;
        UseTable();
    }

    void Note(Sighting[] seen)
    {
        foreach (var target in missedSince.Keys)
            missedSince[target] ??= Time.RealNow;
        foreach (var (target, centre) in seen)
        {
            reports.Enqueue(new(missedSince.ContainsKey(target) ? CardEvent.Moved : CardEvent.Found, target, centre));
            missedSince[target] = null;
        }
    }

    void Lose(string target)
    {
        missedSince.Remove(target);
        reports.Enqueue(new(CardEvent.Lost, target));
    }
}
