using Engine.Physics;
using Game.Battle.Combat;

namespace Game.Battle.Hazards;

/// <summary>An upward gust: the first touch throws the hero up, and the gust is gone a second later.</summary>
public sealed class TrapWind : Behaviour, ITriggerHandler2D
{
    public float timeNextPow = 1f;
    public float timeDestroy = 3f;
    public Vector2 posFly = new(0f, 10f);
    public bool isUsed;

    protected override void OnEnable()
    {
        isUsed = false;
        CancelInvoke();
        Invoke(nameof(DestroyObject), timeDestroy);
        Invoke(nameof(ShowTrap), 0.1f);
    }

    public void ShowTrap() => Transform.Position = Transform.Position with { Z = 0f };

    // Back to its pool, so the next wave reuses it rather than making another.
    public void DestroyObject() => SmartPool.Instance.Despawn(GameObject);

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (isUsed || !other.GameObject.CompareTag("Player") || other.GetComponent<PlayerController>() is not { } hero)
        {
            return;
        }
        isUsed = true;
        hero.AddThrowPlayer(posFly);
        CancelInvoke(nameof(DestroyObject));
        Invoke(nameof(DestroyObject), 1f);
    }
}
