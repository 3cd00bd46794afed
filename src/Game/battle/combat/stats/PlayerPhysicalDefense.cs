using Game.Battle.Modes;

namespace Game.Battle.Combat.Stats;

/// <summary>A hero's defence, cut two seconds into a fighting battle by the opponent's opening-defence effect.</summary>
public sealed class PlayerPhysicalDefense : PhysicalDefense
{
    private readonly PlayerController _pController;

    public PlayerPhysicalDefense(PlayerController hero, float baseValue, float multiplier)
        : base(baseValue, multiplier)
    {
        _pController = hero;
        if (ModeManager.IsFightingMode)
        {
            CombatDelay.Start(2f, ReduceDefenseWhenInit);
        }
    }

    public void ReduceDefenseWhenInit()
    {
        if (OpeningCut.Opponent(_pController)?.reduceDefenseEnemyInit is { Enable: true } cut)
        {
            AddBonus(new Bonus(cut.BaseValue, cut.Multiplier));
        }
    }
}
