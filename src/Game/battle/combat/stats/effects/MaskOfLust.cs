/*
 * Keeps two optional timed bonuses, one for the hero's damage and one for the defence of the enemy
 * hit. The setters create them through Part, which raises the enable flag, and OnAttackEnemy
 * applies those that exist.
 */
namespace Game.Battle.Combat.Stats;

/// <summary>On a hit, a timed gain of the hero's damage and a timed change of the enemy's defence.</summary>
public sealed class MaskOfLust
{
    private readonly PlayerController _pController;
    private bool _enable;

    public MaskOfLust(PlayerController hero)
    {
        _pController = hero;
    }

    public bool Enable => _enable;

    public TimeAddStat? timeReduceDefenseEnemy { get; private set; }
    public TimeAddStat? timeAddDamagePlayer { get; private set; }

    /// <summary>
    /// The sign is kept as given, so only a negative value lowers the enemy's defence.
    /// </summary>
    public void SetTimeReduceDefense(float time, float baseValue, float percentValue) => timeReduceDefenseEnemy = Part(time, baseValue, percentValue);
    public void SetTimeAddAttack(float time, float baseValue, float percentValue) => timeAddDamagePlayer = Part(time, baseValue, percentValue);

    public void OnAttackEnemy(BaseCharacterController enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        timeAddDamagePlayer?.AddTo(_pController.stat?.physicalDamage);
        timeReduceDefenseEnemy?.AddTo(enemy.stat?.physicalDefense);
    }

    private TimeAddStat Part(float time, float baseValue, float percentValue)
    {
        // One configured part is enough to enable the whole effect; nothing in this class clears
        // the flag.
        _enable = true;
        var part = new TimeAddStat { Time = time };
        part.SetBonus(baseValue, percentValue);
        return part;
    }
}
