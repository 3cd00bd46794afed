using System.Collections;
using Engine.Physics;
using Engine.Routines;
using Game.Battle.Enemies;

namespace Game.Battle.Combat;

/// <summary>An enemy in an ally's aura: a timed attack or speed bonus that also ends when it steps out.</summary>
public sealed class EnemyAuras
{
    public const string BuffAtkReceivePath = "BuffVFX/atk_buff_received";

    /// <summary>Share of the physical damage an attack aura adds.</summary>
    public const float AuraAttackShare = 0.3f;

    /// <summary>Share of the attack speed a speed aura adds.</summary>
    public const float AuraAttackSpeedShare = 0.25f;

    /// <summary>Share of the move order a speed aura adds to the move speed.</summary>
    public const float AuraMoveShare = 0.5f;

    public string tagBuff = ManagerAuraSkill.BuffTag;
    public float timeBonusAttack;
    public float timeBonusSpeed;
    public Prefab? effectBuffAtkReceive;
    public EffectSkillEnemyIncreaseAtk? buffAtkEnemyControl;
    public bool isShowEffectBuffAtk;

    private RoutineHandle? _bonusAttack;
    private RoutineHandle? _bonusSpeed;
    private RoutineHandle? _buffAtkShow;
    private bool _buffLooked;
    private readonly EnemyController _enemy;

    public EnemyAuras(EnemyController enemy) => _enemy = enemy;

    /// <summary>Stepping into an ally's aura starts its bonus afresh.</summary>
    public void CheckBuff(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.GameObject.CompareTag(tagBuff) || other.GetComponent<ManagerAuraSkill>() is not { } aura || !_enemy.GameObject.ActiveInHierarchy)
        {
            return;
        }
        if (!_buffLooked)
        {
            _buffLooked = true;
            effectBuffAtkReceive ??= Resources.LoadPrefab(BuffAtkReceivePath);
            buffAtkEnemyControl ??= _enemy.GetComponent<EffectSkillEnemyIncreaseAtk>();
        }
        switch (aura.typeBuff)
        {
            case ManagerAuraSkill.AttackBuff:
                // A copy reused from the pool may have been put away in the middle of its last show.
                if (_buffAtkShow is null or { IsDone: true })
                {
                    isShowEffectBuffAtk = false;
                }
                if (buffAtkEnemyControl is null && effectBuffAtkReceive is not null && !isShowEffectBuffAtk)
                {
                    _buffAtkShow = _enemy.StartRoutine(AddEffectIncreaseAtk(aura, 1f));
                }
                GetAddBonusAttack(aura.timeEffect);
                break;
            case ManagerAuraSkill.SpeedBuff:
                GetAddBonusSpeed(aura.timeEffect);
                break;
            default:
                break;
        }
    }

    /// <summary>Stepping out of the aura ends its bonus at once, time left or not.</summary>
    public void LeaveBuff(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.GameObject.CompareTag(tagBuff) || other.GetComponent<ManagerAuraSkill>() is not { } aura)
        {
            return;
        }
        switch (aura.typeBuff)
        {
            case ManagerAuraSkill.AttackBuff:
                Behaviour.StopRoutine(_bonusAttack);
                _enemy.bonusAttack = 0f;
                break;
            case ManagerAuraSkill.SpeedBuff:
                Behaviour.StopRoutine(_bonusSpeed);
                _enemy.bonusSpeedAtk = 0f;
                _enemy.bonusSpeed = 0f;
                break;
            default:
                break;
        }
    }

    public void GetAddBonusAttack(float time)
    {
        timeBonusAttack = time;
        _bonusAttack = _enemy.RestartRoutine(_bonusAttack, AddBonusAttack());
    }

    public void GetAddBonusSpeed(float time)
    {
        timeBonusSpeed = time;
        _bonusSpeed = _enemy.RestartRoutine(_bonusSpeed, AddBonusSpeed());
    }

    /// <summary>The received-buff look; an ally that casts the buff shows it only once its cast tells the receivers to.</summary>
    public IEnumerator AddEffectIncreaseAtk(ManagerAuraSkill aura, float timeEffect)
    {
        ArgumentNullException.ThrowIfNull(aura);
        isShowEffectBuffAtk = true;
        if (aura.owner is { } caster && caster.GetComponent<EffectSkillEnemyIncreaseAtk>() is { } cast)
        {
            while (!cast.RunEffect)
            {
                // A fallen caster never tells anyone again.
                if (caster.isDead || !caster.GameObject.ActiveInHierarchy)
                {
                    isShowEffectBuffAtk = false;
                    yield break;
                }
                yield return null;
            }
            cast.RunEffect = false;
        }
        if (effectBuffAtkReceive is not null)
        {
            SmartPool.Instance.Spawn(effectBuffAtkReceive, _enemy.Transform.Position, System.Numerics.Vector3.Zero);
        }
        yield return new WaitForSeconds(timeEffect);
        isShowEffectBuffAtk = false;
    }

    private IEnumerator AddBonusAttack()
    {
        _enemy.bonusAttack = AuraAttackShare * (_enemy.stat?.physicalDamage?.FinalValue ?? 0f);
        yield return new WaitForSeconds(timeBonusAttack);
        _enemy.bonusAttack = 0f;
    }

    private IEnumerator AddBonusSpeed()
    {
        _enemy.bonusSpeedAtk = AuraAttackSpeedShare * (_enemy.stat?.attackSpeed?.FinalValue ?? 0f);
        // Forward orders are negative: the bonus goes by the order's size, or a speed aura would slow a charge.
        _enemy.bonusSpeed = AuraMoveShare * MathF.Abs(_enemy.tempMove);
        yield return new WaitForSeconds(timeBonusSpeed);
        _enemy.bonusSpeedAtk = 0f;
        _enemy.bonusSpeed = 0f;
    }
}
