/*
 * Gives the tracker's events one receiver in the scene, whose virtual methods do nothing until a
 * subclass overrides them.
 */
using Velorn.Core.Flow;

namespace Velorn.Wardrobe.Ar;

/// <summary>The one receiver of the tracker's news. By itself it ignores all of it.</summary>
public class ArSdkHandler : SceneSingleton<ArSdkHandler>
{
    public virtual void OnTrackerFinishedLoading(string message) { }

    public virtual void OnTrackerLoadingError(string error) { }

    public virtual void OnTargetsLoaded() { }

    public virtual void OnErrorLoadingTargets(string error) { }

    public virtual void OnEnterFieldOfVision(string target) { }

    public virtual void OnExitFieldOfVision(string target) { }

    public virtual void OnCameraFailure() { }

    /// <summary>
    /// Unlike the hooks above, this is not virtual, so a subclass cannot override it.
    /// </summary>
    public void OnTrackingQualityChanged(string targetName, float quality) { }

    /// <summary>
    /// An extra receiver takes its whole node with it.
    /// </summary>
    protected override void OnSuperfluous() => Node.DestroyNow();
}
