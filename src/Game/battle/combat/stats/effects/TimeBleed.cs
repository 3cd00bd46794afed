namespace Game.Battle.Combat.Stats;

/// <summary>
/// A bleed: the empty bonus only marks a bleeding target's health for the bleed's time, and while marked the
/// target loses <see cref="Damage"/> a second, the first at once.
/// </summary>
public sealed class TimeBleed : TimeAddStat
{
    public TimeBleed()
    {
        _rawBonus = new Bonus(0f, 0f);
    }

    /// <summary>The loss per second.</summary>
    public float Damage { get; set; }

    public void SetBleed(float time, float damage)
    {
        _time = time;
        Damage = damage;
        _enable = true;
    }

    public void BleedTo(BaseCharacterController target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (AddTo(target.stat?.health))
        {
            target.ReduceHealthLoop(Damage, _time, 0f, 1f);
        }
    }
}
