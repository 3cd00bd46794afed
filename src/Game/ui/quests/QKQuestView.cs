/*
 * Shows one quest or one achievement at a time and acts on it. Bind comes first; after that either
 * SetData overload can be called repeatedly as the panel reuses the line. SetData stores the new
 * entry, clears the other kind, draws text, bar and rewards, and ends in SetActionButton, which
 * caches what the button may do. OnActionClick later acts on that cached answer by claiming or by
 * going elsewhere. A claim ends by asking the panel to refresh, which may give this line a
 * different entry.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Quests;
using Game.Save;
using Game.Services.Analytics;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;

namespace Game.Ui.Quests;

/// <summary>
/// One line of the quest panel: a daily quest or an achievement, its bar and rewards, and one button that claims,
/// goes where the goal is advanced, or shows that nothing can be done yet.
/// </summary>
public sealed class QKQuestView : Behaviour
{
    private GameManager _game = null!;

    public const float TrackInset = 8f;

    private QKQuestViewView _view = null!;
    private QKPQuest? _panel;

    public QuestElement? questData { get; private set; }
    public UserQuestState? questState { get; private set; }
    public AchievementCsv? achievement { get; private set; }
    /// <summary>
    /// At most one of canGoto, canClaim and isClaimed is true. All three are false for, say, an
    /// unfinished quest that has nowhere to go.
    /// </summary>
    public bool canGoto { get; private set; }
    public bool canClaim { get; private set; }
    public bool isClaimed { get; private set; }
    public QKPQuest.TypeTab currentType { get; private set; }

    public QKQuestViewView View => _view;

    public void Bind(QKQuestViewView view, QKPQuest panel, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        _panel = panel;
        view.Action.button.Clicked += OnActionClick;
    }

    public void SetData(QuestElement row, UserQuestState state)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(state);
        // ClaimQuest tests the achievement first, so a reused line must drop it or a click would
        // claim the old achievement instead of this quest.
        achievement = null;
        questData = row;
        questState = state;
        var quests = _game.questManager;
        var required = quests.Required(row);
        _view.Description.Text = QuestTexts.GetQuestName(row, state, required);
        // A quest that requires nothing counts as full. Otherwise 30 of 100 gives 0.3, the cast
        // keeping the fraction. At 120 of 100 SetBar clamps the ratio to 1 and the text below
        // stops at the required count.
        SetBar(required <= 0 ? 1f : (float)state.value / required);
        _view.Progress.Text = required == 0 ? ""
            : UtilityGame.ConvertKMT(Math.Min(state.value, required)) + "/" + UtilityGame.ConvertKMT(required);
        ShowRewards(quests.Rewards((DailyQuestType)state.type, row));
        SetActionButton(QKPQuest.TypeTab.DailyQuest);
    }

    public void SetData(AchievementCsv row)
    {
        ArgumentNullException.ThrowIfNull(row);
        questData = null;
        questState = null;
        achievement = row;
        // A currency an achievement counts is written as its icon code (":soul:"), drawn as the icon.
        _view.Description.Text = Heroes.ShownText.Of(Localize.GetLocalizedString(row.description.Length > 0 ? row.description : row.idString));
        var step = AchievementManager.Instance.CurrentStep(row);
        // Unlike a quest that requires nothing, an achievement without steps shows an empty bar.
        SetBar(row.totalSteps == 0 ? 0f : (float)step / row.totalSteps);
        _view.Progress.Text = row.totalSteps == 0 ? ""
            : UtilityGame.FormatNumber(Math.Min(step, row.totalSteps)) + "/" + UtilityGame.FormatNumber(row.totalSteps);
        ShowRewards([row.reward]);
        SetActionButton(QKPQuest.TypeTab.Achievement);
    }

    public bool CanGotoDailyQuest => questState is { } s && questData is { } q && !IsCompleteQuest && !s.wasClaim && q.pathGoto != QuestElement.NoGoto;

    public bool CanClaimDailyQuest => questState is { wasClaim: false } && IsCompleteQuest;

    /// <summary>
    /// A quest marked as claimed but not complete meets none of the three daily tests, so its
    /// button reads "claim" and is disabled.
    /// </summary>
    public bool IsClaimDailyQuest => questState is { wasClaim: true } && IsCompleteQuest;

    public bool CanGotoAchievement => achievement is { } a && !AchievementManager.Instance.IsCanReward(a) && !AchievementManager.Instance.IsRewarded(a);

    public bool CanClaimAchievement => achievement is { } a && AchievementManager.Instance.IsCanReward(a) && !AchievementManager.Instance.IsRewarded(a);

    public bool IsClaimAchievement => achievement is { } a && AchievementManager.Instance.IsRewarded(a);

    /// <summary>
    /// Call it after the entry's fields are set, because the tests read them. The flags hold until
    /// the next call, so a change in progress reaches the button only through a redraw.
    /// </summary>
    public void SetActionButton(QKPQuest.TypeTab tab)
    {
        currentType = tab;
        (canGoto, canClaim, isClaimed) = tab == QKPQuest.TypeTab.DailyQuest
            ? (CanGotoDailyQuest, CanClaimDailyQuest, IsClaimDailyQuest)
            : (CanGotoAchievement, CanClaimAchievement, IsClaimAchievement);
        // A reused line may still carry the last entry's disabled button, marker or sprite. The
        // defaults go first, and the branches below change only what differs.
        DefaultStateButton();
        var button = _view.Action;
        if (canGoto)
        {
            button.button.Label!.Text = Localize.GetLocalizedString("go_to");
            button.Sprite = QKButton.DataButtons.GetSprite(QKButton.Type.Action);
            return;
        }
        if (canClaim)
        {
            button.button.Label!.Text = Localize.GetLocalizedString("claim");
            _view.Noti.Visible = true;
            return;
        }
        // Only the caption tells a reward already taken from one not yet earned; neither can be
        // pressed.
        button.button.Label!.Text = Localize.GetLocalizedString(isClaimed ? "received" : "claim");
        button.button.Enabled = false;
    }

    public void DefaultStateButton()
    {
        _view.Noti.Visible = false;
        _view.Action.button.Enabled = true;
        _view.Action.Sprite = QKButton.DataButtons.GetSprite(QKButton.Type.Positive);
    }

    public void OnActionClick()
    {
        if (canClaim)
        {
            ClaimQuest();
            return;
        }
        // SetData keeps questData and achievement from both being set, so the fallback picks the
        // destination of whichever entry is shown.
        var path = questData?.pathGoto ?? achievement?.pathGoto;
        if (path is null)
        {
            return;
        }
        // The flag is set before leaving, and only when a main menu is among the scene's panels;
        // the jump happens either way.
        if (QKPanel.Control?.listPanelInScene.OfType<QKPMainMenu>().FirstOrDefault() is { } menu)
        {
            menu.isOpenQuest = true;
        }
        QKGotoFeature.Goto(path);
    }

    public void ClaimQuest()
    {
        List<Item> got;
        // The pattern copies the entry into a local. If claiming raises an event that redraws the
        // panel, this line may receive other data, yet the tracking call and the toast still use
        // the claimed row.
        if (achievement is { } row)
        {
            AchievementManager.Instance.ClaimAchievement(row.id);
            BaseTracking.Instance?.firebase?.UnlockAchievement(row.id);
            got = [row.reward];
        }
        else if (questData is { } quest && questState is { } state)
        {
            got = QuestClaims.Claim(_game, (DailyQuestType)state.type, quest.id);
        }
        else
        {
            return;
        }
        // An empty result shows no toast, and of several items only the first is named. The
        // refresh below runs in both cases.
        if (got.Count > 0)
        {
            QKToast.Show(ToastText(got[0]));
        }
        _panel?.Refresh();
    }

    /// <summary>"you_get" with the first item: a currency by its sprite, anything else by its name.</summary>
    public static string ToastText(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var youGet = Localize.GetLocalizedString("you_get");
        var amount = item.value.ToString(CultureInfo.InvariantCulture);
        // For an amount of 50 and id 3, a currency gives the translated text, 50 and sprite 3;
        // another type ends with its translated name instead.
        return item.type == TypeResources.Resources
            ? UtilityGame.Format("{0} {1} <sprite={2}>", youGet, amount, item.id)
            : youGet + " " + amount + " " + Localize.GetLocalizedString(ResourcesUtil.GetNameFromType(item.type, item.id));
    }

    private bool IsCompleteQuest => questState is { } s && _game.questManager.IsComplete((DailyQuestType)s.type, s);

    private void SetBar(float ratio)
    {
        // The usable width is the track less the inset: 420 - 8 = 412, so a ratio of 0.3 gives a
        // fill of 123.6 and a full bar still stays inside its track.
        var track = _view.Track.SizeDelta.X - TrackInset;
        _view.Slider.SizeDelta = new Vector2(Math.Clamp(ratio, 0f, 1f) * track, _view.Slider.SizeDelta.Y);
    }

    private void ShowRewards(List<Item> items)
    {
        for (var i = 0; i < _view.Rewards.Count; i++)
        {
            var cell = _view.Rewards[i];
            // Surplus cells are hidden so that a reused line does not go on showing rewards of its
            // previous entry.
            cell.View.Root.Visible = i < items.Count;
            if (i < items.Count)
            {
                cell.SetItem(items[i]);
            }
        }
    }
}
