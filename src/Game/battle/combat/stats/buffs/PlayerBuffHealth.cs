using System.Collections;

namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>Heals the hero a share of its maximum health at once, boosted by its bonus-item fraction.</summary>
public sealed class PlayerBuffHealth : BuffHealth
{
    public override void Add(float x)
    {
        var hero = BuffHero.Of(this);
        hero.stat?.AddPercentHealth(x, hero.PosShowLostHp);
    }

    // A heal has nothing to take back.
    public override void Remove()
    {
    }

    public override void ClearEffect() => StopRun();

    protected override float Amount() => percent * (1f + BuffHero.Boost(BuffHero.Of(this)));

    // The run stays marked after its frame, so the next start goes through the empty end first.
    protected override IEnumerator AddEffect()
    {
        Add(Amount());
        yield return null;
    }
}
