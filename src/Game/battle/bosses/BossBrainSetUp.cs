using Game.Battle.Combat;

namespace Game.Battle.Bosses;

/// <summary>What a boss kind's brain is added to: the template's object and its enemy.</summary>
public readonly record struct BossBrainSetUp(GameObject GameObject, EnemyController Enemy)
{
    public T Add<T>()
        where T : BossBrain, new() => GameObject.AddComponent<T>();
}
