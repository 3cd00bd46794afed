using Game.Battle.Modes;

namespace Game.Battle.Combat.Stats;

/// <summary>A hero's damage: the final value through the combo, the bullet count and the missing health, each when linked.</summary>
public sealed class PlayerPhysicalDamage : PhysicalDamage
{
    private readonly PlayerController _pController;
    private ComboHit? _comboHit;
    private PhilosopherStone? _philosopherStone;
    private TheLastBullet? _damageSuper;

    public PlayerPhysicalDamage(PlayerController hero, float baseValue, float multiplier)
        : base(baseValue, multiplier)
    {
        _pController = hero;
        if (ModeManager.IsFightingMode)
        {
            CombatDelay.Start(2f, ReduceDamageWhenInit);
        }
    }

    public ComboHit? comboHit
    {
        set => _comboHit = value;
    }

    public PhilosopherStone? philosopherStone
    {
        set => _philosopherStone = value;
    }

    public TheLastBullet? damageSuper
    {
        set => _damageSuper = value;
    }

    /// <summary>The damage as it stands; reading it spends no bullets.</summary>
    public override float GetFinal(float value) => Chain(spendBullets: false);

    /// <summary>The damage of the hit being made: enough counted shots multiply it once and are spent.</summary>
    public override float GetFinalForHit() => Chain(spendBullets: true);

    public void ReduceDamageWhenInit()
    {
        if (OpeningCut.Opponent(_pController)?.reduceAttackEnemyInit is { Enable: true } cut)
        {
            AddBonus(new Bonus(cut.BaseValue, cut.Multiplier));
        }
    }

    private float Chain(bool spendBullets)
    {
        var x = _finalValue;
        if (_comboHit is not null)
        {
            x = _comboHit.GetFinal(x);
        }
        if (_damageSuper is not null)
        {
            x = spendBullets ? _damageSuper.UseBullets(x) : _damageSuper.GetFinal(x);
        }
        if (_philosopherStone is not null)
        {
            x = _philosopherStone.GetFinal(x);
        }
        return x;
    }
}
