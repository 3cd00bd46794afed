namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>A heal of a share of the combatant's maximum health.</summary>
public abstract class BuffHealth : Buff
{
    public override void Execute(float time, float percent)
    {
        base.Execute(time, percent);
        NewBuff();
    }

    public abstract void ClearEffect();
}
