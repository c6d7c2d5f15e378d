using Velorn.Core.Screens;

namespace Velorn.Dev.Content.Films;

/// <summary>
/// Someone or something in a shot. Lasting moves go to <c>Node</c> and passing ones, such as a hop, to <c>Body</c> inside it,
/// so that the two never fight.
/// </summary>
sealed record Actor(Node Node, Node Body, Node Look, string Kind = "")
{
    public bool IsHero => Kind is "girl" or "boy";

    public Animator? Animator => Look.GetBelow<Animator>();

    /// <summary>Half way up a character, and otherwise the height of its pivot.</summary>
    public float Waist => IsHero ? 90 : Kind == "bug" ? 45 : 0;

    /// <summary>Where effects come from.</summary>
    public Vector3 Heart => Body.ToWorld(new(0, Waist, 0));

    public static Actor Of(Role role)
    {
        var (line, look) = (role.Line, Casting.LookOf(role));
        if (line.Point("size") is { } size)
            look.Sized(size.X, size.Y);
        if (line.Point("pivot") is { } pivot)
            look.Need<Widget>().Pivot = pivot;
        if (line.Option("tint")?.Split(',') is { } tints)
            look.GetBelow<Drawable>()!.Colour = line.ToColour(tints[role.Index % tints.Length]);

        var body = Ui.Group("Body", look);
        var life = Ui.Group("Life", body).With(new Sway
        {
            Bob = line.Point("bob") ?? Vector2.Zero,
            Rock = line.Real("rock", 0),
            Breathe = line.Real("breathe", 0),
            Spin = line.Real("spin", 0),
            Period = line.Real("period", 2),
            Phase = line.Real("phase", 0) + role.Index * 0.17f,
        });
        var place = (line.Point("at") ?? Vector2.Zero) + (line.Point("step") ?? Vector2.Zero) * role.Index;
        var scale = line.Point("scale") ?? Vector2.One;
        var node = Ui.Group(role.Name, life).At(place).Scaled(scale.X, scale.Y).Turned(line.Real("turn", 0))
            .Faded(line.Real("alpha", 1)).Ordered((int)line.Number("order", 0));
        var actor = new Actor(node, body, look, line.Keyword);
        if (line.Option("face") is { } side)
            actor.Face(side == "right");
        return actor;
    }

    /// <summary>A named piece of its look, such as a portal's door, as an actor of its own.</summary>
    public Actor? Piece(string name) => Look.Search(name) is { } piece ? new Actor(piece, piece, piece) : null;

    // The bug is drawn facing left, and everything else facing right.
    public void Face(bool right) =>
        Look.Scale = Look.Scale with { X = Math.Abs(Look.Scale.X) * (right == (Kind == "bug") ? -1 : 1) };

    /// <summary>Plays the clip that suits its kind; a thing has none.</summary>
    public void Act(string asHero, string asBug, float from = 0)
    {
        if (IsHero)
            Animator!.Play(asHero, from);
        else if (Kind == "bug")
            Animator!.Play(asBug);
    }

    public void Rest() => Act("Idle", Animator?.Controller?.DefaultState ?? "");
}
