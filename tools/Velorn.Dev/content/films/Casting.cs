/*
 * Turns the keyword of a role's line into a tree of nodes. LookOf builds what is measured in
 * pixels, such as pictures, words and particles, and hands other keywords to WorldLook, which
 * builds models and scenery in world units and scales the result up to pixels. Both read options
 * from the line as they build, so an option is read only for a kind that uses it. A keyword that
 * neither switch knows ends as an error on its line.
 */
using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Dev.Content.Sound;
using Velorn.Stages.Scenery;
using Velorn.Stages.Screens;
using Velorn.Wardrobe;

namespace Velorn.Dev.Content.Films;

/// <summary>Builds what a role looks like, in pixels, from the game's own models and scenery.</summary>
static class Casting
{
    /// <summary>The usual ground level, which leaves room for the sung lines below it.</summary>
    public const float Floor = -170;

    /// <summary>
    /// Lengths from a line are divided by this on the way in, and WorldLook scales the finished
    /// look by it on the way out.
    /// </summary>
    const float Unit = Landscape.PixelsPerUnit;

    public static Node LookOf(Role role)
    {
        var line = role.Line;
        // Copies take the line's words in turn: with two words, indexes 0, 1 and 2 get words 0, 1
        // and 0. Max keeps the remainder from dividing by zero when the line has no words.
        string Own() => line.Word(role.Index % Math.Max(1, line.Words.Count));
        return line.Keyword switch
        {
            "picture" => new Node("Picture").With(new Sprite { Art = line.ToArt(Own()) }),
            "text" => Words(Ui.Label("Text", "", line.Real("font", 48)), Own()),
            "title" => Words(Ui.Title("Text", "", line.Real("font", 64)), Own()),
            "colour" => new Node("Colour").With(new Surface { Size = Screen.Size * 3, Colour = line.ToColour(Own()) }),
            "group" => new Node("Group"),
            "logo" => Logo.Build("Logo"),
            "confetti" => Confetti.Party(),
            "spray" => new Node("Spray").With(Spray(line)),
            _ => WorldLook(line, Own),
        };
    }

    /// <summary>
    /// The word comes as a function so that only the kinds that need one ask for it; a cube's line
    /// may have none.
    /// </summary>
    static Node WorldLook(SourceLine line, Func<string> own)
    {
        Land Land() => line.ToChoice<Land>(line.Word(0));
        float Measure(string option, float otherwise) => line.Real(option, otherwise) / Unit;
        float Left() => Measure("left", -800);
        float Right() => Measure("right", 800);
        float Top() => Measure("top", Floor);
        float Bottom() => Measure("bottom", -480);

        var look = line.Keyword switch
        {
            "girl" => Hero(Gender.Girl, line),
            "boy" => Hero(Gender.Boy, line),
            "bug" => BugModel.Create(line.Choice("kind", BugKind.Plain)),
            "backdrop" => Landscape.Backdrop(Land(), Top(), line.Choice("light", Daylight.Noon), (int)line.Number("outlook", 0)),
            "ground" => Landscape.Ground(Land(), Left(), Right(), Top(), Bottom()),
            "water" => Landscape.Water(Land(), Left(), Right(), Measure("top", Floor - 30), Bottom()),
            "chasm" => Landscape.Chasm(Left(), Right(), Top()),
            "dressing" => Landscape.Dress(Land(), Left(), Right(), Top(), Clear(line), (int)line.Number("seed", 0)),
            "prop" => Landscape.Prop(own()),
            "stone" => Landscape.Stone(Land()),
            "portal" => Landscape.Portal(Land(), open: line.Words.Contains("open")),
            "cube" => Landscape.Cube(),
            "key" => Landscape.Key(),
            "template" => Template.Build(own()),
            _ => throw line.Error($"there is no kind of actor '{line.Keyword}'"),
        };
        // The scale sits on a group around the model, so that Actor.Face can mirror the group and
        // leave the model's own scale alone.
        return Ui.Group("InUnits", look).Scaled(Unit);
    }

    static Node Hero(Gender gender, SourceLine line)
    {
        var plain = gender == Gender.Girl ? ShopManager.Character_hero_girl : ShopManager.Character_hero_boy;
        // Hair and skin are offsets, so hair=2 gives 252 and skin=1 gives 255, while outfit= is a
        // whole id that replaces the plain one for the gender.
        return HeroModel.Dressed(new HeroLook(
            gender,
            (int)line.Number("outfit", plain),
            Hair: 250 + (int)line.Number("hair", 0),
            Skin: 254 + (int)line.Number("skin", 0),
            Accessories: [.. Numbers(line, "wears").Select(id => (int)id)]));
    }

    static Particles Spray(SourceLine line)
    {
        // "80,160" gives the two ends of a range, and a single "90" gives a range whose ends are
        // both 90.
        Spread Between(string option, float otherwise) => line.Point(option) is { } ends ? (ends.X, ends.Y) : otherwise;
        return new()
        {
            Pictures = [.. line.Words],
            Loop = true,
            LeaveBehind = true,
            Rate = line.Real("rate", 4),
            Area = line.Point("area") ?? Vector2.Zero,
            Gravity = new(0, -line.Real("gravity", 0)),
            Life = Between("life", 1),
            Speed = Between("speed", 120),
            Direction = Between("direction", 90),
            Width = Between("width", 40),
        };
    }

    static Node Words(Node label, string text) => label.Where<Label>(words => words.Text = LineReading.ToWords(text));

    static IEnumerable<float> Clear(SourceLine line) => Numbers(line, "clear").Select(x => (float)x / Unit);

    /// <summary>
    /// Gives nothing when the option is missing. The option is read at once, but its numbers are
    /// parsed only as they are enumerated.
    /// </summary>
    static IEnumerable<double> Numbers(SourceLine line, string option) =>
        line.Option(option)?.Split(',').Select(line.ToNumber) ?? [];
}
