namespace Game.Battle.Combat.Stats;

/// <summary>An enemy's defence, cut at once by the player's hero's opening-defence effect.</summary>
public sealed class EnemyPhysicalDefense : PhysicalDefense
{
    private readonly Bonus _cut = new(0f, 0f);

    public EnemyPhysicalDefense(float baseValue, float multiplier)
        : base(baseValue, multiplier)
    {
        OnRestart();
    }

    // The hero of this battle may not be the one of the enemy's last life.
    protected override void OnRestart()
    {
        if (OpeningCut.PlayerOfMode()?.reduceDefenseEnemyInit is { Enable: true } cut)
        {
            _cut.BaseValue = cut.BaseValue;
            _cut.Multiplier = cut.Multiplier;
            AddBonus(_cut);
        }
    }
}
