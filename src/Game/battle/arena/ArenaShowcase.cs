using Engine.Timing;
using Game.Battle.Actions;
using Game.Battle.Combat;
using Game.Save;

namespace Game.Battle.Arena;

/// <summary>
/// Stages the arena to look at: a bot walks the sword hero to a dummy, chains attacks on it, dashes through it,
/// jump-attacks back, then spins its loop skill and slams the ground with its quake.
/// </summary>
public sealed class ArenaShowcase : Behaviour
{
    // The saved skills: Sword Quake, Rolling Blade and Slash Hit at their first level.
    private static readonly int[] _skills = [100, 0, 300, 0, 200, 0];

    private ManagerTestMode _mode = null!;
    private PlayerController _hero = null!;
    private TrainingDummy _target = null!;
    private PlayerAIController _bot = null!;
    private float _started = -1f;

    protected override void Start()
    {
        _mode = GetComponent<ManagerTestMode>()!;
        var snapshot = new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" };
        snapshot.sl.AddRange(_skills);
        _hero = _mode.SetUpHero(snapshot, new System.Numerics.Vector3(-0.3f, TestArenaScene.GroundTop, 0f));
        _bot = _hero.GameObject.AddComponent<PlayerAIController>();
        _hero.playerAI = _bot;
        // The showcase steers the hero by hand.
        _bot.StartAi(false);
        _mode.SpawnDummy(2, -2.5f);
        _target = _mode.SpawnDummy(30, 0.9f);
    }

    protected override void Update()
    {
        _bot.SkillInput = -1;
        _bot.IsJump = false;
        if (!_hero.isControl || _target.isDead)
        {
            _bot.IsAttack_ = false;
            _bot.MoveInput = 0f;
            return;
        }
        if (_started < 0f)
        {
            _started = Time.Elapsed;
        }
        Steer(Time.Elapsed - _started);
    }

    // Seconds since the hero took control -> what the bot asks for.
    private void Steer(float t)
    {
        _bot.MoveInput = 0f;
        _bot.IsAttack_ = t < 1.6f;
        if (t is > 2.1f and < 2.4f)
        {
            _bot.SkillInput = InputHandler.DashInput;
        }
        else if (t is > 2.9f and < 4.05f)
        {
            _bot.MoveInput = -1f;
        }
        else if (t is > 4.1f and < 4.15f)
        {
            _bot.IsJump = true;
        }
        else if (t is > 4.35f and < 4.4f)
        {
            _bot.IsAttack_ = true;
        }
        else if (t is > 5.4f and < 5.5f)
        {
            _bot.SkillInput = 1;
        }
        else if (t is > 7.2f and < 7.3f)
        {
            _bot.SkillInput = 0;
        }
    }
}
