namespace Velorn.Wardrobe;

/// <summary>The bug's disguises, and its look once it has made friends.</summary>
public enum BugKind
{
    Plain,
    Pirate,
    Snow,
    King,
    Friend,
}

/// <summary>Builds the bug: a skeleton with its animator, standing on its origin and facing left, at the hero.</summary>
public static class BugModel
{
    public static Node Create(BugKind kind = BugKind.Plain) =>
        Skeleton.Build("Bug", "bug", kind.ToString().ToLowerInvariant(), AnimatorController.Load("bug"));
}
