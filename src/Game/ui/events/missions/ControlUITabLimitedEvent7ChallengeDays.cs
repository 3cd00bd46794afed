/*
 * Draws the challenge of the day and the token shop from the player's saved record, and turns
 * presses into SevenDaysEvent calls that change that record. Init must run first: it supplies the
 * game the record is read through and builds one shop row per shop entry. ShowItem then redraws
 * everything from the record, and each handler that changes the record ends by calling it again.
 * Accepting, swapping, skipping and buying wait for a confirmation, while claiming acts at once.
 * Without an account, a record or a pack, those methods return without doing anything.
 */
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Events.Hub;
using Game.Events.Missions;
using Game.Save;
using Game.Ui.Framework;
using Game.Ui.MainMenu;

namespace Game.Ui.Events.Missions;

/// <summary>
/// The older hub's seven challenge days: the challenge of the day to swap, accept, skip or claim, and the token shop.
/// A claim pays the prize and its tokens, as on every screen of the event.
/// </summary>
public sealed class ControlUITabLimitedEvent7ChallengeDays : ILimitedEventTab
{
    /// <summary>
    /// Null until Init sets it, and Record and Pack both read through it, so nothing that uses them
    /// may be called earlier.
    /// </summary>
    private GameManager _game = null!;

    public const string CaptionKey = "challenge_of_the_day";
    public const string NoMoreKey = "7d_no_more_challenge";
    public const string ExchangeKey = "7d_exchange";
    public const string RuleKey = "7_challenge_days_rule";
    public const string TokensKey = "7d_tokens";

    private readonly Func<int, SevenDaysShopRow> _makeRow;
    /// <summary>
    /// A row's index here is its entry's position in the pack's shop list. ShowShop and
    /// ExChangeClick both rely on that match.
    /// </summary>
    private readonly List<SevenDaysShopRow> _rows = [];
    private ControlUILimitedEvent? _hub;

    public ControlUITabLimitedEvent7ChallengeDays(SevenDaysTabView view, Func<int, SevenDaysShopRow> makeRow)
    {
        View = view;
        _makeRow = makeRow;
        view.Accept.Clicked += AcceptBtnClick;
        view.Change.Clicked += ChangeBtnClick;
        view.Rule.Clicked += RuleBtnClick;
    }

    public SevenDaysTabView View { get; }

    public UiNode Root => View.Root;

    public IReadOnlyList<SevenDaysShopRow> ShopRows => _rows;

    private GameManager Game => _game;

    /// <summary>
    /// Read afresh from the account at each use, so methods copy it into a local once and work on
    /// that copy of the reference throughout.
    /// </summary>
    private UserDataEvent7ChallengeDays? Record => Game.dataAccount?.dataEvent7ChallengeDays;

    private Event7ChallengeDaysPack? Pack => Record is { } record ? SevenDaysEvent.Pack(record) : null;

    /// <summary>
    /// Call this once per instance: rows are appended to the list and never cleared, so a second
    /// call would add a second set.
    /// </summary>
    public void Init(ControlUILimitedEvent hub)
    {
        ArgumentNullException.ThrowIfNull(hub);
        _game = hub.Game;
        _hub = hub;
        if (Pack is not { } pack)
        {
            return;
        }
        for (var i = 0; i < pack.listEvent7ChallengeDaysShop.Count; i++)
        {
            var row = _makeRow(i);
            // The loop has a single i shared by every lambda made in it. Capturing i would leave
            // all rows asking for the position after the last one, so each pass captures its own
            // copy.
            var position = i;
            row.Exchange.Clicked += () => ExChangeClick(position);
            _rows.Add(row);
        }
    }

    public void ShowItem()
    {
        if (Record is not { } record || Pack is not { } pack)
        {
            return;
        }
        // Called for its effect, ahead of the token count and the mission fields read below, so
        // the order matters.
        SevenDaysEvent.Today(Game);
        View.Tokens.Text = Localize.GetFormatedLocalizedString(TokensKey, SevenDaysEvent.Tokens(Game));
        // missionReached is used as an index into the listed missions. With 3 listed, 0 to 2 still
        // show a mission, and 3 shows the "no more" panel instead.
        var more = record.missionReached < record.listMissionId.Count;
        View.NoMorePanel.Visible = !more;
        View.MissionPanel.Visible = more;
        if (more)
        {
            ShowMission(record, pack);
        }
        ShowShop(record, pack);
    }

    private void ShowMission(UserDataEvent7ChallengeDays record, Event7ChallengeDaysPack pack)
    {
        View.Caption.Text = Localize.GetFormatedLocalizedString(CaptionKey, UserDataEvent7ChallengeDays.MissionsPerDay - record.missionReached);
        var reward = record.curReward(pack);
        View.Prize.Clear();
        View.Prize.SetItem(reward?.itemReward);
        // The pattern fails for a missing reward as well as for zero tokens, so both leave the
        // text empty; 5 tokens give "+5".
        View.PrizeTokens.Text = reward is { bonusEventToken: > 0 } ? "+" + reward.bonusEventToken.ToString(CultureInfo.InvariantCulture) : "";
        View.Mission.Text = record.currentEventMissionData?.DesString(wrap: true, includeProgress: true) ?? "";
        // One button has two stages, chosen by the same flag that ChangeBtnClick tests: it offers
        // a swap first, and a skip once the swap has been used.
        SetLabel(View.Change, record.isChangedChallenge ? "cancel_mission" : "change_mission");
        // Set again on every draw because the accepted branch below may have switched it off for
        // an earlier mission.
        View.Change.Enabled = true;
        if (!record.isAppceptedChallenge)
        {
            SetLabel(View.Accept, "accept_mission");
            View.Accept.Enabled = true;
        }
        else
        {
            SetLabel(View.Accept, "claim");
            View.Accept.Enabled = record.IsDoneMission();
            // A complete mission is claimed, not skipped.
            View.Change.Enabled = !record.IsDoneMission();
        }
    }

    private void ShowShop(UserDataEvent7ChallengeDays record, Event7ChallengeDaysPack pack)
    {
        var shop = pack.listEvent7ChallengeDaysShop;
        // The rows were counted at Init but the pack is read anew, so a row beyond the current
        // shop list is hidden rather than filled.
        for (var i = 0; i < _rows.Count; i++)
        {
            var row = _rows[i];
            row.Root.Visible = i < shop.Count;
            if (i >= shop.Count)
            {
                continue;
            }
            var data = shop[i];
            // A row has a fixed number of cells: spare ones are hidden, and items beyond the last
            // cell are not drawn.
            for (var c = 0; c < row.Items.Count; c++)
            {
                var cell = row.Items[c];
                cell.View.Root.Visible = c < data.listItem.Count;
                if (c < data.listItem.Count)
                {
                    cell.Clear();
                    cell.SetItem(data.listItem[c]);
                }
            }
            row.Bought.Text = string.Create(CultureInfo.InvariantCulture, $"{SevenDaysEvent.Bought(record, i)}/{data.maxBuy}");
            row.Price.Text = Localize.GetFormatedLocalizedString("event_tokens_counted", data.pointExchange);
            // Null means the entry can be bought. "level" replaces the button with the required
            // level, and any other problem keeps the button in view but disabled.
            var problem = SevenDaysEvent.BuyProblem(Game, record, data, i);
            var levelShort = problem == "level";
            row.Requirement.Visible = levelShort;
            row.Requirement.Text = levelShort ? Localize.GetFormatedLocalizedString("7d_event_level_required", data.levelRequired) : "";
            row.Exchange.Visible = !levelShort;
            row.Exchange.Enabled = problem is null;
        }
        View.Shop.Content.MarkLayoutDirty();
    }

    /// <summary>
    /// Serves both stages of the button that ShowMission labels: before acceptance it asks and
    /// accepts, afterwards it claims.
    /// </summary>
    public void AcceptBtnClick()
    {
        if (Record is not { } record || Pack is not { } pack)
        {
            return;
        }
        if (!record.isAppceptedChallenge)
        {
            Services.Analytics.BaseTracking.Instance?.firebase?.ButtonClick("seven_challenge_event", "challenge", record.curMission?.id ?? 0);
            PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("sure_accept_mission"), () =>
            {
                // Runs only when the notification calls back, so the record stays unaccepted until
                // then.
                SevenDaysEvent.Accept(Game, record);
                ShowItem();
            });
            return;
        }
        // A null reward means nothing was claimed, so no reward message is posted and the tab is
        // not redrawn.
        if (SevenDaysEvent.Claim(Game, record, pack) is not { } reward)
        {
            return;
        }
        var paid = SevenDaysEvent.Items(reward);
        var text = UtilityGame.NotificationRecieved;
        EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, new ItemDataPost { data = paid, isShowSkinOfAllHero = true, title = text, descriptions = text });
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);
        _hub?.UpdateNotification(SevenDaysEvent.Kind);
        // Drawn last, so the tab shows the record as Claim left it.
        ShowItem();
    }

    public void ChangeBtnClick()
    {
        if (Record is not { } record || Pack is not { } pack)
        {
            return;
        }
        var tracking = Services.Analytics.BaseTracking.Instance?.firebase;
        var id = record.curMission?.id ?? 0;
        if (record.isChangedChallenge)
        {
            tracking?.ButtonClick("seven_challenge_event", "cancel", id);
            PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("sure_cancel_mission"), () =>
            {
                // The record is the one read at the press, while Game is read when the callback
                // runs.
                SevenDaysEvent.Skip(Game, record);
                ShowItem();
            });
            return;
        }
        tracking?.ButtonClick("seven_challenge_event", "change", id);
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("sure_change_mission"), () =>
        {
            SevenDaysEvent.Swap(Game, record, pack);
            ShowItem();
        });
    }

    /// <summary>
    /// Positions come from Init's loop and so start at 0. The upper bound is checked here because
    /// the pack is looked up again on each press.
    /// </summary>
    public void ExChangeClick(int position)
    {
        if (Record is not { } record || Pack is not { } pack || position >= pack.listEvent7ChallengeDaysShop.Count)
        {
            return;
        }
        var row = pack.listEvent7ChallengeDaysShop[position];
        // A local function, so that the same confirmation can open directly or as the callback of
        // the "already have item" warning. An owned item therefore takes two confirmations, an
        // unowned one takes one.
        void Exchange() => PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("sure_exchange_reward"), () =>
        {
            // Buy decides at the moment of confirmation, whatever the button showed when it was
            // pressed; false ends here with no reward message.
            if (!SevenDaysEvent.Buy(Game, record, pack, position))
            {
                return;
            }
            var text = UtilityGame.NotificationRecieved;
            // The spread builds a new collection, so whoever receives the event does not hold the
            // pack's own list.
            EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, new ItemDataPost { data = [.. row.listItem], isShowSkinOfAllHero = true, title = text, descriptions = text });
            ShowItem();
        });
        if (SevenDaysEvent.OwnedCount(row) == 0)
        {
            Exchange();
            return;
        }
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("you_already_have_item_in_pack"), Exchange);
    }

    public static void RuleBtnClick()
    {
        PopupManager.Instance.UpdateInfo(Localize.GetLocalizedString("7_challenge_days_event_title"), Localize.GetLocalizedString(RuleKey), 19f);
        PopupManager.Instance.OpenInfo();
    }

    /// <summary>
    /// A button without a label is left as it is.
    /// </summary>
    private static void SetLabel(Engine.Ui.Widgets.Button button, string key)
    {
        if (button.Label is { } label)
        {
            label.Text = Localize.GetLocalizedString(key);
        }
    }
}
