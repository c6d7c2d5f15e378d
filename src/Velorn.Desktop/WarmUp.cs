using Velorn.Engine.Text;

namespace Velorn.Desktop;

/// <summary>Pays the first use of the picture and text libraries on another thread, while the window is opening.</summary>
public static class WarmUp
{
    public static void Begin()
    {
        Task.Run(() => TextLine.Shape("Velorn", "en"));
        Task.Run(() => Art.WarmUp(Path.Combine(Folders.Resources, "Pictures"), "summer_sky", "summer_hills", "summer_cloud", "logo_v"));
    }
}
