using Velorn.Core.Localisation;
using Velorn.Core.Screens;
using Velorn.Engine.Storage;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;

namespace Velorn.Inventor.Screens;

// The slot list: a miniature of each saved stage, and a plus where there is room for another.
public sealed partial class UI_MakerMode
{
    public const int SlotCount = 6;

    /// <summary>The key of the text that says so.</summary>
    public const string SlotsFull = "Remove Saved Stages Popup Desc";

    const string SlotPrefix = "slot_";

    /// <summary>The colour of each slot's card, which its preview wears too.</summary>
    public static readonly Hue[] SlotHues = [Palette.Orange, Palette.Teal, Palette.Yellow, Palette.Blue, Palette.Red, Palette.Green];

    /// <summary>The miniatures, by slot.</summary>
    public readonly List<TEVLayer> layerList = [];

    /// <summary>By slot: all that shows for a saved stage, its new mark, its frame, and what shows for an empty slot.</summary>
    public readonly List<Node> objSlotInfoList = [], rendList_1 = [], rendList_2 = [], objSlotBg = [];

    public Label text_dic = null!;

    static TEVDataManager Saves => TEVDataManager.Instance;

    public static string SlotName(int number) => SlotPrefix + number;

    public static int NumberOf(string slot) => int.Parse(slot[SlotPrefix.Length..]);

    public static string? StageIn(string slot) => Saves.Stage38Data.GetStage38Slot(slot);

    /// <summary>The first slot that holds no stage, or none.</summary>
    public static string? FreeSlot() =>
        Enumerable.Range(1, SlotCount).Select(SlotName).FirstOrDefault(slot => StageIn(slot) is null);

    /// <summary>Stores the stage that is on the field, and marks its slot as new. False when the disk has refused it.</summary>
    public bool SaveSlot(string slot, string stageText)
    {
        StoredSettings.Together(() =>
        {
            Saves.Stage38Data.SetStage38Slot(slot, stageText);
            Saves.AddInventor2MakerNewSlot(NumberOf(slot));
            Saves.Inventor2MakerSave = true;
        });
        saveSlotNum = slot;
        if (StoredSettings.IsWritten)
            keptText = stageText;
        return StoredSettings.IsWritten;
    }

    public void OnClickSlot(Node item) => OnSlotClick(SlotOf(item));

    public void OnDownSlot(Node item) => Squeeze(SlotOf(item), to: 0.9f);

    public void OnUpSlot(Node item) => Squeeze(SlotOf(item), to: 1);

    /// <summary>Draws a slot's miniature, which then fades in.</summary>
    public void LoadSlot(string? _stage, TEVLayer _tran) => _tran.Run(StageMiniature.FadeIn(StageMiniature.Draw(_tran, _stage)));

    public void SetShowSlotUI(bool isShow) => objStageSelect.Active = isShow;

    public void SetNewAffordance(bool isOn)
    {
        Stop(nameof(Pulsing));
        objSlotBg[0].Scale = Vector3.One;
        if (isOn)
            Run(Pulsing(objSlotBg[0]));
    }

    public void SetMakerDesc(bool isMax)
    {
        Stop(nameof(Blinking));
        (text_dic.Text, text_dic.Node.Alpha) = (XmlParserLanguage.GetWord(isMax ? SlotsFull : "Maker Mode Popup Desc"), 1);
        if (isMax)
            Run(Blinking(text_dic.Node));
    }

    /// <summary>A slot's buttons hang under a node of its name.</summary>
    static string SlotOf(Node item) => item.Parent!.Name;

    static IEnumerable<Wait> Pulsing(Node plus)
    {
        yield return Wait.Seconds(2);
        while (true)
        {
            for (var beat = 0; beat < 4; beat++)
                yield return Ease.Scale(plus, beat % 2 == 0 ? 1.05f : 1, 0.2f);
            yield return Wait.Seconds(1);
        }
    }

    static IEnumerable<Wait> Blinking(Node text)
    {
        yield return Wait.Seconds(2);
        for (var blink = 0; blink < 2; blink++)
        {
            yield return Ease.Alpha(text, 0, 0.1f);
            yield return Wait.Seconds(0.1f);
            yield return Ease.Alpha(text, 1, 0.1f);
            yield return Wait.Seconds(1);
        }
    }

    void Squeeze(string slot, float to)
    {
        var frame = rendList_2[NumberOf(slot) - 1];
        Tween.Cancel(frame);
        Tween.Scale(frame, frame.Scale.X, to, 0.1f);
    }

    void FillSlots()
    {
        ShowSlotStates();
        foreach (var (i, layer) in layerList.Index())
            LoadSlot(StageIn(SlotName(i + 1)), layer);
    }

    void ShowSlotStates()
    {
        for (var i = 0; i < SlotCount; i++)
        {
            var isSaved = StageIn(SlotName(i + 1)) is not null;
            (objSlotInfoList[i].Active, objSlotBg[i].Active) = (isSaved, !isSaved);
            rendList_1[i].Active = Saves.GetInventor2MakerNewSlot(i + 1);
        }

        SetNewAffordance(objSlotBg.TrueForAll(plus => plus.Active));
        SetMakerDesc(FreeSlot() is null);
    }
}
