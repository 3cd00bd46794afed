using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Economy;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Quests.Rewards;

/// <summary>
/// "RewardWindows": the ten-item reward window of the older menu revealing a seeded day's ten rewards one by one;
/// "RaidRewardWindow": the raid reward window after the gold raid's first stage, its bonus offered for a video.
/// </summary>
public static class RewardWindowsScene
{
    public const string Name = "RewardWindows";
    public const string RaidName = "RaidRewardWindow";

    public static void Register()
    {
        SceneLoader.Register(Name, _ => Build());
        SceneLoader.Register(RaidName, _ => Build(raid: true));
    }

    /// <summary>Ten rewards of every kind of currency and a few items, as a wheel's ten draws would bring them.</summary>
    public static List<Item> TenItems() =>
    [
        new(TypeResources.Resources, (int)TypeResourcesValue.Gold, 5000), new(TypeResources.Resources, (int)TypeResourcesValue.Soul, 50),
        new(TypeResources.Resources, (int)TypeResourcesValue.Stamina, 10), new(TypeResources.Resources, (int)TypeResourcesValue.Skip, 3),
        new(TypeResources.Resources, (int)TypeResourcesValue.Gold, 1200), new(TypeResources.Resources, (int)TypeResourcesValue.ArenaTicket, 2),
        new(TypeResources.Resources, (int)TypeResourcesValue.Soul, 5), new(TypeResources.Resources, (int)TypeResourcesValue.Gold, 300),
        new(TypeResources.Resources, (int)TypeResourcesValue.CoinNormal, 4), new(TypeResources.Resources, (int)TypeResourcesValue.Stamina, 5),
    ];

    public static void Build(bool raid = false)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        var game = new GameObject(nameof(QKPanel)).AddComponent<QKPanel>().Game;
        if (game.dataPlayerCreated is null)
        {
            game.LoadPlayerCreated();
        }
        var registry = OlderHost(raid ? RaidName : Name, game);
        var opener = registry.GameObject.AddComponent<Opener>();
        opener.registry = registry;
        opener.raid = raid;
    }

    /// <summary>A window registry of the older menu on its own canvas, with the shared popups, for scenes that show older windows.</summary>
    public static PanelController OlderHost(string name, GameManager? game = null)
    {
        new GameObject(nameof(PopupManager)).AddComponent<PopupManager>();
        var root = new GameObject(name);
        var canvas = root.AddComponent<UiCanvas>();
        var registry = new GameObject(nameof(PanelController), root.Transform).AddComponent<PanelController>();
        registry.Bind(canvas.Root.AddNode("Windows"), game);
        registry.controlResource = root.AddComponent<UIResourceControl>();
        return registry;
    }

    private sealed class Opener : Behaviour
    {
        public PanelController? registry;
        public bool raid;

        protected override void Start()
        {
            if (raid)
            {
                var raidWindow = registry!.GetPanelControl<RewardItemsRaid>(TypeWindowInMainMenu.RewardRaidMode)!;
                raidWindow.Open([new(TypeResources.Resources, (int)TypeResourcesValue.Gold, 1500), new(TypeResources.Resources, (int)TypeResourcesValue.EXP, 600)],
                    new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 500));
                registry.OpenPopupAndCloseParent(TypeWindowInMainMenu.RewardRaidMode);
                return;
            }
            var window = registry!.GetPanelControl<RewardItems>(TypeWindowInMainMenu.ShowTenItems)!;
            window.Open(new ItemDataPost { title = Localize.GetLocalizedString("reward"), descriptions = Localize.GetLocalizedString("you_get"), data = TenItems(), isKeepParent = true },
                () => { }, () => { }, randomPosItem: false);
            window.ShowEffect();
        }
    }
}
