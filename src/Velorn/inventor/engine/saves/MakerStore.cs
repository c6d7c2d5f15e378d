using System.Text.Json;
using Velorn.Engine.Storage;

namespace Velorn.Inventor.Engine;

/// <summary>Stages that the child has built, and an id for each, by slot name. Every change is stored at once.</summary>
public abstract class MakerStore(string key, string idKey, bool storesEmpty)
{
    public Dictionary<string, string> dic { get; private set; } = [];
    public Dictionary<string, string> dic_id { get; private set; } = [];

    /// <summary>Loads what is saved, or with false deletes it.</summary>
    public void initData(bool isData)
    {
        if (!isData)
        {
            StoredSettings.DeleteKey(key);
            StoredSettings.DeleteKey(idKey);
        }

        LoadData();
        LoadData_id();
        SetAsideUnreadable();
    }

    public void LoadData() => dic = Load(key);

    public void LoadData_id() => dic_id = Load(idKey);

    public void SaveData()
    {
        Save(key, dic);
        Save(idKey, dic_id);
    }

    public void RemoveSlot(string slot)
    {
        dic.Remove(slot);
        dic_id.Remove(slot);
        SaveData();
    }

    protected void Set(Dictionary<string, string> texts, string slot, string text)
    {
        texts[slot] = text;
        SaveData();
    }

    /// <summary>
    /// A slot whose stage cannot be read would open as an empty field, and the next save would replace it for good;
    /// its text, and the id that went with it, are kept beside the store instead, and the slot is free again.
    /// </summary>
    void SetAsideUnreadable()
    {
        var unreadable = dic.Where(slot => StageDocument.Read(slot.Value) is null).ToList();
        if (unreadable.Count == 0)
            return;
        StoredSettings.Together(() =>
        {
            foreach (var (slot, text) in unreadable)
            {
                SealedSettings.SetAside($"{key}_{slot}", text);
                if (dic_id.Remove(slot, out var id))
                    SealedSettings.SetAside($"{idKey}_{slot}", id);
                dic.Remove(slot);
            }

            SaveData();
        });
    }

    static Dictionary<string, string> Load(string key) =>
        SealedSettings.Read(key, json => TextsOf((Dictionary<string, object>)json)) ?? [];

    // A slot that holds a list or an object is kept as its JSON, to be set aside alone, and not with all the others.
    static Dictionary<string, string> TextsOf(Dictionary<string, object> slots) =>
        slots.ToDictionary(slot => slot.Key, slot => slot.Value as string ?? JsonSerializer.Serialize(slot.Value));

    void Save(string under, Dictionary<string, string> texts)
    {
        if (texts.Count == 0 && !storesEmpty)
            StoredSettings.DeleteKey(under);
        else
            SealedSettings.Write(under, JsonSerializer.SerializeToNode(texts)!);
    }
}

/// <summary>The maker's slots.</summary>
public sealed class eStage38Data() : MakerStore(cPlayerPrefskey.Stage38Data, cPlayerPrefskey.Stage38DataId, storesEmpty: false)
{
    public string? GetStage38Slot(string slot) => dic.GetValueOrDefault(slot);

    public string? GetStage38Slot_id(string slot) => dic_id.GetValueOrDefault(slot);

    public void SetStage38Slot(string slot, string text) => Set(dic, slot, text);

    public void SetStage38Slot_id(string slot, string id) => Set(dic_id, slot, id);
}

/// <summary>A second set of slots.</summary>
public sealed class eStage39Data() : MakerStore(cPlayerPrefskey.Stage39Data, cPlayerPrefskey.Stage39DataId, storesEmpty: true)
{
    public string? GetStage39Slot(string slot) => dic.GetValueOrDefault(slot);

    public string? GetStage39Slot_id(string slot) => dic_id.GetValueOrDefault(slot);

    public void SetStage39Slot(string slot, string text) => Set(dic, slot, text);

    public void SetStage39Slot_id(string slot, string id) => Set(dic_id, slot, id);
}
