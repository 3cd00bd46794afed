/*
 * Registers scenes that each open one state of the black market, the chest shop or the purchase
 * confirmation. Every loader calls Build with its Look, which prepares the camera, profile, wallet
 * and panel stack and then adds an Opener carrying that Look. Opener.Start opens the panel and,
 * for the market and chest looks, adjusts the profile or drives the panel into the wanted state.
 * It goes through the panels' own methods, so what shows is what those methods produce.
 */
using Engine.Rendering;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.BlackMarket;
using Game.Ui.BlackMarket;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;
using Game.Ui.Shop;

namespace Game.Ui.Chest;

/// <summary>
/// The black market and the chests on their own, over the inventory scenes' profile with platinum to spend:
/// "BlackMarket" (a fresh shelf; "BlackMarketSold" with its first offer bought, "BlackMarketDrawer" with the refresh
/// drawer out, "BlackMarketLimit" with the day's refreshes used), "ChestShop" (the first chest ready, the second
/// counting down), "OpenChest" (ten of the first chest being opened), "BuyItem" (the accessory confirmation) and
/// "BuyItemSkip" (the skip-ticket confirmation).
/// </summary>
public static class ChestShopScenes
{
    /// <summary>
    /// The least amount of the Soul resource a scene starts with.
    /// </summary>
    public const long Platinum = 5000;

    /// <summary>
    /// One value per registered scene; the first four share OpenMarket, which tells them apart
    /// again.
    /// </summary>
    private enum Look
    {
        Shelf,
        Sold,
        Drawer,
        Limit,
        Chests,
        Opening,
        BuyItem,
        BuySkip,
    }

    public static void RegisterAll()
    {
        SceneLoader.Register("BlackMarket", _ => Build(Look.Shelf));
        SceneLoader.Register("BlackMarketSold", _ => Build(Look.Sold));
        SceneLoader.Register("BlackMarketDrawer", _ => Build(Look.Drawer));
        SceneLoader.Register("BlackMarketLimit", _ => Build(Look.Limit));
        SceneLoader.Register("ChestShop", _ => Build(Look.Chests));
        SceneLoader.Register("OpenChest", _ => Build(Look.Opening));
        SceneLoader.Register("BuyItem", _ => Build(Look.BuyItem));
        SceneLoader.Register("BuyItemSkip", _ => Build(Look.BuySkip));
    }

    private static void Build(Look look)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        var game = InventoryScenes.Prepare();
        var wallet = game.Wallet;
        var held = wallet.GetResourceSoul();
        // Tops up by the difference alone: a wallet holding 1200 gets 3800, and one holding 7000
        // is left alone.
        if (held < Platinum)
        {
            wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, Platinum - held, "test", "scene");
        }
        // The panel stack has to exist before the opener's Start asks QKPanel for a panel.
        new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        var opener = new GameObject("Showcase").AddComponent<Opener>();
        // Set after AddComponent returns, so the opener reads both fields in Start and not while
        // it is being added.
        opener.look = look;
        opener.game = game;
    }

    private sealed class Opener : Behaviour
    {
        public Look look;
        public GameManager game = null!;

        protected override void Start()
        {
            switch (look)
            {
                case Look.Shelf or Look.Sold or Look.Drawer or Look.Limit:
                    OpenMarket();
                    break;
                case Look.Chests:
                    if (game.dataPlayerCreated is { } profile)
                    {
                        // Booked before the shop opens, so the cells' first refresh already reads
                        // this state. The moment passed lies five seconds back, and the day's free
                        // count for chest 1 is set to zero.
                        Economy.Chest.ChestOpening.BookFreeTurn(profile, 1, UtilityGame.CurrentTimeServerNowTimeZoneZero.AddSeconds(-5));
                        profile.chestFreeOnday[1] = 0;
                    }
                    QKPanel.Get<QKPShop>().OpenTab(TabShop.Chest);
                    break;
                case Look.Opening:
                    QKPanel.Get<QKPShop>().OpenTab(TabShop.Chest);
                    if (QKPanel.Get<QKPShop>().currentPanelContent is QKPanelChest chests)
                    {
                        // Takes the same route as a click on the cell's ten button, so the bag,
                        // the server's time and the fee are all checked, and the reward popup
                        // comes up only if they pass.
                        chests.chestItems[0].CheckBeforeOpenChest(10);
                    }
                    break;
                // The list pattern takes the first row; with no data or an empty table the case
                // does not match and no popup opens.
                case Look.BuyItem when ObjectDataManager.Instance?.itemshopaccessoriesData?.listItemShopAccessories is [var row, ..]:
                    QKPanel.Get<QKBuyItem>().InitAndOpen(row, Localize.GetLocalizedString("event_limited_sale_sure_buy"), Localize.GetLocalizedString("notification"));
                    break;
                case Look.BuySkip when ObjectDataManager.Instance?.shopData?.listItemShopTabSkip is [var skip, ..]:
                    // With no action given, the popup's left button does nothing here; the scene
                    // just shows the form.
                    QKPanel.Get<QKBuyItem>().InitAndOpen(skip, Localize.GetLocalizedString("noti_confirm_buy"), Localize.GetLocalizedString("notification"), null);
                    break;
            }
        }

        private void OpenMarket()
        {
            var market = QKPanel.Get<QKPBlackMarket>();
            // Opened before its record and offers are read below.
            market.Open();
            var record = market.dataUser;
            switch (look)
            {
                // Buys the first offer through the purchase code at its own price; an empty shelf
                // stays as opened.
                case Look.Sold when market.lsEquidmentData is [var first, ..]:
                    BlackMarketPurchase.BuyItembyIngameMoneySuccess(game, first, first.dataItem!.price);
                    break;
                case Look.Drawer:
                    market.OnShowRefreshPanel();
                    break;
                case Look.Limit:
                    // The count is raised to the maximum first, so the text and the drawer drawn
                    // next both show a day with no refreshes left.
                    record.numberResetOnday = market.maxTimesRefresh;
                    market.ShowNumberTimesReset();
                    market.OnShowRefreshPanel();
                    break;
            }
        }
    }
}
