using System.Collections;
using Engine.Physics;
using Engine.Routines;
using Engine.Timing;
using Game.Battle.Combat;
using Game.Battle.Modes;

namespace Game.Battle.Heroes.Mage;

/// <summary>
/// The black hole: it damages what stands in it on a fixed period and, while its pull is on, drags foes and the
/// battle's coins towards its middle; a boss first in line holds the whole pull.
/// </summary>
public sealed class SkillBlackHole : Behaviour, ITriggerHandler2D
{
    /// <summary>Coins nearer than this, horizontally, are pulled.</summary>
    public const float CoinReach = 10f;

    public GameObject? particle;
    public float lingerAfterPull = 0.5f;
    public ShooterDamageController shooterDamageController = null!;
    public BaseCharacterController? characterController;
    public List<BaseCharacterController> enemies = [];
    public bool isPlaying;

    private bool _watching;
    private RoutineHandle? _life;

    protected override void Awake() => shooterDamageController = GetComponent<ShooterDamageController>()!;

    protected override void OnEnable()
    {
        enemies.Clear();
        _watching = true;
        StartRoutine(DamageLoop());
    }

    protected override void OnDisable()
    {
        _watching = false;
        isPlaying = false;
        _life = null;
        StopAllRoutines();
    }

    public void Init(BaseCharacterController owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        characterController = owner;
        isPlaying = false;
        particle?.SetActive(false);
        var damage = (owner as PlayerController)?.SkillController is MageSkillController runner ? runner.damageSkillBlackHole.magicDamage : 0f;
        Combatants.ArmMagic(shooterDamageController, owner, damage);
        _life?.Stop();
        _life = StartRoutine(Life(MageSettings.Current.BlackHole.duration));
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!_watching || Combatants.Of(other) is not { } combatant || combatant == characterController)
        {
            return;
        }
        // A foe with several colliders is listed once, or it would be hit once per collider.
        if (!enemies.Contains(combatant))
        {
            enemies.Add(combatant);
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (_watching && Combatants.Of(other) is { } combatant && combatant != characterController)
        {
            enemies.Remove(combatant);
        }
    }

    // After every per-frame update, so the pull has the last word on positions.
    protected override void LateUpdate() => PullStep(Time.DeltaTime);

    /// <summary>One frame of the pull: the listed foes until a boss or an untouchable one, then the coins within reach.</summary>
    public void PullStep(float deltaTime)
    {
        if (!isPlaying)
        {
            return;
        }
        var x = Transform.Position.X;
        var step = MageSettings.Current.BlackHole.speedPull * deltaTime;
        for (var i = 0; i < enemies.Count; i++)
        {
            var combatant = enemies[i];
            if (combatant is EnemyController { isBoss: true } || !combatant.CanHurt)
            {
                return;
            }
            Pull(combatant.Transform, x, step);
        }
        if (ManagerModeBase.Instance is not { } mode)
        {
            return;
        }
        foreach (var coin in mode.listCoinInGame)
        {
            if (MathF.Abs(coin.Transform.Position.X - x) < CoinReach)
            {
                Pull(coin.Transform, x, step);
            }
        }
    }

    private static void Pull(Transform target, float x, float step)
    {
        var at = target.Position;
        var sign = x - at.X >= 0f ? 1f : -1f;
        target.Position = at with { X = at.X + (sign * step) };
    }

    private IEnumerator Life(float duration)
    {
        yield return new WaitForSeconds(0.5f);
        particle?.SetActive(true);
        isPlaying = true;
        yield return new WaitForSeconds(duration);
        particle?.SetActive(false);
        yield return new WaitForSeconds(1f);
        isPlaying = false;
        // The hole ends its own life once its pull is over.
        yield return new WaitForSeconds(lingerAfterPull);
        Game.Foundation.SmartPool.Instance.Despawn(GameObject);
    }

    private IEnumerator DamageLoop()
    {
        while (true)
        {
            yield return new WaitForSeconds(MageSettings.Current.BlackHole.timeCoolDownGiveDamage);
            if (characterController is null || characterController.isDead)
            {
                continue;
            }
            // Backwards: a foe killed here leaves the list through its exit.
            for (var i = enemies.Count - 1; i >= 0; i--)
            {
                if (i < enemies.Count && enemies[i] is { CanHurt: true, isDead: false } combatant && shooterDamageController.GetDamage() is { } hit)
                {
                    combatant.TakeDamageCharacter(hit);
                }
            }
        }
    }
}
