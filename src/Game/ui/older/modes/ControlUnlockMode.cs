using Game.Data;

namespace Game.Ui.Older.Modes;

/// <summary>
/// A mode entry of the older mode windows: a tab-like button with its mode's content and play button. Until the
/// mode's stage is cleared and the hero level reached, the status names what is missing in red and play is hidden.
/// </summary>
public class ControlUnlockMode : Behaviour
{
    public static readonly Color LockedColor = new(1f, 0f, 0f, 1f);
    public static readonly Color ComingSoonColor = new(1f, 1f, 1f, 1f);

    public bool isCommingSoon;

    public UnlockModeRule rule { get; private set; } = UnlockModeRule.Survival;

    public ControlUnlockModeView view { get; private set; } = null!;

    public void Bind(ControlUnlockModeView entryView, UnlockModeRule unlockRule)
    {
        ArgumentNullException.ThrowIfNull(entryView);
        ArgumentNullException.ThrowIfNull(unlockRule);
        view = entryView;
        rule = unlockRule;
    }

    public virtual string NotiLevelConditionToUnlock => Localize.GetLocalizedString(rule.LevelTextKey);

    public virtual int levelRequire => rule.LevelRequire();

    public virtual DataUnlock dataUnlock => rule.DataUnlock();

    public virtual bool PassedRequireLeve => rule.PassedRequireLeve();

    public virtual bool PassedRequireStage => rule.PassedRequireStage();

    public static string NotiModeCommingSoon => Localize.GetLocalizedString("noti_mode_comming_soon");

    /// <summary>Both conditions hold and the mode is released.</summary>
    public bool IsPlayable => !isCommingSoon && PassedRequireLeve && PassedRequireStage;

    public void Select(bool selected)
    {
        view.Focus.Visible = selected;
        view.Content.Visible = selected;
        view.Button.Enabled = !selected;
    }

    public void UpdateUnlock()
    {
        UpdateLabelStatus();
        UpdateOthers();
    }

    public void SetNoti(bool shown)
    {
        if (view.Noti is { } noti)
        {
            noti.Visible = shown;
        }
    }

    protected virtual void UpdateOthers()
    {
        if (view.BtnPlay is { } play)
        {
            play.Enabled = IsPlayable;
        }
    }

    private void UpdateLabelStatus()
    {
        var status = view.LbStatus;
        if (isCommingSoon)
        {
            // The coming-soon text is kept ready on a hidden label; the entry's play stays off.
            status.Text = NotiModeCommingSoon;
            status.Color = ComingSoonColor;
            status.Visible = false;
            return;
        }
        var level = PassedRequireLeve;
        var stage = PassedRequireStage;
        if (level && stage)
        {
            status.Visible = false;
            view.SprLock.Visible = false;
            if (view.BtnPlay is { } shown)
            {
                shown.Visible = true;
            }
            return;
        }
        status.Visible = true;
        view.SprLock.Visible = true;
        if (view.BtnPlay is { } hidden)
        {
            hidden.Visible = false;
        }
        status.Text = UnlockModeRule.LockedText(stage, dataUnlock, NotiLevelConditionToUnlock, levelRequire);
        status.Color = LockedColor;
    }
}
