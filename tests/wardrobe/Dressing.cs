using Velorn.Core.Flow;
using Velorn.Engine.Solids;
using Velorn.Stages;

namespace Velorn.Tests.Wardrobe;

/// <summary>What the tests of the 3D character look at.</summary>
static class Dressing
{
    public static Character? Shown => DataManager.Instance.GetCharacterManager.CurrentCharacter;

    public static string PaintOf(string part) => Shown!.Node.Search(part)!.Need<Solid>().Paint.ToString()[..7];

    public static bool Wears(string part) => Shown!.Node.Search(part)?.IsShown == true;

    /// <summary>The names of the ticked tiles.</summary>
    public static string[] Marked => [.. Scenes.FindAll("UISprite_Select").Select(mark => mark.Parent!.Name)];

    public static void TapCharacter(this Playthrough game) =>
        game.Tap(Camera.Showing(Shown!.Node)!.ToPicture(Shown.Node.ToWorld(Vector3.UnitY)));
}
