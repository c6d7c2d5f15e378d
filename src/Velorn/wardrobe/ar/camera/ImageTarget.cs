namespace Velorn.Wardrobe.Ar;

/// <summary>A card's trackable. It glides after the card, but never so far that its model would leave the picture.</summary>
public sealed class ImageTarget(string name, Camera view) : Component
{
    static readonly Rect Reach = new(520, 400, 240, 200);

    Vector2 wanted;

    public string Name => name;

    /// <summary>The picture pixel on which its model stands.</summary>
    public Vector2 Place { get; private set; }

    /// <summary>Off for the character, whose own camera does the following.</summary>
    public bool MovesNode { get; init; } = true;

    /// <summary>Shown under the model for as long as there is one.</summary>
    public Node? Podium { get; init; }

    public bool HasModel => Node.Child(ARManager.SIZABLE).Children.Count > 0;

    /// <param name="pixel">Where the card is seen.</param>
    /// <param name="atOnce">For a card that has just appeared.</param>
    public void SeenAt(Vector2 pixel, bool atOnce)
    {
        wanted = Vector2.Clamp(pixel, Reach.Min, Reach.Max);
        if (atOnce)
            Place = wanted;
    }

    protected override void OnLateFrame()
    {
        Podium?.Active = HasModel;
        Place = Vector2.Lerp(Place, wanted, 6 * Time.Delta);
        if (MovesNode && Place != Vector2.Zero && view.RayAt(Place) is var ray)
            Node.WorldPosition = ray.At(-ray.Origin.Y / ray.Direction.Y);
    }
}
