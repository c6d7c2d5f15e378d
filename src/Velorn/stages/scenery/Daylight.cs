namespace Velorn.Stages.Scenery;

/// <summary>The time of day in a land that has a sun.</summary>
public enum Daylight
{
    Noon,
    Dawn,
    Dusk,
}
