using Velorn.Core.Screens;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Wardrobe;

/// <summary>The tiles on which genders, styles and goods are offered.</summary>
static class ChoiceTiles
{
    /// <summary>A button with a picture, which is framed and ticked while it is chosen.</summary>
    public static Node Tile(string name, int id, string picture, Vector2 size, Action<Node> onClick, float iconSide,
        float iconY = 4)
    {
        var tile = Group(name,
            Picture("BG", "choice_tile").Sized(size.X, size.Y),
            Picture(ChoiceButtons.MarkName, "choice_chosen").Sized(size.X + 6, size.Y + 6).Hidden().With(new PopIn())
                .Holding(Picture("Tick", "choice_tick").At(size / 2 - new Vector2(10)).Ordered(1)),
            Icon(picture, iconSide).Named("UISprite_Icon").At(0, iconY));
        return tile.With(new ButtonId { Id = id },
            new Button { Size = size, PressSound = "ui_select", Clicked = () => onClick(tile) });
    }

    /// <summary>A board that keeps taps and drags from the model behind it.</summary>
    public static Node Window(string name, float width, float height, string title, Hue hue) =>
        Board(name, width, height).With(new Touchable()).Holding(
            Picture("Tab", $"button_{hue.Name}").Sized(230, 64).At(0, height / 2 - 2)
                .Holding(Title("Title", title, 30).Sized(200, 46).At(0, 4)));

    /// <summary>A hand that slides to and fro, to tell that the model can be turned.</summary>
    public static Node TurnHint() => Picture("TurnHint", "choice_turn")
        .Holding(Icon("hand", 58).At(0, 6).With(new Sway { Bob = new(48, 0), Period = 2.8f }));

    /// <summary>Three hairs over three skins.</summary>
    public static Node StyleWindow(string name)
    {
        var styles = new StyleContainerHandler();
        return Window(name, 384, 330, "My look", Palette.Violet).With(styles).Holding(
            Row("Hair", ItemManager.DefaultCharacterHair, "style_boy_hair_", styles.OnClickHiarStyle).At(0, 52),
            Row("Skin", ItemManager.DefaultCharacterSkin, "style_skin_", styles.OnClickSkinStyle).At(0, -76));

        static Node Row(string kind, int firstId, string picture, Action<Node> onClick) =>
            Group($"Container_Style_{kind}", Enumerable.Range(0, 3).Select(i =>
                Tile($"Style_{kind}0{i}", firstId + i, picture + i, new(106, 114), onClick, iconSide: 98).At(116 * (i - 1), 0)));
    }
}
