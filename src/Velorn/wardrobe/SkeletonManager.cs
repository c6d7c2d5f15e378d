namespace Velorn.Wardrobe;

/// <summary>Keeps a scene's skeletons loaded, so that their first use does not pay for it.</summary>
public sealed class SkeletonManager(params string[] skeletons) : Component
{
    protected override void OnWake() => Array.ForEach(skeletons, name => SkeletonData.Load(name));

    protected override void OnDestroy() => Array.ForEach(skeletons, SkeletonData.Release);
}

/// <summary>Hands out the skeleton data of its child "Heroes".</summary>
public sealed class SkeletonDataAssetManager : Component
{
    public SkeletonData? HeroesSkeletonDataAsset { get; private set; }

    protected override void OnWake() => HeroesSkeletonDataAsset = Node.Find("Heroes")?.Get<Skeleton>()?.Data;
}

/// <summary>Holds two drawables of a scene for whoever needs them.</summary>
public sealed class SkeletonSprite : Component
{
    public Drawable? rand_1 { get; init; }
    public Drawable? rand_2 { get; init; }
}
