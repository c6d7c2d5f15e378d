namespace Velorn.Core.Localisation;

/// <summary>The languages that the game tells apart.</summary>
public enum SystemLanguage
{
    /// <summary>None yet, or one without a column of its own.</summary>
    Unknown,
    English,
    Korean,
    Chinese,
    Japanese,
    French,
    German,
    Spanish,
    Russian,
    Italian,
    Vietnamese,
    Arabic,
    Indonesian,
    Portuguese,
    Polish,
}

/// <summary>How the system and the language files name each <see cref="SystemLanguage"/>.</summary>
public static class Languages
{
    public const string EnglishColumn = "Eng";

    public static IReadOnlyList<(SystemLanguage Language, string Code, string Column)> All { get; } =
    [
        (SystemLanguage.English, "en", EnglishColumn),
        (SystemLanguage.Korean, "ko", "Kor"),
        (SystemLanguage.Chinese, "zh", "Chn"),
        (SystemLanguage.Japanese, "ja", "Jp"),
        (SystemLanguage.French, "fr", "Fr"),
        (SystemLanguage.German, "de", "De"),
        (SystemLanguage.Spanish, "es", "Es"),
        (SystemLanguage.Russian, "ru", "Ru"),
        (SystemLanguage.Italian, "it", "It"),
        (SystemLanguage.Vietnamese, "vi", "Vn"),
        (SystemLanguage.Arabic, "ar", "Ae"),
        (SystemLanguage.Indonesian, "id", "Id"),
        (SystemLanguage.Portuguese, "pt", "Pt"),
        (SystemLanguage.Polish, "pl", "Pl"),
    ];

    /// <summary>The language of a code such as "pt", "pt-BR" or "zh_TW".</summary>
    public static SystemLanguage OfCode(string code) =>
        All.FirstOrDefault(row => row.Code.Equals(code.Split('-', '_')[0], StringComparison.OrdinalIgnoreCase)).Language;

    public static string Column(this SystemLanguage language) =>
        All.FirstOrDefault(row => row.Language == language).Column ?? EnglishColumn;
}
