using Velorn.Core.Flow;
using Velorn.Engine.Storage;

namespace Velorn.Core.Content;

/// <summary>Saves the certificate paper among the user's pictures, sharp enough to print.</summary>
public sealed class CertificationPaperCopyToPath(Node paperImageObj) : SceneSingleton<CertificationPaperCopyToPath>
{
    public const string FileName = "Velorn_Certification";

    const int DotsPerInch = 300;

    /// <summary>The width of an A4 sheet, lying, at 300 dots an inch.</summary>
    const float PrintWidth = 3508;

    Bitmap? sourceTexture2D;

    /// <summary>Draws the paper as it is shown: in the child's language, with the child's hero.</summary>
    public void SetCertificationTexture()
    {
        var size = paperImageObj.Need<Sprite>().Size;
        sourceTexture2D = Snapshot.Of(paperImageObj, size, PrintWidth / size.X, Colour.White);
        sourceTexture2D.DotsPerInch = DotsPerInch;
    }

    public void OnSaveImagePress()
    {
        if (sourceTexture2D is null)
            SetCertificationTexture();
        Gallery.SaveImage(sourceTexture2D!, FileName, album: FileName, "png");
    }

    public void OnSaveScreenshotPress() => Gallery.SaveScreenshot("MyScreenShot", "ScreenshotApp", "png", area: default);

    public void ScreenShotTaken(Bitmap picture) => sourceTexture2D = picture;

    public void ScreenShotSaved(string path) { }

    public void ImageSaved(string path) { }

    protected override void OnEnable() => FollowGallery(true);

    protected override void OnDisable() => FollowGallery(false);

    void FollowGallery(bool follow)
    {
        Listening.Set(ref Gallery.ScreenshotTaken, ScreenShotTaken, follow);
        Listening.Set(ref Gallery.ScreenshotSaved, ScreenShotSaved, follow);
        Listening.Set(ref Gallery.ImageSaved, ImageSaved, follow);
    }
}
