/*
 * Turns the tracker's news into calls on ARManager by adding the prefix under which its trackables
 * are named, and raises OnError when the camera fails. The overloads that take an ImageTarget pass
 * its name to those that take a string.
 */
using Velorn.Core.Flow;

namespace Velorn.Wardrobe.Ar;

/// <summary>Hands found and lost cards to the AR manager, and announces a failed camera.</summary>
public sealed class ArSdkHandlerEx : ArSdkHandler
{
    public const string CameraFailure = "ARCameraFailure";

    static readonly PerGame<ErrorNotification?> Failed = new();

    public delegate void ErrorNotification(string error);

    public static ref ErrorNotification? OnError => ref Failed.Value;

    public string TargetCollection { get; private set; } = "";

    public override void OnTrackerFinishedLoading(string message) => TargetCollection = message;

    /// <summary>
    /// The card "stage3" is looked up as "Trackable_stage3".
    /// </summary>
    public override void OnEnterFieldOfVision(string target) =>
        DataManager.Instance._ARManager.TrackingFound(ARMarkerData.TrackablePrefix + target);

    public override void OnExitFieldOfVision(string target) =>
        DataManager.Instance._ARManager.TrackingLost(ARMarkerData.TrackablePrefix + target);

    public void OnEnterFieldOfVision(ImageTarget target) => OnEnterFieldOfVision(target.Name);

    public void OnExitFieldOfVision(ImageTarget target) => OnExitFieldOfVision(target.Name);

    /// <summary>
    /// Without a subscriber the failure is dropped.
    /// </summary>
    public override void OnCameraFailure() => OnError?.Invoke(CameraFailure);
}
