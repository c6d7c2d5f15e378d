namespace Velorn.Stages;

/// <summary>Earth that the mole can dig away. It keeps the untouched picture, to start every try with.</summary>
public sealed class EraseTextureInfo(Bitmap mainTexture) : Component
{
    /// <summary>The layer of the colliders that tell the mole where such earth is.</summary>
    public const int Layer = 13;

    readonly Texture texture = Texture.Of(mainTexture);
    Bitmap? dug;

    public Bitmap MainTexture => mainTexture;

    /// <summary>The earth as it is now.</summary>
    public Bitmap Pixels => dug ?? mainTexture;

    /// <summary>Undoes all digging.</summary>
    public void SetTexture()
    {
        if (dug is not null)
            texture.Write(0, 0, mainTexture);
        dug = null;
    }

    /// <summary>Takes a disc out, and says whether there was anything left in it.</summary>
    public bool Dig(Vector2 uv, int radius)
    {
        var (width, height) = (mainTexture.Width, mainTexture.Height);
        var (x, y) = ((int)(uv.X * width), (int)(uv.Y * height));
        dug ??= mainTexture.Cut(0, 0, width, height);
        if (!EraseTexture.CaculateTextureInCircleArea(dug, x, y, radius, Colour.Clear))
            return false;
        var (left, top) = (Math.Max(x - radius, 0), Math.Max(y - radius, 0));
        var (right, bottom) = (Math.Min(x + radius + 1, width), Math.Min(y + radius + 1, height));
        texture.Renew(dug, left, top, right - left, bottom - top);
        return true;
    }

    protected override void OnWake() => Node.AllBelow<Surface>().First().Texture = texture;

    protected override void OnDestroy() => texture.Dispose();
}
