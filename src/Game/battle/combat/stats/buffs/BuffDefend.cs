namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>A timed raise of the combatant's defence, with its effect.</summary>
public abstract class BuffDefend : Buff
{
    public const string EffectPath = "Effect/Buff/Defend";

    public readonly BuffEffect effect = new(EffectPath);
    public bool isEffecting;

    public override void Execute(float time, float percent)
    {
        base.Execute(time, percent);
        NewBuff();
    }

    public abstract void ClearEffect();
}
