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
    private readonly List<DelayedCall> _calls = [];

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

    /// <summary>The spear's wound on this combatant; heroes and enemies carry one.</summary>
    public Gungnir? gungnir;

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

    /// <summary>
    /// Called on the attacker's set when it hits a hero: a crown on that hero weakens this attacker a step more.
    /// </summary>
    public void OnAttackToPlayerController(PlayerController victim)
    {
        ArgumentNullException.ThrowIfNull(victim);
        if (victim.stat is not StatPlayerController { ancientCrown: { Enable: true } crown })
        {
            return;
        }
        crown.AddTo(physicalDamage);
        crown.AddTo(physicalDefense);
        crown.AddTo(health);
        crown.IncreaseStack();
    }

    public virtual void Reset() => gungnir?.Reset();

    public virtual void Dead() => gungnir?.Dead();

    /// <summary>Schedules a call of one of this controller's loops; it stops when the controller is retired.</summary>
    internal void StartLoop(float time, Action callback)
    {
        if (IsRetired)
        {
            return;
        }
        // Done handles are dropped in place: a loop of many periods keeps the list short without garbage.
        for (var i = _loops.Count - 1; i >= 0; i--)
        {
            if (_loops[i].IsDone)
            {
                _loops.RemoveAt(i);
            }
        }
        _loops.Add(CombatDelay.Start(time, callback));
    }

    /// <summary>Starts a kept call of one of this controller's loops: no allocation, and it stops with the others.</summary>
    internal void StartLoop(DelayedCall call, float time)
    {
        if (IsRetired)
        {
            return;
        }
        if (!_calls.Contains(call))
        {
            _calls.Add(call);
        }
        call.Start(time);
    }

    /// <summary>The spear's component on the combatant's object, made once and reset on each load.</summary>
    protected void AttachGungnir(BaseCharacterController owner)
    {
        gungnir = owner.GetComponent<Gungnir>() ?? owner.GameObject.AddComponent<Gungnir>();
        gungnir.pController = owner;
        gungnir.Reset();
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
        foreach (var call in _calls)
        {
            call.Stop();
        }
    }
}
