using Velorn.Stages;

namespace Velorn.Wardrobe.Ar;

/// <summary>The AR object: the camera's picture, the view of the stage models and a trackable for each card.</summary>
static class ARSolution
{
    /// <summary>Makes a character a quarter as tall as its camera is far.</summary>
    const float CharacterScale = 250;

    // Hidden until the AR screen asks for it, so that the camera is off behind the tutorial.
    [Template("ARPrefab/ARSolution")]
    static Node Build()
    {
        var (receiver, background, settings) = (new ArSdkHandlerEx(), new CameraBackground(), new ArCamera());
        var view = new Camera
        {
            Depth = -0.4f, FieldOfView = 30, Near = 1, Far = 200, Mask = Camera.MaskOf((int)InputLayer.ARVisible),
        };
        var eye = new Node("ArCamera").At(0, 12, -28).With(view, settings, new ArCameraControllerEx(settings, background));
        eye.EulerAngles = new(19, 0, 0);
        return new Node("ARSolution").Hidden().With(receiver).Holding(
            new Node("CameraBackground").OnLayer((int)InputLayer.UI3D)
                .With(background, new Camera { Depth = -0.5f, Mask = Camera.MaskOf((int)InputLayer.UI3D) }),
            eye,
            new Node("PreDefineMarker").OnLayer((int)InputLayer.ARVisible)
                .With(new ARTrackableHandler(), new ImageTracker(receiver, background))
                .Holding(ARMarkerData.Table.list.Select(marker => Trackable(marker, view))));
    }

    static Node Trackable(ARMarkerData.Attribute marker, Camera view) =>
        new Node(marker.trackableName).Scaled(marker.IsCharacter ? CharacterScale : 1)
            .With(new ImageTarget(marker.TargetName, view) { MovesNode = !marker.IsCharacter })
            .Holding(new Node(ARManager.SIZABLE));
}
