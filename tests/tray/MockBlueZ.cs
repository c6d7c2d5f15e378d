/*
 * Runs a private D-Bus daemon with a python-dbusmock process on it, so that a bridge can be tested
 * against a scripted BlueZ. The constructor first learns the bus address, which the mock, the
 * dbus-send calls and a bridge made by Launch all need in order to meet. Control methods then run
 * dbus-send once per call and assert that it exits with 0.
 */
using Velorn.Desktop;
using Velorn.Desktop.Bluetooth;

namespace Velorn.Tests.Tray;

/// <summary>A bus of its own with python-dbusmock's BlueZ on it.</summary>
sealed class MockBlueZ : IDisposable
{
    readonly Tool bus = new("dbus-daemon", ["--session", "--nofork", "--print-address"]);
    readonly Tool daemon;
    bool hasLeft;

    public MockBlueZ()
    {
        // Blocks until the daemon prints its address, so the mock below cannot be started without
        // one.
        Address = bus.Process.StandardOutput.ReadLine()!;
        var template = Path.Combine(Folders.Root, "tests", "tray", "bluez_trays.py");
        daemon = new Tool(
            "/usr/bin/python3", ["-B", "-m", "dbusmock", "--system", "--template", template, "--logfile", "/dev/null"],
            ("DBUS_SYSTEM_BUS_ADDRESS", Address));
        // The mock answers only some time after its process starts. Send is polled here instead of
        // Call, because early failures are expected and must not assert.
        Tool.Until(() => Send("Power", "boolean:true").Status == 0);
    }

    public string Address { get; }

    public bool IsDiscovering => Send("IsDiscovering").Output.Contains("boolean true");

    /// <summary>A game whose bridge is on the given bus.</summary>
    public static Playthrough Launch(string busAddress) => new(new Setup
    {
        Devices = devices => devices.Add<IBluetoothBridge>(new BlueZBridge(World.Current, busAddress, TimeSpan.FromSeconds(3))),
    });

    public void AddTray(string address, string name, int signal) =>
        Call("AddTray", $"string:{address}", $"string:{name}", $"int16:{signal}");

    public void Lay(string address, string program) => Call("Lay", $"string:{address}", $"string:{TrayCode.Of(program)}");

    public void Drop(string address) => Call("Drop", $"string:{address}");

    public void Power(bool powered) => Call("Power", powered ? "boolean:true" : "boolean:false");

    public void RemoveAdapter()
    {
        // Send would put test.Trays before the method name, but this one belongs to
        // org.bluez.Mock.
        using var send = new Tool("dbus-send",
            [$"--bus={Address}", "--print-reply", "--dest=org.bluez", "/", "org.bluez.Mock.RemoveAdapter", "string:hci0"]);
        var (status, _, errors) = send.Finish();
        Assert.True(status == 0, errors);
    }

    /// <summary>Ends BlueZ and leaves its bus running.</summary>
    public void Leave()
    {
        daemon.Dispose();
        hasLeft = true;
    }

    public void Freeze(bool frozen)
    {
        // A stopped process keeps its bus connection, so calls to it hang instead of failing until
        // CONT arrives.
        using var kill = new Tool("bash", ["-c", $"kill -{(frozen ? "STOP" : "CONT")} {daemon.Process.Id}"]);
        kill.Finish();
    }

    public void Dispose()
    {
        // After Leave the daemon is already disposed and only the bus remains.
        if (!hasLeft)
            daemon.Dispose();
        bus.Dispose();
    }

    void Call(string method, params string[] arguments)
    {
        var (status, _, errors) = Send(method, arguments);
        Assert.True(status == 0, errors);
    }

    (int Status, string Output, string Errors) Send(string method, params string[] arguments)
    {
        using var send = new Tool("dbus-send",
            [$"--bus={Address}", "--print-reply", "--dest=org.bluez", "/", $"test.Trays.{method}", .. arguments]);
        return send.Finish();
    }
}
