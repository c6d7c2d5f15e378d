/*
 * Decides which cards may show a model and spawns it. A card's name from the tracker passes the
 * trackingCompleted gate and is matched to a node that ARSceneLoaded registered; then its stage is
 * checked against the save, the model and effect are placed, and OnTrackingFound tells the AR
 * screen. Spawning closes the gate, so further finds and losses by name are ignored until
 * StartTracking opens it again. ARSceneLoaded must first have run with the scene's root, or no
 * name is matched.
 */
using Velorn.Core.Effects;
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Core.Util;
using Velorn.Stages;

namespace Velorn.Wardrobe.Ar;

/// <summary>
/// Puts a model on the first acceptable card that the camera finds, and keeps it there for the rest of the visit.
/// </summary>
public sealed partial class ARManager : Component
{
    public const string SIZABLE = "Sizable";

    static readonly PerGame<TrackingNotification?> Found = new(), Lost = new();
    static readonly PerGame<UnAcceptableStageNotification?> Refused = new();
    /// <summary>
    /// Set by a refused card, so that the next loss, which has no model to release, is not
    /// announced.
    /// </summary>
    static readonly PerGame<bool> unacceptableStageAR = new();

    readonly ARMarkerData arMarkerData = ARMarkerData.Table;
    readonly List<Node> preDefineTrackableTList = [];
    bool trackingCompleted;

    public delegate void TrackingNotification(int markerId);

    public delegate void UnAcceptableStageNotification(int stageIndex);

    /// <summary>
    /// Returned by ref so that += and -= change the stored delegate itself.
    /// </summary>
    public static ref TrackingNotification? OnTrackingFound => ref Found.Value;
    public static ref TrackingNotification? OnTrackingLost => ref Lost.Value;
    public static ref UnAcceptableStageNotification? OnUnAcceptableStageFound => ref Refused.Value;

    public Node? CharacterTrackableT { get; set; }

    static ItemManager Items => DataManager.Instance.GetItemManager;

    /// <summary>
    /// Reopens the overloads that take a name; those that take a node do not look at the flag.
    /// </summary>
    public void StartTracking() => trackingCompleted = false;

    public void StopTracking() => trackingCompleted = true;

    public ARMarkerData.Attribute? GetMarkerData(string trackableName) =>
        arMarkerData.list.Find(row => row.trackableName == trackableName);

    /// <summary>
    /// Gives 0 when no character trackable is registered.
    /// </summary>
    public int GetCharacterTrackableId() => GetMarkerData(CharacterTrackableT?.Name ?? "")?.id ?? 0;

    public void ARSceneLoaded(bool isARScene, Node? parent)
    {
        preDefineTrackableTList.Clear();
        CharacterTrackableT = null;
        if (!isARScene || parent is null)
            return;
        preDefineTrackableTList.AddRange(arMarkerData.list.Select(row => parent.Find(row.trackableName)).OfType<Node>());
        // Searches the list filled just above, so it has to come after it.
        CharacterTrackableT = Trackable(arMarkerData.list.Find(row => row.IsCharacter)?.trackableName);
    }

    public void TrackingFound(string trackableName)
    {
        if (!trackingCompleted && Trackable(trackableName) is { } trackable)
            TrackingFound(trackable);
    }

    public void TrackingLost(string trackableName)
    {
        if (!trackingCompleted && Trackable(trackableName) is { } trackable)
            TrackingLost(trackable);
    }

    public void TrackingFound(Node trackableT)
    {
        if (GetMarkerData(trackableT.Name) is not { } marker)
            return;
        // A card without a stage index passes. If stage 3 is the highest cleared, stage 4 is
        // accepted and stage 5 refused; academy mode accepts them all.
        if (!SaveStore.AcademyMode && marker.StageIndex is { } stage && stage > SaveStore.GetMaxClearedStageId() + 1)
        {
            unacceptableStageAR.Value = true;
            OnUnAcceptableStageFound?.Invoke(stage);
            return;
        }

        SpawnAtTrackable(trackableT);
        // Raised after the spawn, so that listeners already find the new entry in the list.
        OnTrackingFound?.Invoke(marker.id);
    }

    public void TrackingLost(Node trackableT)
    {
        if (unacceptableStageAR.Value)
        {
            unacceptableStageAR.Value = false;
        }
        else if (GetMarkerData(trackableT.Name) is { } marker)
        {
            ReleaseFromTrackable(marker.id);
            OnTrackingLost?.Invoke(marker.id);
        }
    }

    public void SpawnAtTrackable(Node trackableT)
    {
        if (GetMarkerData(trackableT.Name) is not { } marker || trackableT.Children.Count is not (1 or 2))
            return;
        var stand = trackableT.Child(SIZABLE);
        var isCharacter = marker.id == GetCharacterTrackableId();
        var worn = DataManager.Instance.GetShopManager.GetShopData(SaveStore.CurrentVelornCharacter);
        // The character's card shows the item of the current character's shop entry, or item 0
        // without one; other cards take the item from their table row.
        var container = Items.SpawnItemObject(isCharacter ? worn?.itemId ?? 0 : marker.itemId, stand);
        var effect = Effects.EffectOn(marker.effectSeq, stand);
        if (isCharacter)
            PresentCharacter(stand);
        else
            AnalyticsCommand.Event("Stage AR", new() { ["Stage Index"] = $"{marker.StageIndex}" });
        AddToActiveTrackableList(marker.id, container, effect);
        trackingCompleted = true;
    }

    static EffectManager Effects => GlobalUtilities.Instance._EffectManager;

    static void PresentCharacter(Node stand)
    {
        UIUtilities.ChangeLayersRecursively(stand, (int)InputLayer.Char3D);
        stand.At(0, 0).Scaled(0.1f).EulerAngles = new(0, -90, 0);
        AR2DUIHandler.Instance?.Node.GetBelow<SensorCam>()?.SetTransform(stand);
        AnalyticsCommand.Event("Character AR");
    }

    Node? Trackable(string? name) => preDefineTrackableTList.Find(trackable => trackable.Name == name);
}
