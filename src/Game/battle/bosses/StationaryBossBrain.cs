using Engine.Timing;
using Game.Battle.Enemies;

namespace Game.Battle.Bosses;

/// <summary>
/// A boss that never walks: it strikes where it stands, waits out its timed steps, and holds its first attack
/// through its entrance. Any other step ends at once, since nothing here could end it.
/// </summary>
public abstract class StationaryBossBrain : BossBrain
{
    /// <summary>Played once by an elite after its entrance; the boss leaves when it ends.</summary>
    public string a_other = "";

    private Action? _finishStep;
    private Action? _playAnimeMove;
    private Action? _bossDie;

    protected override void Awake()
    {
        base.Awake();
        _finishStep = CheckFinishRandomStep;
        _playAnimeMove = PlayAnimeMove;
        _bossDie = controller.BossDie;
    }

    protected override void Dispatch() => AIEnemyNew();

    public void AIEnemyNew()
    {
        if (isAttack || stepAttack is not { } step)
        {
            return;
        }
        switch (step.typeStep)
        {
            case TypeStep.Attack:
                AttackPlayer();
                break;
            case TypeStep.Wait:
            case TypeStep.SetPosZ:
                if (Time.Elapsed > timeWait + step.Wait)
                {
                    EndStep(clear: true);
                }
                break;
            default:
                EndStep(clear: false);
                break;
        }
    }

    /// <summary>The first pattern is drawn as the entrance starts and held until it ends.</summary>
    public override void InitTimeShow()
    {
        controller.eventAttackFinish = _finishStep;
        controller.eventAnimFinish = _finishStep;
        if (!controller.haveShowTime)
        {
            controller.eventShowTimeFinish = null;
            RandomAttack();
            controller.CanHurt = true;
            return;
        }
        isFirstTime = true;
        controller.CanHurt = false;
        RandomAttack();
        isAttack = true;
        controller.eventShowTimeFinish = _playAnimeMove;
    }

    /// <summary>The entrance is over: a boss draws again and fights; an elite plays its parting animation and leaves.</summary>
    public void PlayAnimeMove()
    {
        controller.CanHurt = false;
        if (!controller.isSpecial)
        {
            isAttack = false;
            RandomAttack();
            return;
        }
        isFirstTime = false;
        controller.eventAnimFinish = _bossDie;
        controller.StepPlayer.PlayNameAnim(a_other, false, null, false);
    }
}
