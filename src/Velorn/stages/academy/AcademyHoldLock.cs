using Velorn.Core.Screens;

namespace Velorn.Stages.Academy;

/// <summary>Keeps a class with the teacher's stages until a long press opens it. Its node must stay shown.</summary>
public sealed class AcademyHoldLock : Component
{
    const float HoldSeconds = 3, TipSeconds = 2;

    /// <summary>A mere tap ends before the countdown shows.</summary>
    const float GraceSeconds = 0.2f;

    public Node LockButton { get; set; } = null!;

    /// <summary>The tip that tells how the lock opens.</summary>
    public Node Message { get; set; } = null!;

    /// <summary>The countdown, with "Progress", "Label" and "Icon" under its child "Count".</summary>
    public Node UnlockPanel { get; set; } = null!;

    /// <summary>Called a second after the lock has opened, when the countdown goes away.</summary>
    public Action? Unlocked { get; set; }

    static bool IsLocked => UIManager.Instance.GetAcademyLock();

    public void ShowTip()
    {
        if (!IsLocked)
            return;
        Stop(nameof(_ShowUnlockTip));
        Run(_ShowUnlockTip());
    }

    public void Press()
    {
        if (IsLocked)
            Run(_PressingLock());
    }

    public void Release()
    {
        if (!IsLocked)
            return;
        Stop(nameof(_PressingLock));
        UnlockPanel.Active = false;
    }

    IEnumerable<Wait> _ShowUnlockTip()
    {
        Message.Active = true;
        yield return Wait.Seconds(TipSeconds);
        Message.Active = false;
    }

    IEnumerable<Wait> _PressingLock()
    {
        yield return Wait.Seconds(GraceSeconds);
        var progress = UnlockPanel.Child("Count/Progress").Need<Sprite>();
        var (label, icon) = (UnlockPanel.Child("Count/Label").Need<Label>(), UnlockPanel.Child("Count/Icon"));
        (UnlockPanel.Active, label.Node.Active, icon.Active) = (true, true, false);
        yield return Ease.Over(HoldSeconds, t => (progress.Fill, label.Text) = (t, $"{(int)(HoldSeconds * (1 - t)) + 1}"));

        // Cleared first, because hiding the button releases it.
        UIManager.Instance.SetAcademyLock(false);
        (label.Node.Active, icon.Active, LockButton.Active) = (false, true, false);
        Sound.Play("ui_unlock");
        yield return Wait.Seconds(1);
        UnlockPanel.Active = false;
        Unlocked?.Invoke();
    }
}
