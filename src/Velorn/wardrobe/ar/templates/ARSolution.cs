using Velorn.Engine.Solids;
using Velorn.Stages;

namespace Velorn.Wardrobe.Ar;

/// <summary>The AR object: the camera's picture, the view of the stage models and a trackable for each card.</summary>
static class ARSolution
{
    /// <summary>Makes a character a quarter as tall as its camera is far.</summary>
    const float CharacterScale = 250;

    static readonly Shape Podium = Shapes
        .Lathe(40, (0, -0.6f), (3, -0.6f), (3.16f, -0.5f), (3.2f, -0.15f), (3.12f, -0.03f), (2.95f, 0), (0, 0))
        .Painted(Paints.Yellow).Dipped(Paints.Cream, p => p.Y + 0.08f);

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

    static Node Trackable(ARMarkerData.Attribute marker, Camera view)
    {
        var trackable = new Node(marker.trackableName).Holding(new Node(ARManager.SIZABLE));
        if (!marker.IsCharacter)
            return trackable.With(new ImageTarget(marker.TargetName, view));
        // Feet are hard to make out against the card's code. The podium is in the figure's units, a thirtieth of the trackable's.
        var podium = trackable.Add(Solid.Part("Podium", Podium).Scaled(1 / 30f).OnLayer((int)InputLayer.Char3D).Hidden());
        return trackable.Scaled(CharacterScale)
            .With(new ImageTarget(marker.TargetName, view) { MovesNode = false, Podium = podium });
    }
}
