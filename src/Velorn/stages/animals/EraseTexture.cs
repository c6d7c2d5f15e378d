using Velorn.Engine.Physics;

namespace Velorn.Stages;

/// <summary>While it is enabled, digs the earth away wherever some of the hero's bones pass.</summary>
public sealed class EraseTexture : Component
{
    const float Reach = 10;

    public List<Data> dataList = [];

    /// <summary>Ends the digging for good.</summary>
    public bool Activation;

    /// <summary>Paints the part of a disc that lies on the picture, and says whether that changed a pixel.</summary>
    public static bool CaculateTextureInCircleArea(Bitmap texture, int cx, int cy, int r, Colour colour)
    {
        var (pixel, changed) = (colour.Premultiplied(), false);
        for (var y = Math.Max(cy - r, 0); y <= Math.Min(cy + r, texture.Height - 1); y++)
        {
            var half = (int)MathF.Ceiling(MathF.Sqrt(r * r - (y - cy) * (y - cy)));
            var (left, right) = (Math.Max(cx - half, 0), Math.Min(cx + half, texture.Width - 1));
            if (left > right)
                continue;
            var row = texture.Pixels.AsSpan(y * texture.Width + left, right - left + 1);
            changed |= row.ContainsAnyExcept(pixel);
            row.Fill(pixel);
        }

        return changed;
    }

    protected override void OnWake() => Enabled = false;

    protected override void OnEnable() => dataList.ForEach(row => Run(Track(row)));

    protected override void OnDisable()
    {
        StopAll();
        dataList.ForEach(row => row.effectObject.Halt());
    }

    IEnumerable<Wait> Track(Data row)
    {
        var (bone, dust) = (Node.Search(row.findName) ?? Node, row.effectObject);
        while (!Activation)
        {
            var probe = dust.Node.WorldPosition = (bone.WorldPosition.XY() + row.offset).WithZ(-1);
            var isDigging = Rays.Cast(new Ray(probe, Vector3.UnitZ), Reach, row.eraseLayer) is { } hit
                && hit.Node.Get<EraseTextureInfo>()?.Dig(hit.Uv, row.radius) == true;
            if (!isDigging)
                dust.Halt();
            else if (!dust.IsPlaying)
                dust.Play();
            yield return Wait.NextFrame;
        }

        dust.Node.Hidden().WorldPosition = Vector3.Zero;
    }

    /// <summary>A bone that digs.</summary>
    public sealed class Data
    {
        public required string findName;
        public Vector2 offset;

        /// <summary>In the earth's pixels.</summary>
        public int radius = 10;

        public int eraseLayer = Camera.MaskOf(EraseTextureInfo.Layer);
        public required Particles effectObject;
    }
}
