namespace Velorn.Stages;

/// <summary>The cameras through which the scene is seen and touched.</summary>
public sealed class InputManager : Component
{
    public Camera? mainCam { get; set; }

    public Camera? uiCam { get; set; }
}
