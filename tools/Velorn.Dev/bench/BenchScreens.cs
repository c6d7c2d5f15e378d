using Velorn.Dev.Driving;

namespace Velorn.Dev.Bench;

/// <summary>
/// The screens that are measured, in the order of play, each with the steps that lead there from the one before.
/// </summary>
static class BenchScreens
{
    public static IEnumerable<(string Name, string Script)> All =>
    [
        ("connection", "until game=BluetoothConnection\nwait 1"),
        ("selection", "open CharacterSelection\nwait 2"),
        ("selection, curls", "open CharacterSelection\ntap Style_Hair02\nwait 2"),
        ("main menu", "open MainMenu\nwait 2"),
        ("dialog", "open MainMenu\nback\nwait 1"),
        ("options", "open Options\nwait 2"),
        ("stage selector", "open StageSelector\nwait 2"),
        ("song list", "cleared 20\nopen CodingSong\nwait 2"),
        ("card table", "open AR\nwait 2"),
        ("card of the hero", "open AR\ncard character\nwait 3"),
        ("shop", "gold 900\nopen AR\ncard character\nwait 3\ntap Sprite_Item_Button\nwait 1\ntap Item_Vehicle00\nwait 3"),
        .. Enumerable.Range(1, 20).Select(stage => ($"model {stage}", $"cleared 19\nopen AR\ncard stage{stage}\nwait 1")),
        .. Enumerable.Range(1, 20).SelectMany(CodingStage),
        ("coding clear", $"{CodingStage(1)[1].Script}\nuntil tappable btn_retry"),
        ("inventor select", "open Inventor\nwait 2"),
        ("inventor select, city", "open Inventor\nwait 1\ntap NextPage\nwait 1"),
        .. Enumerable.Range(1, 38).SelectMany(InventorStage),
        ("maker slots", "open maker\nwait 2"),
        ("maker chooser", "open maker\ntap NewButton\nwait 1"),
        ("maker field", "open maker\ntap NewButton\nwait 1\ntap Machine08\nwait 1\ntap VariantA\nwait 3"),
        ("maker palette", "open maker\ntap NewButton\nwait 1\ntap FreeBuild\nwait 1\ntap Cell_1_3\nwait 1"),
        ("maker slots, full", "fill slots\nwait 2"),
        ("maker preview", "fill slots\nwait 2\ntap slot_3/Saved\nwait 2"),
    ];

    // A running stage is measured once the camera has moved in close to the hero, as it stays for the rest of the run.
    static (string Name, string Script)[] CodingStage(int stage)
    {
        var ready = $"open coding {stage}\nlay {CodingSteps.Solutions[stage]}\nwait 2";
        return [($"coding {stage}", ready), ($"coding {stage} running", $"{ready}\ntap btn_play\nuntil stage=StagePlay\nwait 1.4")];
    }

    // Each opens the stage afresh, so that any of them can be measured alone.
    static (string Name, string Script)[] InventorStage(int stage) =>
    [
        ($"inventor {stage} goal", $"open inventor {stage}\nwait 3.2"),
        ($"inventor {stage} field", $"open inventor {stage}\nprepare inventor"),
        ($"inventor {stage} running", $"open inventor {stage}\nprepare inventor\ntap StartButton\nwait 1.7"),
        ($"inventor {stage} result", $"open inventor {stage}\nsolve inventor\nwait 1"),
    ];
}
