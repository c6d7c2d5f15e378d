namespace Velorn.Wardrobe.Ar;

/// <summary>Slides the character camera's picture sideways so that the character stands over its card.</summary>
public sealed class CardFollower : Component
{
    protected override void OnLateFrame()
    {
        if (Node.Need<SensorCam>().sizableT?.Parent?.Get<ImageTarget>() is not { Place: not { X: 0 } } target)
            return;
        Node.Need<Camera>().Shift = new(target.Place.X - Screen.Width / 2, 0);
    }
}
