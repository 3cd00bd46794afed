/*
 * Keeps up to two timed cuts, one for attack speed and one for move speed, which Run puts on the
 * attacker's own attributes.
 */
namespace Game.Battle.Combat.Stats;

/// <summary>Slows whoever hits the hero, once at a time for each of its two speeds.</summary>
public sealed class SnowFlower
{
    public TimeAddStat? reduceAttackSpeed { get; private set; }
    public TimeAddStat? reduceMoveSpeed { get; private set; }

    public bool Enable => reduceAttackSpeed is not null || reduceMoveSpeed is not null;

    /// <summary>
    /// The first call wins: once the part exists, a later time and bonus are ignored.
    /// </summary>
    public void SetReduceAttackSpeed(float time, Bonus bonus) => reduceAttackSpeed ??= Part(time, bonus);

    public void SetReduceMoveSpeed(float time, Bonus bonus) => reduceMoveSpeed ??= Part(time, bonus);

    public void Run(BaseCharacterController attacker)
    {
        ArgumentNullException.ThrowIfNull(attacker);
        // A cut never set is null and is skipped, so either works alone.
        reduceAttackSpeed?.AddTo(attacker.stat?.attackSpeed);
        reduceMoveSpeed?.AddTo(attacker.stat?.moveSpeed);
    }

    private static TimeAddStat Part(float time, Bonus bonus)
    {
        var part = new TimeAddStat { Time = time };
        part.SetBonus(bonus);
        return part;
    }
}
