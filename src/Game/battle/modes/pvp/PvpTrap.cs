using Engine.Physics;
using Game.Battle.Combat;

namespace Game.Battle.Modes.Pvp;

/// <summary>
/// An arena trap: it shows itself, arms after a moment and springs on the first hero that walks into it, the
/// player's or the rival's alike; unsprung it goes back to its pool after a while.
/// </summary>
public sealed class PvpTrap : Behaviour, ITriggerHandler2D
{
    public const float ArmSeconds = 1f;
    public const float LifeSeconds = 6f;

    /// <summary>Fraction of the hero's maximum health the trap takes.</summary>
    public float damageFraction;

    /// <summary>Seconds the hero is held in place.</summary>
    public float holdSeconds;

    public bool isArmed;
    public bool isUsed;

    protected override void OnEnable()
    {
        isArmed = false;
        isUsed = false;
        CancelInvoke();
        Invoke(nameof(ShowTrap), 0.1f);
        Invoke(nameof(Arm), ArmSeconds);
        Invoke(nameof(DestroyObject), LifeSeconds);
    }

    public void ShowTrap() => Transform.Position = Transform.Position with { Z = 0f };

    public void Arm() => isArmed = true;

    public void DestroyObject() => SmartPool.Instance.Despawn(GameObject);

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!isArmed || isUsed || other.GetComponent<PlayerController>() is not { isDead: false, isControl: true } hero)
        {
            return;
        }
        Spring(hero);
    }

    /// <summary>The hero loses its share of health and is held; the trap is spent.</summary>
    public void Spring(PlayerController hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        isUsed = true;
        if (damageFraction > 0f && hero.stat?.health is { } health)
        {
            hero.ReduceHealth(health.GetFinal(0f) * damageFraction, false);
        }
        if (holdSeconds > 0f)
        {
            hero.Stun(holdSeconds);
        }
        CancelInvoke(nameof(DestroyObject));
        Invoke(nameof(DestroyObject), 0.2f);
    }
}
