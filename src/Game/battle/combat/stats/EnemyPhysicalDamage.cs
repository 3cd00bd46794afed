namespace Game.Battle.Combat.Stats;

/// <summary>An enemy's damage, cut at once by the player's hero's opening-attack effect.</summary>
public sealed class EnemyPhysicalDamage : PhysicalDamage
{
    private readonly Bonus _cut = new(0f, 0f);

    public EnemyPhysicalDamage(float baseValue, float multiplier)
        : base(baseValue, multiplier)
    {
        OnRestart();
    }

    // The hero of this battle may not be the one of the enemy's last life.
    protected override void OnRestart()
    {
        if (OpeningCut.PlayerOfMode()?.reduceAttackEnemyInit is { Enable: true } cut)
        {
            _cut.BaseValue = cut.BaseValue;
            _cut.Multiplier = cut.Multiplier;
            AddBonus(_cut);
        }
    }
}
