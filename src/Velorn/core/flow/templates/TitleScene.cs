/*
 * Lays out the title's camera, sky and logo and hands the last two to TitleManager, which with
 * isFadeOut set holds the main scene back.
 */
using Velorn.Core.Screens;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Core.Flow;

/// <summary>The first thing drawn: the logo in a summer sky.</summary>
static class TitleScene
{
    /// <summary>
    /// The logo starts hidden, as its sound plays on enabling and so comes with the fade-in.
    /// </summary>
    [Scene((int)VelornScene._Title, "Title")]
    static Node[] Scene() =>
    [
        new Node("TitleCamera").With(new Camera { Background = Palette.Ink, Mask = Camera.MaskOf(0) }),
        Group("Title",
            SummerSky("Background").As(out var background),
            Logo.Build("Logo").At(0, 50).Scaled(1.5f).As(out var logo)
                .With(new AudioSource { Clip = Sound.Effect("title_logo"), PlayOnEnable = true }).Hidden())
            .With(new TitleManager { objBackground = background, objLogo = logo, isFadeOut = true }),
    ];
}
