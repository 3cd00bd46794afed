using Game.Battle.Modes;

namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>
/// The hero runs faster by a share of its move speed, boosted by its bonus-item fraction, and leaves a trail
/// in its speed colour.
/// </summary>
public sealed class PlayerBuffSpeed : BuffSpeed
{
    public override void Add(float x)
    {
        var hero = BuffHero.Of(this);
        hero.bonusSpeed = (hero.stat?.moveSpeed?.FinalValue ?? 0f) * x * (1f + BuffHero.Boost(hero));
        GhostTrail.Of(hero).On();
        BuffHero.Icon(hero, TypeBonusInMap.Speed, true);
    }

    public override void Remove() => ClearEffect();

    public override void ClearEffect()
    {
        StopRun();
        var hero = BuffHero.Of(this);
        hero.bonusSpeed = 0f;
        hero.GetComponent<GhostTrail>()?.Off();
        if (hero.GetComponent<PlayerBuffAttackSpeed>() is not { IsRunning: true })
        {
            BuffHero.Icon(hero, TypeBonusInMap.Speed, false);
        }
    }

    /// <summary>An untimed grant of the tentacle boss's pickup: it stays until <see cref="Remove"/>.</summary>
    public void AddBonusItemFromBoss4(float x) => Add(x);
}
