using Game.Battle.CombatText;

namespace Game.Battle.Combat.Stats;

/// <summary>Every period one more stack on the hero's health, damage and defence, up to its cap, with "Power Up".</summary>
public sealed class HolyGrail
{
    /// <summary>Seconds between two stacks.</summary>
    public const float Period = 10f;

    private readonly PlayerController _pController;
    private TimeStackBonus? _timeStackRawBonus;

    public HolyGrail(PlayerController hero)
    {
        _pController = hero;
    }

    public bool IsEnable => _timeStackRawBonus is not null;

    public TimeStackBonus? timeStackRawBonus => _timeStackRawBonus;

    public void Run(float time, int stack, float baseValue, float multiplier)
    {
        if (_timeStackRawBonus is not null || _pController.isDead || _pController.IsDestroyed || _pController.stat is not { } s)
        {
            return;
        }
        var bonus = new TimeStackBonus(time, stack, baseValue, multiplier);
        _timeStackRawBonus = bonus;
        s.health?.AddBonus(bonus);
        s.physicalDamage?.AddBonus(bonus);
        s.physicalDefense?.AddBonus(bonus);
        bonus.OnIncreaseStack = OnStep;
        bonus.Run();
    }

    public void ReduceTheStack(float percent) => _timeStackRawBonus?.ReduceTheStack(percent);

    // The stack recounts its holders itself; a grown maximum heals the difference.
    private void OnStep()
    {
        if (_pController.posShowLostHp is not null)
        {
            CombatTexts.Spawn(_pController.PosShowLostHp)?.ShowPowerBuff();
        }
    }
}
