using Engine.Timing;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Save;

namespace Game.Battle.Enemies;

/// <summary>Stages the enemies' area strikes to look at: a shaman raining blades on a hero who stands still, then calling lightning round him.</summary>
public sealed class StrikeShowcase : Behaviour
{
    public const string SceneName = "BattleArenaStrikes";

    // Seconds between casts, long enough for a whole rain to fall.
    private const float Every = 4f;

    private ManagerTestMode _mode = null!;
    private EnemyController? _caster;
    private float _wait = 0.5f;
    private int _casts;

    public static void Build(Scene scene)
    {
        TestArenaScene.Build(scene);
        GameObject.Find("BattleManager")!.AddComponent<StrikeShowcase>();
    }

    protected override void Start()
    {
        _mode = GetComponent<ManagerTestMode>()!;
        var hero = _mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(-1f, TestArenaScene.GroundTop, 0f));
        Modes.ManagerStateCamera.Instance?.SetTarget(new Vector3(0f, 0.4f, 0f));
        _caster = _mode.SpawnEnemy(new DataEnemyInfo(6, 0, false, 0, 0, 0f), new Vector3(5f, TestArenaScene.GroundTop, 0f));
        // The shaman only casts here; its own steps would walk it into the hero.
        _caster.list_a_attack = [Steps.Pattern(0f, 99f, Steps.Wait(60f))];
        _caster.targetTransform = hero.Transform;
    }

    protected override void Update()
    {
        if (_caster is null || !_caster.CanHurt)
        {
            return;
        }
        _wait -= Time.DeltaTime;
        if (_wait > 0f)
        {
            return;
        }
        _wait = Every;
        var path = (_casts++ % 2) == 0 ? StrikeTemplates.BladeRainPath : StrikeTemplates.LightningPath;
        if (Resources.LoadPrefab(path) is not { } template)
        {
            return;
        }
        var skill = SmartPool.Instance.Spawn(template, _caster.Transform.Position, Vector3.Zero);
        if (skill.GetComponent<ManagerSkillLighting>() is { } storm)
        {
            storm.groundY = TestArenaScene.GroundTop;
        }
        skill.GetComponent<IEnemySkillObject>()?.Cast(_caster);
    }
}
