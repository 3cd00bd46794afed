/*
 * Builds a hero's hit from the owner's outgoing record and stamps the owner on it; an ownerless
 * box yields a blank record.
 */
namespace Game.Battle.Combat;

public sealed class ActorGetDamage : IGetDamage
{
    public DamageAttack GetDamage(DamageController? box)
    {
        if (box?.characterController is not { } owner)
        {
            return new DamageAttack();
        }
        var hit = owner.GetDamage(0f);
        hit.characterController = owner;
        if (box.usedReduce)
        {
            hit.damage *= box.reduceDamge;
        }
        return hit;
    }
}
