using Game.Battle.Combat;

namespace Game.Battle.Pets;

/// <summary>
/// The pet brain's frame: it keeps near its owner while it has no target, otherwise fights wherever it is:
/// attacks in range, backs off when too close, runs from afar and walks the last stretch.
/// </summary>
public sealed class PetAISkill : PetAIMain
{
    public const float FollowStop = 2f;
    public const float FollowStart = 8f;

    public float dirTar;
    public bool isMoveToPlayer;

    public PetAISkill(PetController pet)
        : base(pet)
    {
    }

    public override bool NeedFindEnemy => eController is null || eController.isDead;

    public override void EnableAI()
    {
        isMoveToPlayer = false;
        RandomAttack();
    }

    public override void UpdateAI(float deltaTime)
    {
        var pet = petController;
        if (!pet.isFinishShowTime || pet.isDead || pet.isAttack || mController is not { isDead: false } owner)
        {
            return;
        }
        var d = MathF.Abs(owner.Transform.Position.X - pet.Transform.Position.X);
        if (isMoveToPlayer && d < FollowStop)
        {
            isMoveToPlayer = false;
        }
        if (!isMoveToPlayer && d > FollowStart)
        {
            isMoveToPlayer = true;
        }
        if (isMoveToPlayer && eController is null)
        {
            RunToPlayer();
            return;
        }
        pet.MoveHorizontal(0f);
        AIExecute();
    }

    private void AIExecute()
    {
        if (NeedFindEnemy)
        {
            FindEnemy();
            return;
        }
        if (petController.isAttack)
        {
            return;
        }
        dirTar = DistanceToTarget;
        if (dirTar >= rangeAIAttack.X && dirTar <= rangeAIAttack.Y)
        {
            AttackEnemy();
        }
        else if (dirTar < rangeAIAttack.X)
        {
            MoveFarEnemy();
        }
        else if (dirTar > rangeSee)
        {
            RunToEnemy();
        }
        else
        {
            MoveToEnemy();
        }
    }
}
