/*
 * Keeps a chance and a factor and rolls afresh on each GetFinalMagicDamage call; setting either
 * one enables the attribute, while the factor stays 1 until it is set.
 */
namespace Game.Battle.Combat.Stats;

/// <summary>By chance, a skill's magic damage is multiplied.</summary>
public sealed class RateMultiMagicDamage : IndependantAttribute
{
    private readonly PlayerController _pController;
    private float _rate;
    private float _multi = 1f;

    public RateMultiMagicDamage(PlayerController hero)
    {
        _pController = hero;
    }

    public PlayerController pController => _pController;

    public float Rate
    {
        get => _rate;
        set
        {
            _rate = value;
            _enable = true;
        }
    }

    /// <summary>The factor on a lucky skill's magic damage.</summary>
    public new float Multiplier
    {
        get => _multi;
        set
        {
            _multi = value;
            _enable = true;
        }
    }

    /// <summary>
    /// With a factor of 3, magic 100 becomes 300 on a won roll and stays 100 otherwise.
    /// </summary>
    public float GetFinalMagicDamage(float magic) => ChanceRoll.Succeeds(_rate) ? _multi * magic : magic;
}
