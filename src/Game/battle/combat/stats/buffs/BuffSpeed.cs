namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>A timed raise of one of the combatant's speeds.</summary>
public abstract class BuffSpeed : Buff
{
    public override void Execute(float time, float percent)
    {
        base.Execute(time, percent);
        NewBuff();
    }

    public abstract void ClearEffect();

    protected override float Amount() => percent;
}
