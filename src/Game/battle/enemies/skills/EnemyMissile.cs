using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Engine.Timing;
using Game.Battle.Combat;
using Game.Foundation;

namespace Game.Battle.Enemies;

/// <summary>A shot an enemy casts: it leaves the caster's hand the way the caster faces and flies straight until it hits or runs out.</summary>
public sealed class EnemyMissile : Behaviour, IEnemySkillObject, ITriggerHandler2D
{
    public float speed = 7f;
    public float range = 10f;

    private DamageController? _damage;
    private float _travelled;
    private float _direction = -1f;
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
        // The drawn default faces left.
        _direction = caster.flipChar ? -1f : 1f;
        var start = caster.posAttacks.Count > 0 ? caster.posAttacks[0].Position : caster.Transform.Position;
        Transform.Position = start with { Z = 0f };
        Transform.LocalScale = new Vector3(-_direction, 1f, 1f);
        _travelled = 0f;
        _spent = false;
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
        Transform.Position += new Vector3(step * _direction, 0f, 0f);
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
