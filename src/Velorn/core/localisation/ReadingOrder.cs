using Velorn.Core.Flow;

namespace Velorn.Core.Localisation;

/// <summary>
/// Which way the chosen language is read, and where that puts things laid out in a row: what comes first in a row, such as
/// the Yes of a question, stands where the eye begins, on the right for a language that is read from the right.
/// </summary>
public static class ReadingOrder
{
    public static bool IsLeftwards => GlobalUtilities.velornLanguage == SystemLanguage.Arabic;

    /// <summary>A place across a row laid out for a language read from the left, mirrored when the language is not.</summary>
    public static float Across(float x) => IsLeftwards ? -x : x;

    /// <summary>Puts a button's icon before its words, on the side where reading begins.</summary>
    public static void IconFirst(Node icon, Node words)
    {
        (icon.X, words.X) = (Across(-Math.Abs(icon.X)), Across(Math.Abs(words.X)));
    }

    /// <summary>Gives two things in a row the two places that they hold, the first where reading begins.</summary>
    public static void InRow(Node first, Node second)
    {
        var (left, right) = (Math.Min(first.X, second.X), Math.Max(first.X, second.X));
        (first.X, second.X) = IsLeftwards ? (right, left) : (left, right);
    }
}
