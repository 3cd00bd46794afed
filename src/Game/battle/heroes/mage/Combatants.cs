using Engine.Physics;
using Game.Battle.Combat;

namespace Game.Battle.Heroes.Mage;

/// <summary>The combatant a collider belongs to: on its own object or the object it hangs from.</summary>
public static class Combatants
{
    public static BaseCharacterController? Of(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        return other.GetComponent<BaseCharacterController>() ?? other.Transform.Parent?.GameObject.GetComponent<BaseCharacterController>();
    }

    /// <summary>The combatant a collider belongs to, or else the enemy whose body part it is (a part may hang deeper).</summary>
    public static BaseCharacterController? OfOrPart(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        return Of(other)
            ?? (BaseCharacterController?)other.GetComponent<Enemies.ColliderChildEnemy>()?.controler
            ?? other.GetComponent<Bosses.Tentacle.ColliderChildEnemy>()?.controler;
    }

    public static bool IsSpecialBoss(BaseCharacterController combatant) => combatant is EnemyController { isBoss: true, isSpecial: true };

    /// <summary>Magic damage as the skill objects deal it: a skill hit, no critical, no knock-down.</summary>
    public static void ArmMagic(ShooterDamageController box, BaseCharacterController owner, float damage)
    {
        ArgumentNullException.ThrowIfNull(box);
        box.characterController = owner;
        box.SetDamage(damage, 1f, 1, true, false, 1f, false, null);
    }
}
