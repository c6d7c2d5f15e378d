namespace Velorn.Engine.Storage;

/// <summary>Saves pictures in an album of the data folder and in one of the same name among the user's pictures.</summary>
public static class Gallery
{
    static readonly PerGame<Action<Bitmap>?> screenshotTaken = new();
    static readonly PerGame<Action<string>?> screenshotSaved = new();
    static readonly PerGame<Action<string>?> imageSaved = new();

    public static ref Action<Bitmap>? ScreenshotTaken => ref screenshotTaken.Value;

    public static ref Action<string>? ScreenshotSaved => ref screenshotSaved.Value;

    public static ref Action<string>? ImageSaved => ref imageSaved.Value;

    /// <param name="picture">What is saved.</param>
    /// <param name="name">Without an extension; an earlier picture of that name is replaced.</param>
    /// <param name="album">The folder's name.</param>
    /// <param name="type">"png"; anything else makes a JPEG.</param>
    public static void SaveImage(Bitmap picture, string name, string album, string type)
    {
        if (Store(picture, name, album, type) is { } path)
            ImageSaved?.Invoke(path);
    }

    /// <summary>Saves an area of the game's picture, or all of it when the area is empty.</summary>
    public static void SaveScreenshot(string name, string album, string type, Rect area)
    {
        var picture = Snapshot.OfScreen();
        if (area.Intersect(Screen.Area) is { IsEmpty: false } cut)
            picture = picture.Cut((int)cut.Min.X, (int)cut.Min.Y, (int)cut.Width, (int)cut.Height);
        ScreenshotTaken?.Invoke(picture);
        if (Store(picture, name, album, type) is { } path)
            ScreenshotSaved?.Invoke(path);
    }

    static string? Store(Bitmap picture, string name, string album, string type)
    {
        var (content, extension) = type == "png" ? (picture.ToPng(), ".png") : (picture.ToJpeg(), ".jpg");
        var file = Path.Combine(album, name + extension);
        var inGallery = Path.Combine(Device.System.GalleryFolder, file);
        SafeFile.Write(SafeFile.InDataFolder(file), content, keepPrevious: false);
        return SafeFile.Write(inGallery, content, keepPrevious: false) ? inGallery : null;
    }
}
