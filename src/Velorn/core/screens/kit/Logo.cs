/*
 * Builds the heading as one group, in which Block turns each letter and its index into a swaying
 * picture.
 */
using static Velorn.Core.Screens.Ui;

namespace Velorn.Core.Screens;

/// <summary>The game's name in six toy blocks, 580 wide, which bob in a wave.</summary>
public static class Logo
{
    const string Letters = "velorn";
    const float Pitch = 95;

    public static Node Build(string name, bool bobs = true) =>
        Group(name, Letters.Select((letter, index) => Block(letter, index, bobs)));

    /// <summary>
    /// Index 2.5 is the middle of six, so centres run from -237.5 to 237.5; even and odd blocks
    /// alternate in height and tilt.
    /// </summary>
    static Node Block(char letter, int index, bool bobs) =>
        Picture($"Letter_{letter}", $"logo_{letter}")
            .At((index - 2.5f) * Pitch, index % 2 == 0 ? 6 : -6)
            .Turned(index % 2 == 0 ? 6 : -5)
            .With(new Sway { Bob = new(0, 4), Rock = 1.5f, Period = 2.6f, Phase = 1 - index / 7f, Enabled = bobs });
}
