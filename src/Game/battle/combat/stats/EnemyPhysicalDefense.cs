namespace Game.Battle.Combat.Stats;

/// <summary>An enemy's defence, cut at once by the player's hero's opening-defence effect.</summary>
public sealed class EnemyPhysicalDefense : PhysicalDefense
{
    public EnemyPhysicalDefense(float baseValue, float multiplier)
        : base(baseValue, multiplier)
    {
        if (OpeningCut.PlayerOfMode()?.reduceDefenseEnemyInit is { Enable: true } cut)
        {
            AddBonus(new Bonus(cut.BaseValue, cut.Multiplier));
        }
    }
}
