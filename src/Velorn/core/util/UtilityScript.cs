namespace Velorn.Core.Util;

/// <summary>Small helpers of the coding stages.</summary>
public static class UtilityScript
{
    /// <summary>Searches through nodes and arrays.</summary>
    public static class FindUtil
    {
        const float FarthestReach = 100;

        /// <summary>The first node of that name among the root and its shown descendants, or none.</summary>
        public static Node? FindChildToString(Node root, string name) => root.Search(name, includeHidden: false);

        /// <summary>The node nearest along x and within reach; of two equally near, the later.</summary>
        public static Node? ClosestTransform(Node origin, IEnumerable<Node> candidates)
        {
            float Distance(Node node) => Math.Abs(node.WorldPosition.X - origin.WorldPosition.X);
            return candidates.Where(node => Distance(node) <= FarthestReach).Reverse().MinBy(Distance);
        }

        public static T[] DistinctArrayList<T>(T[] items) => [.. items.Distinct()];
    }
}
