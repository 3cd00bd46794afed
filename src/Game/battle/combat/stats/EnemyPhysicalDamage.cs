namespace Game.Battle.Combat.Stats;

/// <summary>An enemy's damage, cut at once by the player's hero's opening-attack effect.</summary>
public sealed class EnemyPhysicalDamage : PhysicalDamage
{
    public EnemyPhysicalDamage(float baseValue, float multiplier)
        : base(baseValue, multiplier)
    {
        if (OpeningCut.PlayerOfMode()?.reduceAttackEnemyInit is { Enable: true } cut)
        {
            AddBonus(new Bonus(cut.BaseValue, cut.Multiplier));
        }
    }
}
