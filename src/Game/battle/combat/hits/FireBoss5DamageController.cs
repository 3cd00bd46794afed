using Engine.Physics;
using Game.Battle.Modes;

namespace Game.Battle.Combat;

/// <summary>A boss's fire area: the hero standing in it is burnt at once and then at most once a second.</summary>
public sealed class FireBoss5DamageController : DamageController, ITriggerHandler2D
{
    public const float BurnPeriod = 1f;

    public bool isGiveDamagePlayer;

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.GameObject.CompareTag("Player"))
        {
            return;
        }
        CancelInvoke(nameof(GiveDamagePlayer));
        isGiveDamagePlayer = true;
        GiveDamagePlayer();
        InvokeRepeating(nameof(GiveDamagePlayer), BurnPeriod, BurnPeriod);
    }

    public void OnTriggerStay2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.GameObject.CompareTag("Player"))
        {
            isGiveDamagePlayer = true;
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.GameObject.CompareTag("Player"))
        {
            return;
        }
        isGiveDamagePlayer = false;
        CancelInvoke(nameof(GiveDamagePlayer));
    }

    /// <summary>The ordinary hit-box road straight into the hero's handler, past its trigger filter and dodge.</summary>
    public void GiveDamagePlayer()
    {
        if (!isGiveDamagePlayer || ManagerModeBase.Instance?.mController is not { } hero)
        {
            return;
        }
        if (hero.CanHurt)
        {
            hero.takeDamage?.Execute(GetDamage());
            isGiveDamagePlayer = false;
        }
    }
}
