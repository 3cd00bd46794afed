namespace Game.Battle.Combat.Stats;

/// <summary>
/// The griffin feather: by chance a hit gives the hero a burst of attack speed for 2 seconds; a success while
/// the burst holds neither adds another nor extends it.
/// </summary>
public sealed class AttackSpeedTime : IndependantAttribute
{
    public const float Seconds = 2f;

    private readonly PlayerController _pController;
    private Bonus? _rawBonus;

    public AttackSpeedTime(PlayerController hero)
    {
        _pController = hero;
    }

    public float Rate { get; set; }

    public Bonus? rawBonus => _rawBonus;

    public void Run()
    {
        if (!ChanceRoll.Succeeds(Rate) || _pController.stat?.attackSpeed is not { } attackSpeed)
        {
            return;
        }
        if (_rawBonus is null)
        {
            _rawBonus = new Bonus(BaseValue, Multiplier);
        }
        else
        {
            _rawBonus.BaseValue = BaseValue;
            _rawBonus.Multiplier = Multiplier;
        }
        if (!attackSpeed.IsContain(_rawBonus))
        {
            attackSpeed.AddBonus(_rawBonus);
            _rawBonus.StartTimer(attackSpeed, Seconds);
        }
    }
}
