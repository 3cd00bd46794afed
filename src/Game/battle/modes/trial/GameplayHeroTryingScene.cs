using Game.App;
using Game.Battle.Maps;
using Game.Foundation.Scenes;
using Game.Ui.Heroes;

namespace Game.Battle.Modes.Trial;

/// <summary>
/// The hero-trial scene, built as the campaign's with the trial manager and the tutorial's closing picture. Opened
/// by itself, it is a trial from the hero choice of the profile's first hero (hero 0 when fresh), fighting by itself.
/// </summary>
public static class GameplayHeroTryingScene
{
    public const string Name = nameof(NameScene.gameplayHeroTryingMode);

    public static void Build(Scene scene, Action? buildHud)
    {
        ArgumentNullException.ThrowIfNull(scene);
        GameplayPVEScene.RegisterBattleTemplates();
        MapTemplates.Register(Resources.Registry);
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        var manager = GameManager.Current;
        if (!manager.isTryingHero)
        {
            StartStraight(manager);
        }
        GameplayPVEScene.BuildCamera(MapTemplates.CameraStart);
        buildHud?.Invoke();
        var picture = TrialClosingPicture.Build();
        var holder = new GameObject("BattleManager");
        holder.SetActive(false);
        holder.AddComponent<ManagerHeroTryingMode>().effectTryHeroTutorial = picture;
        holder.SetActive(true);
    }

    private static void StartStraight(GameManager manager)
    {
        if (manager.dataPlayerCreated is null)
        {
            manager.LoadPlayerCreated();
        }
        var hero = GameplayPVEScene.FirstHero(manager).h;
        var trial = HeroTrial.Current;
        trial.sourceTryHero = SourceTryHero.CreateChar;
        trial.skinId = -1;
        manager.isTryingHero = true;
        var handOff = DataSceneManager.Instance;
        handOff.isTutorialTryHero = false;
        handOff.SaveDataHeroTrying(hero);
        new GameObject(nameof(TrialStraightStart)).AddComponent<TrialStraightStart>();
    }
}
