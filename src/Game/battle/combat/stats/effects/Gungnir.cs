using System.Collections;
using Engine.Routines;

namespace Game.Battle.Combat.Stats;

/// <summary>
/// The spear's wound on the combatant that carries this: the first spear hit of a run fixes the damage per
/// stack, later hits add stacks, and every second the carrier loses that damage times its stacks.
/// </summary>
public sealed class Gungnir : Behaviour
{
    public const int Cap = 9999;

    private bool _isRunning;
    private bool _enable;
    private float _damage;
    private CountStackBonus? _rawBonus;
    private RoutineHandle? _loop;

    /// <summary>The combatant that carries it.</summary>
    public BaseCharacterController? pController;

    public bool Enable => _enable;

    public bool IsRunning => _isRunning;

    public CountStackBonus? rawBonus => _rawBonus;

    /// <summary>The spear's damage per stack, when a hero wears it.</summary>
    public float Damage
    {
        get => _damage;
        set
        {
            _damage = value;
            _enable = true;
        }
    }

    public void Run(BaseCharacterController attacker)
    {
        ArgumentNullException.ThrowIfNull(attacker);
        if (_isRunning)
        {
            _rawBonus?.IncreaseStack();
            return;
        }
        _isRunning = true;
        var damage = attacker.stat?.gungnir?.Damage ?? 0f;
        _rawBonus = new CountStackBonus(damage, 0f, Cap);
        _rawBonus.IncreaseStack();
        _loop?.Stop();
        _loop = StartRoutine(Loop());
    }

    public void Reset() => _isRunning = false;

    public void ResetStack() => _rawBonus?.ResetStack();

    public void Dead()
    {
        _loop?.Stop();
        _loop = null;
    }

    public void ReduceToDamagePure()
    {
        if (pController is not { } carrier || _rawBonus is not { } bonus)
        {
            return;
        }
        if (carrier is PlayerController hero && hero.IsInvincialTime)
        {
            return;
        }
        if (!carrier.isDead && carrier.CanHurt)
        {
            carrier.ReduceHealth(Math.Max(bonus.BaseValue, 1f), false);
        }
    }

    private IEnumerator Loop()
    {
        while (true)
        {
            yield return new WaitForSeconds(1f);
            ReduceToDamagePure();
        }
    }
}
