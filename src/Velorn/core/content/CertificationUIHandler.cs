using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Inventor.Engine;

namespace Velorn.Core.Content;

/// <summary>Over the main menu: awards the medal, points to the inventor, and in the end presents the certificate.</summary>
public sealed class CertificationUIHandler : Component
{
    const string Announcement = "CertificationStage";
    const string Guide = "InventorGuide";
    const string PaperInfo = "CertificatePaperInfo";
    const string AddStageInfo = "InventorAddStageInfo";

    static readonly string[] Pages = [Announcement, Guide, PaperInfo, AddStageInfo];

    public void UpdateGameState(GameState state)
    {
        if (state != GameState.MainMenu)
            return;
        if (SaveStore.CertificatedState == 1)
            Show(Announcement);
        else if (SaveStore.CertificatedState == 2)
            Show(TEVDataManager.GetStageClear() ? PaperInfo : null);
    }

    public void OnClickButton()
    {
        var page = Array.Find(Pages, name => Node.Child(name).Active);
        if (page == Announcement)
            SaveStore.CertificatedState = 2;
        else if (page is PaperInfo or AddStageInfo)
            SaveStore.CertificatedState = 3;
        Show(page == Announcement ? Guide : null);
    }

    public void OnActivateCertification() => Show(PaperInfo);

    protected override void OnWake() => Show(null);

    protected override void OnEnable() => GameFlowManager.OnChangedGameState += UpdateGameState;

    protected override void OnDisable() => GameFlowManager.OnChangedGameState -= UpdateGameState;

    void Show(string? page)
    {
        foreach (var name in Pages)
            Node.Child(name).Active = name == page;
    }
}
