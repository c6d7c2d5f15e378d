namespace Velorn.Stages.Scenery;

/// <summary>The drawing orders of a stage's scenery. Characters and items stand in front of it, from 0 on.</summary>
public static class SceneryOrder
{
    public const int Backdrop = -100;
    public const int Props = -80;
    public const int Water = -60;
    public const int Ground = -40;
    public const int Stones = -30;
    public const int Pieces = -20;

    /// <summary>Splashes and dust, which cover the characters.</summary>
    public const int Bursts = 200;
}
