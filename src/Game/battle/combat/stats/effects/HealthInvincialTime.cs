namespace Game.Battle.Combat.Stats;

/// <summary>
/// The last stand of hero 3: the first fall below 30 % of its health in a battle lifts it back to 30 % and
/// makes it invincible for a time, with an optional timed damage gain.
/// </summary>
public sealed class HealthInvincialTime : InvincialTime
{
    public const int HeroId = 3;
    public const float Floor = 0.3f;

    public HealthInvincialTime(PlayerController hero, float baseValue, float multiplier)
        : base(hero, baseValue, multiplier)
    {
    }

    /// <summary>The damage gain while the last stand holds, replaced by each set-up.</summary>
    public Bonus? addDamage;

    /// <summary>Seconds the damage gain lasts.</summary>
    public float time;

    public override void CheckInvincial()
    {
        if (!_enable || _isRunning || _pController.id != HeroId || _pController.stat?.health is not { } health)
        {
            return;
        }
        if (health.GetFinal(0f) <= 0f || health.GetPercent() >= Floor)
        {
            return;
        }
        // Running first: setting the health below calls this again.
        _isRunning = true;
        health.SetPercent(Floor);
        Disable();
        if (addDamage is { } bonus && _pController.stat.physicalDamage is { } damage)
        {
            // On before its removal is set, so a time of 0 takes it straight off again.
            damage.AddBonus(bonus);
            damage.DelayRemoveBonus(time, bonus);
        }
    }
}
