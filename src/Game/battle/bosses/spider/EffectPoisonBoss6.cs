using System.Collections;
using Engine.Physics;
using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Enemies;

namespace Game.Battle.Bosses.Spider;

/// <summary>
/// The spider's poison breath, a part of the boss: for a second and a half it poisons the hero it touches with
/// a share of the boss's damage.
/// </summary>
public sealed class EffectPoisonBoss6 : Behaviour
{
    public const float WindowSeconds = 1.5f;
    public const float PoisonSeconds = 5f;
    public const float DamageShare = 0.3f;

    public GameObject? hitbox;
    public EnemyController? characterController;

    private RoutineHandle? _hitBoxRoutine;

    protected override void Start() => hitbox?.SetActive(false);

    /// <summary>Opens the breath's window; a second breath restarts it in full.</summary>
    public void Init(EnemyController boss)
    {
        ArgumentNullException.ThrowIfNull(boss);
        characterController = boss;
        StopRoutine(_hitBoxRoutine);
        if (GameObject.ActiveInHierarchy)
        {
            _hitBoxRoutine = StartRoutine(Window());
        }
    }

    /// <summary>The breath reached the hero.</summary>
    public void OnBreathHit(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.GameObject.CompareTag("Player") || Afflictions.Hero is not { CanHurt: true } hero || characterController is not { } boss)
        {
            return;
        }
        var hit = boss.GetDamage(0f).Clone();
        hit.canHurt = true;
        hit.isSkill = true;
        hit.damage *= DamageShare;
        var poison = Afflictions.GetOrAdd<GiveDamageOnTime>(hero);
        if (poison.isPlay)
        {
            poison.time = PoisonSeconds;
        }
        else
        {
            poison.StartGiveDamage(hit, PoisonSeconds, null, null);
        }
        poison.finish = null;
    }

    private IEnumerator Window()
    {
        hitbox?.SetActive(true);
        yield return new WaitForSeconds(WindowSeconds);
        hitbox?.SetActive(false);
    }
}
