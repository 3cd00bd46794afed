using Game.Battle.Modes;

namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>The hero attacks faster by a share of its attack speed, boosted by its bonus-item fraction.</summary>
public sealed class PlayerBuffAttackSpeed : BuffSpeed
{
    public override void Add(float x)
    {
        var hero = BuffHero.Of(this);
        hero.bonusSpeedAtk = (hero.stat?.attackSpeed?.FinalValue ?? 0f) * x * (1f + BuffHero.Boost(hero));
        BuffHero.Icon(hero, TypeBonusInMap.Speed, true);
    }

    public override void Remove() => ClearEffect();

    // Only its own field: the move-speed buff keeps its raise and its trail.
    public override void ClearEffect()
    {
        StopRun();
        var hero = BuffHero.Of(this);
        hero.bonusSpeedAtk = 0f;
        if (hero.GetComponent<PlayerBuffSpeed>() is not { IsRunning: true })
        {
            BuffHero.Icon(hero, TypeBonusInMap.Speed, false);
        }
    }

    /// <summary>An untimed grant of the tentacle boss's pickup: it stays until <see cref="Remove"/>.</summary>
    public void AddBonusItemFromBoss4(float x) => Add(x);
}
