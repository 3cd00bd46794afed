namespace Game.Battle.Combat;

/// <summary>
/// A combatant's hit handler: works on a copy of the received record, turns its damage into lost health in
/// the victim kind's order, marks the attacker, and leaves the received record untouched.
/// </summary>
public abstract class TakeDamage
{
    protected TakeDamage(BaseCharacterController control)
    {
        this.control = control;
    }

    public BaseCharacterController control { get; }

    /// <summary>The record as received by the last <see cref="Execute(DamageAttack)"/>.</summary>
    public DamageAttack? valueOrigin { get; private set; }

    /// <summary>The working copy the steps change.</summary>
    public DamageAttack? value { get; protected set; }

    private DamageAttack? _working;

    /// <summary>The handler for the combatant's kind; none for a kind without one.</summary>
    public static TakeDamage? GetInstance(BaseCharacterController control)
    {
        ArgumentNullException.ThrowIfNull(control);
        return control.typePlayer switch
        {
            TypeCharacter.Actor => new PlayerTakeDamage((PlayerController)control),
            TypeCharacter.Enemy => new EnemyTakeDamage((EnemyController)control),
            TypeCharacter.Pet => new PetTakeDamage(control),
            _ => null,
        };
    }

    public void Execute(DamageAttack? hit)
    {
        valueOrigin = hit;
        value = Copy(hit);
        DoAction();
        ResetDamageValue();
    }

    /// <summary>Runs the steps again on the current working copy.</summary>
    public void Execute()
    {
        DoAction();
        ResetDamageValue();
    }

    public void ResetDamageValue() => value = Copy(valueOrigin);

    // Every hit refills the handler's one working record instead of cloning; the working record handed back in is
    // cloned, so a received record is never changed.
    private DamageAttack? Copy(DamageAttack? hit) => hit is null ? null
        : ReferenceEquals(hit, _working) ? hit.Clone()
        : (_working ??= new DamageAttack()).CopyFrom(hit);

    /// <summary>The common last step: at least 1, the victim's health, the attacker's marks and its own reaction.</summary>
    public virtual void DoAction()
    {
        if (value is not { } v)
        {
            return;
        }
        v.damage = Math.Max(v.damage, 1f);
        control.ReduceHealth(v.damage, v.isCrit);
        OnTakeAttack(v);
        if (Alive(v.characterController) is { } attacker)
        {
            attacker.takeDamage?.OnGetAttack();
        }
    }

    /// <summary>Marks on the attacker's hero that its normal, air or current skill attack hit.</summary>
    public virtual void OnTakeAttack(DamageAttack hit)
    {
        ArgumentNullException.ThrowIfNull(hit);
        if (Alive(hit.characterController) is not { } attacker)
        {
            return;
        }
        var kind = hit.DamageInfo?.attackType ?? CharacterAttackType.NormalAttack;
        var id = hit.DamageInfo?.id ?? 0;
        var hero = attacker switch
        {
            PlayerController p => p,
            PetController pet => pet.playerController,
            _ => null,
        };
        if (hero is null)
        {
            return;
        }
        switch (kind)
        {
            case CharacterAttackType.Skill:
                if (SkillIds.GetSkillIdBaseOnGeneralSkillId(id) is var index && index >= 0 && index == hero.skillIdUsed)
                {
                    hero.DoesSkillHit = true;
                }
                break;
            case CharacterAttackType.JumpAttack:
                hero.DoesAirAttackHit = true;
                break;
            case CharacterAttackType.NormalAttack:
                hero.DoesNormalAttackHit = true;
                break;
            default:
                break;
        }
    }

    /// <summary>Called on the attacker's own handler after its hit took health from someone.</summary>
    public abstract void OnGetAttack();

    protected static BaseCharacterController? Alive(BaseCharacterController? c) => c is null || c.IsDestroyed ? null : c;
}
