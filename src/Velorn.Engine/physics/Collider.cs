namespace Velorn.Engine.Physics;

/// <summary>A shape that rays hit and, unless it is a trigger, a <see cref="CharacterMover"/> cannot pass.</summary>
public abstract class Collider : Component
{
    static readonly PerGame<List<Collider>> running = new(() => []);

    readonly List<Collider> inside = [];

    /// <summary>Raised on a trigger when another collider has come to overlap it.</summary>
    public event Action<Collider>? Entered;

    public bool IsTrigger { get; set; }

    /// <summary>In the node's coordinates.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>The upright box around the shape in the world; empty while the collider is disabled or hidden.</summary>
    public Box Bounds => Enabled && Node.IsShown ? WorldBounds : default;

    internal static List<Collider> Running => running.Value;

    protected abstract Box WorldBounds { get; }

    /// <summary>Where the ray enters the shape. A ray that starts inside does not hit it.</summary>
    public abstract RayHit? Cast(Ray ray);

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable()
    {
        Running.Remove(this);
        inside.Clear();
    }

    // Late, so that what an animation or a path has carried here counts as well as what has walked here.
    protected internal override void OnLateFrame()
    {
        if (!IsTrigger || Entered is null)
            return;
        var bounds = Bounds;
        for (var i = inside.Count - 1; i >= 0; i--)
        {
            if (!inside[i].IsRunning || !inside[i].Bounds.Overlaps(bounds))
                inside.RemoveAt(i);
        }

        var all = Running;
        for (var i = 0; i < all.Count && IsRunning; i++)
        {
            var other = all[i];
            if (other == this || !other.Bounds.Overlaps(bounds) || inside.Contains(other))
                continue;
            inside.Add(other);
            Entered?.Invoke(other);
        }
    }
}
