/*
 * Runs the options page, whose state lives in SaveStore rather than here. Handlers change the
 * store and then call UpdateButtons, which reads it back into the buttons. The certificate and the
 * option list share the screen, and ShowCertificate shows exactly one of them. Web pages go
 * through RequestPage, which rests the buttons briefly and then opens the parental gate with the
 * address that AddressOf builds.
 */
using Velorn.Core.Content;
using Velorn.Core.Flow;
using Velorn.Core.Localisation;
using Velorn.Core.Save;
using Velorn.Core.Util;
using Velorn.Engine.Storage;
using Velorn.Inventor.Engine;

namespace Velorn.Core.Screens;

/// <summary>
/// The parents' and teachers' corner: the hero, academy mode, the data reset, the web pages and the certificate.
/// </summary>
public sealed class OptionsUIHandler : Component
{
    static GameFlowManager Flow => DataManager.Instance.GetGameFlowManager;

    Node widgetOptionObj => Node.Child("Widget_Option");

    Node certificationObj => Node.Child("CertificationPanel");

    Node academyModePopupObj => Node.Child("AcademyPopup");

    Button parentFeedbackObj => OptionButton("Sprite_Button_Feedback");
    Button academyModeBtnObj => OptionButton("Sprite_Button_Academy");
    Button guideBtnObj => OptionButton("Sprite_Button_Help");
    Button dataResetBtnObj => OptionButton("Sprite_Button_Reset");
    Button homePageBtnObj => OptionButton("Sprite_Button_HomePage");
    Button certificationButtonObj => OptionButton("Sprite_Button_Certification");

    Label label_version => widgetOptionObj.Child("Sprite_SlotBGUp/Label_Text").Need<Label>();

    public void OnClickBackButton()
    {
        // Comes first because a hero switch or a data reset on this page leaves the gender at
        // None; the main menu is then out of reach until a character is chosen.
        if (SaveStore.CharacterGender == Gender.None)
            Flow.GoToCharacterSelection();
        else if (certificationObj.Active)
            ShowCertificate(false);
        else
            Flow.GoToMainMenu();
    }

    public void OnClickSelectGenderButton()
    {
        // Refunds the purchases and stores Gender.None, so even going back from here leads to the
        // character selection.
        SaveStore.OptionSwitchGender();
        Flow.GoToCharacterSelection();
    }

    public void OnClickFeedbackButton() { }

    public void OnClickHelpButton() => Run(RequestPage("support/faq.html?gum1=c&gum2=+"));

    public void OnClickHomePageButton() => Run(RequestPage(""));

    public void OnClickCopyrightPolicyButton() => Run(RequestPage("policy/litarary.html"));

    public void OnClickDataResetButton() =>
        DialogHandler.Instance.Show2ButtonDlg("Do you want to reset all Data?", DlgResetDataLeftButtonClickListner, null);

    public void DlgResetDataLeftButtonClickListner()
    {
        // Groups the changes to the stored settings, including those ResetAll makes through
        // ResetPlayerPref, into one batch.
        StoredSettings.Together(() =>
        {
            SaveStore.ResetAll();
            TEVDataManager.DeleteKey();
        });
        // Only after the reset, since it reads the cleared values: the academy button becomes
        // available again and the certificate is locked.
        UpdateButtons();
        ForgetDownloads();
        AnalyticsCommand.Event("Data Reset");
        Sound.Play("poof");
    }

    public void OnClickAcademyButton() => academyModePopupObj.Active = true;

    public void OnClickAcademyModeNo() => academyModePopupObj.Active = false;

    public void OnClickAcademyModeYes()
    {
        academyModePopupObj.Active = false;
        DlgAcademyModeLeftButtonClickListner();
    }

    /// <summary>There is no way back but the data reset.</summary>
    public void DlgAcademyModeLeftButtonClickListner()
    {
        SaveStore.AcademyMode = true;
        AnalyticsCommand.Event("Academy On");
        Sound.Play("ui_confirm");
        // Turns the academy button off at once, as the mode has just been stored.
        UpdateButtons();
    }

    public void OnClickCertificationButton() => ShowCertificate(true);

    public void OnClickSaveCertificationPaper()
    {
        certificationObj.GetBelow<PanelFadeInOut>()!.StartFade();
        Sound.Play("camera_shutter");
        CertificationPaperCopyToPath.Instance.OnSaveImagePress();
    }

    protected override void OnWake()
    {
        parentFeedbackObj.Interactable = false;
        academyModePopupObj.Active = false;
    }

    protected override void OnEnable()
    {
        // The page opens on the options even if it was left with the certificate showing.
        ShowCertificate(false);
        UpdateButtons();
    }

    protected override void OnFirstFrame() =>
        label_version.Text = XmlParserLanguage.Format("Version {0}", GetType().Assembly.GetName().Version!.ToString(2));

    protected override void OnFrame()
    {
        // Yes does the same as the back button, so with the certificate open and a gender chosen
        // it only closes the certificate.
        if (Input.BackReleased)
            DialogHandler.Instance.Show2ButtonDlg(DialogHandler.ReturnQuestion, OnClickBackButton, null);
    }

    static string AddressOf(string page)
    {
        var site = Settings.Address("webSiteAddress");
        // No server stands in front of a folder to pick its index page, and a query could be taken for part of a file's name.
        if (site.IsFile)
            page = page == "" ? "index.html" : page.Split('?')[0];
        // The language folder is joined on without a separator, so the configured address has to
        // end in a slash. Korean gets ko, any other language en.
        return $"{site.AbsoluteUri}{(GlobalUtilities.velornLanguage == SystemLanguage.Korean ? "ko" : "en")}/{page}";
    }

    static void ForgetDownloads()
    {
        BundleCache.Clear();
        // Outside debug builds only the bundle cache is cleared; the videos stay. A debug build
        // deletes them and starts both downloads again.
        if (!Debug.isDebugBuild)
            return;
        UtilityKit.removeAllFile(GlobalUtilities.VIDEO_DATA_FOLDER);
        WWWDownloaderHandler.Instance.DownloadCodingSongVideo();
        WWWDownloaderHandler.Instance.DownloadStageVideo();
    }

    Button OptionButton(string name) => widgetOptionObj.Child(name).Need<Button>();

    // The page's tweens play by themselves whenever it is shown.
    void ShowCertificate(bool show) => (certificationObj.Active, widgetOptionObj.Active) = (show, !show);

    void UpdateButtons()
    {
        academyModeBtnObj.Interactable = !SaveStore.AcademyMode;
        academyModeBtnObj.Node.Child("On").Active = SaveStore.AcademyMode;
        // Two conditions: state 2 or 3, and all that GetStageClear demands.
        certificationButtonObj.Interactable = SaveStore.CertificatedState > 1 && TEVDataManager.GetStageClear();
    }

    // Each request keeps its own list: a shared one, emptied by a second request, would leave the buttons off for good.
    IEnumerable<Wait> RequestPage(string page)
    {
        List<Button> held = [parentFeedbackObj, academyModeBtnObj, dataResetBtnObj, guideBtnObj, homePageBtnObj];
        // Takes only buttons that are on now. A second request during the pause finds them off and
        // leaves them to the first, which turns them on again.
        var btnBoxColliderList = held.FindAll(button => button.Enabled);
        yield return Wait.NextFrame;
        // Switches Enabled, not Interactable, so the locks set by OnWake and UpdateButtons outlast
        // the pause.
        btnBoxColliderList.ForEach(button => button.Enabled = false);
        yield return Wait.Seconds(0.8f);
        btnBoxColliderList.ForEach(button => button.Enabled = true);
        // The page is not opened here: the address goes to the parental gate, after the buttons
        // are back on.
        UIManager.Instance.ShowParentalGatePopup(AddressOf(page));
    }
}
