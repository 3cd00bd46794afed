using Engine.Physics;
using Engine.Timing;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>
/// A shot an enemy casts: it leaves the caster's hand the way the caster faces and flies straight until it hits or
/// runs out. An aimed shot (thrown from the air) leaves toward where the hero stood, when the hero is ahead: a level
/// shot from that height would pass over a hero on the ground.
/// </summary>
public sealed class EnemyMissile : Behaviour, IEnemySkillObject, ITriggerHandler2D
{
    /// <summary>Where on the hero an aimed shot aims, above the feet: the middle of the body.</summary>
    public const float AimHeight = 1f;

    public float speed = 7f;
    public float range = 10f;
    public bool aimed;

    private DamageController? _damage;
    private float _travelled;
    private Vector2 _direction = -Vector2.UnitX;
    private bool _spent;

    public void Cast(EnemyController caster)
    {
        ArgumentNullException.ThrowIfNull(caster);
        _damage ??= GetComponent<DamageController>();
        if (_damage is not null)
        {
            _damage.characterController = caster;
            _damage.typePlayer = (int)TypeCharacter.Enemy;
        }
        var facing = caster.flipChar ? -1f : 1f;
        var start = caster.posAttacks.Count > 0 ? caster.posAttacks[0].Position : caster.Transform.Position;
        Transform.Position = start with { Z = 0f };
        if (aimed)
        {
            _direction = Aim(new Vector2(start.X, start.Y), facing, caster.targetTransform?.Position);
            Transform.LocalScale = Vector3.One;
            Transform.EulerAngles = new Vector3(0f, 0f, MathF.Atan2(_direction.Y, _direction.X) * 180f / MathF.PI);
        }
        else
        {
            _direction = new Vector2(facing, 0f);
            // The drawn default faces left.
            Transform.LocalScale = new Vector3(-facing, 1f, 1f);
        }
        _travelled = 0f;
        _spent = false;
    }

    /// <summary>The way an aimed shot flies: at the target when it is ahead, else straight ahead, as a level shot would.</summary>
    public static Vector2 Aim(Vector2 from, float facing, Vector3? target)
    {
        var ahead = new Vector2(facing, 0f);
        if (target is not { } t)
        {
            return ahead;
        }
        var to = new Vector2(t.X, t.Y + AimHeight) - from;
        return to.X * facing > 0.01f ? Vector2.Normalize(to) : ahead;
    }

    protected override void Update()
    {
        // Spent on the frame after the hit, so the hero's side of the contact is heard first.
        if (_spent)
        {
            SmartPool.Instance.Despawn(GameObject);
            return;
        }
        var step = speed * Time.DeltaTime;
        Transform.Position += new Vector3(_direction * step, 0f);
        _travelled += step;
        if (_travelled >= range)
        {
            SmartPool.Instance.Despawn(GameObject);
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.GameObject.CompareTag("Player") || other.GameObject.CompareTag("Block"))
        {
            _spent = true;
        }
    }
}
