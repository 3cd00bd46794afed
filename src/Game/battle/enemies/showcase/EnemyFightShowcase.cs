/*
 * Runs several staged looks from one behaviour, picked by the look string. Each public builder
 * goes through Build, which makes the test arena, adds this component to its BattleManager and
 * sets the look. Start then places the hero and camera, and after that the traps or the two
 * enemies. The poison, frozen and silk looks get nothing more from Start; Update applies their
 * affliction once, on the first frame the hero is in control.
 */
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Save;

namespace Game.Battle.Enemies;

/// <summary>
/// Stages the enemies' side of a fight to look at: a goblin charging and a bat diving at a hero who stands
/// still, that hero poisoned, frozen or held in silk, or the map traps around him.
/// </summary>
public sealed class EnemyFightShowcase : Behaviour
{
    public const string PatternsName = "BattleArenaPatterns";
    public const string PoisonName = "BattleArenaPoison";
    public const string FrozenName = "BattleArenaFrozen";
    public const string SilkName = "BattleArenaSilk";
    public const string TrapsName = "BattleArenaTraps";

    public string look = PatternsName;

    private ManagerTestMode _mode = null!;
    private PlayerController _hero = null!;
    private bool _afflicted;

    public static void BuildPatterns(Scene scene) => Build(scene, PatternsName);

    public static void BuildPoison(Scene scene) => Build(scene, PoisonName);

    public static void BuildFrozen(Scene scene) => Build(scene, FrozenName);

    public static void BuildSilk(Scene scene) => Build(scene, SilkName);

    public static void BuildTraps(Scene scene) => Build(scene, TrapsName);

    private static void Build(Scene scene, string look)
    {
        TestArenaScene.Build(scene);
        // The look is assigned after AddComponent returns, so anything that runs inside that call
        // would still see the default; Start is where it is read.
        GameObject.Find("BattleManager")!.AddComponent<EnemyFightShowcase>().look = look;
    }

    protected override void Start()
    {
        _mode = GetComponent<ManagerTestMode>()!;
        _hero = _mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(-1f, TestArenaScene.GroundTop, 0f));
        Modes.ManagerStateCamera.Instance?.SetTarget(new Vector3(0f, 0.4f, 0f));
        if (look == TrapsName)
        {
            Place(Hazards.TrapTemplates.PathOf(0), -4.5f);
            Place(Hazards.TrapTemplates.PathOf(1), -2.8f);
            Place(Hazards.TrapTemplates.WindPath, 2.5f);
            Place(Hazards.TrapTemplates.ZonePath, 5f);
            return;
        }
        if (look != PatternsName)
        {
            return;
        }
        // The goblin starts 6 units from the hero at x -1, inside the 0 to 9 band, and its charge
        // ends 2 past him, near x -3 if he hasn't moved.
        Release(0, 5f, Steps.Pattern(0f, 9f, Steps.Charge(2f), Steps.Wait(2f)));
        Release(4, -6f, Steps.Pattern(0f, 9f, Steps.Dive(0f, 9f), Steps.Back(3f, 1.5f)));
    }

    protected override void Update()
    {
        if (_afflicted || !_hero.isControl)
        {
            return;
        }
        // Set before the switch, so the affliction is tried a single time, even for a look with no
        // case or a silk prefab that fails to load.
        _afflicted = true;
        switch (look)
        {
            case PoisonName:
                // The hit is cloned before its damage and push-back are changed, so the object
                // GetDamage returned keeps its own values.
                var hit = _hero.GetDamage(0f).Clone();
                hit.damage = 4f;
                hit.isPushBack = false;
                Afflictions.GetOrAdd<SkillVenomSwamp>(_hero).StartGiveDamage(hit, 30f, null, null);
                break;
            case FrozenName:
                Afflictions.GetOrAdd<SkillDragonBlue>(_hero).StartIce(30f, Resources.LoadPrefab(AfflictionLooks.IcePath), null);
                break;
            case SilkName:
                if (Resources.LoadPrefab(AfflictionLooks.SilkPath) is { } silk)
                {
                    Afflictions.GetOrAdd<SkillSpiderSilk>(_hero).StartSilk(silk, _hero);
                }
                break;
        }
    }

    private static void Place(string path, float x)
    {
        // A path that loads no prefab leaves its spot empty and the other traps still appear.
        if (Resources.LoadPrefab(path) is { } template)
        {
            Foundation.SmartPool.Instance.Spawn(template, new Vector3(x, TestArenaScene.GroundTop, 0f), Vector3.Zero);
        }
    }

    // An enemy on the given pattern alone, far enough out to show its whole move.
    private void Release(int id, float x, RangeAttackEnemy pattern)
    {
        var enemy = _mode.SpawnEnemy(new DataEnemyInfo(id, 0, false, 0, 0, 0f), new Vector3(x, TestArenaScene.GroundTop, 0f));
        // Only the first pattern list is replaced; list_a_attack2 stays as the spawn left it.
        enemy.list_a_attack = [pattern];
    }
}
