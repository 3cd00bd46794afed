using System.Numerics;
using Engine.Routines;
using Game.Battle.Modes;

namespace Game.Battle.Combat.Stats;

/// <summary>
/// The attribute set of one combatant, and the one place where its health is lowered or raised by a number,
/// each change shown as a floating number. Empty fields are attributes this kind of combatant does not have.
/// </summary>
public class StatController
{
    private readonly List<RoutineHandle> _loops = [];

    public PhysicalDamage? physicalDamage;
    public PhysicalDefense? physicalDefense;
    public AttackSpeed? attackSpeed;
    public MoveSpeed? moveSpeed;
    public Attribute? critical;
    public CriticalRate? criticalRate;
    public Health? health;
    public CritResistance? critResistance;
    public MagicResistance? magicResistance;
    public DodgeAttack? dodgeAttack;
    public BlockDamage? blockDamage;
    public HpToDamageLoop? hpToDamageLoop;

    /// <summary>True once another controller took this one's place; its loops have stopped.</summary>
    public bool IsRetired { get; private set; }

    public void SetFullHp()
    {
        if (health is not null)
        {
            health.Hp = health.GetFinal(0f);
        }
    }

    public virtual void ReduceHealth(float value, Vector3 position, bool isCrit)
    {
        health?.Minus(value);
        ManagerModeBase.Instance?.SetHpLostInMap(position, value, isCrit);
    }

    public void AddHealth(float value, Vector3 position)
    {
        health?.Add(value);
        ManagerModeBase.Instance?.SetHpGainInMap(position, value);
    }

    public void AddPercentHealth(float percent, Vector3 position)
    {
        if (health is null)
        {
            return;
        }
        var final = health.GetFinal(0f);
        health.AddPercent(percent);
        ManagerModeBase.Instance?.SetHpGainInMap(position, final * percent);
    }

    public void ReducePercentHealth(float percent, Vector3 position)
    {
        if (health is null)
        {
            return;
        }
        var final = health.GetFinal(0f);
        health.MinusPercent(percent);
        ManagerModeBase.Instance?.SetHpLostInMap(position, final * percent, false);
    }

    public virtual void Reset()
    {
    }

    public virtual void Dead()
    {
    }

    /// <summary>Schedules a call of one of this controller's loops; it stops when the controller is retired.</summary>
    internal void StartLoop(float time, Action callback)
    {
        if (IsRetired)
        {
            return;
        }
        _loops.RemoveAll(static h => h.IsDone);
        _loops.Add(CombatDelay.Start(time, callback));
    }

    /// <summary>Another controller takes this one's place: its loops stop, so a second stat load never doubles them.</summary>
    public void Retire()
    {
        IsRetired = true;
        StopLoops();
    }

    /// <summary>Stops every loop started so far; the attributes are about to be built again.</summary>
    public void StopLoops()
    {
        foreach (var loop in _loops)
        {
            loop.Stop();
        }
        _loops.Clear();
    }
}
