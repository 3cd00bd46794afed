/*
 * Builds an enemy's hit from its owner's outgoing record, able to hurt; an ownerless box throws.
 */
namespace Game.Battle.Combat;

public sealed class EnemyGetDamage : IGetDamage
{
    public DamageAttack GetDamage(DamageController? box)
    {
        ArgumentNullException.ThrowIfNull(box);
        var owner = box.characterController ?? throw new InvalidOperationException($"Enemy hit box {box.Transform.Path} has no owner.");
        var hit = owner.GetDamage(0f);
        hit.canHurt = true;
        // Child boxes divide: 10 damage with reduceDamge 2 becomes 5.
        if (box.isChilds)
        {
            hit.damage /= box.reduceDamge;
            hit.isSkill = box.isSkill;
        }
        return hit;
    }
}
