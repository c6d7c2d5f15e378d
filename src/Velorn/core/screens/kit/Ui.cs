using Velorn.Core.Localisation;

namespace Velorn.Core.Screens;

/// <summary>The pieces that every screen is built from. Templates take them in with <c>using static</c>.</summary>
public static class Ui
{
    /// <summary>No control is harder to hit than a square of this side.</summary>
    const float SmallestTouch = 64;

    /// <summary>How far the middle of a button's face lies above the middle of the whole, lip included.</summary>
    const float FaceRise = 4;

    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).Holding(children);

    public static Node Picture(string name, string? picture, float pixelsPerUnit = 1) =>
        new Node(name).With(new Sprite { Picture = picture, PixelsPerUnit = pixelsPerUnit });

    /// <summary>
    /// Ink text, for a light ground. Give it room with <see cref="Layout.Sized"/> and it wraps and shrinks to fit.
    /// </summary>
    public static Node Label(string name, string text, float size = 30) =>
        new Node(name).With(new Label { Text = XmlParserLanguage.GetWord(text), FontSize = size, Colour = Palette.Ink });

    /// <summary>White text with an ink outline, which can stand on anything.</summary>
    public static Node Title(string name, string text, float size = 48) =>
        Label(name, text, size).Tinted(Colour.White)
            .Where<Label>(label => (label.Outline, label.OutlineColour) = (1.2f + size * 0.085f, Palette.Ink));

    /// <summary>A cream panel, or one in another hue.</summary>
    public static Node Board(string name, float width, float height, Hue? hue = null) =>
        Picture(name, $"panel_{(hue ?? Palette.Cream).Name}").Sized(width, height);

    /// <summary>Lies over the whole picture and keeps the pointer from what is behind; a dim one also darkens it.</summary>
    public static Node Cover(string name, bool dim = true)
    {
        var cover = new Node(name).With(new Touchable { Size = Screen.Size * 2 });
        return dim ? cover.With(new Surface { Size = Screen.Size * 2, Colour = Palette.Ink.WithAlpha(0.6f) }) : cover;
    }

    /// <summary>
    /// A cover, a frame of 720 by 400 named "Frame" and then the contents, all of which spring open when shown.
    /// </summary>
    public static Node Dialog(string name, params IEnumerable<Node> contents) =>
        Group(name, [Cover("Cover"), Picture("Frame", "dialog_frame").Sized(720, 400), .. contents]).With(new PopIn());

    /// <summary>
    /// A block of a button with an "Icon", a "Label" or both. Green and red ones show a tick and a cross unless told otherwise.
    /// </summary>
    public static Node Button(
        string name, Hue hue, Action? onClick, string? icon = null, string? text = null, float width = 200, float height = 92)
    {
        if (icon is null && text is null)
            icon = hue == Palette.Red ? "icon_cross" : "icon_tick";
        var button = Pressable(Picture(name, $"button_{hue.Name}").Sized(width, height), onClick);
        var iconSide = icon is null ? 0 : Math.Min(height - 28, 72);
        var iconRoom = icon is null || text is null ? 0 : iconSide + 2;
        if (icon is not null)
            button.Add(Icon(icon, iconSide).At(text is null ? 0 : 16 + (iconSide - width) / 2, FaceRise));
        if (text is not null)
        {
            var caption = hue == Palette.Cream ? Label("Label", text) : Title("Label", text, size: 30);
            button.Add(caption.Sized(width - 32 - iconRoom, height - 20).At(iconRoom / 2, FaceRise));
        }

        if (icon is not null && text is not null)
            ReadingOrder.IconFirst(button.Child("Icon"), button.Child("Label"));
        return button;
    }

    public static Node RoundButton(string name, Hue hue, string icon, Action? onClick, float diameter = 80) =>
        Pressable(Picture(name, $"round_{hue.Name}").Sized(diameter, diameter * 1.075f), onClick)
            .Holding(Icon(icon, diameter * 0.66f).At(0, diameter * 0.0375f));

    /// <summary>The way back, in the top left corner where it always is.</summary>
    public static Node BackButton(string name, Action? onClick) =>
        RoundButton(name, Palette.Cream, "icon_back", onClick).At(-578, 298);

    /// <summary>A button that is its own picture.</summary>
    public static Node PictureButton(string name, string picture, Action? onClick) => Pressable(Picture(name, picture), onClick);

    /// <summary>A box with a tick in it while it is on.</summary>
    public static Node CheckBox(string name, Action<bool>? onChange = null) =>
        Picture(name, "check_box").Holding(Icon("icon_tick_green", 60).At(4, 8).As(out var mark))
            .With(new Toggle { Mark = mark, Changed = onChange, Size = new(SmallestTouch), PressSound = "ui_toggle" });

    /// <summary>A trough with a "Bar" that fills it from the left.</summary>
    public static Node Gauge(string name, Hue hue, float width) =>
        Picture(name, "gauge_trough").Sized(width, 36)
            .Holding(Picture("Bar", "gauge_bar").Sized(width - 16, 20).At(0, 1).Tinted(hue.Face).As(out Sprite bar))
            .With(new ProgressBar(bar));

    /// <summary>A whole backdrop for screens that stand in no land: sky, drifting clouds and far hills.</summary>
    public static Node SummerSky(string name) =>
        Group(name,
            Picture("Sky", "summer_sky").Sized(Screen.Width, Screen.Height),
            Cloud(-470, 170, scale: 1, phase: 0),
            Cloud(250, 250, scale: 0.7f, phase: 0.4f),
            Cloud(510, 90, scale: 0.85f, phase: 0.7f),
            Picture("Hills", "summer_hills").At(0, -Screen.Height / 2));

    /// <summary>A picture named "Icon" whose longer side is <paramref name="side"/>.</summary>
    public static Node Icon(string picture, float side) =>
        Picture("Icon", picture).Where<Sprite>(icon => icon.PixelsPerUnit = Math.Max(icon.Width, icon.Height) / side);

    static Node Cloud(float x, float y, float scale, float phase) =>
        Picture("Cloud", "summer_cloud").At(x, y).Scaled(scale).With(new Sway { Bob = new(40, 0), Period = 22, Phase = phase });

    static Node Pressable(Node face, Action? onClick)
    {
        var bounds = face.Need<Sprite>().Bounds;
        var button = new Button { Clicked = onClick };
        if (Math.Min(bounds.Width, bounds.Height) < SmallestTouch)
            button.Area = bounds.Union(Rect.Around(bounds.Centre, new(SmallestTouch)));
        return face.With(button);
    }
}
