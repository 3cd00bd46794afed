/*
 * Holds up to six optional timed bonuses, three for the hero's damage, defence and health and
 * three for the same attributes of the enemy. Each setter builds its bonus through Part, which
 * also raises the enable flag. OnAttackEnemy then applies whichever bonuses exist, so the setters
 * have to run before a hit can have an effect.
 */
namespace Game.Battle.Combat.Stats;

/// <summary>On a hit, timed gains for the hero and timed cuts on the enemy hit, each part once at a time.</summary>
public sealed class MaskOfEnvy
{
    private readonly PlayerController _pController;
    private bool _enable;

    public MaskOfEnvy(PlayerController hero)
    {
        _pController = hero;
    }

    public bool Enable => _enable;

    public TimeAddStat? timeReduceAttackEnemy { get; private set; }
    public TimeAddStat? timeReduceDefenseEnemy { get; private set; }
    public TimeAddStat? timeReduceHealthEnemy { get; private set; }
    public TimeAddStat? timeAddDamagePlayer { get; private set; }
    public TimeAddStat? timeAddDefensePlayer { get; private set; }
    public TimeAddStat? timeAddHealthPlayer { get; private set; }

    /// <summary>
    /// The values go in unchanged, so a cut needs a negative one: a percentValue of -0.2 stays
    /// -0.2, while 0.2 would be passed on as a gain. Calling a setter again replaces the part with
    /// a new one.
    /// </summary>
    public void SetTimeReduceAttack(float time, float baseValue, float percentValue) => timeReduceAttackEnemy = Part(time, baseValue, percentValue);
    public void SetTimeReduceDefense(float time, float baseValue, float percentValue) => timeReduceDefenseEnemy = Part(time, baseValue, percentValue);
    public void SetTimeReduceHealth(float time, float baseValue, float percentValue) => timeReduceHealthEnemy = Part(time, baseValue, percentValue);
    public void SetTimeAddAttack(float time, float baseValue, float percentValue) => timeAddDamagePlayer = Part(time, baseValue, percentValue);
    public void SetTimeAddDefense(float time, float baseValue, float percentValue) => timeAddDefensePlayer = Part(time, baseValue, percentValue);
    public void SetTimeAddHealth(float time, float baseValue, float percentValue) => timeAddHealthPlayer = Part(time, baseValue, percentValue);

    /// <summary>
    /// Parts that were not set up are skipped, and the enable flag is not checked here. The same
    /// part object serves whichever enemy is hit.
    /// </summary>
    public void OnAttackEnemy(BaseCharacterController enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        var own = _pController.stat;
        timeAddDamagePlayer?.AddTo(own?.physicalDamage);
        timeAddDefensePlayer?.AddTo(own?.physicalDefense);
        timeAddHealthPlayer?.AddTo(own?.health);
        timeReduceAttackEnemy?.AddTo(enemy.stat?.physicalDamage);
        timeReduceDefenseEnemy?.AddTo(enemy.stat?.physicalDefense);
        timeReduceHealthEnemy?.AddTo(enemy.stat?.health);
    }

    private TimeAddStat Part(float time, float baseValue, float percentValue)
    {
        _enable = true;
        var part = new TimeAddStat { Time = time };
        part.SetBonus(baseValue, percentValue);
        return part;
    }
}
