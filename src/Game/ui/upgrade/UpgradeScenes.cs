using Engine.Rendering;
using Game.App;
using Game.Save;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Upgrade;

/// <summary>
/// The equipment and rebirth panels on their own, to look at: "Upgrade" over a hero at level 60 with its pieces
/// spread out, "UpgradeFast" with the fast panel open on the weapon, "UpgradeOnce" just after a
/// weapon upgrade (its text flies for half a second), "Rebirth" over a hero ready for its first
/// rebirth, "Rebirth2" and "RebirthLast" at tier 2 and the last tier.
/// </summary>
public static class UpgradeScenes
{
    public const string UpgradeName = "Upgrade";
    public const string FastName = "UpgradeFast";
    public const string OnceName = "UpgradeOnce";
    public const string RebirthName = "Rebirth";

    public static void RegisterAll()
    {
        Older.Upgrade.OlderUpgradeScenes.RegisterAll();
        SceneLoader.Register(UpgradeName, _ => Build((game, hero) => Spread(game, hero, 59), opener => QKPanel.Get<QKPUpgrade>().Open()));
        SceneLoader.Register(OnceName, _ => Build((game, hero) => Spread(game, hero, 59), opener =>
        {
            var upgrade = QKPanel.Get<QKPUpgrade>();
            upgrade.Open();
            // Once the panel has faded in, so the flying text is seen.
            opener.later = () => upgrade.ClickUpgrade(Data.EquipmentType.Ring);
        }));
        SceneLoader.Register(FastName, _ => Build((game, hero) => Spread(game, hero, 59), opener =>
        {
            var upgrade = QKPanel.Get<QKPUpgrade>();
            upgrade.Open();
            upgrade.OnFastUpgrade(Data.EquipmentType.Weapon);
            QKPanel.Get<QKPFastUpgrade>().SetSlider(30);
        }));
        SceneLoader.Register(RebirthName, _ => Build((game, hero) => Spread(game, hero, UtilityGame.MAX_HERO_LEVEL), _ => QKPanel.Get<Rebirth.QKPRebirth>().Open()));
        SceneLoader.Register(RebirthName + "2", _ => Build((game, hero) =>
        {
            Spread(game, hero, 120);
            hero.rebirthLevel = 2;
        }, _ => QKPanel.Get<Rebirth.QKPRebirth>().Open()));
        SceneLoader.Register(RebirthName + "Last", _ => Build((_, hero) => hero.rebirthLevel = Rebirth.RebirthAction.Data?.levelMax ?? 5, _ => QKPanel.Get<Rebirth.QKPRebirth>().Open()));
    }

    // The hero at a level, its pieces a little below it so every row reads differently.
    private static void Spread(GameManager game, DataPlayer hero, int level)
    {
        game.HeroLv?.SetLevel(level);
        var top = level == UtilityGame.MAX_HERO_LEVEL;
        hero.itemWeapon.level = top ? level : level - 50;
        hero.itemArmor.level = top ? level : level - 20;
        hero.itemRing.level = top ? level : level - 8;
        hero.itemVong.level = top ? level : level;
    }

    private static void Build(Action<GameManager, DataPlayer> shape, Action<Opener> open)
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
        if (manager.currentDataPlayer is { } hero)
        {
            shape(manager, hero);
        }
        manager.Wallet.AddResource(TypeResources.Resources, (int)Economy.TypeResourcesValue.Gold, 250_000, "showcase", "0");
        manager.Wallet.AddResource(TypeResources.Resources, (int)Economy.TypeResourcesValue.Soul, 400, "showcase", "0");
        new GameObject("Showcase").AddComponent<Opener>().open = open;
    }

    private sealed class Opener : Behaviour
    {
        public Action<Opener>? open;
        public Action? later;
        private int _frames;

        protected override void Start() => open?.Invoke(this);

        protected override void Update()
        {
            if (later is { } action && ++_frames == 30)
            {
                later = null;
                action();
            }
        }
    }
}
