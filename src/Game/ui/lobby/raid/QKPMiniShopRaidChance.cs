/*
 * Sells extra raid chances for one raid mode, for Soul or for a rewarded video. Bind wires the
 * buttons once, and InitAndOpen then loads a mode and shows the panel. The daily counts live in
 * RaidChances, while the panel keeps only the mode and the chosen quantity. Both ways of getting
 * chances end in Granted, which announces the change and runs Init again, so the limits, covers
 * and quantity are redrawn from the new counts.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Economy;
using Game.Services;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Lobby.Raid;

/// <summary>
/// The raid chance shop of one raid mode: several chances at once for Soul, or one for a rewarded video, each way
/// within its own daily limit; a used-up way is covered.
/// </summary>
public sealed class QKPMiniShopRaidChance : QKBasePanel
{
    private GameManager _game = null!;

    public const string BuySource = "shop_gem_shop";
    public const string BuySourceId = "1";
    public const string AdsSource = "ads_end_RaidMode";

    private QKPMiniShopRaidChanceView _view = null!;

    /// <summary>
    /// The raid mode whose limits are shown and which receives the chances.
    /// </summary>
    public int id { get; private set; }

    public int platinumQuantity { get; private set; } = 1;

    public static Item pricePerChance => new(TypeResources.Resources, (int)TypeResourcesValue.Soul, RaidChances.PricePerChance);

    /// <summary>
    /// Built anew on each read from the current quantity. The cast comes before the multiplication,
    /// so the product is worked out in long rather than int.
    /// </summary>
    public Item totalCost => new(TypeResources.Resources, (int)TypeResourcesValue.Soul, (long)RaidChances.PricePerChance * platinumQuantity);

    public QKPMiniShopRaidChanceView View => _view;

    public static QKPMiniShopRaidChance? Open(int mode)
    {
        if (!QKPanel.HasPanel(nameof(QKPMiniShopRaidChance)))
        {
            ComingSoon.Show(nameof(QKPMiniShopRaidChance));
            return null;
        }
        var panel = QKPanel.Get<QKPMiniShopRaidChance>();
        panel.InitAndOpen(mode);
        return panel;
    }

    /// <summary>
    /// Call once per panel: a second call would subscribe the handlers again, and one tap on
    /// Increase would then add two.
    /// </summary>
    public void Bind(QKPMiniShopRaidChanceView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        _view = view ?? throw new ArgumentNullException(nameof(view));
        BindRoot(view.Root);
        view.Platinum.Clicked += OnClickBuy;
        view.Free.Clicked += OnClickWatchAds;
        view.Increase.Clicked += () => AddQuantity(1);
        view.Decrease.Clicked += () => AddQuantity(-1);
        view.Close.Clicked += Close;
    }

    public void InitAndOpen(int mode)
    {
        Init(mode);
        Open(isKeepParent: true);
    }

    public void Init(int mode)
    {
        // Set before the updates below, because they read the day's counts through id.
        id = mode;
        _view.Title.Text = Localize.GetLocalizedString("mode_raid_buy_chance") + " " + QKPRaidMode.GetModeName(mode);
        UpdatePlatinumQuantity(1);
        UpdateTextLimit();
        _view.PlatinumBlock.Visible = !RaidChances.IsAllowToBuyPlatinumChance(id);
        _view.FreeBlock.Visible = !RaidChances.IsAllowToGetFreeChance(id);
    }

    public void UpdatePlatinumQuantity(int quantity)
    {
        // Clamps only from below; the upper limit is kept by disabling Increase. With a limit of 5
        // and 3 already bought, 2 remain: at quantity 1 Increase is enabled, at 2 it is disabled.
        platinumQuantity = Math.Max(1, quantity);
        _view.Increase.Enabled = platinumQuantity < RaidChances.MaxBuyTurn - RaidChances.Bought(id);
        _view.Decrease.Enabled = platinumQuantity > 1;
        _view.Quantity.Text = platinumQuantity.ToString(CultureInfo.InvariantCulture);
        _view.Cost.Text = Heroes.ShownText.Of("<sprite=1> " + totalCost.value.ToString(CultureInfo.InvariantCulture));
    }

    public void AddQuantity(int delta) => UpdatePlatinumQuantity(platinumQuantity + delta);

    public void UpdateTextLimit()
    {
        var max = RaidChances.MaxBuyTurn;
        // Shows what is left today, then the limit. With a limit of 5 and 2 bought, the arguments
        // are a green 3 and a plain 5; the number turns red once the purchase is no longer
        // allowed.
        _view.LimitPlatinum.Text = Heroes.ShownText.Of(Localize.GetFormatedLocalizedString("bm_limit",
            Colour(RaidChances.IsAllowToBuyPlatinumChance(id)) + (max - RaidChances.Bought(id)).ToString(CultureInfo.InvariantCulture) + "</color>", max));
        var free = RaidChances.MaxBuyTurnFree;
        _view.LimitAds.Text = Heroes.ShownText.Of(Localize.GetFormatedLocalizedString("bm_limit",
            Colour(RaidChances.IsAllowToGetFreeChance(id)) + (free - RaidChances.Watched(id)).ToString(CultureInfo.InvariantCulture) + "</color>", free));
    }

    /// <summary>Buys the chosen chances with Soul; without enough Soul the Soul offer opens and nothing changes.</summary>
    public void OnClickBuy()
    {
        // Checks the limit again, because AddQuantity and UpdatePlatinumQuantity do not cap the
        // number themselves.
        if (!RaidChances.IsAllowToBuyPlatinumChance(id) || platinumQuantity > RaidChances.MaxBuyTurn - RaidChances.Bought(id))
        {
            return;
        }
        var manager = _game;
        var cost = totalCost;
        // Buy runs only if the wallet check passes, and a purchase that fails after that check
        // also leads to the Soul offer. The same cost object is checked and charged.
        if (!manager.Wallet.CheckResource(cost.type, cost.id, cost.value) || !Battle.Modes.Raid.RaidChancePurchase.Buy(id, platinumQuantity, cost, BuySource, BuySourceId))
        {
            FeaturePanels.Open(RaidRefusals.SoulOfferPanel, isKeepParent: true, closeAll: false);
            return;
        }
        // The quantity is passed by value, so the toast still names the bought amount although
        // Init resets the field to 1.
        Granted(platinumQuantity);
    }

    public void OnClickWatchAds()
    {
        if (!RaidChances.IsAllowToGetFreeChance(id))
        {
            return;
        }
        // The chance is granted inside the callback, not on the tap, so asking for the ad alone
        // gives nothing.
        AdsManager.Instance.ShowAds(Services.Ads.AdsPlacement.ADS_MAIN, AdsSource, () =>
        {
            Battle.Modes.Raid.RaidChancePurchase.Grant(id, 1, bought: false);
            Granted(1);
        });
    }

    // The lobby hears of the new chances, and the shop shows the day's counts again.
    private void Granted(int chances)
    {
        EventDispatcher.Instance.PostEvent(EventID.PlayRaidMode);
        QKToast.Show(Localize.GetFormatedLocalizedString("mode_raid_chance_toast", QKPRaidMode.GetModeName(id), chances));
        // Reloads after the grant, so a way that has just reached its limit is covered at once.
        Init(id);
    }

    private static string Colour(bool allowed) => allowed ? "<color=green>" : "<color=red>";
}

/// <summary>The widgets of the chance shop.</summary>
public sealed record QKPMiniShopRaidChanceView(UiNode Root, Label Title, Button Platinum, Button Free, Button Increase, Button Decrease, Label Quantity,
    Label LimitPlatinum, Label LimitAds, Label Cost, UiNode PlatinumBlock, UiNode FreeBlock, Button Close);
