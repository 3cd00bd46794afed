/*
 * Compares Rate with a fresh random roll on each check and stuns a non-boss enemy for the stored
 * duration.
 */
namespace Game.Battle.Combat.Stats;

/// <summary>By chance, stuns the enemy the hero hits; bosses are left alone.</summary>
public sealed class RateAttackStun : IndependantAttribute
{
    private readonly PlayerController _pController;
    private float _duration;

    public RateAttackStun(PlayerController hero)
    {
        _pController = hero;
    }

    public float Rate { get; set; }

    public float Duration
    {
        get => _duration;
        set
        {
            // Storing a duration, even zero, also enables the effect, and the on-hit hooks test
            // that flag before they call CheckSturnEnemy.
            _duration = value;
            _enable = true;
        }
    }

    public void CheckSturnEnemy(BaseCharacterController enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        // The comparison is strict: with Rate 0.3 a roll of 0.2 stuns, a roll of 0.3 does not.
        if (Rate > Foundation.RandNumber.Random01() && enemy is not EnemyController { isBoss: true })
        {
            enemy.Stun(_duration);
        }
    }
}
