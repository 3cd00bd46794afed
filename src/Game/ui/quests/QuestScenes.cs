using Engine.Rendering;
using Game.App;
using Game.Quests;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Quests;

/// <summary>
/// The quest panel on its own: "Quests" on a seeded day with some quests done, one claimed and an achievement
/// ready; "QuestsAchievements" on its second tab; "QuestWindowOld" the older menu's quest window on that day.
/// </summary>
public static class QuestScenes
{
    public const string QuestsName = "Quests";
    public const string AchievementsName = "QuestsAchievements";
    public const string OlderName = "QuestWindowOld";

    public static void RegisterAll()
    {
        SceneLoader.Register(QuestsName, _ => Build(0));
        SceneLoader.Register(AchievementsName, _ => Build(1));
        Rewards.RewardWindowsScene.Register();
        SceneLoader.Register(OlderName, _ => BuildOlder());
    }

    private static void Build(int tab)
    {
        Prepare();
        new GameObject("Showcase").AddComponent<Opener>().tab = tab;
    }

    // The older menu's quest window over the same day.
    private static void BuildOlder()
    {
        Prepare();
        var registry = Rewards.RewardWindowsScene.OlderHost(OlderName);
        registry.GameObject.AddComponent<OlderOpener>().registry = registry;
    }

    private static void Prepare()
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
        Seed(manager);
    }

    // A day under way: kills and stamina done, one claimed, ads half watched; ten kills ready an achievement.
    private static void Seed(GameManager manager)
    {
        var quests = manager.questManager;
        quests.NewDay();
        quests.AddValueToQuest(QuestType.KillMonster, 100, 0);
        quests.AddValueToQuest(QuestType.UseStamina, 30, 0);
        quests.AddValueToQuest(QuestType.WatchAds, 1, 0);
        quests.AddValueToQuest(QuestType.OpenChest, 2, 0);
        QuestClaims.Claim(manager, DailyQuestType.Normal, 7);
        if (manager.currentDataPlayer is { } hero)
        {
            hero.Level = 12;
        }
    }

    private sealed class OlderOpener : Behaviour
    {
        public Game.Ui.Older.Registry.PanelController? registry;

        protected override void Start() => registry!.OpenPopupAndKeepParent(Game.Ui.Older.Registry.TypeWindowInMainMenu.DailyQuestAchievement);
    }

    private sealed class Opener : Behaviour
    {
        public int tab;

        protected override void Start()
        {
            var panel = QKPanel.Get<QKPQuest>();
            panel.Open();
            if (tab != 0)
            {
                // After the panel's own first selection of the quest tab.
                this.StartDelayMethod(QKPQuest.FirstTabDelay * 2f, () => panel.groupToggleTabs.SelectToggle(tab));
            }
        }
    }
}
