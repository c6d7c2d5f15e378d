using Velorn.Core.Save;

namespace Velorn.Wardrobe;

/// <summary>Builds the 2D hero: a skeleton with its animator, standing on its origin and facing right.</summary>
public static class HeroModel
{
    public const string RootBone = "heros_bone";

    /// <summary>In units, without a hat.</summary>
    public const float Height = 7.2f;

    /// <summary>The hero in the first look of its gender. With no gender it is the girl.</summary>
    public static Node Create(Gender gender)
    {
        var word = WordFor(gender);
        return Skeleton.Build("Model_" + word, SkeletonOf(gender), word + "_base", AnimatorController.Load("hero_" + word));
    }

    /// <summary>The child's own hero as it is saved, or the other one in its first look.</summary>
    public static Node Dressed(Gender gender) =>
        HeroLook.Saved is var saved && saved.Gender == gender ? Dressed(saved) : Create(gender);

    public static Node Dressed(HeroLook look)
    {
        var model = Create(look.Gender);
        var dresser = new HeroDresser(model);
        dresser.Dress(look);
        dresser.EnableEffect(true);
        return model;
    }

    /// <summary>A clip in which the fish follows points that are measured from where the hero stood.</summary>
    public static Clip FishCrossing(string name, float seconds, params IReadOnlyList<Vector2> points)
    {
        const float Submerged = -1.5f;
        var along = new float[points.Count];
        for (var i = 1; i < points.Count; i++)
            along[i] = along[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        float TimeAt(int i) => seconds * along[i] / along[^1];
        float HeadingAt(int i)
        {
            var way = i == 0 || i == points.Count - 1 ? Vector2.UnitX : points[i + 1] - points[i - 1];
            return float.RadiansToDegrees(MathF.Atan2(way.Y, Math.Abs(way.X)));
        }

        var clip = new Clip(name, seconds)
            .Move(RootBone, [.. points.Select((point, i) => new VectorKey(TimeAt(i), point.WithZ()))])
            .Turn("animal_bone", [.. points.Select((_, i) => new Keyframe(TimeAt(i), HeadingAt(i)))])
            .Swing("animal_tail", Channel.Turn, -24, 24, times: (int)MathF.Ceiling(seconds * 4))
            .Swing("near_wing", Channel.Turn, -22, 22, times: (int)MathF.Ceiling(seconds * 2.5f));
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1].Y, points[i].Y);
            if ((from < Submerged) == (to < Submerged))
                continue;
            var time = float.Lerp(TimeAt(i - 1), TimeAt(i), (Submerged - from) / (to - from));
            clip.Event(time, to < from ? "splash_on" : "splash_off");
        }

        return clip;
    }

    internal static string WordFor(Gender gender) => gender == Gender.Boy ? "boy" : "girl";

    internal static string SkeletonOf(Gender gender) => WordFor(gender) + "/hero";

    [Template("Prefabs/Skeleton/Model_girl")]
    [Template("Prefabs/Skeleton/Model_girl_MakerMode")]
    static Node Girl() => Create(Gender.Girl);

    [Template("Prefabs/Skeleton/Model_boy")]
    [Template("Prefabs/Skeleton/Model_boy_MakerMode")]
    static Node Boy() => Create(Gender.Boy);
}
