using Velorn.Core.Screens;
using Velorn.Stages.Academy;

namespace Velorn.Inventor.Screens;

/// <summary>The academy's lock and guide, which lie over the inventor and outlive its screens.</summary>
public sealed class AcademyModeUIHandler : Component
{
    public required AcademyHoldLock holdLock;
    public Node objAcademyGuide = null!;

    UI_InvStage? invStage;

    /// <summary>None outside academy mode.</summary>
    public static AcademyModeUIHandler? Current => UIManager.Instance.GetAcademyModeUIT().Alive()?.Get<AcademyModeUIHandler>();

    public void Init(UI_InvStage stageSelect) => invStage = stageSelect;

    public void ShowUI() => Show(true);

    public void HideUI() => Show(false);

    public void SetLocked()
    {
        UIManager.Instance.SetAcademyLock(true);
        (holdLock.LockButton.Active, holdLock.Message.Active) = (true, false);
    }

    public void ShowGuide() => objAcademyGuide.Active = true;

    public void ShowUnlockMessage() => holdLock.ShowTip();

    public void OnClickAcademyGuideCloseButton() => objAcademyGuide.Active = false;

    public void OnClickAcademyGuideStepButton()
    {
        OnClickAcademyGuideCloseButton();
        invStage.Alive()?.OnClickAcademyStepButton();
    }

    public void OnClickAcademyGuideSelectButton()
    {
        OnClickAcademyGuideCloseButton();
        invStage.Alive()?.OnClickAcademySelectButton();
    }

    public void OnPressAcademyLockButton()
    {
        holdLock.ShowTip();
        holdLock.Press();
    }

    public void OnReleaseAcademyLockButton() => holdLock.Release();

    public void OnUnlocked() => invStage.Alive()?.Unlocked();

    protected override void OnEnable()
    {
        // A lock that is on already needs its button, or nothing could ever open it.
        holdLock.LockButton.Active = UIManager.Instance.GetAcademyLock();
        holdLock.UnlockPanel.Active = holdLock.Message.Active = objAcademyGuide.Active = false;
    }

    // Unseen, the lock must not take the taps that are meant for the stage beneath it.
    void Show(bool shown) => (Node.Alpha, holdLock.LockButton.Need<Button>().Enabled) = (shown ? 1 : 0, shown);
}
