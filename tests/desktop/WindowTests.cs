using Velorn.Core.Save;
using Velorn.Core.Screens;

namespace Velorn.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void TheRealWindowDrawsKeepsItsShapeAndTakesClicks()
    {
        // A sound driver that does not exist stands for a machine without a sound card, and a strange tray holds the first
        // screen.
        using (var earlier = new Playthrough(new Setup { DataFolder = desktop.Data }))
            SaveStore.CodingTrayAddress = "00:11:22:33:44:55";
        using var program = desktop.Start(environment: ("SDL_AUDIO_DRIVER", "none"));
        var window = "";
        Tool.Until(() => (window = desktop.Do("search --name ^Velorn$")) != "" && desktop.Log.Contains("Scanning"));

        // At half size in a wide window the picture has a bar of 180 on either side.
        desktop.Do($"windowmove {window} 0 0 windowsize {window} 1000 440");
        Tool.Until(() => desktop.Shows(90, 400, Palette.Ink) && desktop.Shows(184, 400, Palette.Night.Face)
            && desktop.Shows(910, 100, Palette.Ink));

        // The dock brightens while it is held, which shows the block that the click laid.
        Assert.False(desktop.Shows(222, 420, Palette.Blue.Face));
        desktop.Do("mousemove 554 407 click 1 mousedown 1");
        Tool.Until(() => desktop.Shows(222, 420, Palette.Blue.Face));

        // A second copy on the same folder says so, and leaves every file as it was.
        var (files, log) = (StoredFiles(), desktop.Log);
        using var second = desktop.Start();
        AssertAdvises(second, "already running");
        Assert.Equal(files, StoredFiles());
        Assert.StartsWith(log, desktop.Log);
        Assert.DoesNotContain("Exception", desktop.Log);
        using (var kill = new Tool("bash", ["-c", $"kill {program.Process.Id}"]))
            kill.Finish();
        Assert.Equal((0, "", ""), program.Finish());
    }

    [Theory]
    [InlineData("--loud", "", "", "--help")]
    [InlineData("--lang xx", "", "", "en, ko")]
    [InlineData("--data /proc/velorn", "", "", "--data")]
    [InlineData("--dev", "DISPLAY", null, "display")]
    [InlineData("--dev", "MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void WhatTheUserCanPutRightIsToldInOneLine(string arguments, string variable, string? value, string advice)
    {
        using var program = desktop.Start(arguments.Split(' '), variable == "" ? [] : [(variable, value)]);
        AssertAdvises(program, advice);
    }

    /// <summary>The files that the game stores, with their contents; the first copy goes on with its downloads.</summary>
    SortedDictionary<string, string> StoredFiles() => new(Directory.GetFiles(desktop.Data)
        .Where(path => Path.GetFileName(path) is not ("log.txt" or "in-use"))
        .ToDictionary(path => path, path => Convert.ToBase64String(File.ReadAllBytes(path))));

    static void AssertAdvises(Tool program, string advice)
    {
        var (status, output, errors) = program.Finish();
        Assert.Equal((1, ""), (status, output));
        Assert.Contains(advice, Assert.Single(errors.Trim().Split('\n')));
    }
}
