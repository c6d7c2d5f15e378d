namespace Velorn.Engine.Maths;

/// <summary>Chance, from the game's one seedable source.</summary>
public static class Dice
{
    /// <summary>A whole number from <paramref name="from"/> up to, but not including, <paramref name="below"/>.</summary>
    public static int Range(int from, int below) => World.Current.Random.Next(from, below);

    public static float Range(float from, float to) => float.Lerp(from, to, World.Current.Random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
