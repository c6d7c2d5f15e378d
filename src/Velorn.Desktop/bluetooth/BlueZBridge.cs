/*
 * Connects the game to BlueZ by turning each request, signal and periodic check into a job on one
 * queue. A single worker runs the jobs in order, so the bus, the central and isWanted need no
 * lock. TryOpen makes the bus and the central, Ask hands jobs to the central while there is one,
 * and Close lets go of both. Answers travel back through Say, which posts them to the world.
 */
using System.Threading.Channels;

namespace Velorn.Desktop.Bluetooth;

/// <summary>
/// Real Bluetooth LE on Linux. Requests and BlueZ's signals join one queue, which is worked off away from the frame.
/// </summary>
public sealed class BlueZBridge : IBluetoothBridge, IDisposable
{
    readonly Channel<Func<Task>> jobs = System.Threading.Channels.Channel.CreateUnbounded<Func<Task>>();
    readonly World world;
    readonly string? busAddress;
    readonly TimeSpan patience;
    readonly Timer watch;
    readonly Task worker;
    BlueZBus? bus;
    BlueZCentral? central;
    bool isWanted;
    /// <summary>
    /// 1 while a round of checks is in the queue, otherwise 0. The timer and the worker both change
    /// it, hence Interlocked.
    /// </summary>
    int checksWaiting;

    /// <param name="world">The game that receives the messages.</param>
    /// <param name="busAddress">The D-Bus that BlueZ is on.</param>
    /// <param name="patience">How long a call may take.</param>
    public BlueZBridge(World world, string? busAddress, TimeSpan patience)
    {
        (this.world, this.busAddress, this.patience) = (world, busAddress, patience);
        worker = Task.Run(Work);
        // Checks twice per patience: every 2.5 seconds for the 5 seconds of OnSystemBus.
        watch = new Timer(_ => QueueCheck(), null, patience / 2, patience / 2);
    }

    public Action<string>? Receiver { get; set; }

    public static BlueZBridge OnSystemBus(World world) =>
        new(world, Tmds.DBus.Protocol.DBusAddress.System, TimeSpan.FromSeconds(5));

    public void Initialize(bool asCentral, bool asPeripheral) => Queue(async () =>
    {
        // Set before the attempt and kept when it fails, since this is what makes QueueCheck go on
        // trying.
        isWanted = true;
        if (!await TryOpen())
            Say(BridgeMessage.Error(BridgeMessage.NotEnabled));
    });

    public void DeInitialize() => Queue(async () =>
    {
        isWanted = false;
        await Close();
        Say(BridgeMessage.DeInitialized);
    });

    public void Scan() => Ask(open => open.Scan());

    public void StopScan() => Ask(open => open.StopScan());

    public void RetrieveConnected() => Ask(open => open.RetrieveConnected());

    public void Connect(string address) => Ask(open => open.Connect(address));

    /// <summary>
    /// The address is not needed, as the central holds one connection at most.
    /// </summary>
    public void Disconnect(string address) => Ask(open => open.Disconnect());

    public void Subscribe(Characteristic characteristic) => Ask(open => open.SetNotifying(characteristic, true));

    public void Unsubscribe(Characteristic characteristic) => Ask(open => open.SetNotifying(characteristic, false));

    public void Read(Characteristic characteristic) => Ask(open => open.Read(characteristic));

    public void Write(Characteristic characteristic, byte[] value) => Ask(open => open.Write(characteristic, value));

    /// <summary>
    /// The order matters: no new checks, then a Close behind the jobs that already wait, then the
    /// end of the queue, which lets Work finish. The wait is bounded so that a frozen daemon cannot
    /// hold up the exit for more than a second.
    /// </summary>
    public void Dispose()
    {
        watch.Dispose();
        Queue(Close);
        jobs.Writer.TryComplete();
        worker.Wait(TimeSpan.FromSeconds(1));
    }

    void Say(string message) => world.Post(() => Receiver?.Invoke(message));

    /// <summary>
    /// Never blocks, as the queue has no bound. Once Dispose has completed the queue, a job is
    /// dropped silently.
    /// </summary>
    void Queue(Func<Task> job) => jobs.Writer.TryWrite(job);

    /// <summary>
    /// Looks at central when the job runs, not when it is queued, so a request made right after
    /// Initialize finds the central that it opened. Without one the request does nothing.
    /// </summary>
    void Ask(Func<BlueZCentral, Task> job) => Queue(() => central is null ? Task.CompletedTask : job(central));

    // After a refusal it keeps trying quietly, so that switching Bluetooth back on brings the tray back.
    void QueueCheck()
    {
        // Skips this round while the last one still waits, or a slow bus would let checks pile up.
        if (Interlocked.Exchange(ref checksWaiting, 1) == 1)
            return;
        Queue(() => central?.CheckConnection() ?? (isWanted ? TryOpen() : Task.CompletedTask));
        Ask(open => open.CheckScan());
        // Comes last in the queue, so the flag falls only after both checks have run, even if they
        // failed.
        Queue(() => Task.FromResult(Interlocked.Exchange(ref checksWaiting, 0)));
    }

    async Task Work()
    {
        await foreach (var job in jobs.Reader.ReadAllAsync())
            await Survive(job);
    }

    /// <summary>
    /// Logs a fault and goes on, because an exception that got out would end Work and with it all
    /// later jobs.
    /// </summary>
    async Task Survive(Func<Task> job)
    {
        try
        {
            await job();
        }
        catch (Exception fault)
        {
            world.Options.Log($"Bluetooth: {fault.Message}");
        }
    }

    async Task<bool> TryOpen()
    {
        await Close();
        await Survive(async () =>
        {
            var opened = bus = new BlueZBus(busAddress ?? throw new IOException("There is no system bus."), patience);
            // Signals arrive on the bus's thread and are queued here. The comparison drops those
            // that still wait from a bus that has since been replaced.
            await opened.Open(change => Ask(open => bus == opened ? open.OnChanged(change) : Task.CompletedTask));
            var objects = await opened.Objects();
            // Without a powered adapter central stays null and TryOpen gives false. The next
            // attempt closes this bus first.
            if (objects.Find(o => o.Interface == BlueZObject.Adapter && o.Flag("Powered") == true) is not { } adapter)
                return;
            central = new BlueZCentral(opened, adapter, Say);
            Say(BridgeMessage.Initialized);
        });
        return central is not null;
    }

    // BlueZ ends a client's scan and subscriptions when the client leaves the bus.
    async Task Close()
    {
        // Release must come before the bus is disposed, as it sends its Disconnect over it.
        await (central?.Release() ?? Task.CompletedTask);
        bus?.Dispose();
        (central, bus) = (null, null);
    }
}
