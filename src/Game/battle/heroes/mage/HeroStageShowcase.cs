/*
 * Registers one scene per hero class and builds it by filling the campaign's hand-off data with a
 * made-up hero before building the normal stage. The component it adds then waits for that hero to
 * come under control and switches autoplay on once.
 */
using Game.App;
using Game.Battle.Ai;
using Game.Battle.Modes;
using Game.Save;

namespace Game.Battle.Heroes.Mage;

/// <summary>
/// Scenes to look at a hero class fight: the first campaign stage with that hero and its first four skills,
/// fought on autoplay with skills on ("HeroStage3", "HeroStage4", "HeroStage5").
/// </summary>
public sealed class HeroStageShowcase : Behaviour
{
    public const string ScenePrefix = "HeroStage";

    private static readonly int[] _skills = [100, 0, 200, 0, 300, 0, 400, 0];
    private bool _started;

    public static void RegisterAll()
    {
        foreach (var hero in new[] { 3, 4, 5 })
        {
            SceneLoader.Register(ScenePrefix + hero.ToString(System.Globalization.CultureInfo.InvariantCulture), scene => Build(scene, hero));
        }
    }

    public static void Build(Scene scene, int heroId)
    {
        var manager = GameManager.Current;
        // Player data is loaded only when there is none yet, so data already loaded is kept.
        if (manager.dataPlayerCreated is null)
        {
            manager.LoadPlayerCreated();
        }
        var handOff = DataSceneManager.Instance;
        handOff.SaveDataPVE(new StageKey(TypeLevelMap.Normal, 0, 0), false, 1f, 1f, 0f);
        var snapshot = new DataPlayerInGamePlay { h = heroId, l = 6, n = "Hero" };
        snapshot.sl.AddRange(_skills);
        // The hero is handed over before the stage is built, so the build can already find it.
        handOff.dataPlayer = snapshot;
        GameplayPVEScene.Build(scene, () => Ui.Hud.CampaignHud.Build());
        new GameObject("HeroShowcase").AddComponent<HeroStageShowcase>();
    }

    protected override void Update()
    {
        // The hero or its bot may not exist in the first frames, so this tries again each frame
        // until both are there. After that the flag stops it from overriding a later change to
        // autoplay.
        if (_started || ManagerModeBase.Instance?.mController is not { isControl: true, playerAI: { } bot })
        {
            return;
        }
        _started = true;
        AutoplayBot.SetAuto(bot, autoAttack: true, autoSkill: true);
    }
}
