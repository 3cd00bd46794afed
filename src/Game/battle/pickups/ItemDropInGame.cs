using System.Collections;
using Engine.Physics;
using Engine.Routines;
using Engine.Timing;
using Game.Battle.Maps;

namespace Game.Battle.Pickups;

/// <summary>
/// A pickup a boss lets fall during the fight: it drops to just above the hero's ground line, bobs there and
/// vanishes after its lifetime. What it grants is the dropper's callback, run when the hero touches it.
/// </summary>
public sealed class ItemDropInGame : Behaviour, ITriggerHandler2D
{
    public const string TemplatePath = "Item/ItemDropInGame";

    public const float BobHeight = 0.2f;
    public const float BobSpeed = 3f;

    /// <summary>The effect of the pickup; each dropper sets it on every copy it spawns.</summary>
    public Action<Collider2D>? onTriggerPlayer;

    /// <summary>Height at which it stops falling and bobs.</summary>
    public float pointIdle;

    /// <summary>Fall speed in world units per frame.</summary>
    public float velocity;

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>Starts its life afresh: the fall from where it is, the bob, and the pool after <paramref name="time"/> seconds.</summary>
    public void SetTimeDeActive(float time)
    {
        StopAllRoutines();
        StartRoutine(LifeTime(time));
        velocity = 0f;
        pointIdle = (ManagerMapBase.Instance?.posStartPlayer?.Transform.Position.Y ?? 0f) + 0.5f;
        StartRoutine(Motion());
    }

    public void MoveDown() => velocity -= 3f * Time.DeltaTime;

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.GameObject.CompareTag("ground") || !other.GameObject.CompareTag("Player") || onTriggerPlayer is null)
        {
            return;
        }
        onTriggerPlayer(other);
        SmartPool.Instance.Despawn(GameObject);
    }

    private IEnumerator LifeTime(float time)
    {
        yield return new WaitForSeconds(time);
        SmartPool.Instance.Despawn(GameObject);
    }

    private IEnumerator Motion()
    {
        var p = Transform.Position;
        while (p.Y > pointIdle)
        {
            yield return new WaitForEndOfFrame();
            MoveDown();
            p = Transform.Position;
            Transform.Position = p with { Y = p.Y + velocity };
            p = Transform.Position;
        }
        var t = 0f;
        while (true)
        {
            p = Transform.Position;
            Transform.Position = p with { Y = pointIdle + (BobHeight * MathF.Sin(BobSpeed * t)) };
            yield return new WaitForEndOfFrame();
            t += Time.DeltaTime;
        }
    }
}
