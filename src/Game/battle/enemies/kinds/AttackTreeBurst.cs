using Engine.Timing;

namespace Game.Battle.Enemies;

/// <summary>The attack tree shoots up out of the ground, hurts while it rises, then stands a moment and is put away.</summary>
public sealed class AttackTreeBurst : Behaviour
{
    public const float Rise = 0.2f;
    public const float HitEnds = 0.45f;
    public const float Life = 1.2f;

    public GameObject? hit;
    public float age;

    private Vector3 _fullScale = Vector3.One;

    protected override void OnEnable()
    {
        age = 0f;
        hit?.SetActive(true);
    }

    protected override void Update()
    {
        if (age == 0f)
        {
            // The spawner scales it after enabling; the full size is what it was given.
            _fullScale = Transform.LocalScale;
        }
        age += Time.DeltaTime;
        if (age >= Life)
        {
            SmartPool.Instance.Despawn(GameObject);
            return;
        }
        var grown = MathF.Min(1f, age / Rise);
        Transform.LocalScale = _fullScale with { Y = _fullScale.Y * MathF.Max(0.1f, grown) };
        if (age >= HitEnds && hit is { ActiveSelf: true })
        {
            hit.SetActive(false);
        }
    }
}
