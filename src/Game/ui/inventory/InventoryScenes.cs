using Engine.Rendering;
using Game.App;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory.Showcase;

namespace Game.Ui.Inventory;

/// <summary>
/// The inventory scenes, over a profile with hero 0 and a filled bag: "Inventory" (the items page),
/// "InventoryCraft" (a recipe chosen), "InventoryCombine" (two of one accessory placed) and "ItemInformation"
/// (a worn accessory's information) and "ItemInfo" (the item info popup on a stack of rarity fragments).
/// </summary>
public static class InventoryScenes
{
    public const string InventoryName = "Inventory";
    public const string CraftName = "InventoryCraft";
    public const string CombineName = "InventoryCombine";
    public const string InformationName = "ItemInformation";
    public const string ItemInfoName = "ItemInfo";

    public static void RegisterAll()
    {
        SceneLoader.Register(InventoryName, _ => Build(InventoryTypeTab.EquipItem, false));
        SceneLoader.Register(CraftName, _ => Build(InventoryTypeTab.Craft, false));
        SceneLoader.Register(CombineName, _ => Build(InventoryTypeTab.Combine, false));
        SceneLoader.Register(InformationName, _ => Build(InventoryTypeTab.EquipItem, true));
        SceneLoader.Register(ItemInfoName, _ => Build(InventoryTypeTab.EquipItem, false, itemInfo: true));
    }

    /// <summary>The profile, hero 0 selected and the bag filled, as every inventory scene starts; returns the game it prepared.</summary>
    public static GameManager Prepare()
    {
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        var manager = GameManager.Current;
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
        // Signed in as a scene opened on its own is: an opened chest or a purchase backs the saves up.
        if (!MainMenu.MenuProfile.ThroughStartUp)
        {
            Services.Platform.LocalSignIn.SignIn(profile);
        }
        InventorySeed.Fill(manager);
        return manager;
    }

    /// <summary>The inventory over the prepared profile, opened on <paramref name="tab"/> (the developer scenes' door too).</summary>
    public static void Build(InventoryTypeTab tab, bool information, bool itemInfo = false)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        var game = Prepare();
        new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        var opener = new GameObject("Showcase").AddComponent<Opener>();
        opener.game = game;
        opener.tab = tab;
        opener.information = information;
        opener.itemInfo = itemInfo;
    }

    private sealed class Opener : Behaviour
    {
        public GameManager game = null!;
        public InventoryTypeTab tab;
        public bool information;
        public bool itemInfo;

        protected override void Start()
        {
            var panel = FeaturePanels.Open(InventoryFeature.Panel, isKeepParent: false, tab: (int)tab) as QKPanelInventory;
            if (panel is null)
            {
                return;
            }
            var wallet = game.Wallet;
            switch (tab)
            {
                case InventoryTypeTab.Craft when wallet.GetResourceRecipes() is [var recipe, ..]:
                    panel.FindPage<PanelCraft>()?.SetItemCrafting(recipe);
                    break;
                case InventoryTypeTab.Combine when panel.FindPage<PanelCombine>() is { } combine:
                    var pair = wallet.GetResourceAccessory().FindAll(a => a.idItem == 3 && !Economy.Items.AccessoryEquipment.IsWorn(game.dataPlayerCreated!, a.idOnInventory));
                    if (pair.Count > 0)
                    {
                        var main = wallet.GetResourceAccessory().Find(a => a.idItem == 3)!;
                        combine.ChooseAccessory(main);
                        combine.ChooseAccessory(pair.Find(a => a != main) ?? pair[0]);
                    }
                    break;
            }
            if (information && panel.FindPage<PanelEquipItem>() is { } grid && wallet.GetResourceAccessory() is [var worn, ..])
            {
                QKPanel.Get<QKPItemViewInfomation>().InitAndOpen(worn, grid);
            }
            if (itemInfo && panel.FindPage<PanelEquipItem>() is { } page
                && wallet.GetResourceFragmentRarity() is [var fragments, ..])
            {
                QKPanel.Get<QKPItemInfo>().InitAndOpen(fragments, page);
            }
        }
    }
}
