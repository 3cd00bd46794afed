using Engine.Rendering;
using Game.App;
using Game.Battle.Modes.Raid;
using Game.Economy;
using Game.Ui.Framework.Panels;
using Game.Ui.Hud;

namespace Game.Ui.Lobby.Raid;

/// <summary>
/// The raid scenes: the battle itself, and to look at, "RaidLobby" (the gold tab with a won stage, a never-won one
/// and a locked one), "RaidChanceShop" (the experience raid's, one chance bought of three), "RaidOffer" (four rewards, two and two) and
/// "RaidDefeat" (the gold raid's first stage lost as soon as the hero stands).
/// </summary>
public static class RaidScenes
{
    public const string LobbyName = "RaidLobby";
    public const string ChanceShopName = "RaidChanceShop";
    public const string OfferName = "RaidOffer";
    public const string DefeatName = "RaidDefeat";

    /// <summary>The look-at hero's level: the first two stages of each raid open, the third locked.</summary>
    public const int ShowcaseLevel = 15;

    public static void RegisterAll()
    {
        Result.Trial.TrialScenes.RegisterAll();
        SceneLoader.Register(GameplayRaidScene.Name, scene => GameplayRaidScene.Build(scene, () => RaidHud.Build()));
        SceneLoader.Register(DefeatName, scene =>
        {
            GameplayRaidScene.Build(scene, () => RaidHud.Build());
            new GameObject("Showcase").AddComponent<Defeat>();
        });
        SceneLoader.Register(LobbyName, _ => BuildLooks(static () => QKPanel.Get<QKPRaidMode>().Open()));
        SceneLoader.Register(ChanceShopName, _ => BuildLooks(static () => QKPMiniShopRaidChance.Open(1)));
        SceneLoader.Register(OfferName, _ => BuildLooks(static () => QKPAdsOfferRaidMode.Open(
        [
            new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 1500),
            new Item(TypeResources.Resources, (int)TypeResourcesValue.EXP, 600),
            new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 5),
            new Item(TypeResources.Materials, 2, 3),
        ], shining: true)));
    }

    /// <summary>A profile with a hero of the look-at level, the gold raid's first stage won in 42 s, and one chance bought today.</summary>
    public static void PrepareProfile()
    {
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
        manager.HeroLv?.SetLevel(ShowcaseLevel - 1);
        profile.listBestTimeGold = [42, 0, 0];
        profile.TurnRaid[0] = 2;
        profile.TurnRaidBuy[0] = 1;
    }

    private static void BuildLooks(Action open)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        Campaign.MapLevelManager.RegisterTemplate(Engine.Resources.Resources.Registry);
        PrepareProfile();
        new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        new GameObject("Showcase").AddComponent<Opener>().open = open;
    }

    private sealed class Defeat : Behaviour
    {
        protected override void Update()
        {
            if (Battle.Modes.ManagerModeBase.Instance is not ManagerRaidMode { mController.isControl: true } raid)
            {
                return;
            }
            raid.GameOver(false);
            Enabled = false;
        }
    }

    private sealed class Opener : Behaviour
    {
        public Action? open;

        protected override void Start() => open?.Invoke();
    }
}
