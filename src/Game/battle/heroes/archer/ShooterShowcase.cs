using Engine.Timing;
using Game.App;
using Game.Battle.Actions;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Save;

namespace Game.Battle.Heroes.Archer;

/// <summary>
/// Stages a shooting hero in the arena to look at: plain shots at a row of dummies, then each of its five
/// skills in turn, two seconds apart.
/// </summary>
public sealed class ShooterShowcase : Behaviour
{
    public const string ArcherScene = "ArcherShowcase";
    public const string GunnerScene = "GunnerShowcase";
    public const string SkyRocketScene = "GunnerSkyRocketShowcase";

    public const float SkillStart = 2.5f;
    public const float SkillGap = 2.2f;

    public int heroId = 1;

    /// <summary>The skill slots in the order they are shown; the first one is also attacked with.</summary>
    public int[] order = [0, 1, 2, 3, 4];

    /// <summary>Seconds between the gunner's sky rockets; above 0 the showcase fires those instead of skills.</summary>
    public float skyRocketGap;

    private float _lastSkyRocket = float.MinValue;

    private ManagerTestMode _mode = null!;
    private PlayerController _hero = null!;
    private PlayerAIController _bot = null!;
    private float _started = -1f;
    private int _shown = -1;

    public static void BuildArcher(Scene scene)
    {
        TestArenaScene.Build(scene);
        GameObject.Find("BattleManager")!.AddComponent<ShooterShowcase>().heroId = 1;
    }

    public static void BuildGunner(Scene scene)
    {
        TestArenaScene.Build(scene);
        var showcase = GameObject.Find("BattleManager")!.AddComponent<ShooterShowcase>();
        showcase.heroId = 2;
        // Laser and flame first, while the dummies still stand close.
        showcase.order = [2, 4, 0, 1, 3];
    }

    public static void BuildSkyRocket(Scene scene)
    {
        TestArenaScene.Build(scene);
        var showcase = GameObject.Find("BattleManager")!.AddComponent<ShooterShowcase>();
        showcase.heroId = 2;
        showcase.skyRocketGap = 1.1f;
    }

    /// <summary>The hero from its own fighting template, set up as a battle sets up the player's hero.</summary>
    public static PlayerController SetUpHero(ManagerTestMode mode, int heroId, Vector3 at)
    {
        ArgumentNullException.ThrowIfNull(mode);
        HeroTemplates.Register(Resources.Registry);
        var template = Resources.LoadPrefab(HeroTemplates.HeroPath(heroId)) ?? throw new InvalidOperationException($"Hero {heroId} has no fighting template.");
        var go = template.Instantiate();
        go.Transform.Position = at;
        var hero = go.GetComponent<PlayerController>()!;
        go.SetActive(true);
        // Skills by tree place 1 to 5, each at its first level.
        hero.LoadDataHero(new DataPlayerInGamePlay { h = heroId, l = 4, n = "Shooter", sl = [100, 0, 200, 0, 300, 0, 400, 0, 500, 0] }, false);
        hero.isEnemy = false;
        hero.UpdateInfo();
        hero.RecoveryFullHP();
        hero.GamePlayStart();
        mode.mController = hero;
        mode.listPlayers.Add(hero);
        if (Modes.ManagerStateCamera.Instance is { } camera)
        {
            camera.playerTarget = hero.Transform;
            camera.SetPlayerTarget();
        }
        return hero;
    }

    protected override void Start()
    {
        _mode = GetComponent<ManagerTestMode>()!;
        _hero = SetUpHero(_mode, heroId, new Vector3(-5f, TestArenaScene.GroundTop, 0f));
        _bot = _hero.GameObject.AddComponent<PlayerAIController>();
        _hero.playerAI = _bot;
        _bot.StartAi(false);
        foreach (var x in (ReadOnlySpan<float>)[0.5f, 2.5f, 4.5f, 6.5f])
        {
            // Tough enough to stand through every skill.
            var dummy = _mode.SpawnDummy(60, x);
            if (dummy.stat?.health is { } health)
            {
                health.BaseValue = 1e7f;
                dummy.RecoveryFullHP();
            }
        }
    }

    protected override void Update()
    {
        _bot.SkillInput = -1;
        _bot.IsJump = false;
        _bot.MoveInput = 0f;
        if (!_hero.isControl)
        {
            _bot.IsAttack_ = false;
            return;
        }
        if (_started < 0f)
        {
            _started = Time.Elapsed;
        }
        var t = Time.Elapsed - _started;
        if (skyRocketGap > 0f)
        {
            _bot.IsAttack_ = false;
            if (t - _lastSkyRocket >= skyRocketGap && _hero is Gunner.GunnerController gunner)
            {
                _lastSkyRocket = t;
                Modes.ModeManager.currentModePlay = Modes.TypeMode.PVEMode;
                gunner.ShootRocket();
            }
            return;
        }
        var step = (t - SkillStart) / SkillGap;
        // Plain shots first, then shots again in the first skill's mode (the gunner's laser is fired that way).
        _bot.IsAttack_ = t < SkillStart - 0.4f || step is > 0.35f and < 0.8f;
        // Straight to the runner: the buttons reach only the first slots, the showcase shows all five.
        if (step >= 0f && step < order.Length && (int)step != _shown && !_hero.isAttack && !_hero.isSkill)
        {
            _shown = (int)step;
            _hero.SkillController.UseSkillIndex(order[_shown]);
        }
    }
}
