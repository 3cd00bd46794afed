namespace Game.Battle.Combat.Stats;

/// <summary>One more stack on the hero's damage, defence and health for every hit it lands, up to its cap.</summary>
public sealed class AddAllStatsStackCount
{
    private readonly PlayerController _pController;
    private CountStackBonus? _rawBonus;
    private bool _enable;

    public AddAllStatsStackCount(PlayerController hero)
    {
        _pController = hero;
    }

    public bool Enable => _enable;

    public CountStackBonus? rawBonus => _rawBonus;

    public void Run(float baseValue, float multipleValue, int stack)
    {
        _enable = true;
        _rawBonus = new CountStackBonus(baseValue, multipleValue, stack);
        var s = _pController.stat;
        s?.physicalDamage?.AddBonus(_rawBonus);
        s?.physicalDefense?.AddBonus(_rawBonus);
        s?.health?.AddBonus(_rawBonus);
    }

    public void IncreaseStack() => _rawBonus?.IncreaseStack();

    public void ReduceTheStack(float percent) => _rawBonus?.ReduceTheStack(percent);
}
