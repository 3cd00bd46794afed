namespace Game.Battle.Combat.Stats;

/// <summary>By chance, takes a share of the hero's defence off an incoming plain hit.</summary>
public sealed class BlockDamage : IndependantAttribute
{
    private readonly PlayerController _pController;

    public BlockDamage(PlayerController hero)
    {
        _pController = hero;
    }

    /// <summary>The chance; setting it does not enable the effect.</summary>
    public float Rate { get; set; }

    public override float GetFinal(float value)
    {
        if (!ChanceRoll.Succeeds(Rate))
        {
            return value;
        }
        var defence = _pController.stat?.physicalDefense?.FinalValue ?? 0f;
        return Math.Max(value - defence * _finalValue, 0f);
    }
}
