/*
 * Keeps one mission cell of the new-player event in step with its mission. Bind comes first,
 * because it stores the game, the widgets and the reward-cell factory the other methods rely on.
 * SetData then takes a mission and Reload draws the whole cell from it. Progress and claim state
 * stay on the mission object, so a claim or a cheat changes that object and calls Reload again. A
 * claim also posts events, one of which makes an open QKPRookieProcess redraw its tabs and list.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Economy;
using Game.Events.Rookie;
using Game.Quests;
using Game.Save;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Goto;

namespace Game.Ui.Rookie;

/// <summary>
/// One mission of the new-player event in the panel's list: its text, its progress bar, what it pays (the event
/// coins last), and its claim or go-to button, or the claimed label.
/// </summary>
public sealed class MissionPanelHandler : Behaviour
{
    private GameManager _game = null!;

    public const float BarWidth = 540f;
    public const float IndicatorOffset = -75f;

    /// <summary>
    /// Reward cells are reused from one mission to the next: the list only grows, and ShowRewards
    /// hides the surplus.
    /// </summary>
    private readonly List<QKItemView> _listRewards = [];
    private Func<QKItemView> _newReward = null!;

    public RookieDayMissionData? dayData { get; private set; }

    public MissionCellView View { get; private set; } = null!;

    public IReadOnlyList<QKItemView> listRewards => _listRewards;

    /// <summary>
    /// Call once per handler: the clicks are subscribed here and not removed in this class, so a
    /// second call on the same view would run each click twice.
    /// </summary>
    public void Bind(MissionCellView view, Func<QKItemView> newReward, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        View = view ?? throw new ArgumentNullException(nameof(view));
        _newReward = newReward ?? throw new ArgumentNullException(nameof(newReward));
        view.Claim.Clicked += OnClaim;
        view.Goto.Clicked += OnGoto;
        view.CheatAdd.Clicked += () => Cheat(1);
        view.CheatRemove.Clicked += () => Cheat(-1);
    }

    public void SetData(RookieDayMissionData mission)
    {
        dayData = mission;
        Reload();
    }

    public void Reload()
    {
        // Without a mission row the cell is left as it was drawn, and SetData has still replaced
        // dayData.
        if (dayData?.mission is not { } row)
        {
            return;
        }
        View.Description.Text = dayData.DesString(wrap: true, includeProgress: false);
        var claimed = dayData.rewardClaimed;
        var complete = dayData.IsCompleteMission();
        View.ClaimedText.Visible = claimed;
        // Claimed label, claim button and go-to button exclude each other. An unfinished Login
        // mission shows none of them, as GotoOf gives it no target.
        View.Claim.Visible = !claimed && complete;
        View.Goto.Visible = !claimed && !complete && GotoOf(row) is not null;
        View.Cheats.Visible = UtilityGame.IS_TEST;
        if (RookieDesign.MissionReward(_game, dayData.questRewardId) is { } reward)
        {
            ShowRewards([.. reward.rewards, Coins(dayData.questPoint)]);
        }
        UpdateProgressBar();
    }

    public void UpdateProgressBar()
    {
        // A missing mission counts as 0/0, and a goal of zero or less gives an empty bar instead
        // of a division by zero. With 3 of 4 done the fill is 0.75 and the indicator's X is 0.75 *
        // 540 - 75 = 330; the clamp keeps X between -75 and 465 even when progress passes the
        // goal.
        var goal = dayData?.mission?.goalValue ?? 0;
        var value = dayData?.currentValue ?? 0;
        View.Status.Text = UtilityGame.Format("{0}/{1}", value, goal);
        var fill = goal > 0 ? Math.Clamp((float)value / goal, 0f, 1f) : 0f;
        View.Fill.FillAmount = fill;
        View.Indicator.AnchoredPosition = new System.Numerics.Vector2((fill * BarWidth) + IndicatorOffset, View.Indicator.AnchoredPosition.Y);
    }

    /// <summary>Pays the coins first, then the reward row, and shows them together; a second claim does nothing.</summary>
    public void OnClaim()
    {
        // A null result means nothing was paid, so no window opens and no event goes out.
        if (dayData is not { } mission || new RookieClaims(_game).ClaimMission(mission) is not { } paid)
        {
            return;
        }
        if (RookieDesign.MissionReward(_game, mission.questRewardId) is not null)
        {
            RookieRewards.Show([.. paid]);
            this.PostEvent(EventID.UpdateRookieNotificationMain);
            this.PostEvent(EventID.UpdateRookieNotificationTab);
        }
        Reload();
        // QKPRookieProcess listens to this event and sorts claimed missions last, so the list may
        // give this cell another mission.
        this.PostEvent(EventID.UpdateRookieProcessPanel);
    }

    public void OnGoto()
    {
        if (dayData?.mission is not { } row)
        {
            return;
        }
        // GotoOf returns a boxed feature, a path string or null, so the choice is made on the
        // runtime type; null matches no case and the click does nothing.
        switch (GotoOf(row))
        {
            case MainFeature feature:
                QKGotoFeature.Goto(feature);
                break;
            case string path:
                QKGotoFeature.Goto(path);
                break;
        }
    }

    /// <summary>Where a mission kind moves on: a feature, a path, or nowhere (the button hides).</summary>
    public static object? GotoOf(EventMission row)
    {
        ArgumentNullException.ThrowIfNull(row);
        // An empty parameter list reads as 0, so PlayGame without parameters leads to
        // ChallangeMode, and only a first parameter of 4 leads to PvpMode.
        var first = row.missionParams.Count > 0 ? row.missionParams[0] : 0;
        return row.missionType switch
        {
            EventMissionType.EarnResources => first == (int)TypeResourcesValue.Stamina ? MainFeature.StaminaQuickShop : MainFeature.Shop,
            EventMissionType.SpendResources or EventMissionType.Online or EventMissionType.Login => null,
            EventMissionType.UseCharacter or EventMissionType.UnlockCharacter => MainFeature.Character,
            EventMissionType.PlayGame => first == 4 ? MainFeature.PvpMode : MainFeature.ChallangeMode,
            EventMissionType.KillEnemyById or EventMissionType.KillEnemy or EventMissionType.MakeCombo or EventMissionType.AnyHeroReachLevel
                or EventMissionType.PlaySurvivalReachMins or EventMissionType.GetSurvivalIdleTime => MainFeature.ChallangeMode,
            EventMissionType.OpenChest => "Shop~Chest",
            EventMissionType.PassStage => MainFeature.WorldMap,
            EventMissionType.WatchAds => MainFeature.WatchAds,
            EventMissionType.Combine => "Inventory~Combine",
            EventMissionType.Craft => "Inventory~Craft",
            EventMissionType.IAP => MainFeature.Shop,
            EventMissionType.WinArena or EventMissionType.WinStreakArena => MainFeature.PvpMode,
            EventMissionType.AnyHeroReachAtkLevel or EventMissionType.AnyHeroReachAtk => MainFeature.Upgrade,
            EventMissionType.CompleteDailyQuest => MainFeature.Quest,
            _ => null,
        };
    }

    public static Item Coins(long amount) => RookieClaims.Coins(amount);

    private void ShowRewards(List<Item> items)
    {
        // Runs to the larger count so that old cells get hidden as well: with 3 cells and 2 items
        // the third is hidden, with 4 items a fourth is made. As i rises by one, the list is at
        // most one cell short.
        for (var i = 0; i < Math.Max(items.Count, _listRewards.Count); i++)
        {
            if (i == _listRewards.Count)
            {
                _listRewards.Add(_newReward());
            }
            var cell = _listRewards[i];
            cell.View.Root.Visible = i < items.Count;
            if (i < items.Count)
            {
                cell.SetItem(items[i]);
            }
        }
    }

    // Test builds only: nudges the progress within 0..goal.
    private void Cheat(int step)
    {
        if (dayData is null || !UtilityGame.IS_TEST)
        {
            return;
        }
        new RookieCheats(_game).NudgeProgress(dayData, step);
        Reload();
    }
}

/// <summary>A mission cell's widgets.</summary>
public sealed record MissionCellView(
    UiNode Root, Label Description, Label Status, Image Fill, UiNode Indicator, UiNode ClaimedText, Button Claim, Button Goto,
    UiNode Cheats, Button CheatAdd, Button CheatRemove, UiNode Rewards);
