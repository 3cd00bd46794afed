/*
 * Computes an enemy's starting values and hands them to one shared build step, which creates the
 * attributes the first time and restarts the same objects on later spawns. The values come either
 * from a level row scaled by difficulty, with a further scaling for special enemies, or from a
 * parent's final values. The shared bonus and the survival growth act on attributes that already
 * exist, so they have an effect only after InitStats.
 */
using Game.Data;
using Game.Save;

namespace Game.Battle.Combat.Stats;

/// <summary>An enemy's attributes: from its level row scaled by the difficulty row, or copied from its parent.</summary>
public sealed class StatEnemyController : StatController
{
    public StatEnemyController(EnemyController enemy)
    {
        eController = enemy;
    }

    // Kept for every spawn; a rebuild takes it out of the attributes again.
    private readonly Bonus _neft = new(0f, 0f);

    public EnemyController eController { get; }

    public void InitStats(DataLevel level, DataGameDifficult difficulty)
    {
        ArgumentNullException.ThrowIfNull(level);
        ArgumentNullException.ThrowIfNull(difficulty);
        // The difficulty's speed is added, not multiplied.
        var speed = RandNumber.Random(level.Speed - 0.2f, level.Speed + 0.2f) + difficulty.moveSpeed;
        var hp = level.HpMax * difficulty.hp;
        var damage = level.Attack * difficulty.damage;
        var def = level.Def * difficulty.def;
        var crit = level.Crit * difficulty.critDamage;
        var critRate = level.CritRate * difficulty.critRate;
        var attackSpeedValue = level.SpeedAttack * difficulty.attackSpeed;
        if (eController.isSpecial && BattleDesigns.Data.dataSpecialEnemy is { } row)
        {
            hp *= row.specialHp;
            damage *= row.specialAttack;
            def *= row.specialDef;
            // Special scaling comes last, so it multiplies the random spread and the difficulty's
            // addition too: a roll of 2.1 plus 0.5, times 1.5, gives 3.9.
            speed *= row.specialMoveSpeed;
            crit *= row.specialCritDamage;
            critRate *= row.specialCritRate;
            attackSpeedValue *= row.specialAttackSpeed;
        }
        Build(speed, hp, damage, def, crit, critRate, attackSpeedValue, level.reduceMagic);
    }

    /// <summary>A child enemy starts from its parent's current final values.</summary>
    public void InitStats(EnemyController parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var p = parent.stat ?? throw new InvalidOperationException($"Parent enemy {parent.Transform.Path} has no stats.");
        // The parent's bonuses and scaling are already inside its final values, so they become the
        // child's base values and no row is applied again. An attribute the parent lacks counts as
        // 0.
        Build(p.moveSpeed?.FinalValue ?? 0f, p.health?.FinalValue ?? 0f, p.physicalDamage?.FinalValue ?? 0f,
            p.physicalDefense?.FinalValue ?? 0f, p.critical?.FinalValue ?? 0f, p.criticalRate?.FinalValue ?? 0f,
            p.attackSpeed?.FinalValue ?? 0f, p.magicResistance?.FinalValue ?? 0f);
    }

    /// <summary>One bonus shared by health, damage and defence.</summary>
    public void NeftStats(float multiplier)
    {
        // Set before the bonus is added, so health, damage and defence all receive the new
        // multiplier from the same object.
        _neft.Multiplier = multiplier;
        health?.AddBonus(_neft);
        physicalDamage?.AddBonus(_neft);
        physicalDefense?.AddBonus(_neft);
    }

    public void UpdateSurvivalInfo(float atkIncrease, float defIncrease, float hpIncrease, float ratio)
    {
        if (physicalDamage is null || physicalDefense is null || health is null)
        {
            return;
        }
        // The increases are flat amounts added to the base values: an increase of 10 at ratio 0.5
        // adds 5. Repeated calls accumulate until the next build sets the base values anew.
        physicalDamage.BaseValue += atkIncrease * ratio;
        physicalDefense.BaseValue += defIncrease * ratio;
        health.BaseValue += hpIncrease * ratio;
        // Refills health to its new final value, which also restores whatever the enemy had lost.
        SetFullHp();
    }

    private void Build(float speed, float hp, float damage, float def, float crit, float critRate, float attackSpeedValue, float reduceMagic)
    {
        // The controller outlives a respawn: the old loop must not run beside the new one.
        StopLoops();
        // One missing attribute is enough to create the whole set anew; a restart needs all of
        // them. An attribute added to this class belongs in the check and in both branches, or it
        // would keep its old values on a respawn.
        if (moveSpeed is null || health is null || physicalDamage is null || physicalDefense is null || critical is null
            || criticalRate is null || attackSpeed is null || magicResistance is null || hpToDamageLoop is null)
        {
            moveSpeed = new MoveSpeed(speed, 0f);
            health = new Health(eController, hp, 0f);
            physicalDamage = new EnemyPhysicalDamage(damage, 0f);
            physicalDefense = new EnemyPhysicalDefense(def, 0f);
            critical = new Critical(crit, 0f);
            criticalRate = new CriticalRate(critRate);
            attackSpeed = new AttackSpeed(attackSpeedValue, 0f);
            magicResistance = new MagicResistance(reduceMagic);
            hpToDamageLoop = new EnemyHpToDamageLoop(eController);
        }
        else
        {
            // A pooled enemy keeps its attributes, so whoever follows its health keeps following it.
            moveSpeed.Restart(speed, 0f);
            health.Restart(hp, 0f);
            physicalDamage.Restart(damage, 0f);
            physicalDefense.Restart(def, 0f);
            critical.Restart(crit, 0f);
            criticalRate.Restart(critRate);
            attackSpeed.Restart(attackSpeedValue, 0f);
            magicResistance.Restart(reduceMagic);
            hpToDamageLoop.Restart();
        }
        // Runs after either branch, so a reused enemy's wound component is reset as well.
        AttachGungnir(eController);
    }
}
