using Game.Battle.Ai.Autoplay;
using Game.Battle.Combat;

namespace Game.Battle.Pets;

/// <summary>
/// The pet brain's bookkeeping: the current attack and step, taken in turn, and the moves that bring the pet
/// into the attack's range. Targets are searched from the owner, among the owner's foes.
/// </summary>
public abstract class PetAIMain : AIBase
{
    public const float Run = 1.2f;
    public const float Walk = 0.5f;

    public int indexAttack;
    public bool isAttack;
    public float rangeAttack;
    public float rangeSee;
    public Vector2 rangeAIAttack;
    public PetAttack? attackAnimE;

    /// <summary>Subtracted from the target distance; nothing sets it.</summary>
    public float rangeSpecial;

    protected PetAIMain(PetController pet)
    {
        petController = pet ?? throw new ArgumentNullException(nameof(pet));
        rangeAttack = pet.initRangeAttack;
        rangeSee = pet.initRangeSee;
    }

    public PetController petController { get; }

    /// <summary>The attacks come in turn, the second first: index 0 follows the last one.</summary>
    public void RandomAttack()
    {
        var spine = petController.spineController;
        indexAttack = indexAttack < spine.IndexAttack() - 1 ? indexAttack + 1 : 0;
        // A pet without attacks has none to pick and never starts one.
        attackAnimE = spine.GetAttack(indexAttack);
        isAttack = false;
        if (attackAnimE is null)
        {
            return;
        }
        attackAnimE.indexStep = 0;
        rangeAIAttack = attackAnimE.rangeAttack;
    }

    /// <summary>An attack animation ended: its next step, or the next attack once its steps are done.</summary>
    public void CheckFinishRandomStep()
    {
        if (petController.isDead)
        {
            return;
        }
        isAttack = false;
        if (attackAnimE is null || attackAnimE.FinishStep())
        {
            RandomAttack();
        }
    }

    public void AttackEnemy()
    {
        if (petController.isDead || petController.isAttack || mController is not { isDead: false } || eController is not { } target)
        {
            return;
        }
        var x = target.Transform.Position.X;
        var own = petController.Transform.Position.X;
        if (x < own)
        {
            petController.FlipCharLeft();
        }
        else if (x > own)
        {
            petController.FlipCharRight();
        }
        if (attackAnimE is null)
        {
            RandomAttack();
        }
        if (attackAnimE is not { } attack)
        {
            return;
        }
        petController.eventAttackFinish = CheckFinishRandomStep;
        petController.AttackTarget(indexAttack, attack.indexStep, false);
        isAttack = true;
    }

    public void RunToTarget(BaseCharacterController target)
    {
        ArgumentNullException.ThrowIfNull(target);
        var d = target.Transform.Position.X - petController.Transform.Position.X;
        if (d != 0f)
        {
            petController.MoveHorizontal(d > 0f ? Run : -Run);
        }
    }

    public void RunToPlayer()
    {
        if (mController is { } owner)
        {
            RunToTarget(owner);
        }
    }

    public override void RunToEnemy()
    {
        if (eController is { } target)
        {
            RunToTarget(target);
        }
    }

    public override void MoveToEnemy()
    {
        if (eController is not { } target)
        {
            return;
        }
        var d = target.Transform.Position.X - petController.Transform.Position.X;
        if (d != 0f)
        {
            petController.MoveHorizontal(d > 0f ? Walk : -Walk);
        }
    }

    public override void MoveFarEnemy()
    {
        if (eController is { } target)
        {
            petController.MoveHorizontal(target.Transform.Position.X <= petController.Transform.Position.X ? Run : -Run);
        }
    }

    public float DistanceToTarget => eController is { } target
        ? MathF.Abs(target.Transform.Position.X - petController.Transform.Position.X) - rangeSpecial
        : float.MaxValue;
}
