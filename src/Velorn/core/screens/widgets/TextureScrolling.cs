namespace Velorn.Core.Screens;

/// <summary>Slides the tiles of the sprite on its node diagonally, ten tiles a second at speed 1.</summary>
public sealed class TextureScrolling : Component
{
    public float offsetSpeed { get; init; } = 1;

    public Vector2 uvAnimationRate { get; set; } = Vector2.UnitX;

    protected override void OnLateFrame()
    {
        Node.Need<Sprite>().TileOffset = uvAnimationRate;
        uvAnimationRate = new(Advanced(uvAnimationRate.X), Advanced(uvAnimationRate.Y));
    }

    float Advanced(float offset) => offset + offsetSpeed * Time.Delta * 10 is > -1 and < 1 and var next ? next : 0;
}
