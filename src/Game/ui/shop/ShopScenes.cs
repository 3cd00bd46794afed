using Engine.Rendering;
using Game.Data;
using Game.Save;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Shop;

/// <summary>
/// The shop on its own, to look at: "Shop" opens it on its first tab, "Shop" + a tab name ("ShopSkip", "ShopItem" ...)
/// on that tab, "ShopOffers" the three quick offers over each other. A saved profile is used, hero 0 when fresh, its
/// first package bought up to its weekly limit.
/// </summary>
public static class ShopScenes
{
    public const string ShopName = "Shop";
    public const string OffersName = "ShopOffers";

    public static void RegisterAll()
    {
        SceneLoader.Register(ShopName, _ => Build(TabShop.None));
        foreach (var tab in Enum.GetValues<TabShop>())
        {
            if (tab != TabShop.None)
            {
                SceneLoader.Register(ShopName + tab, _ => Build(tab));
            }
        }
        SceneLoader.Register(OffersName, _ => Build(TabShop.None, offers: true));
    }

    private static void Build(TabShop tab, bool offers = false)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        var manager = new GameObject(nameof(QKPanel)).AddComponent<QKPanel>().Game;
        if (manager.dataPlayerCreated is null)
        {
            manager.LoadPlayerCreated();
        }
        var profile = manager.dataPlayerCreated!;
        if (profile.IndexOfHero(0) < 0)
        {
            manager.Slots.CreateHero(0, "Tester");
        }
        manager.Slots.SelectPlayerStartGame(profile.IndexOfHero(0));
        // The first package shows at its weekly limit.
        if (ObjectDataManager.Instance?.listPackageData is [var first, ..] && manager.dataAccount is { } account)
        {
            var counts = account.dataShopPackage ??= new ShopPackageDataUser();
            while (counts.GetNumberBuy(first.id) < first.limitedTimeBuy)
            {
                counts.AddNumBuy(first.id);
            }
        }
        var opener = new GameObject("Showcase").AddComponent<Opener>();
        opener.tab = tab;
        opener.offers = offers;
    }

    private sealed class Opener : Behaviour
    {
        public TabShop tab = TabShop.None;
        public bool offers;

        protected override void Start()
        {
            var shop = QKPanel.Get<QKPShop>();
            shop.OpenTab(tab);
            if (offers)
            {
                QKPanel.Get<QKPPopupStamina>().Open(true);
                ShopShortage.OpenGold(1200);
                ShopShortage.OpenPlatium();
            }
        }
    }
}
