using Velorn.Desktop;

namespace Velorn.Dev.Driving;

/// <summary>The headless host: the whole game on a virtual clock, played by the steps that a player could take.</summary>
public sealed partial class Playthrough : IDisposable
{
    /// <summary>The game seconds after which a wait gives up.</summary>
    public const float Patience = 120;

    const int RememberedLogLines = 2000;

    readonly Setup setup;
    readonly string scratchFolder = Directory.CreateTempSubdirectory("velorn-").FullName;
    readonly DataFolderClaim data;

    public Playthrough(Setup? setup = null)
    {
        this.setup = setup ?? new Setup();
        data = new DataFolderClaim(this.setup.DataFolder ?? Path.Combine(scratchFolder, "Data"));
        Machine = new VirtualMachine(this.setup.Language, Path.Combine(scratchFolder, "Pictures"));
        Launch();
        if (this.setup is { DataFolder: null, Empty: false, FetchesVideos: false })
            VideoBookmarks.Lay();
    }

    public Rig Rig { get; private set; } = null!;
    public World World => Rig.World;
    public VirtualMachine Machine { get; }
    public string DataFolder => data.Folder;

    /// <summary>The latest lines of the platform log.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>Where the steps that print do so.</summary>
    public TextWriter Output { get; init; } = TextWriter.Null;

    /// <summary>Runs after every frame, for watching or filming the game while other steps play it.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>A game with no scene loaded.</summary>
    public static Playthrough Empty() => new(new Setup { Empty = true });

    /// <summary>Quits, and launches again on the same data folder.</summary>
    /// <param name="whileClosed">Done in between, when no game has the files.</param>
    public void Relaunch(Action? whileClosed = null)
    {
        Rig.Dispose();
        whileClosed?.Invoke();
        Launch();
    }

    /// <summary>Puts a node on the screen, under a camera of its own that shows <paramref name="viewHeight"/> units.</summary>
    public Node Show(Node node, float viewHeight = Screen.Height, Colour? background = null)
    {
        const int Layer = 30;
        World.Enter();
        var camera = Scenes.Find("ShowCamera")?.Need<Camera>()
            ?? Scenes.Host.Add(new Node("ShowCamera")).Attach(new Camera { Depth = 50 });
        (camera.HalfHeight, camera.Mask, camera.Background) =
            (viewHeight / 2, Camera.MaskOf(Layer), background ?? Colour.Hex(0xA9DDFF));
        return Scenes.Host.Add(node.OnLayer(Layer));
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count && !World.HasQuit; i++)
        {
            World.Frame();
            AfterFrame?.Invoke();
        }
    }

    public void Wait(double seconds) => Frames((int)Math.Round(seconds * Time.FramesPerSecond));

    /// <summary>Plays on until the condition holds, and fails if it never does.</summary>
    public void Until(
        Func<bool> condition,
        double seconds = Patience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Within(seconds, condition))
            throw new StepFailedException($"Waited in vain for {what}.");
    }

    /// <summary>Plays on until the condition holds or the time is up, and says which.</summary>
    public bool Within(double seconds, Func<bool> condition)
    {
        World.Enter();
        for (var left = seconds * Time.FramesPerSecond; !condition(); left--)
        {
            if (left <= 0 || World.HasQuit)
                return false;
            Frames();
        }

        return true;
    }

    /// <summary>Minimises the window and restores it.</summary>
    public void PauseAndResume(Action? meanwhile = null)
    {
        World.Pause(true);
        meanwhile?.Invoke();
        World.Pause(false);
        Frames();
    }

    public void Dispose()
    {
        try
        {
            Rig.Dispose();
        }
        finally
        {
            data.Dispose();
            Directory.Delete(scratchFolder, recursive: true);
        }
    }

    void Launch()
    {
        var devices = new DeviceSet().Add<ISystem>(Machine).Add<IAudioOutput>(Machine).Add<IPainter>(new OffscreenPainter());
        devices.Add<IVideoDecoder>(new VirtualDecoder());
        var options = new WorldOptions
        {
            ResourceFolder = Folders.Resources,
            DataFolder = DataFolder,
            Devices = devices,
            Log = Remember,
            Seed = setup.Seed,
            Development = setup.Development,
            Strict = true,
            VirtualClock = true,
        };
        Rig = new Rig(options, moreContent: setup.Content);
        setup.Devices?.Invoke(devices);
        if (!setup.Empty)
            VelornGame.Start();
    }

    void Remember(string line)
    {
        lock (LogLines)
        {
            if (LogLines.Count == RememberedLogLines)
                LogLines.RemoveRange(0, RememberedLogLines / 2);
            LogLines.Add(line);
        }
    }
}
