namespace Velorn.Stages.Scenery;

/// <summary>What hangs in a land's sky and what grows on its ground.</summary>
/// <param name="Title">The language key of the land's name.</param>
/// <param name="Tall">Props that need room and could hide something.</param>
/// <param name="Light">The sun or the moon.</param>
/// <param name="Roof">A band along the top of the view, for lands without a sky.</param>
public sealed record LandLook(
    string Title, string[] Tall, string[] Small, Drifter[] Drifters, string? Light = null, string? Roof = null);
