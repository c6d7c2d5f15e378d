/*
 * Keeps the list of markers that carry a model, in the order in which they were added, and gives
 * back what stands on them. Spawning adds an entry; releasing one deletes its item container,
 * switches off its effect and then drops it.
 */
using Velorn.Core.Effects;

namespace Velorn.Wardrobe.Ar;

// The markers that carry a model.
public sealed partial class ARManager
{
    readonly List<TrackableTargetData> activeTrackableList = [];

    public int GetActivatedTrackableCount() => activeTrackableList.Count;

    public TrackableTargetData? GetTopmostTrackableTargetData() => activeTrackableList.LastOrDefault();

    public ItemContainer? GetItemContainer(int markerId) => EntryOf(markerId)?.itemContainer;

    /// <summary>
    /// The container held before is not deleted here, and a later release deletes only the one set
    /// last. An unlisted marker is ignored.
    /// </summary>
    public void UpdateTrackableModel(int markerId, ItemContainer itemContainer) =>
        EntryOf(markerId)?.itemContainer = itemContainer;

    public void AddToActiveTrackableList(int markerId, ItemContainer? itemContainer, EffectControl? effect) =>
        activeTrackableList.Add(new(markerId, effect) { itemContainer = itemContainer });

    /// <summary>
    /// Unlike ReleaseFromTrackable, this only forgets the entries: their models and effects are
    /// left as they are.
    /// </summary>
    public void RemoveFromActiveTrackableList(int markerId) => activeTrackableList.RemoveAll(entry => entry.markerId == markerId);

    public void ReleaseFromTrackable(int markerId)
    {
        if (EntryOf(markerId) is not { } entry)
            return;
        if (entry.itemContainer is { } container)
            Items.DeleteItemContainer(container);
        if (entry.effect is { } effect)
            Effects.EffectOff(effect);
        activeTrackableList.Remove(entry);
    }

    public void RemoveAllActiveTrackables()
    {
        // Each pass releases one entry, so the loop ends even if a marker was added twice.
        while (GetTopmostTrackableTargetData() is { } last)
            ReleaseFromTrackable(last.markerId);
    }

    TrackableTargetData? EntryOf(int markerId) => activeTrackableList.Find(entry => entry.markerId == markerId);

    /// <summary>A marker, with the model and the effect that stand on it.</summary>
    public sealed record TrackableTargetData(int markerId, EffectControl? effect)
    {
        public ItemContainer? itemContainer { get; set; }
    }
}
