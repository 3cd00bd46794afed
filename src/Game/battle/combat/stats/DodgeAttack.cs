using Game.Battle.Modes;

namespace Game.Battle.Combat.Stats;

/// <summary>By chance, dodges a share of an incoming plain hit; with a full-dodge period, every period one whole hit.</summary>
public sealed class DodgeAttack : IndependantAttribute
{
    private readonly PlayerController _pController;

    public DodgeAttack(PlayerController hero)
    {
        _pController = hero;
    }

    /// <summary>The chance; setting it does not enable the effect.</summary>
    public float Rate { get; set; }

    public DodgeAttackLoopTime? dodgeAttackLoopTime { get; private set; }

    public override float GetFinal(float value) =>
        Rate > RandNumber.Random(0f, 1f) ? Math.Max((1f - _finalValue) * value, 0f) : value;

    /// <summary>Makes the full-dodge period once and starts its count-down; later calls change nothing.</summary>
    public void SetDodgeAttackLoopTime(float time)
    {
        if (dodgeAttackLoopTime is not null)
        {
            return;
        }
        dodgeAttackLoopTime = new DodgeAttackLoopTime(time);
        dodgeAttackLoopTime.CountDownTime();
    }

    /// <summary>True once per period: the whole hit is ignored and the dodge text shown.</summary>
    public bool CanDodge()
    {
        if (dodgeAttackLoopTime is not { CanDodge: true } period)
        {
            return false;
        }
        period.CanDodge = false;
        period.CountDownTime();
        ManagerModeBase.Instance?.SetDodgeInMap(_pController.PosShowLostHp);
        return true;
    }
}
