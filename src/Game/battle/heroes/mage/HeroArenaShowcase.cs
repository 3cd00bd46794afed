using Engine.Timing;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Save;

namespace Game.Battle.Heroes.Mage;

/// <summary>
/// The arena staged to look at a hero class's skills: the hero faces a row of dummies and casts its five skills
/// one after another ("HeroArena3", "HeroArena4", "HeroArena5"; the mage in its god skin with "HeroArena5God").
/// </summary>
public sealed class HeroArenaShowcase : Behaviour
{
    public const string ScenePrefix = "HeroArena";
    public const float CastEvery = 2.6f;

    private static readonly int[] _skills = [100, 0, 200, 0, 300, 0, 400, 0, 500, 0];

    public int heroId = MageTemplates.MageHeroId;
    public int skin = -1;

    private PlayerController? _hero;
    private float _nextCast;
    private int _slot;

    public static void RegisterAll()
    {
        foreach (var hero in new[] { 3, 4, 5 })
        {
            SceneLoader.Register(ScenePrefix + hero.ToString(System.Globalization.CultureInfo.InvariantCulture), scene => Build(scene, hero, -1));
        }
        SceneLoader.Register(ScenePrefix + "5God", scene => Build(scene, MageTemplates.MageHeroId, MageController.IdSkinGod));
    }

    public static void Build(Scene scene, int heroId, int skin)
    {
        TestArenaScene.Build(scene);
        var stage = GameObject.Find("BattleManager")!.AddComponent<HeroArenaShowcase>();
        stage.heroId = heroId;
        stage.skin = skin;
    }

    protected override void Start()
    {
        var mode = GetComponent<ManagerTestMode>()!;
        var snapshot = new DataPlayerInGamePlay { h = heroId, l = 6, n = "Hero", sn = skin };
        snapshot.sl.AddRange(_skills);
        var hero = PlaceHero(mode, snapshot, -5f);
        for (var i = 0; i < 5; i++)
        {
            mode.SpawnDummy(300, -2f + (i * 1.3f));
        }
        _hero = hero;
        _nextCast = Time.Elapsed + 1f;
    }

    /// <summary>Puts a hero of the snapshot's class, dressed and ready, on the arena's floor as the battle's hero.</summary>
    internal static PlayerController PlaceHero(ManagerTestMode mode, DataPlayerInGamePlay snapshot, float x)
    {
        App.HeroTemplates.Register(Resources.Registry);
        var go = Resources.LoadPrefab(App.HeroTemplates.HeroPath(snapshot.h))!.Instantiate();
        go.Transform.Position = new Vector3(x, TestArenaScene.GroundTop, 0f);
        var hero = go.GetComponent<PlayerController>()!;
        hero.id = snapshot.h;
        go.SetActive(true);
        hero.LoadDataHero(snapshot, false);
        hero.UpdateInfo();
        hero.RecoveryFullHP();
        hero.GamePlayStart();
        mode.mController = hero;
        mode.listPlayers.Add(hero);
        return hero;
    }

    protected override void Update()
    {
        if (_hero is not { isControl: true } hero || hero.isSkill || Time.Elapsed < _nextCast)
        {
            return;
        }
        var runner = hero.SkillController;
        var slot = _slot % Math.Max(1, runner.ListSkillActive.Count);
        if (runner.GetSkill(slot) is { } skill)
        {
            // The show runs past the cooldowns.
            skill.UsedTime = -skill.timeCoolDown - 1f;
            runner.UseSkillIndex(slot);
        }
        _slot++;
        _nextCast = Time.Elapsed + CastEvery;
    }
}
