namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>A poison: a heal at once, then health ticks away.</summary>
public abstract class BuffPoison : Buff
{
    public const string EffectPath = "Effect/Buff/Poison";

    public readonly BuffEffect effect = new(EffectPath);
    public bool isEffecting;

    public override void Execute(float time, float percent)
    {
        base.Execute(time, percent);
        NewBuff();
    }

    public abstract void ClearEffect();
}
