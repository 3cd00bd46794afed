/*
 * Registers two named scenes that differ only in the tab they pass to Build. Build sets up the
 * camera, language, player profile and owned skins, then adds an Opener, whose Start opens the
 * shop on that prepared state.
 */
using Engine.Rendering;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;

namespace Game.Ui.Skins;

/// <summary>
/// "Costumes": the shop on its costume tab with hero 0 selected; hero 0 owns its Crimson costume and hero 1 its
/// Celestial one, so both tabs have cards to show, "CostumesOwned" opens on the Owned tab.
/// </summary>
public static class SkinScenes
{
    public const string CostumesName = "Costumes";
    public const string CostumesOwnedName = "CostumesOwned";

    public static void RegisterAll()
    {
        SceneLoader.Register(CostumesName, _ => Build(TabShopCostume.Latest));
        SceneLoader.Register(CostumesOwnedName, _ => Build(TabShopCostume.Owned));
    }

    private static void Build(TabShopCostume tab)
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
        // A negative index means the hero has no slot yet. The index is looked up again below
        // because creating the hero gives it one.
        if (profile.IndexOfHero(0) < 0)
        {
            manager.Slots.CreateHero(0, "Tester");
        }
        manager.Slots.SelectPlayerStartGame(profile.IndexOfHero(0));
        manager.Ownership.SetSkinOwned(0, 1);
        manager.Ownership.SetSkinOwned(1, 2);
        // The tab is assigned after AddComponent returns, so Opener reads it in Start and not
        // while it is being added.
        new GameObject("Showcase").AddComponent<Opener>().tab = tab;
    }

    private sealed class Opener : Behaviour
    {
        public TabShopCostume tab;

        protected override void Start()
        {
            var shop = QKPanel.Get<QKPShop>();
            shop.OpenTab(TabShop.Skin);
            // Only the Owned scene clicks a tab button; the Latest scene keeps the tab the panel
            // opens with.
            if (tab == TabShopCostume.Owned && shop.currentPanelContent is QKPanelSkin panel)
            {
                panel.View.ButtonOwned.Click();
            }
        }
    }
}
