/*
 * Dresses 3D figures in chosen combinations of character, hair, skin and accessories and keeps one
 * picture for each group. Visit builds the looks for both genders, and Parade gives each look a
 * column in a freshly launched empty game, with two turned copies one above the other.
 */
using Velorn.Core.Save;
using Velorn.Dev.Touring;
using Velorn.Wardrobe;

namespace Velorn.Dev.Wardrobe;

/// <summary>Every good, hair and skin on the 3D girl and boy, from the front and from behind.</summary>
static class FigureTour
{
    static readonly int[][] AccessorySets = [[], [11], [13], [14], [11, 13, 14]];

    [Tour("figures")]
    static void Visit(Tour tour)
    {
        foreach (var (gender, hero) in new[] { (Gender.Girl, 40), (Gender.Boy, 50) })
        {
            var name = gender.ToString().ToLowerInvariant();
            HeroLook Look(int character, int style, int[]? worn = null) => new(gender, character, 250 + style, 254 + style, worn);
            // The style i / 2 * (i - 1) uses integer division, so the four outfits get styles 0,
            // 0, 1 and 2, which keeps hair within 250 to 252 and skin within 254 to 256.
            Parade(tour, $"{name}-clothes", [.. Enumerable.Range(0, 4).Select(i => Look(hero + i, i / 2 * (i - 1)))]);
            Parade(tour, $"{name}-vehicles", [.. Enumerable.Range(0, 3).Select(i => Look(hero + 4 + i, i))]);
            foreach (var style in Enumerable.Range(0, 3))
                Parade(tour, $"{name}-accessories-{style + 1}", [.. AccessorySets.Select(worn => Look(hero, style, worn))]);
        }
    }

    static void Parade(Tour tour, string name, HeroLook[] looks)
    {
        using var game = tour.LaunchEmpty();
        foreach (var (column, look) in looks.Index())
        {
            foreach (var (y, heading) in new[] { (18, -14), (-335, -205) })
            {
                var turntable = new Node("Turntable") { EulerAngles = new(0, heading, 0) }.Holding(Figure.Dressed(look));
                // Centres each look in its column, measured from the middle of the screen: four
                // looks stand at -0.375, -0.125, 0.125 and 0.375 of the width.
                var x = Screen.Width * ((column + 0.5f) / looks.Length - 0.5f);
                game.Show(new Node("Stand") { EulerAngles = new(-9, 0, 0) }.At(x, y).Scaled(38).Holding(turntable));
            }
        }

        game.Frames();
        tour.Keep(name, game.Shot());
    }
}
