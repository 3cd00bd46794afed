using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Engine.Timing;
using Game.Battle.Combat;
using Game.Foundation;

namespace Game.Battle.Heroes.Mage;

/// <summary>
/// A magic bullet: it flies to a point, bending towards it or straight, and is gone on its first foe, at the point
/// or at the end of its life. Its hit box gives the foe the shooter's hit.
/// </summary>
public sealed class MageBulletController : Behaviour, ITriggerHandler2D
{
    public float speed = 13f;
    public float turn = 9f;
    public float life = 2.5f;

    private Vector2 _velocity;
    private Vector3 _target;
    private TypeBulletMage _type;
    private float _age;
    private bool _done;
    private Action? _onDespawn;
    private BaseCharacterController? _owner;

    public Vector3 Target => _target;

    public TypeBulletMage Type => _type;

    public void SetTarget(BaseCharacterController owner, Vector3 point, Action? onDespawn, TypeBulletMage type)
    {
        _owner = owner;
        _target = point;
        _type = type;
        _onDespawn = onDespawn;
        _age = 0f;
        _done = false;
        var to = new Vector2(point.X - Transform.Position.X, point.Y - Transform.Position.Y);
        var direction = to.LengthSquared() > 1e-6f ? Vector2.Normalize(to) : Vector2.UnitX;
        // A curving bullet leaves rising and bends onto its point.
        _velocity = type == TypeBulletMage.Curve ? Vector2.Normalize(direction + new Vector2(0f, 0.7f)) * speed : direction * speed;
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        _age += dt;
        var here = Transform.Position;
        var to = new Vector2(_target.X - here.X, _target.Y - here.Y);
        if (_done || _age >= life || to.Length() <= speed * dt)
        {
            Finish();
            return;
        }
        var desired = Vector2.Normalize(to) * speed;
        _velocity = _type == TypeBulletMage.Curve ? Vector2.Lerp(_velocity, desired, Math.Min(1f, turn * dt)) : desired;
        Transform.Position = here + new Vector3(_velocity * dt, 0f);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var tag = other.GameObject.Tag;
        if (tag == "Enemy" || (tag == "Player" && Combatants.Of(other) is { } hero && hero != _owner))
        {
            // Gone on the next frame, so the foe's own trigger still takes this hit.
            _done = true;
        }
    }

    private void Finish()
    {
        var callback = _onDespawn;
        _onDespawn = null;
        SmartPool.Instance.Despawn(GameObject);
        callback?.Invoke();
    }
}
