using System.Collections;
using Engine.Routines;
using Game.Battle.Enemies;

namespace Game.Battle.Bosses;

/// <summary>
/// A boss that may fly: the full dispatch read with the elite margin, flying moves where it flies, and dives
/// at the hero from above.
/// </summary>
public sealed class BossAI2 : BossBrain
{
    /// <summary>Distance to its point at which this boss's move step is over.</summary>
    public const float MoveArrival = 0.2f;

    public float dirTarY;

    public BossAI2()
    {
        speed = 2f;
    }

    protected override void Dispatch() => AIEnemyNew2();

    /// <summary>A flying boss enters in the air, at its height above this battle's floor, not on the ground.</summary>
    public override void OnSpawned()
    {
        base.OnSpawned();
        if (isFly && GameObject.ActiveInHierarchy)
        {
            // After the frame: the spawner places the boss once its record is applied.
            StartRoutine(LiftToFlyHeight());
        }
    }

    private IEnumerator LiftToFlyHeight()
    {
        yield return WaitForEndOfFrame.Instance;
        myTranform.Position = myTranform.Position with { Y = flyHeight };
    }

    public void AIEnemyNew2() => PlayStep();

    /// <summary>Distances here are less the elite margin.</summary>
    protected override float StepDistance() => HeroDistance;

    protected override bool ServesStep(StepAttack step) => Serves(step);

    protected override void StepMove(StepAttack step, bool backwards) => Move(backwards);

    protected override void StepDiveUnderWay() => Dive();

    protected override void StepAttackInBand(StepAttack step, float d) => Attack(step, d);

    /// <summary>A dive from above is struck inside the step's own band; otherwise the boss draws off to climb.</summary>
    protected override void StepDiveInBand(StepAttack step, float d)
    {
        if (d >= step.rangeAttack.X && d <= step.rangeAttack.Y)
        {
            AttackPlayerGround();
        }
        else
        {
            MoveFarPlayerXY();
        }
    }

    protected override void StepTooClose() => Retreat();

    // A flyer in sight but beyond its band draws off and climbs rather than closing in.
    protected override void StepApproach()
    {
        if (isFly)
        {
            MoveFarPlayerXY();
        }
        else
        {
            MoveToPlayer();
        }
    }

    /// <summary>A point move is never served; a dive only by a flyer that strikes from above.</summary>
    public bool Serves(StepAttack step) => step.typeStep switch
    {
        TypeStep.MoveToPoint => false,
        TypeStep.AttackToPlayerPosGround => isFly && step.isFlyAttack,
        _ => true,
    };

    private void Retreat()
    {
        if (isFly)
        {
            MoveFarPlayerXY();
        }
        else
        {
            MoveFarPlayer();
        }
    }

    private void Attack(StepAttack step, float d)
    {
        var inside = d >= step.rangeAttack.X && d <= step.rangeAttack.Y;
        if (!isFly)
        {
            if (inside)
            {
                AttackPlayer();
            }
            else if (d < step.rangeAttack.X)
            {
                MoveFarPlayer();
            }
            else
            {
                MoveToPlayer();
            }
            return;
        }
        if (step.isFlyAttack)
        {
            if (inside)
            {
                AttackPlayer();
            }
            else if (d < step.rangeAttack.X)
            {
                MoveFarPlayer();
            }
            else
            {
                MoveFarPlayerXY();
            }
            return;
        }
        dirTarY = MathF.Abs(TargetPosition.Y - myTranform.Position.Y);
        if (inside && dirTarY <= 1f)
        {
            AttackPlayer();
        }
        else if (d < step.rangeAttack.X)
        {
            MoveFarPlayer();
        }
        else
        {
            MoveToPlayerXY(false);
        }
    }

    // A move step: a flyer arrives near its point and above its height, a walker near its point.
    private void Move(bool backwards)
    {
        var position = myTranform.Position;
        var dx = posToMove.X - position.X;
        dirTar = MathF.Abs(dx) - (isFly ? rangeSpecial : 0f);
        if (isFly)
        {
            dirTarY = MathF.Abs(posToMove.Y - position.Y);
            if (dirTar < MoveArrival && position.Y > posToMove.Y)
            {
                EndStep(clear: false);
            }
            else if (backwards)
            {
                MoveToPosBackXY();
            }
            else
            {
                MoveToPosXY();
            }
            return;
        }
        if (MathF.Abs(dx) < MoveArrival)
        {
            EndStep(clear: false);
        }
        else if (backwards)
        {
            MoveToPosBack();
        }
        else
        {
            MoveToPos();
        }
    }

    private void Dive()
    {
        if (!isFly)
        {
            EndStep(clear: false);
        }
        else if (myTranform.Position.Y < FloorY + Arrival)
        {
            EndStep(clear: true);
        }
        else
        {
            MoveToPosNorm();
        }
    }
}
