/*
 * Turns the text of a storyboard line's words and options into numbers, points, choices, colours
 * and pictures for the code that builds and moves actors. The readers that take an option name
 * fall back to a given value, or to null, when it is missing. Those that take the text itself
 * throw an error tied to the line when a choice, colour or picture is unknown.
 */
using Velorn.Core.Screens;
using Velorn.Dev.Content.Sound;

namespace Velorn.Dev.Content.Films;

/// <summary>The kinds of value that a storyboard's lines hold.</summary>
static class LineReading
{
    public static float Real(this SourceLine line, string option, float otherwise) => (float)line.Number(option, otherwise);

    /// <summary>
    /// Words count from 0 and leave out the keyword, so in a cue word 0 is the actor, word 1 the
    /// verb and word 2 the verb's first value.
    /// </summary>
    public static float RealAt(this SourceLine line, int word) => (float)line.ToNumber(line.Word(word));

    /// <summary>
    /// Null means that the option is missing, which lets callers supply their own default with ??,
    /// or tell "not given" from "0,0".
    /// </summary>
    public static Vector2? Point(this SourceLine line, string option) =>
        line.Option(option) is { } text ? line.ToPoint(text) : null;

    /// <summary>"x,y", or one number for both.</summary>
    public static Vector2 ToPoint(this SourceLine line, string text) =>
        new((float)line.ToNumber(text.Split(',')[0]), (float)line.ToNumber(text.Split(',')[^1]));

    public static T Choice<T>(this SourceLine line, string option, T otherwise) where T : struct, Enum =>
        line.Option(option) is { } text ? line.ToChoice<T>(text) : otherwise;

    /// <summary>
    /// Case is ignored, so "iris" gives Wipe.Iris; the error lists the names that would have done.
    /// </summary>
    public static T ToChoice<T>(this SourceLine line, string text) where T : struct, Enum =>
        Enum.TryParse<T>(text, ignoreCase: true, out var choice)
            ? choice
            : throw line.Error($"'{text}' is none of {string.Join(", ", Enum.GetNames<T>())}");

    /// <summary>"#RRGGBB", or a colour of the palette by name.</summary>
    public static Colour ToColour(this SourceLine line, string text) => text switch
    {
        ['#', ..] => Colour.Parse(text),
        "white" => Colour.White,
        "ink" => Palette.Ink,
        _ => typeof(Palette).GetFields().Select(field => field.GetValue(null)).OfType<Hue>()
            .FirstOrDefault(hue => hue.Name == text)?.Face ?? throw line.Error($"'{text}' is not a colour"),
    };

    /// <summary>A picture that only films use, or one of the game's.</summary>
    public static Art ToArt(this SourceLine line, string name) =>
        Art.In(Storyboard.PictureFolder, name)
        ?? (Art.Exists(name) ? Art.Named(name)! : throw line.Error($"no picture '{name}'"));

    /// <summary>Reads "Two_words" or "English|한국어".</summary>
    public static string ToWords(string text) => text.Split('|')[Device.System.Language == "ko" ? ^1 : 0].Replace('_', ' ');
}
