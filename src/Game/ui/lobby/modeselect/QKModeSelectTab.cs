/*
 * Runs one card of the mode choice: whether it can be entered, what it says and where a tap leads.
 * Bind comes first and ties the card to its widgets; the panel then calls Init at each opening,
 * which refreshes the texts and picks the mode's unlock test, ending in Lock or Unlock. OnClick
 * sends an open card on to its mode's lobby. The rules sheet works apart from the lock:
 * OnClickInfo and HideRules both go through Slide, while the panel's static focus has another
 * card's sheet put away first.
 */
using Engine.Tweens;
using Game.Battle.Modes;
using Game.Data;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Lobby.ModeSelect;

/// <summary>
/// One mode of the mode choice: its name, title and rules sheet, and a lock cover with the reason while the
/// mode is not open or not released. A tap on an open tab opens the mode's lobby over the choice.
/// </summary>
public sealed class QKModeSelectTab : Behaviour
{
    public const float ShownY = 0f;
    /// <summary>
    /// Cards stand from 210 to 630 in the 720-high layout, so a shift of -1000 puts the sheet at
    /// -790 to -370, wholly above the screen.
    /// </summary>
    public const float HiddenY = -1000f;
    public const float HideSeconds = 0.3f;
    public const float ShowSeconds = 0.4f;

    private readonly Action<Vector2> _moveRules;
    private TweenHandle _slide;

    public QKModeSelectTab()
    {
        // Looks view up on each call, so the delegate can be made before Bind has set it and
        // serves every slide.
        _moveRules = position => view.Rules.AnchoredPosition = position;
    }

    public TypeMode mode;

    public bool isComingSoon;

    public string localizeRule = "";

    public string localizeName = "";

    public string localizeTitle = "";

    public QKModeSelectTabView view { get; private set; } = null!;

    public bool IsLocked => view.Locked.Visible;

    public void Bind(QKModeSelectTabView tabView, TypeMode tabMode, bool comingSoon, string nameKey, string titleKey, string ruleKey)
    {
        ArgumentNullException.ThrowIfNull(tabView);
        view = tabView;
        mode = tabMode;
        isComingSoon = comingSoon;
        localizeName = nameKey;
        localizeTitle = titleKey;
        localizeRule = ruleKey;
        // Handlers are added, not replaced, so binding the same widgets twice would run each tap
        // twice.
        view.Button.Clicked += OnClick;
        view.Info.Clicked += OnClickInfo;
        view.CloseInfo.Clicked += OnCloseInfo;
        view.Rules.AnchoredPosition = new Vector2(0f, HiddenY);
    }

    public void Init()
    {
        view.Name.Text = Localize.GetLocalizedString(localizeName);
        view.Title.Text = Localize.GetLocalizedString(localizeTitle);
        view.Rule.Text = Localize.GetLocalizedString(localizeRule);
        // Returns before the mode's own test, which could otherwise unlock an unreleased mode.
        if (isComingSoon)
        {
            Lock(Localize.GetLocalizedString(ComingSoon.TextKey));
            return;
        }
        switch (mode)
        {
            case TypeMode.SurvivalMode:
                SetSurvivalMode();
                break;
            case TypeMode.PVPMode:
                SetPVPMode();
                break;
            case TypeMode.Ladder:
                SetLadderMode();
                break;
            case TypeMode.RaidMode:
                SetRaidMode();
                break;
            case TypeMode.TrickMode:
                SetTrickMode();
                break;
            case TypeMode.AutoDuelMode:
                SetDuelMode();
                break;
        }
    }

    public void Lock(string reason)
    {
        view.Locked.Visible = true;
        // Only the card's main button goes dead; the rules button stays usable.
        view.Button.Enabled = false;
        view.TxtLocked.Text = reason;
    }

    public void Unlock()
    {
        view.Locked.Visible = false;
        view.Button.Enabled = true;
    }

    public void SetSurvivalMode()
    {
        if (ModeManager.CanPlaySurvivalMode)
        {
            Unlock();
            return;
        }
        Lock(SurvivalFeature.LockedText());
    }

    public void SetPVPMode() => SetBy(ModeManager.CanPlayPVPMode, ModeManager.dataUnlockPVP);

    public void SetLadderMode() => SetBy(ModeManager.CanPlayLadder, ModeManager.dataUnlockLadder);

    public void SetRaidMode() => SetBy(ModeManager.CanUnlockRaidMode, ModeManager.dataUnlockRaid);

    /// <summary>The older mode window's rule: the stage cleared and the level reached.</summary>
    public void SetTrickMode()
    {
        var rule = Older.Modes.UnlockModeRule.TrickMode;
        if (rule.IsOpen)
        {
            Unlock();
            return;
        }
        Lock(rule.LockedText());
    }

    public void SetDuelMode() => SetBy(ModeManager.CanPlayDuelMode, ModeManager.dataUnlockDuelMode);

    /// <summary>The mode's lobby over the choice; a lobby the game does not have yet answers "coming soon".</summary>
    public void OnClick()
    {
        switch (mode)
        {
            case TypeMode.RaidMode:
                // The raid lobby's own target opens it on its gold raid first.
                FeaturePanels.Open(RaidModeFeature.Panel, isKeepParent: true, closeAll: false);
                break;
            case TypeMode.PVPMode:
                FeaturePanels.Open(ArenaPVPFeature.Panel, isKeepParent: true, closeAll: false);
                break;
            case TypeMode.SurvivalMode:
                FeaturePanels.Open(SurvivalFeature.Panel, isKeepParent: true, closeAll: false);
                break;
            case TypeMode.Ladder:
                Ladder.LadderFeature.Open();
                break;
            case TypeMode.TrickMode:
                Older.Trick.TrickModeEntry.Open();
                break;
            case TypeMode.AutoDuelMode:
                Duel.DuelFeature.Open();
                break;
        }
    }

    public void OnClickInfo()
    {
        // Comes before the slide: if this tab already has the focus, the call starts hiding its
        // own sheet, and Slide then replaces that with showing it.
        QKPModeSelecting.ChangeCurrentForcusTab(this);
        Slide(ShownY, ShowSeconds);
    }

    public void OnCloseInfo() => HideRules();

    /// <summary>Slides the rules sheet away; the focus stays where it is.</summary>
    public void HideRules() => Slide(HiddenY, HideSeconds);

    private void SetBy(bool open, DataUnlock row)
    {
        if (open)
        {
            Unlock();
            return;
        }
        // Map and stage are stored from zero and shown from one: mapId 0 with stageRequired 4
        // reads as 1 and 5.
        Lock(UtilityGame.Format(Localize.GetLocalizedString("pass_stage_unlock_feature"), row.mapId + 1, row.stageRequired + 1));
    }

    private void Slide(float y, float seconds)
    {
        // Stops the running slide so that two do not write the position at once; the new one
        // starts from wherever the sheet stands, so a reversal does not jump.
        _slide.Kill();
        _slide = Tweening.To(_moveRules, view.Rules.AnchoredPosition, new Vector2(0f, y), seconds).SetTarget(view.Rules).SetRealTime().Handle;
    }
}
