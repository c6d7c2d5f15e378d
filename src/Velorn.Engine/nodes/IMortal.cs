namespace Velorn.Engine.Nodes;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface IMortal
{
    bool IsGone { get; }
}

/// <summary>Lets a destroyed node or component read as none.</summary>
public static class Mortals
{
    public static T? Alive<T>(this T? thing) where T : class, IMortal => thing is { IsGone: false } ? thing : null;
}
