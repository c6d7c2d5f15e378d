using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Inventor.Toolkit;
using Velorn.Wardrobe;
using static Velorn.Core.Screens.Ui;
using static Velorn.Inventor.Toolkit.TEVTextMesh;

namespace Velorn.Inventor.Screens;

/// <summary>What the inventor's screens add to the common pieces.</summary>
public static class ScreenParts
{
    static readonly TextProperties Centred = new()
    {
        text = "",
        textAnchor = TEXT_ANCHOR.MiddleCenter,
        textAlignment = TEXT_ALIGNMENT.center,
        overFlow = TEXT_OVERFLOW.ShrinkContent,
        lineSpacing = 1.25f,
        fontColorTop = Palette.Ink,
        outlineColor = Palette.Ink,
        outLineWidth = 1.1f,
        shadowColor = Palette.Ink,
        shadowDistance = new(0, -0.7f),
    };

    /// <summary>An empty text mesh in ink, whose text shrinks to fit its box.</summary>
    public static Node InkText(string name, float size, float width, float height) =>
        new TEVTextMesh(Centred with { size = size, drawSize = new(width, height) }).On(new Node(name));

    /// <summary>The same in white with an outline, which can stand on anything.</summary>
    public static Node WhiteText(string name, float size, float width, float height) =>
        InkText(name, size, width, height)
            .Where<TEVTextMesh>(text => (text.FontColorTop, text.EnableOutline) = (Colour.White, true));

    /// <summary>Gives a text mesh the words of a language key.</summary>
    public static Node Saying(this Node text, string key) => text.With(new TEVGetText { key = key });

    public static Node Anchored(this Node node, ScreenAnchor point, float x, float y) =>
        node.With(new TevAnchor { AnchorPoint = point, AnchorOffsetPixels = new(x, y) });

    /// <summary>A sheet of white over the whole picture, which takes the touches while it is shown.</summary>
    public static Node Flash(string name) =>
        Cover(name, dim: false).With(new Surface { Size = Screen.Size }).Ordered(100).Hidden();

    /// <summary>The white shine that swells and dies away over a round button of that diameter.</summary>
    public static Node Shine(float diameter) =>
        Picture("Shine", "disc").Sized(diameter - 8, diameter - 8).At(0, diameter * 0.0375f).With(new ShineAffordance());

    /// <summary>The player's hero, standing on the node and so many pixels tall.</summary>
    public static Node Hero(float height, string pose, params string[] tricks)
    {
        const float ModelHeight = 7.2f;
        var gender = SaveStore.CharacterGender;
        var (model, voice) = (HeroModel.Dressed(gender), gender == Gender.Boy ? "boy" : "girl");
        string[] voices = [$"{voice}_hello", $"{voice}_giggle"];
        var hero = new Bystander(model.Need<Animator>(), pose) { Tricks = tricks, Voices = voices };
        var touch = new Touchable { Area = new(-2, 0, 4, ModelHeight), Clicked = hero.Poke };
        return Group("Hero", model.With(hero, touch)).Scaled(height / ModelHeight);
    }
}
