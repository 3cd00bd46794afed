using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Funds;

/// <summary>
/// "GrowUpTab": the level-up fund tab after its purchase, the hero at level 12 with the level-5 row claimed;
/// "GrowUpTabShop": the same tab not bought yet, with enough spent to buy it; "PremiumUser": the older menu's premium window.
/// </summary>
public static class FundScenes
{
    public const int ShownLevel = 12;

    public static void RegisterAll()
    {
        SceneLoader.Register("GrowUpTab", _ => Build(bought: true));
        SceneLoader.Register("GrowUpTabShop", _ => Build(bought: false));
        SceneLoader.Register("PremiumUser", scene =>
        {
            var menu = OlderMainMenuScene.Build(scene);
            menu.GameObject.AddComponent<PremiumOpener>();
        });
    }

    /// <summary>The fund's tab in a canvas of its own, shown.</summary>
    public static UiTabGrowUp Show(GameObject root, int fundId)
    {
        ArgumentNullException.ThrowIfNull(root);
        var canvas = root.AddComponent<UiCanvas>();
        var design = ObjectDataManager.Instance!;
        var tab = UiTabGrowUpBuilder.Create(canvas.Root, root.Transform, fundId == GrowUpFund.Normal ? design.growUpData : design.growUpDataSkip);
        tab.Open();
        return tab;
    }

    private static void Build(bool bought)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        var game = InventoryScenes.Prepare();
        game.HeroLv?.SetLevel(ShownLevel - 1);
        if (game.dataPlayerCreated is { } profile)
        {
            profile.accumulateSpendLocal = 5.5f;
        }
        if (bought && game.currentDataPlayer is { } hero)
        {
            hero.isBoughtGrowUpPackage = true;
            hero.claimedGrowUpPackageId = [5];
        }
        new GameObject(nameof(PopupManager)).AddComponent<PopupManager>();
        new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        new GameObject("GrowUp").AddComponent<TabOpener>();
    }

    private sealed class TabOpener : Behaviour
    {
        protected override void Start() => Show(GameObject, GrowUpFund.Normal);
    }

    private sealed class PremiumOpener : Behaviour
    {
        protected override void Update()
        {
            Enabled = false;
            SceneMainMenu.controls?.controlsUI.controllerPanel.OpenPopupAndKeepParent(TypeWindowInMainMenu.PremiumUser);
        }
    }
}
