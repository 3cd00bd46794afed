/*
 * Registers a named scene for each entry in Scenes, plus the campaign stage of BossStageShowcase.
 * Loading one builds the test arena and adds a BossShowcase carrying the entry's boss id and
 * pattern index. Start then spawns the hero, the boss and two ordinary enemies, and Update waits
 * for the boss to become hurtable before replacing its patterns with the staged one.
 */
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Save;

namespace Game.Battle.Bosses;

/// <summary>
/// Stages a boss to look at: in the arena beside two ordinary enemies, the hero standing, the boss repeating one
/// of its patterns so it is caught mid-attack.
/// </summary>
public sealed class BossShowcase : Behaviour
{
    /// <summary>
    /// Pattern is an index into the Patterns of that boss's kind, so reordering a kind's patterns
    /// changes what its scenes show.
    /// </summary>
    public static IReadOnlyDictionary<string, (int Boss, int Pattern)> Scenes { get; } = new Dictionary<string, (int, int)>
    {
        ["BossArenaWarlordSlam"] = (GoblinWarlord.Id, 1),
        ["BossArenaWarlordCharge"] = (GoblinWarlord.Id, 2),
        ["BossArenaGiantWave"] = (FrostGiant.Id, 1),
        ["BossArenaGiantBoulder"] = (FrostGiant.Id, 0),
        ["BossArenaLichBolt"] = (LichKing.Id, 0),
        ["BossArenaLichImmortal"] = (LichKing.Id, LichKing.Immortal),
        ["BossArenaDragonFire"] = (AshDragon.Id, AshDragon.Fire),
        ["BossArenaDragonDive"] = (AshDragon.Id, 1),
        ["BossArenaAbyssWave"] = (AbyssLord.Id, AbyssLord.FlameWave),
        ["BossArenaChampionSlam"] = (DarkChampion.Id, 1),
        ["BossArenaSeraphLance"] = (FallenSeraph.Id, FallenSeraph.Lance),
        ["BossArenaSeraphDive"] = (FallenSeraph.Id, 1),
    };

    public int boss;
    public int pattern;

    private ManagerTestMode _mode = null!;
    private EnemyController? _boss;

    public static void RegisterAll()
    {
        BossStageShowcase.Register();
        foreach (var (name, look) in Scenes)
        {
            // Each loop pass has its own look, so a scene loaded later still gets its own boss and
            // pattern.
            SceneLoader.Register(name, scene =>
            {
                TestArenaScene.Build(scene);
                var showcase = GameObject.Find("BattleManager")!.AddComponent<BossShowcase>();
                showcase.boss = look.Boss;
                showcase.pattern = look.Pattern;
            });
        }
    }

    protected override void Start()
    {
        _mode = GetComponent<ManagerTestMode>()!;
        _mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 30, n = "Sword" }, new Vector3(-2.5f, TestArenaScene.GroundTop, 0f));
        Modes.ManagerStateCamera.Instance?.SetTarget(new Vector3(0f, 0.8f, 0f));
        _boss = Release(boss, 2.5f);
        Release(0, -5.5f);
        Release(2, 6f);
    }

    protected override void Update()
    {
        if (_boss is null || EngineObject.IsEmpty(_boss) || !_boss.CanHurt)
        {
            return;
        }
        // Every pattern becomes the staged one, so whatever the brain draws shows it.
        var kind = BossTemplates.Kinds.First(k => k.Id == boss);
        // The length is kept so that an index the brain draws still fits. With four patterns and
        // pattern 2 staged, slots 0 to 3 each get pattern 2, built by a separate factory call.
        var patterns = new RangeAttackEnemy[_boss.list_a_attack.Length];
        for (var i = 0; i < patterns.Length; i++)
        {
            patterns[i] = kind.Patterns[pattern]();
        }
        _boss.list_a_attack = patterns;
        _boss.GetComponent<EnemyAIMain>()?.RandomAttack();
        // Clearing the field ends the staging: later updates return at the null check.
        _boss = null;
    }

    private EnemyController Release(int id, float x) =>
        _mode.SpawnEnemy(new DataEnemyInfo(id, 0, false, 0, 0, 0f), new Vector3(x, TestArenaScene.GroundTop, 0f));
}
