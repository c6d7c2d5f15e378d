namespace Velorn.Stages.Scenery;

/// <summary>What hangs in a land's sky and what grows on its ground.</summary>
/// <param name="Title">The language key of the land's name.</param>
/// <param name="Haze">The colour into which the far country fades.</param>
/// <param name="Tall">Props that need room. Each has a "_pale" twin for standing behind the way.</param>
/// <param name="Light">The sun or the moon.</param>
/// <param name="Roof">A band along the top of the view, for lands without a sky.</param>
public sealed record LandLook(
    string Title, Colour Haze, string[] Tall, string[] Small, Drifter[] Drifters, string? Light = null, string? Roof = null);
