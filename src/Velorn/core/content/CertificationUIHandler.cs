/*
 * SaveStore.CertificatedState drives which page lies over the main menu. At 1 the medal page
 * shows, and its click stores 2 and opens the inventor guide. At 2 the certificate shows once
 * TEVDataManager reports the stages clear, and its click stores 3, after which entering the menu
 * opens nothing.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Inventor.Engine;

namespace Velorn.Core.Content;

/// <summary>Over the main menu: awards the medal, points to the inventor, and in the end presents the certificate.</summary>
public sealed class CertificationUIHandler : Component
{
    const string certificationStage = "CertificationStage";
    const string inventorGuide = "InventorGuide";
    const string certificatePaperInfo = "CertificatePaperInfo";
    const string inventorAddStageInfo = "InventorAddStageInfo";

    static readonly string[] Pages = [certificationStage, inventorGuide, certificatePaperInfo, inventorAddStageInfo];

    public void UpdateGameState(GameState state)
    {
        if (state != GameState.MainMenu)
            return;
        if (SaveStore.CertificatedState == 1)
            Show(certificationStage);
        else if (SaveStore.CertificatedState == 2)
            Show(TEVDataManager.GetStageClear() ? certificatePaperInfo : null);
    }

    public void OnClickButton()
    {
        // The visible page is the only record of where the player is, so it must be read before
        // Show changes it. Closing the guide leaves the state at 2.
        var page = Array.Find(Pages, name => Node.Child(name).Active);
        if (page == certificationStage)
            SaveStore.CertificatedState = 2;
        else if (page is certificatePaperInfo or inventorAddStageInfo)
            SaveStore.CertificatedState = 3;
        Show(page == certificationStage ? inventorGuide : null);
    }

    public void OnActivateCertification() => Show(certificatePaperInfo);

    protected override void OnWake() => Show(null);

    protected override void OnEnable() => GameFlowManager.OnChangedGameState += UpdateGameState;

    protected override void OnDisable() => GameFlowManager.OnChangedGameState -= UpdateGameState;

    void Show(string? page)
    {
        // At most one page stays active, and null hides them all; each name must match a child of
        // this node.
        foreach (var name in Pages)
            Node.Child(name).Active = name == page;
    }
}
