/*
 * Builds the certificate paper and the overlay of four pages that presents it. The pages come from
 * Page, either directly or through Party, which adds rays, a ribbon, confetti and a fanfare. Each
 * page is built hidden, so it has to be made active before it is seen, and its cover and its Next
 * button call the same method of one shared CertificationUIHandler.
 */
using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Wardrobe;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Core.Content;

/// <summary>The certificate paper, and the overlay that leads up to it.</summary>
static class CertificateTemplates
{
    /// <summary>The paper, 792 by 560, with a line on which to write the child's name. Nothing on it moves.</summary>
    public static Node Paper() =>
        Picture("paper", "certificate_paper").Holding(
            Group("Logo", "velorn".Select(LogoBlock)).At(0, 208),
            MessageTemplates.Ribbon("Certificate", width: 460).At(0, 120),
            Label("Awarded", "Certificate Awarded", 20).Sized(400, 32).At(0, 56),
            Picture("NameLine", "rounded").Sized(380, 3).At(0, -14).Tinted(Palette.Ink),
            Label("labelSprite_desc", "Certificate Desc", 20).Sized(390, 90).At(0, -70),
            Icon("certificate_medal", 110).At(0, -178),
            Label("Date", $"{Device.System.Now:yyyy-MM-dd}", 17).At(132, -168),
            Hero("wave", scale: 23, frozenAt: 0.3f).At(-270, -226),
            Posed(BugModel.Create(BugKind.Friend), "wave", scale: 30, frozenAt: 0).At(280, -226));

    [Template(UIManager.ScreenFolder + "Certification")]
    static Node Overlay()
    {
        // Made ahead of the nodes, so that the pages can bind their taps to it, and attached to
        // the finished group at the end.
        var overlay = new CertificationUIHandler();
        // On its page the paper grows from nothing to 0.64 of its size, so 792 by 560 ends at
        // about 507 by 358.
        return Group("Certification",
            Party("CertificationStage", "Certificate Stage Title", overlay.OnClickButton,
                Icon("certificate_medal", 300).At(0, 30).With(TweenScale.PopIn(from: 0, delay: 0.2f), new Sway { Rock = 5 }),
                Hero("cheer", scale: 36).At(-300, -120),
                Posed(BugModel.Create(BugKind.Friend), "dance", scale: 42).At(300, -120),
                Caption("Certificate Stage Desc")),
            Page("InventorGuide", overlay.OnClickButton,
                MainMenuTemplate.InventorFace().At(MainMenuTemplate.InventorPlace).With(new Sway { Breathe = 0.04f, Period = 1 }),
                Icon("hand", 130).At(-50, -90).Turned(20).With(new Sway { Bob = new(-5, 14), Period = 0.8f }),
                Picture("Bubble", "speech_bubble").Sized(480, 180).At(260, 40).With(TweenScale.PopIn()).Holding(
                    Picture("Tail", "speech_tail").At(-236, 0).Turned(-90),
                    Label("Text", "Inventor Guide Desc", 28).Sized(420, 140))),
            Party("CertificatePaperInfo", "Certificate Paper Title", overlay.OnClickButton,
                Paper().At(0, 32).Turned(2).With(new TweenScale { From = 0, To = 0.64f, Delay = 0.2f, Easing = Easing.OutBack }),
                Caption("Certificate Paper Desc")),
            Party("InventorAddStageInfo", "Inventor Add Stage Title", overlay.OnClickButton,
                Icon("menu_bulb", 280).At(0, 30).With(new Sway { Rock = 5 }),
                Caption("Inventor Add Stage Desc"))).With(overlay);
    }

    /// <summary>A page that is answered by a tap anywhere; the tick is there for those who look for a button.</summary>
    static Node Page(string name, Action onTap, params IEnumerable<Node> contents) =>
        Group(name,
        [
            Cover("Cover").Tinted(Palette.Ink.WithAlpha(0.93f)).Where<Touchable>(cover => cover.Clicked = onTap),
            .. contents,
            Button("Next", Palette.Green, onTap, width: 170, height: 84).At(0, -296),
        ]).Hidden();

    /// <summary>
    /// The fanfare hangs on the page's own node with PlayOnEnable, so it belongs to the moment the
    /// page is shown, not to the building of the tree. The contents are placed after the rays and
    /// before the ribbon.
    /// </summary>
    static Node Party(string name, string title, Action onTap, params IEnumerable<Node> contents) =>
        Page(name, onTap,
        [
            Picture("Rays", "certificate_rays").At(0, 40).With(new Sway { Spin = 12 }),
            .. contents,
            MessageTemplates.Ribbon(title, width: 720).At(0, 272).With(TweenScale.PopIn()),
            Confetti().At(0, 380),
        ]).With(new AudioSource { Clip = Sound.Effect("fanfare"), PlayOnEnable = true });

    /// <summary>
    /// The index runs from 0 to 5, so 2.5 is the middle and the blocks stand at -110, -66, -22, 22,
    /// 66 and 110. A word of another length needs another middle, half of its length less one. Even
    /// places lean one way and odd ones the other.
    /// </summary>
    static Node LogoBlock(char letter, int index) =>
        Icon($"logo_{letter}", 46).At((index - 2.5f) * 44, 0).Turned(index % 2 == 0 ? 6 : -5);

    static Node Caption(string text) => Title("Caption", text, 28).Sized(960, 84).At(0, -200);

    /// <summary>
    /// The strip takes the screen's width at the time of building. Direction reaches 20 to either
    /// side of -90 and Spin is even about zero, so neither side is favoured.
    /// </summary>
    static Node Confetti() => new Node("Confetti").With(new Particles
    {
        Pictures = ["confetti"],
        Colours = [Palette.Red.Face, Palette.Yellow.Face, Palette.Green.Face, Palette.Blue.Face, Palette.Violet.Face],
        Burst = 40,
        Rate = 14,
        Duration = 6,
        Loop = true,
        Area = new(Screen.Width, 20),
        Direction = (-110, -70),
        Speed = (120, 320),
        Life = (3, 4),
        Width = (12, 22),
        Spin = (-300, 300),
    });

    /// <summary>
    /// The gender is read from the save when the node is built, so a later change shows only in a
    /// newly built tree.
    /// </summary>
    static Node Hero(string pose, float scale, float? frozenAt = null) =>
        Posed(HeroModel.Dressed(SaveStore.CharacterGender), pose, scale, frozenAt);

    /// <summary>
    /// The model must already carry an Animator, which the Bystander needs along with the pose. A
    /// frozenAt of 0 differs from null: the paper gives a number for each of its figures to hold
    /// them still, while the overlay gives none and lets them move.
    /// </summary>
    static Node Posed(Node model, string pose, float scale, float? frozenAt = null) =>
        model.Scaled(scale).With(new Bystander(model.Need<Animator>(), pose) { FrozenAt = frozenAt });
}
