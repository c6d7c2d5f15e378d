namespace Velorn.Engine.Animation;

/// <summary>Lays clips onto the nodes under one root. Targets are looked up once, when a clip first plays.</summary>
sealed class Poser(Node root)
{
    readonly Dictionary<Node, PosedNode> nodes = [];
    readonly Dictionary<Sprite, Art?> restPictures = [];
    readonly Dictionary<Clip, Binding[]> bound = [];
    readonly List<PosedNode> posed = [];
    Binding[] playing = [];
    bool loops;

    public void Begin(Clip clip)
    {
        foreach (var binding in playing)
        {
            binding.Slot?.SetToSetupPose();
            binding.Sprite?.Art = restPictures[binding.Sprite];
        }

        if (!bound.TryGetValue(clip, out var bindings))
            bound[clip] = bindings = [.. clip.Tracks.Select(Bind)];
        (playing, loops) = (bindings, clip.Loops);
        foreach (var node in posed)
            node.BeginClip();
    }

    /// <param name="time">Seconds into the clip's present pass.</param>
    /// <param name="weight">How far the cross-fade has come, from 0 to 1.</param>
    public void Pose(float time, float weight)
    {
        foreach (var (track, node, slot, sprite) in playing)
        {
            var value = track.At(time, loops);
            node?.Set(track.Channel, value);
            slot?.Show(track.Pictures![(int)value]);
            sprite?.Picture = track.Pictures![(int)value];
        }

        // By index, because a node that is shown here may wake something that starts another clip.
        for (var i = 0; i < posed.Count; i++)
            posed[i].Apply(weight);
    }

    Binding Bind(Track track)
    {
        if (track.Channel == Channel.Picture && root.Get<Skeleton>()?.FindSlot(track.Target) is { } slot)
            return new(track, Slot: slot);
        if (Find(track.Target) is not { } node)
        {
            World.Current.Complain($"{root.Path} has no {track.Target} to animate.");
            return new(track);
        }

        if (track.Channel == Channel.Picture)
        {
            var sprite = node.Need<Sprite>();
            restPictures.TryAdd(sprite, sprite.Art);
            return new(track, Sprite: sprite);
        }

        if (!nodes.TryGetValue(node, out var known))
            posed.Add(nodes[node] = known = new PosedNode(node));
        return new(track, known);
    }

    Node? Find(string target) =>
        target == "" ? root : root.Tree().Select(node => node.Find(target)).FirstOrDefault(node => node is not null);

    readonly record struct Binding(Track Track, PosedNode? Node = null, Slot? Slot = null, Sprite? Sprite = null);
}
