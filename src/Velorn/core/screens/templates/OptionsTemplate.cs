/*
 * Builds the node tree of the options screen. Options makes one OptionsUIHandler, hands it to the
 * builders of both pages and of the academy window so that their buttons can call it, and attaches
 * it to the root last. The certificate page and the academy window start hidden; the page of eight
 * buttons and the back button start shown. Nothing is decided here: every click goes straight to a
 * method of the handler.
 */
using Velorn.Core.Content;
using Velorn.Core.Flow;
using Velorn.Core.Localisation;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Core.Screens;

/// <summary>The options screen with its two pages and the academy window.</summary>
static class OptionsTemplate
{
    /// <summary>
    /// The path is put together from the name of the GameState member, so renaming that member also
    /// changes the path under which this template is registered.
    /// </summary>
    [Template(UIManager.ScreenFolder + nameof(GameState.Options))]
    static Node Options()
    {
        var options = new OptionsUIHandler();
        return Group("Options",
            SummerSky("Backdrop"),
            ButtonPage(options),
            CertificatePage(options).Hidden(),
            BackButton("Sprite_Button_Back", options.OnClickBackButton),
            AcademyPopup(options).Ordered(100).Hidden()).With(options);
    }

    /// <summary>
    /// The second argument of Option is the button's place in the grid, and two buttons with the
    /// same place would lie on top of each other. The academy button gets its tick, "On", as an
    /// extra child after Option has returned it.
    /// </summary>
    static Node ButtonPage(OptionsUIHandler options) =>
        Group("Widget_Option",
            Board("Board", 1040, 520).At(0, -22),
            MessageTemplates.Ribbon("For grown-ups", width: 560).At(0, 250),
            Option("Gender", 0, Palette.Teal, "Choose a hero", TwoFaces(), options.OnClickSelectGenderButton),
            Option("Certification", 1, Palette.Yellow, "Certificate", Icon("certificate_medal", 112),
                options.OnClickCertificationButton),
            Option("Academy", 2, Palette.Violet, "Academy mode", Icon("option_academy", 116), options.OnClickAcademyButton)
                .Holding(Icon("icon_tick_green", 72).Named("On").At(80, 70)),
            Option("Reset", 3, Palette.Red, "Reset all data", Icon("icon_trash", 88), options.OnClickDataResetButton),
            Option("Help", 4, Palette.Blue, "Help", Icon("icon_question", 88), options.OnClickHelpButton),
            Option("HomePage", 5, Palette.Green, "Home page", Icon("icon_home", 92), options.OnClickHomePageButton),
            Option("Policy", 6, Palette.Orange, "Privacy", Icon("option_shield", 96), options.OnClickCopyrightPolicyButton),
            Option("Feedback", 7, Palette.Cream, "Feedback", Icon("option_letter", 96), options.OnClickFeedbackButton),
            Board("Sprite_SlotBGUp", 260, 56, Palette.Night).At(0, -284)
                .Holding(Title("Label_Text", "", 20).Sized(230, 34).At(0, 3)));

    /// <summary>
    /// Places run from 0 in rows of four: place 5 is column 1 of row 1, so x = (1 - 1.5) * 244 =
    /// -122 and y = 84 - 214 = -130. The division must stay a whole-number one, or the rows would
    /// slant. StateUpDownButton shows the grey "Off" picture while the button is not interactable,
    /// which is why GreysOut is off. Each place pops in 0.02 seconds after the one before.
    /// </summary>
    static Node Option(string name, int place, Hue hue, string caption, Node emblem, Action onClick) =>
        PictureButton($"Sprite_Button_{name}", $"button_{hue.Name}", onClick).Sized(224, 196)
            .At((place % 4 - 1.5f) * 244, 84 - place / 4 * 214)
            .Holding(
                Picture("Off", "button_grey").Sized(224, 196).As(out var off),
                emblem.At(0, 28),
                Title("Label", caption, 24).Sized(196, 58).At(0, -54))
            .Where<Button>(button => button.GreysOut = false)
            .With(new StateUpDownButton { disableStateGO = off }, TweenScale.PopIn(from: 0.8f, delay: place * 0.02f));

    static Node TwoFaces() => Group("Faces", Icon("style_girl_hair_0", 104).At(-40, 0), Icon("style_boy_hair_0", 104).At(42, 0));

    /// <summary>
    /// The paper sits in its own "Flash" group, so PanelFadeInOut fades the paper while the board
    /// behind it keeps its alpha. The tweens replay whenever the page is shown, and the save button
    /// follows a quarter of a second later.
    /// </summary>
    static Node CertificatePage(OptionsUIHandler options) =>
        Group("CertificationPanel",
            Group("Easel",
                    Board("outline", 840, 616, Palette.Brown).At(0, -4).With(new TweenAlphaEx { From = 0 }),
                    Group("Flash", CertificateTemplates.Paper().As(out var paper))
                        .With(new TweenAlphaEx { From = 0 }, new PanelFadeInOut(), new CertificationPaperCopyToPath(paper)))
                .At(-90, 0).With(TweenScale.PopIn(from: 0.7f), new TweenRise { From = -120, To = 0 }),
            RoundButton("Sprite_Button_Save", Palette.Cream, "icon_save", options.OnClickSaveCertificationPaper, diameter: 140)
                .At(490, 40).With(TweenScale.PopIn(from: 0, delay: 0.25f)),
            Board("Hint", 260, 150).At(490, -124).Holding(Label("Text", "Certificate Save Hint", 22).Sized(224, 112).At(0, 4)));

    /// <summary>
    /// The x of both answers goes through ReadingOrder.Across, which settles their sides, so
    /// neither button should be given a fixed x.
    /// </summary>
    static Node AcademyPopup(OptionsUIHandler options) =>
        Dialog("AcademyPopup",
            Picture("Badge", "round_yellow").Sized(130, 140).At(0, 210).Holding(Icon("option_academy", 104).At(0, 4)),
            Label("Question", "Turn academy mode on?", 34).Sized(620, 50).At(0, 112),
            Label("Explanation", "Academy Mode Desc", 22).Sized(620, 130).At(0, 20),
            Button("Yes", Palette.Green, options.OnClickAcademyModeYes, "icon_tick", "Yes", width: 220).At(ReadingOrder.Across(-130), -106),
            Button("No", Palette.Red, options.OnClickAcademyModeNo, "icon_cross", "No", width: 220).At(ReadingOrder.Across(130), -106));
}
