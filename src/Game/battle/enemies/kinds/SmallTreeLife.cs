using Engine.Timing;

namespace Game.Battle.Enemies;

/// <summary>A small tree left behind a walking golem stands a while and is put away, so a long walk does not carpet the field.</summary>
public sealed class SmallTreeLife : Behaviour
{
    public const float Life = 3f;

    public float age;

    protected override void OnEnable() => age = 0f;

    protected override void Update()
    {
        age += Time.DeltaTime;
        if (age >= Life)
        {
            SmartPool.Instance.Despawn(GameObject);
        }
    }
}
