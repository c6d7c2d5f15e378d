using Velorn.Core.Flow;
using Velorn.Core.Localisation;

namespace Velorn.Core.Content;

/// <summary>The songs, and so the list that names them, exist a second time in Korean.</summary>
public static class KoreanVariant
{
    public const string Suffix = "_kr";

    public static bool IsChosen => GlobalUtilities.velornLanguage == SystemLanguage.Korean;

    /// <summary>A name without extension, as this player's language has it.</summary>
    public static string Of(string name) => IsChosen ? name + Suffix : name;
}
