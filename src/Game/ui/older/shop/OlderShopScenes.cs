using Game.App;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.Shop;

/// <summary>
/// "LegacyShop": the older menu with its shop open on the soul tab; "LegacyShop" and a tab's name (Skip, Stamina,
/// Package, Invesment, Accessories, Skin) on that tab, one stamina row bought today; "LegacyBuyItems": the buy-items popup for 250 missing soul.
/// </summary>
public static class OlderShopScenes
{
    public static void RegisterAll()
    {
        Offers.OlderOfferScenes.RegisterAll();
        PowerUp.PowerUpScenes.RegisterAll();
        Carousel.PackageCarouselScene.RegisterAll();
        Register("LegacyShop", TypeTabShop.Soul);
        foreach (var tab in new[] { TypeTabShop.Skip, TypeTabShop.Stamina, TypeTabShop.Package, TypeTabShop.Invesment, TypeTabShop.Accessories, TypeTabShop.Skin })
        {
            Register("LegacyShop" + tab, tab);
        }
        SceneLoader.Register("LegacyBuyItems", scene =>
        {
            var menu = Menu(scene);
            menu.GameObject.AddComponent<BuyItemsOpener>();
        });
    }

    /// <summary>The older menu for a look at one window: the language counts as chosen, so its chooser stays shut.</summary>
    public static SceneMainMenu Menu(Scene scene)
    {
        LanguageManager.SetLanguageSelected();
        return OlderMainMenuScene.Build(scene);
    }

    private static void Register(string name, TypeTabShop tab) => SceneLoader.Register(name, scene =>
    {
        var menu = Menu(scene);
        menu.GameObject.AddComponent<ShopOpener>().Bind(tab, menu.Game);
    });

    private sealed class ShopOpener : Behaviour
    {
        private TypeTabShop _tab;
        private GameManager _game = null!;

        public void Bind(TypeTabShop tab, GameManager game) => (_tab, _game) = (tab, game);

        protected override void Update()
        {
            Enabled = false;
            _game.dataAccount?.staminaShop.BuyAlready(1);
            ControlUIShop.Current?.OpenOn(_tab);
        }
    }

    private sealed class BuyItemsOpener : Behaviour
    {
        protected override void Update()
        {
            Enabled = false;
            var popup = Framework.PopupManager.Instance.GetPoup<ControlUIBuyItems>(Framework.PopupType.BuyItem);
            popup?.UpdateInfo(250, UtilityGame.NotificationNotEnoughSoul, TypeTabShop.Soul);
            popup?.Open(null);
        }
    }
}
