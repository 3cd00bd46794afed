/*
 * Runs the buy-together tab: it turns the event's pack and the player's record into rows and an
 * accumulate box, and passes claims on to BuyTogetherTiers. The calls have an order: Bind sets the
 * view and the click handlers, Init takes the game from the hub, and only then can ShowItem or a
 * click read the record. ShowItem sorts the tiers and fills one row for each, making rows when
 * there are too few and hiding those left over. The pack is looked up afresh in each handler that
 * needs it, and without a pack the handler does nothing.
 */
using Engine.Ui;
using Game.App;
using Game.Events.BuyTogether;
using Game.Events.Hub;
using Game.Save;
using Game.Services;
using Game.Ui.Framework;
using Game.Ui.MainMenu;

namespace Game.Ui.Events.BuyTogether;

/// <summary>
/// The buy-together tab: the pack's tiers, unclaimed first, each against all players' purchases; the accumulate box
/// of the player's own purchases; the rules; in a test build, a raise of the shared counter.
/// </summary>
public sealed class ControlUITabLimitedEventBuyTogether : Behaviour, ILimitedEventTab
{
    private GameManager _game = null!;

    /// <summary>
    /// Rows are kept and refilled from one showing to the next, so the position in this list is a
    /// place on the screen and not a fixed tier.
    /// </summary>
    private readonly List<EventBuyTogetherElement> _rows = [];
    private BuyTogetherView _view = null!;

    public UiNode Root => _view.Root;

    public BuyTogetherView View => _view;

    public IReadOnlyList<EventBuyTogetherElement> allRowBuyTogetherEvent => _rows;

    /// <summary>
    /// The first read creates the record and stores it in the account, so later reads get the same
    /// object. It needs Init to have run and the account to be loaded.
    /// </summary>
    private UserDataEventBuyTogether Record => _game.dataAccount!.dataEventBuyTogether ??= new UserDataEventBuyTogether();

    /// <summary>
    /// Call it once for a view: a second call would add the handlers again, and one click would
    /// then claim twice.
    /// </summary>
    public void Bind(BuyTogetherView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        view.Info.Clicked += OnInfo;
        view.Count.GiftBox.Clicked += ClaimAccumulate;
        view.CheatSend.Clicked += Cheat;
    }

    public void Init(ControlUILimitedEvent hub)
    {
        ArgumentNullException.ThrowIfNull(hub);
        _game = hub.Game;
    }

    public void ShowItem()
    {
        _view.Cheat.Visible = UtilityGame.IS_TEST;
        _view.CheatSend.Visible = UtilityGame.IS_TEST;
        var record = Record;
        if (BuyTogetherTiers.Pack(_game, DynamicDataLoader.EventData) is not { } pack)
        {
            return;
        }
        // The order is worked out here only. A tier claimed while the tab is open keeps its place
        // and moves when the tab is shown again.
        var tiers = BuyTogetherTiers.Sort(pack.packList, record.idClaimAlready);
        // With five rows from an earlier showing and three tiers now, rows 3 and 4 are hidden;
        // with two rows and three tiers, GetRow makes the third in the loop below.
        for (var i = 0; i < _rows.Count; i++)
        {
            _rows[i].Root.Visible = i < tiers.Count;
        }
        for (var i = 0; i < tiers.Count; i++)
        {
            var row = GetRow(i);
            var shared = BuyTogetherTiers.SharedCount(_game);
            row.Init(tiers[i], shared, BuyTogetherTiers.State(record, pack.rule, tiers[i], shared));
            row.Root.Visible = true;
        }
        UpdateAccumulate();
    }

    public EventBuyTogetherElement GetRow(int index)
    {
        while (_rows.Count <= index)
        {
            var row = _view.NewRow();
            // The handler holds the row and not a tier, because a later showing can put another
            // tier in the same row; OnClaim reads the row's tier at the moment of the click.
            row.buttonClaim.Clicked += () => OnClaim(row);
            _rows.Add(row);
        }
        return _rows[index];
    }

    public void OnClaim(EventBuyTogetherElement row)
    {
        ArgumentNullException.ThrowIfNull(row);
        // A row that has not been through Init has no tier, and a click on it is dropped.
        if (row.dataBuyTogether is not { } tier || BuyTogetherTiers.Pack(_game, DynamicDataLoader.EventData) is not { } pack)
        {
            return;
        }
        var game = _game;
        var record = Record;
        // Only a claim that succeeds redraws the row, as Claimed and with the shared count read
        // again; after a refusal the row stays as it was.
        if (BuyTogetherTiers.ClaimTier(game, record, pack, tier, BuyTogetherTiers.SharedCount(game)))
        {
            row.Init(tier, BuyTogetherTiers.SharedCount(_game), BuyTogetherTierState.Claimed);
        }
    }

    /// <summary>Taken once earned; before that the box only shows what it holds.</summary>
    public void ClaimAccumulate()
    {
        if (BuyTogetherTiers.Pack(_game, DynamicDataLoader.EventData) is not { } pack)
        {
            return;
        }
        var record = Record;
        // Too early, the click only posts the bundle for display and the record is left alone. The
        // bundle is spread into a new collection, so the receiver does not get the pack's own
        // list.
        if (!record.IsCanClaimAccumulate(pack.rule.count_max))
        {
            EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, null, new ItemDataPost
            {
                data = [.. pack.rule.bundle],
                isShowSkinOfAllHero = true,
                title = Localize.GetLocalizedString("event_special_bundle_title"),
                descriptions = Localize.GetLocalizedString("event_special_rewards_des"),
            });
            return;
        }
        BuyTogetherTiers.ClaimAccumulate(_game, record, pack);
        UpdateAccumulate();
    }

    public void OnInfo()
    {
        if (BuyTogetherTiers.Pack(_game, DynamicDataLoader.EventData) is not { } pack)
        {
            return;
        }
        var text = UtilityGame.Format(Localize.GetLocalizedString("event_buy_together_rule"), pack.rule.count_max, pack.rule.count_min);
        PopupManager.Instance.UpdateInfo(Localize.GetLocalizedString(BuyTogetherTiers.TitleKey), text, 45f);
        PopupManager.Instance.OpenInfo();
    }

    public void Cheat()
    {
        // Spaces and a leading sign are accepted, so " -5 " gives -5; text such as "1.5", an empty
        // field or a number too large for an int is ignored.
        if (int.TryParse(_view.Cheat.Text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            BuyTogetherTiers.Cheat(_game, value);
        }
    }

    private void UpdateAccumulate()
    {
        if (BuyTogetherTiers.Pack(_game, DynamicDataLoader.EventData) is not { } pack)
        {
            return;
        }
        var record = Record;
        var box = _view.Count;
        // Three looks come from two facts: taken shows the tick alone, earned but not taken shows
        // the gift with its glow, and not yet earned shows the gift without it. The count is
        // printed uncapped, so 12 purchases against 10 read "12/10".
        var canTake = !record.isRewardsAccumulate && record.IsCanClaimAccumulate(pack.rule.count_max);
        box.Tick.Visible = record.isRewardsAccumulate;
        box.GiftBox.Visible = !record.isRewardsAccumulate;
        box.Glow.Visible = canTake;
        box.CountText.Text = record.numberBuy.ToString(CultureInfo.InvariantCulture) + "/" + pack.rule.count_max.ToString(CultureInfo.InvariantCulture);
        box.Items.Fill(pack.rule.bundle);
    }
}
