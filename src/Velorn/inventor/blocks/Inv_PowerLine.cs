namespace Velorn.Inventor.Blocks;

/// <summary>The wire between two blocks of the chain. It runs up its node's y axis, with sparks travelling along it.</summary>
public sealed class Inv_PowerLine : Component
{
    /// <summary>The sprites are measured in hundredths of a world unit.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>The wire stops this many pixels short in all, so that its ends are hidden in the pins.</summary>
    public const float PinGap = 35;

    const float Depth = 3;
    const float SparksPerSecond = 3;
    static readonly string[] Colours = ["Blue", "Pink", "Violet"];

    public required Sprite sptiePowerLine;
    public required Sprite sptiePowerLine_1;
    public AudioSource? soundObj;
    public SoundClip? soundClip;

    /// <summary>Degrees anticlockwise from straight up.</summary>
    public static float GetAngle(Vector3 from, Vector3 to) => -float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Y - from.Y));

    public void SetPowerLine(Vector3 _pos1, Vector3 _pos2)
    {
        Node.Position = _pos1 with { Z = Depth };
        Node.Angle = GetAngle(_pos1, _pos2);
        var colour = Dice.Pick(Colours);
        sptiePowerLine.Picture = $"Line_{colour}_normal";
        sptiePowerLine_1.Picture = $"Line_{colour}_light";
        var length = Math.Max(0, Vector2.Distance(_pos1.XY(), _pos2.XY()) * PixelsPerUnit - PinGap);
        sptiePowerLine_1.Size = sptiePowerLine.Size = new(length, sptiePowerLine.Height);
        soundObj?.Clip = soundClip;
        soundObj?.Play();
    }

    protected override void OnFrame() =>
        sptiePowerLine_1.TileOffset = new(Numbers.Wrap(sptiePowerLine_1.TileOffset.X - SparksPerSecond * Time.Delta, 1), 0);
}
