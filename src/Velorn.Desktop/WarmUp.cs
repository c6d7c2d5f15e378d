using System.Reflection;
using System.Runtime.CompilerServices;
using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Engine.Text;
using Velorn.Stages;
using Velorn.Wardrobe;

namespace Velorn.Desktop;

/// <summary>Pays for first uses on other threads while the title is shown, so that no later screen stalls for them.</summary>
public static class WarmUp
{
    const BindingFlags Own =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    static readonly string Pictures = Path.Combine(Folders.Resources, "Pictures");

    /// <summary>What the title itself needs, while the window is opening. Gives the window's icon.</summary>
    public static Task<Bitmap> ForTitle()
    {
        Task.Run(DrawTitleAlone);
        return Task.Run(() =>
        {
            var arts = Art.WarmUp(Pictures, "summer_sky", "summer_hills", "summer_cloud", "logo_v");
            return arts[^1].Rasterise(128, 128);
        });
    }

    /// <summary>The rest, once the first frame is out of the way.</summary>
    public static Task ForGame() => Task.WhenAll(Task.Run(Compile), Task.Run(ReadCharacters));

    static void Compile()
    {
        var methods =
            from assembly in new[] { typeof(World).Assembly, typeof(VelornGame).Assembly }
            from type in assembly.GetTypes()
            where !type.IsSubclassOf(typeof(Delegate))
            from method in type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own))
            where !method.IsAbstract && !method.ContainsGenericParameters && !method.IsDefined(typeof(CompilerGeneratedAttribute))
            select method;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    // What the title's first frame runs, so that it finds its code compiled.
    static void DrawTitleAlone() =>
        DrawAlone(() => new Node("Title").With(new Camera()).Holding(Ui.SummerSky("Sky"), Logo.Build("Logo")));

    static void ReadCharacters()
    {
        TextLine.Shape("Velorn", "en");
        DrawAlone(() => new Node("Cast").With(new Camera { HalfHeight = 100 }).Holding(
            HeroModel.Create(Gender.Girl), HeroModel.Create(Gender.Boy), BugModel.Create(BugKind.Plain),
            Figure.Dressed(new(Gender.Boy))));
    }

    // Parsed files and pictures are shared by the whole process, so a world of its own can draw them for the real one.
    static void DrawAlone(Func<Node> scene)
    {
        using var world = VelornGame.Create(new WorldOptions { ResourceFolder = Folders.Resources, DataFolder = "" });
        Scenes.Host.Add(scene());
        using var picture = new DrawList(Screen.Size);
        world.Frame(picture);
    }
}
