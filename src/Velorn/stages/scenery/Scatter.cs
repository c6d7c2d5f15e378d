namespace Velorn.Stages.Scenery;

/// <summary>Chance that never changes, so that a stage looks the same at every visit and leaves the game's dice alone.</summary>
static class Scatter
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float At(int seed, int index)
    {
        var bits = (uint)seed * 0x9E3779B1 + (uint)index * 0x85EBCA77 + 0x165667B1;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Numbers from 0 up to 1, one for each call.</summary>
    public static Func<float> From(int seed)
    {
        var index = 0;
        return () => At(seed, index++);
    }
}
