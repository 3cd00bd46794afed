namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>An enemy's attack raised by 30 % of its damage; the bonus outlives the timer until a clear.</summary>
public sealed class EnemyBuffAttack : BuffAttack
{
    public const float Share = 0.3f;

    public override void Add(float x) => control.bonusAttack = x;

    // The raise stays after the timer: only a clear takes it back.
    public override void Remove()
    {
    }

    public override void ClearEffect()
    {
        StopRun();
        control.bonusAttack = 0f;
    }

    protected override float Amount() => (control.stat?.physicalDamage?.FinalValue ?? 0f) * Share;
}
