using Velorn.Core.Screens;
using Velorn.Stages;
using Velorn.Stages.Scenery;
using static Velorn.Stages.Scenery.Land;

namespace Velorn.Desktop.Cards;

/// <summary>One of the cards, on paper or on the card table.</summary>
/// <param name="Target">Its name in the marker table.</param>
/// <param name="Pictures">What stands in its illustration, from left to right.</param>
/// <param name="Stage">The stage that it opens; none for the character's card.</param>
public sealed record MarkerCard(string Target, string[] Pictures, int? Stage = null)
{
    /// <summary>The character's card, and then each stage's at its number.</summary>
    public static IReadOnlyList<MarkerCard> All => Resource.Json<List<MarkerCard>>("GameData/CardData");

    public Land? Land => Stage is null ? null : StagePlan.Load($"stage_{Stage:00}")!.land;

    /// <summary>The picture that stands for it where there is room for only one.</summary>
    public string Emblem => Pictures[Pictures.Length / 2];

    public Hue Hue => Land switch
    {
        Meadow => Palette.Green,
        Town => Palette.Red,
        Lake or Cave => Palette.Teal,
        Snow => Palette.Blue,
        _ => Palette.Violet,
    };
}
