using Velorn.Core.Screens;

namespace Velorn.Wardrobe;

/// <summary>What the buttons for genders, styles and goods have in common: an id, and a mark on the chosen one.</summary>
static class ChoiceButtons
{
    public const string MarkName = "UISprite_Select";

    public static int ChoiceId(this Node button) => button.Need<ButtonId>().Id;

    public static bool IsMarked(this Node button) => button.Child(MarkName).Active;

    public static void Mark(this Node button, bool marked) => button.Child(MarkName).Active = marked;

    /// <summary>Marks the button of that id alone. It cannot be tapped again, and an empty slot never can.</summary>
    public static void Choose(this Node[] buttons, int? id)
    {
        foreach (var button in buttons)
        {
            button.Mark(button.ChoiceId() == id);
            button.Need<Touchable>().Enabled = !button.IsMarked() && button.ChoiceId() != 0;
        }
    }

    /// <summary>The three buttons whose paths are the stem and 0, 1 and 2.</summary>
    public static Node[] Three(this Node root, string stem) =>
        [.. Enumerable.Range(0, 3).Select(index => root.Child(stem + index))];
}
