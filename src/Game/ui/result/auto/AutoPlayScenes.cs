using Engine.Hosting;
using Game.App;
using Game.Campaign;
using Game.Economy;
using Game.Stage;
using Game.Ui.Lobby;

namespace Game.Ui.Result.Auto;

/// <summary>
/// "AutoPlayChain": stage 1-1 fought on autoplay over a profile held in memory only, with a level-20 hero, auto time,
/// the next-stage choice and stamina for two stages, so the run counts down to 1-2 and stops when the stamina is out.
/// </summary>
public static class AutoPlayScenes
{
    public const string ChainName = "AutoPlayChain";
    public const string HeroName = "Auto";
    public const int HeroLevel = 20;

    /// <summary>The chain, and the gallery of the older end-of-battle windows.</summary>
    public static void RegisterAll()
    {
        SceneLoader.Register(ChainName, BuildChain);
        Older.Result.ResultViewsScene.RegisterAll();
        Older.Result.ResultGallery.RegisterAll();
    }

    private static void BuildChain(Scene scene)
    {
        var host = GameHost.Require();
        if (host.FindSystem<GameManager>() is not null)
        {
            Log.Warning(AutoNextStep.Channel, "The game already runs over its saved records: the chain plays over them.");
        }
        var manager = host.FindSystem<GameManager>() ?? GameManager.Start(host, new MemoryPreferenceStore());
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        manager.LoadPlayerCreated();
        var profile = manager.dataPlayerCreated!;
        if (profile.IndexOfHero(0) < 0)
        {
            manager.Slots.CreateHero(0, HeroName);
        }
        manager.Slots.SelectPlayerStartGame(profile.IndexOfHero(0));
        // A seasoned hero, paid for its levels: a level-up on the way would refill the stamina and the run would not stop.
        if (manager.currentDataPlayer is { } hero)
        {
            hero._lvPlayer = HeroLevel;
            hero._expPlayer = 0;
            hero._bonusLevelUp = profile.bonusLevelUp = HeroLevel + 1;
        }
        var maps = MapLevelManager.Instance!;
        maps.BindProgress(profile.listDataMap);
        if (manager.dataAccount is { } account)
        {
            account.dataAutoSystemShop.timeStack = EndTimes.Format(UtilityGame.CurrentTimeServerNowTimeZoneZero.AddHours(1));
        }
        manager.AutoTime.CheckAutoSystem();
        SetStamina(manager.Wallet, maps.GetDataStageRaw(0, 0).stamina + maps.GetDataStageRaw(0, 1).stamina);
        var auto = manager.AutoPlay;
        auto.SetAutoAttack((int)Battle.Modes.TypeMode.PVEMode, true);
        auto.SetAutoSkill((int)Battle.Modes.TypeMode.PVEMode, true);
        auto.SetAutoNextStage(true);
        AutoNextGoal.Current.goalTypeLevelMapAuto = TypeLevelMap.Normal;
        new GameObject("ChainStart").AddComponent<ChainStart>();
    }

    private static void SetStamina(ResourcesUtil wallet, long amount)
    {
        var held = wallet.GetResourceStamina();
        if (held > 0)
        {
            wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, held, ChainName, "0");
        }
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, amount, ChainName, "0");
    }

    // The first stage starts once the scene runs, as a tap on the stage's fight button would.
    private sealed class ChainStart : Behaviour
    {
        protected override void Start()
        {
            var start = StageStart.Current;
            start.Campaign ??= MapLevelManager.Instance;
            start.StartStage(new StageKey(TypeLevelMap.Normal, 0, 0));
        }
    }
}
