namespace Velorn.Tray;

/// <summary>The five slots of the tray, and the play list that they give. Slot 4 plays first.</summary>
/// <typeparam name="TModel">The class that derives from this; each has class-level events of its own.</typeparam>
public abstract partial class TrayModel<TModel> : Component where TModel : TrayModel<TModel>
{
    public const int NUMBER_OF_SLOTS = 5;
    public const int UNDEFINED_SLOT_INDEX = -1;

    static readonly PerGame<Action<int, bool>?> slotChanged = new();
    static readonly PerGame<Action?> trayChanged = new();
    static readonly PerGame<Action<ActiveModule>?> playModuleChanged = new();
    static readonly PerGame<ActiveModule> recentChangedModule = new(() => new(ModuleToy.None, UNDEFINED_SLOT_INDEX));

    /// <summary>With the slot's index, and whether its loop mark changed rather than its block.</summary>
    public static ref Action<int, bool>? OnSlotChanged => ref slotChanged.Value;

    /// <summary>Once for each notification, after all of its slots.</summary>
    public static ref Action? OnModuleTrayChanged => ref trayChanged.Value;

    public static ref Action<ActiveModule>? OnCurrentPlayModuleChanged => ref playModuleChanged.Value;

    public List<ModuleSlot> ModuleSlotList { get; } =
        [.. Enumerable.Range(0, NUMBER_OF_SLOTS).Select(index => new ModuleSlot { SlotIndex = index })];

    /// <summary>What <see cref="ParseModuleTray"/> last made of the slots.</summary>
    public List<ActiveModule> ParsedModuleList { get; } = [];

    public ActiveModule CurrentPlayModule { get; } = new(ModuleToy.None, UNDEFINED_SLOT_INDEX);

    /// <summary>The last change of a slot. Its index is the tray slot's, not a play position.</summary>
    public ActiveModule RecentChangedModule => recentChangedModule.Value;

    public static string ReverseString(string s) => string.Concat(s.Reverse());

    public bool IsModuleTrayEmpty() => !IsAnyModuleExistAfter(NUMBER_OF_SLOTS);

    /// <summary>Whether anything lies in the slots that play after the given one.</summary>
    public bool IsAnyModuleExistAfter(int index)
    {
        for (var slot = 0; slot < Math.Min(index, NUMBER_OF_SLOTS); slot++)
        {
            if (ModuleSlotList[slot] is not { _ModuleToy: ModuleToy.None, LoopCount: 0 })
                return true;
        }

        return false;
    }

    public void ParseModuleTray()
    {
        ParsedModuleList.Clear();
        ParsedModuleList.AddRange(PlayList());
    }

    /// <summary>What the slots would play now, with the loops unrolled. A gap before the last piece plays as no block.</summary>
    public IEnumerable<ActiveModule> PlayList()
    {
        for (var index = NUMBER_OF_SLOTS - 1; IsAnyModuleExistAfter(index + 1); index--)
        {
            var slot = ModuleSlotList[index];
            var isPair = slot.LoopCount != 0 && slot.HasChain;
            if (isPair && (index == 0 || !ModuleSlotList[index - 1].HasChain))
                continue;
            for (var round = 0; round < Math.Max(slot.LoopCount, 1); round++)
            {
                yield return EntryOf(index);
                if (isPair)
                    yield return EntryOf(index - 1);
            }

            if (isPair)
                index--;
        }
    }

    public void SetCurrentPlayModule(ModuleToy module, int index)
    {
        CurrentPlayModule.Set(module, index);
        OnCurrentPlayModuleChanged?.Invoke(CurrentPlayModule);
    }

    public void ForceNotifyModuleTrayChanged() => OnModuleTrayChanged?.Invoke();

    public void OnDisconnectToPeripheral(BLEControlManager.Peripheral? peripheral, bool byUser)
    {
        // Forgotten too, or the tray's first word after a reconnection would be taken for a repeat.
        BLE_ByteString = "";
        foreach (var slot in ModuleSlotList)
        {
            slot._ModuleToy = ModuleToy.None;
            slot.SetLoop(0, false, UNDEFINED_SLOT_INDEX);
        }

        ForceNotifyModuleTrayChanged();
    }

    protected override void OnWake() => BLEControlManager.OnDisconnectToPeripheral += OnDisconnectToPeripheral;

    protected override void OnDestroy() => BLEControlManager.OnDisconnectToPeripheral -= OnDisconnectToPeripheral;

    ActiveModule EntryOf(int index) => new(ModuleSlotList[index]._ModuleToy, NUMBER_OF_SLOTS - 1 - index);
}
