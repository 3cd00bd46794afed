using System.Collections;

namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>An enemy speed buff that changes nothing: its run lasts one frame.</summary>
public sealed class EnemyBuffSpeed : BuffSpeed
{
    public override void Add(float x)
    {
    }

    public override void Remove()
    {
    }

    public override void ClearEffect() => StopRun();

    protected override IEnumerator AddEffect()
    {
        yield return null;
        addEffect = null;
    }
}
