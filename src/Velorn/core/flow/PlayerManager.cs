/*
 * Reads and writes the gold straight in SaveStore, and tells listeners after each write through
 * the CurrentGold setter.
 */
using Velorn.Core.Save;
using Velorn.Core.Util;

namespace Velorn.Core.Flow;

/// <summary>The child's gold.</summary>
public sealed class PlayerManager : Component
{
    public const int MaxGold = 9999;

    public delegate void GoldNotification(int gold);

    public event GoldNotification? OnCurrentGoldChanged;

    public int CurrentGold
    {
        get => SaveStore.CharacterGold;
        set
        {
            // Caps the top only: 10050 becomes 9999, while a negative amount passes, and
            // OnFirstFrame raises a saved one to 0.
            SaveStore.CharacterGold = Math.Min(value, MaxGold);
            OnCurrentGoldChanged?.Invoke(CurrentGold);
        }
    }

    protected override void OnFirstFrame()
    {
        if (CurrentGold < 0)
            CurrentGold = 0;
    }

    protected override void OnFrame()
    {
        if (Debug.isDebugBuild && Input.Released(Key.D9))
            CurrentGold = 999;
    }
}
