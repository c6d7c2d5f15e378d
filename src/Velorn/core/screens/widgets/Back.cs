namespace Velorn.Core.Screens;

/// <summary>A developer's button in the picture's top left corner that loads the scene "_Menu", where there is one.</summary>
public sealed class Back : Component
{
    static readonly Rect Place = new(10, 10, 130, 35);

    protected override void OnFirstFrame()
    {
        var button = Node.Add(new Node("Back to Menu").With(
            new Surface { Size = Place.Size, Colour = Palette.Ink },
            new Label { Text = "Back to Menu", Size = Place.Size, FontSize = 16 },
            new Button { Clicked = LoadMenu }));
        button.WorldPosition = (Camera.Showing(Node)?.ToWorld(Place.Centre) ?? default).WithZ();
    }

    static void LoadMenu()
    {
        if (Scenes.IndexOf("_Menu") is { } index)
            Scenes.Load(index, additive: false);
    }
}
