/*
 * Adds a speed cut to the base class's damage run: BeginRun puts it on before the routine starts,
 * and both EndRun and EndGiveDamage take it off through RemoveSlow.
 */
using Game.Battle.Combat.Stats;

namespace Game.Battle.Enemies;

/// <summary>Venom: damage over time as skill hits, and the hero at 70 % speed while it lasts.</summary>
public sealed class SkillVenomSwamp : GiveDamageOnTime
{
    /// <summary>
    /// Held in a field so that RemoveBonus is given the very bonus AddBonus received.
    /// </summary>
    private readonly Bonus _slowEffect = new(0f, -0.3f);
    private bool _slowed;

    protected override bool TicksAsSkill => true;

    protected override Prefab? EffectOf(Prefab? given) => PoisonLook;

    protected override void BeginRun()
    {
        if (GetComponent<Combat.PlayerController>()?.stat?.moveSpeed is { } speed && !_slowed)
        {
            speed.AddBonus(_slowEffect);
            _slowed = true;
        }
    }

    protected override void EndRun()
    {
        // Calls finish before the slow comes off, so the callback still sees the hero slowed.
        base.EndRun();
        RemoveSlow();
    }

    public override void EndGiveDamage()
    {
        isPlay = false;
        time = 0f;
        StopAllRoutines();
        RemoveSlow();
        Afflictions.Return(ref eff);
    }

    private void RemoveSlow()
    {
        if (_slowed && GetComponent<Combat.PlayerController>()?.stat?.moveSpeed is { } speed)
        {
            speed.RemoveBonus(_slowEffect);
        }
        _slowed = false;
    }
}
