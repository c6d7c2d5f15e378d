namespace Velorn.Core.Effects;

/// <summary>The effect table.</summary>
public sealed record EffectData(List<EffectData.Attribute> list)
{
    /// <summary>A row. An effect whose life time is 0 stays until its sequence is removed.</summary>
    public sealed record Attribute(
        int id, string name, string category, string templateName,
        float effectLifeTime, bool eventTrigger, bool alive, float scaleRate);
}
