namespace Velorn.Engine.Drawing;

/// <summary>Puts what is shown into one order, from the back to the front, for drawing and for touching alike.</summary>
sealed class Compositor
{
    readonly List<Entry> entries = [];
    readonly Canvas canvas = new();
    readonly List<(Camera Camera, int First, int End, int Restarts)> kept = [];

    public List<Camera> Cameras { get; } = [];

    // By insertion, so that cameras of equal depth keep the order in which they were enabled.
    public List<Camera> SortedCameras()
    {
        for (var i = 1; i < Cameras.Count; i++)
        {
            for (var j = i; j > 0 && Cameras[j - 1].Depth > Cameras[j].Depth; j--)
                (Cameras[j - 1], Cameras[j]) = (Cameras[j], Cameras[j - 1]);
        }

        return Cameras;
    }

    public void Draw(DrawList list)
    {
        list.Begin();
        GatherScenes(touchables: false);
        kept.Clear();
        foreach (var camera in SortedCameras())
        {
            if (camera.KeepsStill)
                list.Seal();
            var first = DrawThrough(camera, list);
            if (!camera.KeepsStill)
                continue;
            list.Seal();
            kept.Add((camera, first, list.Calls.Count, list.Restarts));
        }

        list.End();
        // From the last, so that taking one's calls away leaves the places of those before it as they were.
        for (var i = kept.Count - 1; i >= 0; i--)
        {
            var (camera, first, end, restarts) = kept[i];
            if (restarts == list.Restarts)
                camera.Still.Take(list, first, end);
        }
    }

    /// <summary>Draws one subtree alone.</summary>
    public void Draw(DrawList list, Node root, Camera camera)
    {
        list.Begin();
        entries.Clear();
        Gather(root, new Entry { Alpha = 1 }, touchables: false);
        entries.Sort();
        DrawThrough(camera, list);
        list.End();
    }

    public Touchable? Pick(Vector2 point)
    {
        GatherScenes(touchables: true);
        var cameras = SortedCameras();
        for (var c = cameras.Count - 1; c >= 0; c--)
        {
            var camera = cameras[c];
            for (var i = entries.Count - 1; camera.IsFlat && i >= 0; i--)
            {
                var entry = entries[i];
                if ((camera.Mask & camera.TouchMask & 1 << entry.Layer) != 0
                    && entry.Component is Touchable touchable && touchable.Covers(point, camera)
                    && ClipOf(entry, camera).Contains(point))
                {
                    return touchable;
                }
            }
        }

        return null;
    }

    static Rect ClipOf(in Entry entry, Camera camera) =>
        entry.Panel?.Window(camera).Intersect(camera.Viewport) ?? camera.Viewport;

    /// <summary>Draws what a camera sees, and says where its calls begin.</summary>
    int DrawThrough(Camera camera, DrawList list)
    {
        var world = World.Current;
        var (first, restarts) = (list.Calls.Count, list.Restarts);
        canvas.Begin(list, camera);
        // A camera that wipes the picture begins it again.
        if (list.Restarts != restarts)
            first = 0;
        var order = (SortingLayer: 0, Order: 0);
        foreach (var entry in entries)
        {
            if (!camera.Sees(entry.Layer) || entry.Alpha <= 0 || entry.Component is not Drawable { Alpha: > 0 } drawable)
                continue;
            if (order != (entry.SortingLayer, entry.Order))
                canvas.Solids.Flush(list);
            order = (entry.SortingLayer, entry.Order);
            canvas.Begin(drawable.Node, ClipOf(entry, camera), entry.Alpha);
            try
            {
                if (!canvas.Clip.IsEmpty && canvas.Zoom != Vector2.Zero)
                    drawable.Draw(canvas);
            }
            catch (Exception fault) when (world.Survives(fault))
            {
                drawable.Enabled = false;
            }
        }

        canvas.Solids.Flush(list);
        return first;
    }

    void GatherScenes(bool touchables)
    {
        entries.Clear();
        var scenes = World.Current.SceneList;
        foreach (var scene in scenes.Loaded)
            Gather(scene.Root, new Entry { Alpha = 1 }, touchables);
        Gather(scenes.Host.Root, new Entry { Alpha = 1 }, touchables);
        entries.Sort();
    }

    // Of one kind or the other rather than of a type parameter: a test against a class that is named costs far less, and
    // this runs for every component of every node in every frame.
    void Gather(Node node, Entry inherited, bool touchables)
    {
        if (!node.Active || node.IsDoomed)
            return;
        inherited.Layer = node.OwnLayer ?? inherited.Layer;
        inherited.SortingLayer = node.OwnSortingLayer ?? inherited.SortingLayer;
        inherited.Order += node.Order;
        inherited.Alpha *= node.Alpha;
        Panel? panel = null;
        foreach (var component in node.ComponentList)
        {
            if ((touchables ? component is Touchable : component is Drawable) && component.Enabled)
                entries.Add(inherited with { Component = component, Sequence = entries.Count });
            else if (component is Panel { Enabled: true } found)
                panel = found;
        }

        inherited.Panel = panel ?? inherited.Panel;
        foreach (var child in node.ChildList)
            Gather(child, inherited, touchables);
    }

    struct Entry : IComparable<Entry>
    {
        public Component? Component;
        public Panel? Panel;
        public int Layer, SortingLayer, Order, Sequence;
        public float Alpha;

        public readonly int CompareTo(Entry other) =>
            SortingLayer != other.SortingLayer ? SortingLayer.CompareTo(other.SortingLayer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Sequence - other.Sequence;
    }
}
