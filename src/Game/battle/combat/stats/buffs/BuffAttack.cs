namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>A timed raise of the combatant's attack, with its effect.</summary>
public abstract class BuffAttack : Buff
{
    public const string EffectPath = "Effect/Buff/Attack";

    public readonly BuffEffect effect = new(EffectPath);
    public bool isEffecting;

    public override void Execute(float time, float percent)
    {
        base.Execute(time, percent);
        NewBuff();
    }

    /// <summary>Stops the run and takes back what it put on.</summary>
    public abstract void ClearEffect();
}
