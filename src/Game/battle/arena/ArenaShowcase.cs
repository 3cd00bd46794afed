using Engine.Scenes;
using Engine.Timing;
using Game.Battle.Combat;
using Game.Save;

namespace Game.Battle.Arena;

/// <summary>
/// Stages the arena to look at: the sword hero dashes past two dummies (the first stunned, the second tinted by
/// the harmless dash), then turns and strikes the second one until it falls.
/// </summary>
public sealed class ArenaShowcase : Behaviour
{
    private ManagerTestMode _mode = null!;
    private PlayerController _hero = null!;
    private TrainingDummy _stunned = null!;
    private TrainingDummy _target = null!;
    private float _nextStrike;
    private bool _dashed;

    protected override void Start()
    {
        _mode = GetComponent<ManagerTestMode>()!;
        _hero = _mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" });
        _stunned = _mode.SpawnDummy(2, -2f);
        _target = _mode.SpawnDummy(0, 1.5f);
    }

    protected override void Update()
    {
        if (!_hero.isControl || _target.isDead)
        {
            return;
        }
        if (!_dashed)
        {
            _dashed = true;
            _stunned.Stun(30f);
            _hero.StartDash();
            _hero.bonusSpeed = 9f;
            _hero.MoveHorizontal(1f);
            return;
        }
        if (_hero.IsDash && _hero.positionX >= _target.positionX + 1.1f)
        {
            _hero.EndDash();
            _hero.bonusSpeed = 0f;
            _hero.MoveHorizontal(0f);
            _hero.FlipPlayer(true);
            _nextStrike = Time.Elapsed + 0.4f;
        }
        if (!_hero.IsDash && Time.Elapsed >= _nextStrike)
        {
            Strike();
        }
    }

    private void Strike()
    {
        _nextStrike = Time.Elapsed + 0.45f;
        _hero.TrySetAnimation(1, "attack", false);
        // The hit box shows for a moment: each showing is one hit.
        _hero.rootCollider!.SetActive(true);
        this.StartDelayMethodHide();
    }

    private void StartDelayMethodHide() =>
        Foundation.Extensions.StartDelayMethod(this, 0.1f, () => _hero.rootCollider!.SetActive(false));
}
