using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Engine.Timing;
using Game.Battle.Arena;
using Game.Battle.Projectiles;
using Game.Foundation;

namespace Game.Battle.Enemies;

/// <summary>
/// Enemy shots pass through the floor's collider, so an enemy's arrow looks for the ground under it each step;
/// one that never lands (shot off the arena) goes back to its pool after its life time.
/// </summary>
public sealed class ArrowGroundProbe : Behaviour
{
    public const float Radius = 0.08f;

    public float lifeTime = 4f;
    public int groundMask = ArenaLayers.GroundMask;

    private ArrowController? _arrow;
    private float _flown;

    protected override void Awake() => _arrow = GetComponent<ArrowController>();

    protected override void OnEnable() => _flown = 0f;

    protected override void FixedUpdate()
    {
        if (_arrow is null || _arrow.isGround)
        {
            return;
        }
        _flown += Time.FixedDeltaTime;
        if (_flown >= lifeTime)
        {
            SmartPool.Instance.Despawn(GameObject);
            return;
        }
        var at = Transform.Position;
        if (Physics2D.OverlapCircle(new Vector2(at.X, at.Y), Radius, groundMask) is { } ground && ground.GameObject.Tag == NormalBulletMovement.TagGround)
        {
            _arrow.OnContact(NormalBulletMovement.TagGround);
        }
    }
}
