/*
 * Damages, blocks or interrupts the writing of the game's files and then starts the game again to
 * see which values it comes up with. SaveStore and StoredSettings are static, so a value proves
 * something only when it is read after Relaunch or in a new Playthrough, once the game has loaded
 * it from the data folder. Damage is handed to Relaunch as a callback, because the files have to
 * be spoilt before the next start reads them. The kill test needs a real second process, which
 * KillWhileSaving starts on a folder that all its rounds share.
 */
using System.Diagnostics;
using Velorn.Core.Flow;
using Velorn.Core.Localisation;
using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Engine.Storage;

namespace Velorn.Tests.Core;

/// <summary>Whatever happens to the files, the next launch starts, with the old value or the new.</summary>
public sealed class DamagedFileTests
{
    /// <summary>
    /// These are the files expected to have a previous copy and to be set aside as ".damaged1".
    /// Settings.FileName is left out, and the tests add it by hand where it is to be damaged too.
    /// </summary>
    static readonly string[] Files = [SaveStore.CharacterFileName, SaveStore.ProgressFileName, StoredSettings.FileName];

    [Theory]
    [InlineData("truncated")]
    [InlineData("emptied")]
    [InlineData("zeroed")]
    [InlineData("garbled")]
    public void ADamagedFileIsSetAsideAndItsPreviousCopyUsed(string damage)
    {
        using var game = new Playthrough();
        game.Open(GameState.MainMenu);
        // Two values are needed: the second write leaves 77 in the current file and 11 in the
        // previous copy. Reading 11 after the damage therefore proves that the copy was used, and
        // not the damaged file or a fresh start.
        foreach (var value in (int[])[11, 77])
        {
            SaveStore.CharacterGold = SaveStore.OpenedSongStageIndex = value;
            StoredSettings.SetInt("Number", value);
        }

        // A settings file in the data folder is damaged along with the saves, and the key must
        // still have its usual form afterwards.
        var ownSettings = Path.Combine(game.DataFolder, Settings.FileName);
        File.Copy(Resource.PathOf(Settings.FileName), ownSettings);
        game.Relaunch(() => Damage(game, damage, [.. Files, Settings.FileName]));
        game.Open(GameState.MainMenu);
        Assert.Equal((11, 11, 11), (SaveStore.CharacterGold, SaveStore.OpenedSongStageIndex, StoredSettings.GetInt("Number")));
        Assert.Matches("^[a-z0-9]{11}$", TEVAesCrypt.CRYPTKEY);
        Assert.All(Files, name => Assert.True(File.Exists(Path.Combine(game.DataFolder, name + ".damaged1"))));

        // With no sound copy left the game begins afresh, and still deletes nothing.
        game.Relaunch(() => Damage(game, damage, [.. Files, .. Files.Select(SafeFile.PreviousCopyOf)]));
        game.Open(GameState.MainMenu);
        Assert.Equal((0, 0, 0), (SaveStore.CharacterGold, SaveStore.OpenedSongStageIndex, StoredSettings.GetInt("Number")));
        // With three names this allows 6 to 9 files. The three from the first round must still be
        // there, the second round adds at least three, and the damaged previous copies may add up
        // to three more.
        Assert.InRange(Directory.GetFiles(game.DataFolder, "*.damaged*").Length, 2 * Files.Length, 3 * Files.Length);
    }

    [Fact]
    public void AFailedWriteIsToldOnceAndMadeUpForLater()
    {
        using var game = new Playthrough();
        game.Open(GameState.MainMenu);
        // A folder standing under the name of the ".new" file makes the write fail, since no file
        // can be created there.
        var obstacle = Directory.CreateDirectory(SaveStore._3dFilePath + ".new");
        game.Play("gold 10\nwait 0.1");
        Assert.Contains(XmlParserLanguage.GetWord("Save Failed"), game.Texts);
        // The second failure must reach the log but open no second dialog, so the log holds two
        // lines while nothing is shown.
        game.Play("tap Done_Button\ngold 20\nwait 0.1");
        Assert.False(DialogHandler.Instance.IsShown);
        Assert.Equal(2, game.LogLines.Count(line => line.StartsWith("Could not write")));

        obstacle.Delete();
        // Changing another value gives the store a reason to write again, and that write must also
        // carry the gold of 20 that failed before.
        SaveStore.CharacterHair = 251;
        game.Relaunch();
        Assert.Equal(20, SaveStore.CharacterGold);

        // With no further change, the last chance is the game's end.
        obstacle.Create();
        SaveStore.CharacterGold = 30;
        obstacle.Delete();
        game.Relaunch();
        Assert.Equal(30, SaveStore.CharacterGold);
    }

    [Fact]
    public void AProcessKilledWhileItSavesLeavesASoundFile()
    {
        var folder = Directory.CreateTempSubdirectory("velorn-killed-").FullName;
        try
        {
            // Each round has its own range of values, 1000 to 1999 in the first and 8000 to 8999
            // in the last, so a value left over from an earlier round cannot pass. The delay grows
            // from 0 to 1050 milliseconds.
            for (var round = 1; round <= 8; round++)
            {
                var values = Enumerable.Range(round * 1000, 1000).ToList();
                KillWhileSaving(folder, values, after: TimeSpan.FromMilliseconds(150 * (round - 1)));
                using var game = new Playthrough(new Setup { DataFolder = folder });
                game.Open(GameState.MainMenu);
                Assert.Contains(SaveStore.CharacterGold, values);
                Assert.Contains(StoredSettings.GetInt("Number"), values);
                // Falling back to a previous copy would not be enough here: a kill must leave
                // nothing that the next start has to set aside.
                Assert.Empty(Directory.GetFiles(folder, "*.damaged*"));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void TheAnalyticsFileStaysSmall()
    {
        using var game = Playthrough.Empty();
        Assert.False(AnalyticsCommand.Event(""));
        // The 600 events carry at least 600,000 characters of text. The sum covers all files whose
        // names begin with "analytics", so the upper bound leaves room for a second file beside
        // the current one, and the lower one shows that the events were not simply dropped.
        for (var i = 0; i < 600; i++)
            Assert.True(AnalyticsCommand.Event("Long", new() { ["Text"] = new string('x', 1000) }));
        var bytes = new DirectoryInfo(game.DataFolder).GetFiles("analytics*").Sum(file => file.Length);
        Assert.InRange(bytes, AnalyticsFile.MaxBytes, 2.1 * AnalyticsFile.MaxBytes);
    }

    // Each round is killed a little later, so that the signal falls on different moments of a write.
    static void KillWhileSaving(string folder, List<int> values, TimeSpan after)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Velorn.Dev.dll");
        using var process = Process.Start(new ProcessStartInfo("dotnet", [program, "drive", "--data", folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

        // The tree is printed just as the flood of saves begins; the open input keeps the process from ending by itself.
        var flood = string.Concat(values.Select(value => $"gold {value}\nstored Number {value}\n"));
        // The first pair comes before "tree", so by the time a line can be read a value of this
        // round has already been set.
        process.StandardInput.Write($"gold {values[0]}\nstored Number {values[0]}\ntree\n{flood}");
        process.StandardInput.Flush();
        Assert.NotNull(process.StandardOutput.ReadLine());
        var beside = Path.Combine(folder, SaveStore.CharacterFileName + ".new");
        // The ".new" file shows that a write is under way. After two seconds without it the round
        // goes on all the same.
        SpinWait.SpinUntil(() => File.Exists(beside), TimeSpan.FromSeconds(2));
        Thread.Sleep(after);
        // Had the process already ended, the kill would interrupt nothing and the round would
        // prove nothing.
        Assert.False(process.HasExited);
        process.Kill();
        // Kill returns before the process is gone, and the game that follows opens the same
        // folder.
        process.WaitForExit();
    }

    /// <summary>
    /// Names without a file are skipped, so a list may hold copies that do not exist yet. In the
    /// garbled case the digits 1 to 7 from index 65 onwards go up by one: a stored 77 becomes 88,
    /// which would show up if the file were accepted.
    /// </summary>
    static void Damage(Playthrough game, string damage, string[] names)
    {
        foreach (var path in names.Select(name => Path.Combine(game.DataFolder, name)).Where(File.Exists))
        {
            var bytes = File.ReadAllBytes(path);
            File.WriteAllBytes(path, damage switch
            {
                "truncated" => bytes[..^5],
                "emptied" => [],
                "zeroed" => new byte[bytes.Length],
                // Other digits leave a save well-formed JSON, so only its checksum can tell.
                _ => [.. bytes.Select((b, i) => i > 64 && b is >= (byte)'1' and <= (byte)'7' ? (byte)(b + 1) : b)],
            });
        }
    }
}
