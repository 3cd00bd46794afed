/*
 * Builds a pet's hit from its owner's outgoing record, marked as hurting and as no skill; an
 * ownerless box throws.
 */
namespace Game.Battle.Combat;

public sealed class PetGetDamage : IGetDamage
{
    public DamageAttack GetDamage(DamageController? box)
    {
        ArgumentNullException.ThrowIfNull(box);
        var owner = box.characterController ?? throw new InvalidOperationException($"Pet hit box {box.Transform.Path} has no owner.");
        var hit = owner.GetDamage(0f);
        hit.canHurt = true;
        hit.isSkill = false;
        return hit;
    }
}
