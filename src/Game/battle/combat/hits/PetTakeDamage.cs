namespace Game.Battle.Combat;

/// <summary>Pets lose no health through the hit road.</summary>
public sealed class PetTakeDamage : TakeDamage
{
    public PetTakeDamage(BaseCharacterController pet)
        : base(pet)
    {
    }

    public override void DoAction()
    {
    }

    public override void OnGetAttack()
    {
    }
}
