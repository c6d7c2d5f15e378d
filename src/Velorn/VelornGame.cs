using System.Reflection;
using Velorn.Core.Flow;

namespace Velorn;

/// <summary>The way into the game, for either host.</summary>
public static class VelornGame
{
    /// <summary>A world that knows the game's templates, with nothing loaded yet.</summary>
    public static World Create(WorldOptions options, params Assembly[] moreContent) =>
        new(options, [typeof(VelornGame).Assembly, .. moreContent]);

    /// <summary>Opens the title, from which the game goes on by itself.</summary>
    public static void Start() => Scenes.Load((int)VelornScene._Title, additive: false);
}
