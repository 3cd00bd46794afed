namespace Game.Battle.Combat;

/// <summary>The fire-dragon skill object's hit box: a fixed skill damage that names no attacker.</summary>
public sealed class FireDragonDamageController : DamageControllerBase
{
    public float DamageMagic { get; set; }

    public override DamageAttack? GetDamage()
    {
        if (characterController is null)
        {
            return null;
        }
        typePlayer = (int)TypeCharacter.Actor;
        return new DamageAttack
        {
            isFall = false,
            canHurt = true,
            isSkill = true,
            isPushBack = false,
            damage = DamageMagic,
            reduceDamage = 1f,
        };
    }
}
