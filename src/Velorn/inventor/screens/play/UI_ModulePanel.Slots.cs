using Velorn.Inventor.Toolkit;
using Velorn.Tray;
using Velorn.Tray.Panels;
using static Velorn.Inventor.Engine.TEVGameManager;

namespace Velorn.Inventor.Screens;

// The picture of the tray. Every list is indexed like the tray's slots, so the program begins at the highest index.
public sealed partial class UI_ModulePanel
{
    public List<cUpperSlot> upperSlots = [];

    /// <summary>The loop marks, and the chain marks, of which the one at i spans the slots i + 1 and i.</summary>
    public List<clowerSlot> sprite_lowerSlots = [], sprite_lowerSlotsRoop = [];

    static bool IsProgramUnderWay => Game.GameType is eGameType.InGamePlay or eGameType.InGameButtonCheck;

    /// <summary>Highlights the slot that is being played, and no other.</summary>
    public void SlotAction(int index, bool on)
    {
        foreach (var (i, view) in upperSlots.Index())
            view.ActionSlot(on && i == index);
        if (on)
            moduleDebuggingText.GamePlayMolde(upperSlots[index].moduleToy);
    }

    public void OnModuleTrayChanged()
    {
        if (!IsProgramUnderWay)
            SetSlotInfoList(silently: false);
    }

    static ModuleToy MarkOf(int loopCount, bool chained) => loopCount switch
    {
        2 => chained ? ModuleToy.Loop_Chain_2 : ModuleToy.Loop_2,
        3 => chained ? ModuleToy.Loop_Chain_3 : ModuleToy.Loop_3,
        _ => ModuleToy.UpSlotNone,
    };

    void SetSlotInfoList(bool silently)
    {
        var slots = Tray.ModuleSlotList;
        if (slots[^1] is { _ModuleToy: ModuleToy.None, LoopCount: 0 })
            SetStartButton(false);
        else if (Game.GameType == eGameType.InGameReady || Game is { makerMode: not null, GameType: eGameType.None })
            SetStartButton(true);

        var isSecondOfPair = false;
        for (var i = slots.Count - 1; i >= 0; i--)
        {
            var slot = slots[i];
            var opensPair = slot.HasChain && !isSecondOfPair;
            sprite_lowerSlots[i].SetSlotInfo(MarkOf(opensPair || isSecondOfPair ? 0 : slot.LoopCount, chained: false), silently);
            if (i > 0)
                sprite_lowerSlotsRoop[i - 1].SetSlotInfo(MarkOf(opensPair ? slot.LoopCount : 0, chained: true), silently);
            upperSlots[i].SetSlotInfo(slot._ModuleToy, silently);
            isSecondOfPair = opensPair;
        }
    }

    /// <summary>The picture of one piece on the tray, which sounds the piece's note when it changes.</summary>
    public class clowerSlot(Node view)
    {
        public ModuleToy moduleToy { get; private set; }
        public Sprite sprite { get; } = view.Need<Sprite>();

        public virtual void SetSlotInfo(ModuleToy m, bool silently = false)
        {
            if (m == moduleToy)
                return;
            moduleToy = m;
            sprite.Picture = m == ModuleToy.None ? null : ModuleTrayUIHandler.GetModuleDefine(m)?.foreGround;
            if (!silently)
                PlayNote();
        }

        protected void PlayNote() => Sounds.PlayModuleSound(view.Need<AudioSource>(), moduleToy);
    }

    /// <summary>The picture of a block, which also pulses while it is played.</summary>
    public sealed class cUpperSlot(Node view) : clowerSlot(view)
    {
        public TEVTweenScale tween => sprite.Node.Need<TEVTweenScale>();

        public override void SetSlotInfo(ModuleToy m, bool silently = false)
        {
            ActionSlot(false);
            base.SetSlotInfo(m, silently);
        }

        public void ActionSlot(bool action)
        {
            // In front of its neighbours while it swells.
            (tween.Enabled, sprite.Node.Order) = (action, action ? 1 : 0);
            if (action)
                PlayNote();
        }
    }
}
