using Engine.Timing;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Heroes.Archer;

namespace Game.Battle.Heroes.Hammer;

/// <summary>Stages the hammer in the arena jumping and striking from the air over and over, to look at its dive.</summary>
public sealed class HammerJumpShowcase : Behaviour
{
    public const string SceneName = "HammerJumpShowcase";

    /// <summary>Seconds between jumps, and how long after a take-off the jump attack comes.</summary>
    public float jumpGap = 1.6f;
    public float attackAfter = 0.2f;

    private PlayerController _hero = null!;
    private float _jumpedAt = float.MinValue;
    private bool _struck;

    public static void Build(Scene scene)
    {
        TestArenaScene.Build(scene);
        GameObject.Find("BattleManager")!.AddComponent<HammerJumpShowcase>();
    }

    protected override void Start()
    {
        var mode = GetComponent<ManagerTestMode>()!;
        _hero = ShooterShowcase.SetUpHero(mode, HammerTemplates.HammerHeroId, new Vector3(-4f, TestArenaScene.GroundTop, 0f));
        mode.SpawnDummy(0, 0f);
    }

    protected override void Update()
    {
        if (!_hero.isControl || _hero.isAttack)
        {
            return;
        }
        var now = Time.Elapsed;
        if (now - _jumpedAt >= jumpGap)
        {
            _hero.InputHandler.jump.Execute();
            if (_hero.jumped)
            {
                _jumpedAt = now;
                _struck = false;
            }
        }
        else if (!_struck && now - _jumpedAt >= attackAfter)
        {
            _struck = true;
            _hero.InputHandler.jumpAttack.Execute();
        }
    }
}
