/*
 * Runs the wheel page from filling the slots to handing over the drawn bundle. SetUp reads the
 * pack and builds the lists, OnClickSpin draws an index through WeekendOfferRules and starts the
 * landing, and the landing calls Reveal, which passes the row to the tab's SpinComplete. The lists
 * and the wheel's cells share one index, so they have to be rebuilt together and not while a spin
 * runs. Bind comes first, and the tab needs its hub before SetUp, since the game is read through
 * the tab.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Weekend;
using Game.Services;
using Game.Ui.Events.Gacha;
using Game.Ui.Events.Spin;
using Game.Ui.Framework;
using Game.Ui.Older.Tabs;

namespace Game.Ui.Events.Weekend;

/// <summary>
/// The weekend offer's wheel: one free spin a window over the pack's bundles, weighted by their rates, each shown
/// as the row it would sell (an owned bundle as its override). The spin is recorded when drawn; it lands, and a second later the offer shows.
/// </summary>
public sealed class SpinWeekendOffer : BaseTabContent
{
    public const float RevealDelay = 1f;

    /// <summary>
    /// Runs parallel to _overridden, dataSpins and dataWeenkendOffers: entry 2 in each is the
    /// bundle on slot 2.
    /// </summary>
    private readonly List<EventWeekendOfferData> _offered = [];
    private readonly List<bool> _overridden = [];
    private SpinLanding _landing = null!;

    public ControlUITabLimitedEventWeekendOffer controlUITabLimitedEventWeekendOffer { get; private set; } = null!;
    public UiNode Root { get; private set; } = null!;
    public SpinWheel2 spin { get; private set; } = null!;
    public Button btnRotate { get; private set; } = null!;
    public UiNode block { get; private set; } = null!;
    public Label txtCoin { get; private set; } = null!;
    public ItemUISpin[] items { get; private set; } = [];
    public int indexRandom => _landing.Index;
    public List<ItemGroup> dataSpins { get; } = [];
    public IReadOnlyList<EventWeekendOfferData> dataWeenkendOffers { get; private set; } = [];
    public IReadOnlyList<EventWeekendOfferData> dataWeenkendOffersTruely => _offered;
    public bool isSpinning => _landing.IsSpinning;
    public bool isInit { get; private set; }

    public override bool IsNotification => false;

    /// <summary>
    /// Read through the tab at each use, because the tab gets its game only in its own Init, after
    /// Bind has run here.
    /// </summary>
    private GameManager Game => controlUITabLimitedEventWeekendOffer.Game;

    public void Bind(ControlUITabLimitedEventWeekendOffer tab, UiNode root, SpinRing ring, Button rotate, Label coin, UiNode blocker)
    {
        controlUITabLimitedEventWeekendOffer = tab;
        Root = root;
        spin = ring.Wheel;
        items = ring.Cells;
        btnRotate = rotate;
        txtCoin = coin;
        block = blocker;
        rotate.Clicked += OnClickSpin;
        // The landing gets the tab's IsCanClose, through which it can set whether the hub may be
        // closed, and Reveal as the step that ends the spin.
        _landing = new SpinLanding(this, spin, blocker, RevealDelay, tab.IsCanClose, Reveal);
    }

    public override void Init() { }

    public override void Refresh() { }

    protected override void OnDestroy()
    {
        // The landing is null if the object goes away before Bind, hence the null check.
        _landing?.Unbind();
    }

    /// <summary>Each time the page shows: the pack's bundles, each as the row it would sell, on the wheel's slots.</summary>
    public void SetUp()
    {
        isInit = true;
        RefreshCoinCount();
        // A running spin keeps its lists, since Reveal will look up its index in them; with no
        // record or a bought bundle there is nothing to lay out.
        if (Record is not { } record || WeekendOfferRules.IsBought(record) || isSpinning)
        {
            return;
        }
        var data = DynamicDataLoader.EventData;
        dataWeenkendOffers = WeekendOfferRules.Pack(Game, data, record);
        _offered.Clear();
        _overridden.Clear();
        dataSpins.Clear();
        foreach (var row in dataWeenkendOffers)
        {
            // The wheel shows what would really be sold, while the draw itself works on the pack's
            // own rows; the override flag is kept so that Reveal can pass it on.
            var (offered, isOverride) = WeekendOfferRules.Offered(row, data);
            _offered.Add(offered);
            _overridden.Add(isOverride);
            dataSpins.Add(new ItemGroup(offered.bundleBuy));
        }
        if (dataSpins.Count != items.Length)
        {
            Engine.Diagnostics.Log.Warning("events", $"{LimitedEventType.EventWeekendOffer}: {dataSpins.Count} bundles for {items.Length} slots.");
        }
        // Goes by the slots, not the bundles: with 4 bundles on 6 slots the last two get an empty
        // group, and with 8 bundles the last two are not shown.
        for (var i = 0; i < items.Length; i++)
        {
            items[i].Init(i < dataSpins.Count ? dataSpins[i] : new ItemGroup());
        }
        btnRotate.Enabled = dataSpins.Count > 0;
    }

    public void OnClickSpin()
    {
        // An idBundleSpin of 0 or more means this window's spin has been drawn, so 0 is a real
        // result and only a negative value leaves the spin open.
        if (isSpinning || Record is not { } record || record.idBundleSpin >= 0 || dataWeenkendOffers.Count == 0)
        {
            return;
        }
        // Checked before the draw, because the draw is recorded at once and a player with a full
        // slot would otherwise use up the free spin.
        if (ControlUITabLimitedEventGrayGacha.FullSlot(Game.dataPlayerCreated) is { } full)
        {
            this.PostEvent(EventID.ShowFullSlotPopup, new FullSlotOutbound { callBackPlay = null, typeSlot = full });
            return;
        }
        // Slots past the wheel's cells cannot be shown, so the draw stays on the cells.
        var index = WeekendOfferRules.Spin(Game, record, dataWeenkendOffers, items.Length, RandNumber.Random01());
        // A negative index means nothing was drawn, so the wheel stays still and the button stays
        // enabled.
        if (index < 0)
        {
            return;
        }
        RefreshCoinCount();
        btnRotate.Enabled = false;
        _landing.Start(index);
    }

    public void RefreshCoinCount() =>
        txtCoin.Text = Heroes.ShownText.Icon(TypeResourcesValue.EventCoin) + " " + UtilityGame.ConvertKMT(Game.Wallet.GetResourceEventCoin());

    /// <summary>
    /// Uses the index of the draw on the lists from SetUp; an index past them reveals nothing.
    /// </summary>
    private void Reveal(int index)
    {
        if (index < _offered.Count)
        {
            controlUITabLimitedEventWeekendOffer.SpinComplete(_offered[index], _overridden[index]);
        }
    }

    private Save.UserDataEventWeekendOffer? Record => WeekendOfferRules.Record(Game);
}
