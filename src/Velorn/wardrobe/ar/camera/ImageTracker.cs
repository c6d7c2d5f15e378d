namespace Velorn.Wardrobe.Ar;

/// <summary>Passes the card tracker's reports on to the trackables under its node and to the receiver.</summary>
public sealed class ImageTracker(ArSdkHandlerEx receiver, CameraBackground background) : Component
{
    Dictionary<string, ImageTarget> targets = [];

    protected override void OnFirstFrame()
    {
        targets = Node.AllBelow<ImageTarget>().ToDictionary(target => target.Name);
        receiver.OnTrackerFinishedLoading(nameof(ARMarkerData));
        receiver.OnTargetsLoaded();
    }

    protected override void OnFrame()
    {
        while (IsRunning && Device.Find<ICardTracker>()?.TakeReport() is { } report)
        {
            if (report.Event == CardEvent.CameraFailed)
                receiver.OnCameraFailure();
            else if (targets.TryGetValue(report.Target, out var target))
                Pass(report, target);
        }
    }

    void Pass(CardReport report, ImageTarget target)
    {
        if (report.Event == CardEvent.Lost)
        {
            receiver.OnExitFieldOfVision(target);
            return;
        }

        // A card that comes back into view may already carry its model, which must not jump.
        target.SeenAt(background.ToPicture(report.Centre), atOnce: !target.HasModel);
        if (report.Event == CardEvent.Found)
            receiver.OnEnterFieldOfVision(target);
    }
}
