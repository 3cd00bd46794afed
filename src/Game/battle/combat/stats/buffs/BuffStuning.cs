namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>A debuff that swaps the combatant's controls, with its effect.</summary>
public abstract class BuffStuning : Buff
{
    public const string EffectPath = "Effect/Buff/Stun";

    /// <summary>How long an enemy stun area swaps the controls when it gives no time.</summary>
    public const float DefaultTime = 2f;

    public readonly BuffEffect effect = new(EffectPath);
    public bool isEffecting;

    public override void Execute(float time, float percent)
    {
        base.Execute(time, percent);
        NewBuff();
    }

    public abstract void ClearEffect();
}
