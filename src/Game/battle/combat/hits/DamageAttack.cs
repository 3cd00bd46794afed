namespace Game.Battle.Combat;

/// <summary>
/// The record every hit travels as. A combatant reuses one outgoing record for all its hits, so whoever keeps a
/// hit keeps a <see cref="Clone"/>.
/// </summary>
public sealed class DamageAttack
{
    public CharacterDamageInfo? DamageInfo;
    public float damage;
    public float damageMagic;
    public bool isCrit;
    public float crit;
    public bool isFall;
    public bool canHurt;
    public bool isSkill;
    public bool isPushBack;
    public float distancePushBack;
    public BaseCharacterController? characterController;
    public float desolatorValue;
    public bool isMagicArmorResist;
    public float reduceDamage;

    /// <summary>Back to a fresh record, for an owner that refills one record for each use.</summary>
    public void Clear()
    {
        DamageInfo = null;
        damage = damageMagic = crit = distancePushBack = desolatorValue = reduceDamage = 0f;
        isCrit = isFall = canHurt = isSkill = isPushBack = isMagicArmorResist = false;
        characterController = null;
    }

    /// <summary>A shallow copy: numbers and flags copied, references shared.</summary>
    public DamageAttack Clone() => (DamageAttack)MemberwiseClone();

    /// <summary>Takes every value of <paramref name="other"/>, as <see cref="Clone"/> would give them, into this record.</summary>
    public DamageAttack CopyFrom(DamageAttack other)
    {
        ArgumentNullException.ThrowIfNull(other);
        DamageInfo = other.DamageInfo;
        damage = other.damage;
        damageMagic = other.damageMagic;
        isCrit = other.isCrit;
        crit = other.crit;
        isFall = other.isFall;
        canHurt = other.canHurt;
        isSkill = other.isSkill;
        isPushBack = other.isPushBack;
        distancePushBack = other.distancePushBack;
        characterController = other.characterController;
        desolatorValue = other.desolatorValue;
        isMagicArmorResist = other.isMagicArmorResist;
        reduceDamage = other.reduceDamage;
        return this;
    }
}
