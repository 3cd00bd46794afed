/*
 * Turns a skeleton's animation event into a thrown bomb. OnEnable subscribes to the animation
 * state; an event with the right name must also pass KindParts.FromAfar, and then the animation of
 * its track entry picks the force handed to Throw. Throw takes a bomb from SmartPool, pushes it
 * towards the hero and passes the enemy to its Dynamite when both exist.
 */
using Engine.Animation;
using Engine.Physics;
using Game.Battle.Combat;
using Game.Battle.Modes;

namespace Game.Battle.Enemies;

/// <summary>A dragon mage that throws a bomb at the hero from two animations, a long throw and a short one downwards.</summary>
public sealed class DragonMageEnamy : Behaviour
{
    public EnemyController? enemy;
    public Prefab? effect;
    public int layerGround;
    public Transform? startPos;
    public SkeletonAnimator? skeletonAnimation;
    public string eventThrowBomb = "hit";
    public string animationThrowBombHorizontal = "attack";
    public string animationThrowBombDown = "attack2";
    public float forceThrowBombHorizontal = 80f;
    public float forceThrowBombDown = 40f;
    public GameObject? bomb;

    private AnimationState? _listened;

    public void EventThrowBomb(TrackEntry entry, AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(entry);
        ArgumentNullException.ThrowIfNull(e);
        if (e.Name != eventThrowBomb || !KindParts.FromAfar(enemy, Transform.Position.X, ManagerModeBase.Instance?.mController))
        {
            return;
        }
        if (entry.AnimationName == animationThrowBombHorizontal)
        {
            ThrowBombHorizontal();
        }
        else if (entry.AnimationName == animationThrowBombDown)
        {
            ThrowBombDown();
        }
    }

    public void ThrowBombHorizontal() => Throw(forceThrowBombHorizontal);

    /// <summary>
    /// Differs from the long throw in strength alone; both aim at the hero.
    /// </summary>
    public void ThrowBombDown() => Throw(forceThrowBombDown);

    // Parts may be attached after the component, so it starts listening once its skeleton is known.
    protected override void OnEnable()
    {
        enemy ??= GetComponent<EnemyController>();
        var state = (skeletonAnimation ?? enemy?.Skeleton)?.State;
        // The subscription outlives a disable, so enabling again with the same state must not add
        // a second handler, or one event would throw two bombs. A different state moves the
        // handler over.
        if (state is not null && state != _listened)
        {
            if (_listened is not null)
            {
                _listened.Event -= EventThrowBomb;
            }
            _listened = state;
            _listened.Event += EventThrowBomb;
        }
    }

    protected override void OnDestroy()
    {
        if (_listened is not null)
        {
            _listened.Event -= EventThrowBomb;
        }
    }

    private void Throw(float strength)
    {
        var from = (startPos ?? Transform).Position;
        bomb = SmartPool.Instance.Spawn(effect ?? BombTemplates.Bomb, from, Vector3.Zero);
        // Stays zero, so the bomb gets no push, when there is no hero or the hero is practically
        // at the start point, where normalizing would divide by zero. Otherwise it has length one
        // and distance does not change the force: a hero 3 right and 4 up gives (0.6, 0.8), and
        // strength 80 gives (48, 64).
        var direction = Vector2.Zero;
        if (ManagerModeBase.Instance?.mController is { } hero)
        {
            var at = (hero.transformPosAnim ?? hero.Transform).Position;
            var line = new Vector2(at.X - from.X, at.Y - from.Y);
            if (line.Length() >= 0.00001f)
            {
                direction = Vector2.Normalize(line);
            }
        }
        bomb.GetComponent<Rigidbody2D>()?.AddForce(direction * strength);
        if (bomb.GetComponent<Dynamite>() is { } dynamite && enemy is not null)
        {
            dynamite.SetController(enemy);
        }
    }
}
