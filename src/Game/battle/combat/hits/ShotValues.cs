namespace Game.Battle.Combat;

/// <summary>What a shooter gives its projectile before it flies, in the order the shooter passes it.</summary>
public readonly record struct ShotValues(float damageAttack, float reduceDamage, int numberBullet, bool isSkillDamage,
    bool isCanCrit, float crit, bool canFall, CharacterDamageInfo? damageInfo);
