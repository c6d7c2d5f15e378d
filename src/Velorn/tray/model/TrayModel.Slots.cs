namespace Velorn.Tray;

// The slots, and the entries of a play list.
public abstract partial class TrayModel<TModel>
{
    /// <summary>A block and the play position that it came from; position p is tray slot 4 − p.</summary>
    public sealed class ActiveModule(ModuleToy module, int slotIndex)
    {
        public ModuleToy module { get; private set; } = module;
        public int slotIndex { get; private set; } = slotIndex;

        public void Set(ModuleToy newModule, int index) => (module, slotIndex) = (newModule, index);
    }

    /// <summary>
    /// One slot: a block below and a loop mark above. Every change is announced, also by a slot outside the tray.
    /// </summary>
    public sealed class ModuleSlot
    {
        public int SlotIndex { get; set; } = UNDEFINED_SLOT_INDEX;
        public UpSlotInfo _UpSlotInfo { get; private set; } = new(0, false, UNDEFINED_SLOT_INDEX);
        public int LoopCount => _UpSlotInfo.loopCount;
        public bool HasChain => _UpSlotInfo.hasChain;

        public ModuleToy _ModuleToy
        {
            get;
            set
            {
                if (field == value)
                    return;
                field = value;
                DownModuleChanged(value, SlotIndex);
            }
        }

        public static void DownModuleChanged(ModuleToy module, int slotIndex)
        {
            recentChangedModule.Value.Set(module, slotIndex);
            OnSlotChanged?.Invoke(slotIndex, false);
        }

        public static void UpModuleChanged(int loopCount, bool hasChain, int slotIndex)
        {
            ModuleToy? kind = (loopCount, hasChain) switch
            {
                (2, true) => ModuleToy.Loop_Chain_2,
                (3, true) => ModuleToy.Loop_Chain_3,
                (2, false) => ModuleToy.Loop_2,
                (3, false) => ModuleToy.Loop_3,
                (0, false) => ModuleToy.UpSlotNone,
                _ => null,
            };
            if (kind is not null)
                recentChangedModule.Value.Set(kind.Value, slotIndex);
            OnSlotChanged?.Invoke(slotIndex, true);
        }

        public void SetLoop(int loopCount, bool hasChain, int chainedSlotIndex)
        {
            var mark = new UpSlotInfo(loopCount, hasChain, chainedSlotIndex);
            if (_UpSlotInfo == mark)
                return;
            _UpSlotInfo = mark;
            UpModuleChanged(loopCount, hasChain, SlotIndex);
        }

        /// <summary>A loop mark: 0, 2 or 3 rounds, of this slot alone or together with a neighbour.</summary>
        public readonly record struct UpSlotInfo(int loopCount, bool hasChain, int chainedSlotIndex);
    }
}
