/*
 * Disable starts a delay of the set time that ends in SetDisable, clearing both the running and
 * enable flags; setting Time raises the enable flag again.
 */
namespace Game.Battle.Combat.Stats;

/// <summary>An invincibility window that closes itself after its time.</summary>
public class InvincialTime : Invincial
{
    protected float _time;

    public InvincialTime(PlayerController hero, float baseValue, float multiplier)
        : base(hero, baseValue, multiplier)
    {
    }

    public float Time
    {
        get => _time;
        set
        {
            _time = value;
            _enable = true;
        }
    }

    public override void Disable() => CombatDelay.Start(_time, SetDisable);
}
