using Engine.Physics;
using Game.Battle.Combat;

namespace Game.Battle.Bosses.Tentacle;

/// <summary>A hurt part of a boss made of several bodies: the hero's hits on it land on its boss.</summary>
public sealed class ColliderChildEnemy : Behaviour, ITriggerHandler2D
{
    public EnemyController? controler;
    public bool setPosTextHpHere = true;

    /// <summary>Told of every hit that reaches the boss through this part.</summary>
    public Action? getHurt;

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (controler is not { } boss || boss.isSpecial)
        {
            return;
        }
        var tag = other.GameObject.Tag;
        if (tag != boss.tagPlayerAttack && tag != boss.tagPetAttack)
        {
            return;
        }
        // The burst and the lost health show where the hit landed.
        if (boss.particleExplode is { } burst)
        {
            burst.Position = Transform.Position;
        }
        if (setPosTextHpHere && boss.posShowLostHp is { } text)
        {
            text.Position = Transform.Position;
        }
        boss.AttackTrigger(other);
        getHurt?.Invoke();
    }
}
