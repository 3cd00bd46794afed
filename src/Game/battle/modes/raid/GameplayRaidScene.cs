using Game.App;
using Game.Battle.Maps;
using Game.Campaign;
using Game.Foundation.Scenes;

namespace Game.Battle.Modes.Raid;

/// <summary>
/// The raid scene, built as the campaign's with the raid manager. Opened by itself (no hero handed over), it
/// plays the first stage of the gold raid with the profile's first hero, auto attack and skills on.
/// </summary>
public static class GameplayRaidScene
{
    public const string Name = nameof(NameScene.gameplayRaidMode);

    public static void Build(Scene scene, Action? buildHud)
    {
        ArgumentNullException.ThrowIfNull(scene);
        GameplayPVEScene.RegisterBattleTemplates();
        MapTemplates.Register(Resources.Registry);
        MapLevelManager.RegisterTemplate(Resources.Registry);
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        var handOff = DataSceneManager.Instance;
        if (handOff.dataPlayer is null || !handOff.isPlayingRaid)
        {
            StartStraight(handOff);
        }
        GameplayPVEScene.BuildCamera(MapTemplates.CameraStart);
        buildHud?.Invoke();
        new GameObject("BattleManager").AddComponent<ManagerRaidMode>();
    }

    private static void StartStraight(DataSceneManager handOff)
    {
        var manager = GameManager.Current;
        if (manager.dataPlayerCreated is null)
        {
            manager.LoadPlayerCreated();
        }
        var stage = RaidStages.Find(0, 0) ?? throw new InvalidOperationException("The gold raid has no first stage.");
        handOff.SaveDataRaid(stage.typeMap, 0, 0, 1f, 1f, 0f);
        handOff.dataPlayer = GameplayPVEScene.FirstHero(manager);
        handOff.idModeRaid = 0;
        handOff.idStageRaid = 0;
        handOff.isWinRaid = false;
        new GameObject(nameof(RaidStraightStart)).AddComponent<RaidStraightStart>();
    }
}
