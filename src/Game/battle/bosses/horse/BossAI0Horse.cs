using Game.Battle.Modes;

namespace Game.Battle.Bosses.Horse;

/// <summary>
/// The mounted boss's brain: it gallops past one edge of the camera's view, turns there with a strike, and
/// gallops past the other, the rider holding the pose of the way it runs.
/// </summary>
public sealed class BossAI0Horse : BossAI0
{
    /// <summary>How far past a camera gate the horse runs before it turns.</summary>
    public const float TurnPastGate = 5.35f;

    public GameObject? handLeft;
    public GameObject? handRight;

    public override void AIEnemyNew()
    {
        if (isAttack || ManagerStateCamera.Instance is not { } camera)
        {
            return;
        }
        var x = myTranform.Position.X;
        if (isLeftTarget)
        {
            RunToTheLeft();
            Pose(handLeft, handRight);
            if (x - camera.posLeftGate + 5f <= -0.35f)
            {
                Turn();
            }
        }
        else
        {
            RunToTheRight();
            Pose(handRight, handLeft);
            if (x - camera.posRightGate - 5f >= 0.35f)
            {
                Turn();
            }
        }
    }

    private static void Pose(GameObject? shown, GameObject? hidden)
    {
        shown?.SetActive(true);
        hidden?.SetActive(false);
    }

    // A fresh pattern is struck at once; when it ends, the horse runs back the other way.
    private void Turn()
    {
        isLeftTarget = !isLeftTarget;
        RandomAttack();
        if (attackAnimE is null)
        {
            return;
        }
        controller.eventAttackFinish = CheckFinishRandomStep;
        controller.StepPlayer.AttackTarget(indexAttack, attackAnimE.indexStep, false);
    }
}
