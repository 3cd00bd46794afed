using System.Collections;
using Engine.Routines;
using Engine.Timing;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Game.Battle.Spawners;

namespace Game.Battle.Enemies;

/// <summary>
/// The brain of an enemy: draws one of its attack patterns, starts each step in turn and offers the moves
/// (turn, walk, run, fly, charge, dive) with which a driver plays a step out frame by frame.
/// </summary>
public class EnemyAIMain : Behaviour
{
    public const float RunFactor = 1.2f;
    public const float WalkFactor = 0.5f;
    public const float FlyerRechoiceSeconds = 10f;

    /// <summary>Distance to its point at which a walker's move step is over.</summary>
    public const float Arrival = 0.1f;

    public int stateAIEnemy;
    public int indexAttack;
    public bool isAttack;
    public bool isBoss;
    public bool isSpec;
    public Transform? target;
    public Transform myTranform = null!;
    public EnemyController controller = null!;
    public float rangeAttack;
    public PlayerController? playerControler;
    public float rangeSee;
    public Vector2 rangeAIAttack;
    public bool throwTarget;
    public bool isLeftTarget;
    public RangeAttackEnemy? attackAnimE;
    public StepAttack? stepAttack;
    public Vector2 posToMove;
    public bool lockMoveTo;
    public bool isFly;
    public float flyHeight;
    public float timeWait;
    public bool isFirstTime;
    public Vector3 savePos;
    public float rangeSpecial;
    public bool setPosFly;
    public bool isWait;
    public float timeResetWait;

    /// <summary>The distance measured last by the step table.</summary>
    public float dirTar;

    private RoutineHandle? _rechoice;
    private Action? _finishStep;
    private Action? _randomAttack;

    protected override void Awake()
    {
        myTranform = Transform;
        controller = GetComponent<EnemyController>() ?? throw new InvalidOperationException($"{GameObject.Name} has an enemy brain but no enemy.");
        rangeAttack = controller.initRangeAttack;
        rangeSee = controller.initRangeSee;
        playerControler = ManagerModeBase.Instance?.mController;
        isFly = controller.isFly;
        flyHeight = controller.flyHeight;
        _finishStep = CheckFinishRandomStep;
        _randomAttack = RandomAttack;
        controller.eventSpawned = OnSpawned;
    }

    protected override void Start()
    {
        // An enemy placed without a spawn record still enters the fight.
        if (target is null && controller.targetTransform is not null)
        {
            OnSpawned();
        }
    }

    protected override void OnEnable()
    {
        if (isFly && !controller.isSpecial && !controller.isBoss)
        {
            StopRoutine(_rechoice);
            _rechoice = StartRoutine(CheckStateAttackOnTime(FlyerRechoiceSeconds));
        }
        if (setPosFly)
        {
            StartRoutine(DelaySetPos());
        }
    }

    /// <summary>
    /// A new life: sight from the template (half again for an elite), no elite margin, the first behaviour, and
    /// the hero as target; then the entrance.
    /// </summary>
    public virtual void OnSpawned()
    {
        isSpec = controller.isSpecial;
        isBoss = controller.isBoss;
        rangeSee = isSpec ? controller.initRangeSee * 1.5f : controller.initRangeSee;
        rangeSpecial = 0f;
        controller.typeMode = 0;
        isWait = false;
        timeResetWait = 0f;
        attackAnimE = null;
        stepAttack = null;
        lockMoveTo = throwTarget = isAttack = false;
        playerControler = ManagerModeBase.Instance?.mController ?? playerControler;
        target = controller.targetTransform;
        // The template's fly height is above the floor of whichever battle the enemy is in.
        flyHeight = FloorY + controller.flyHeight;
        if (isFly && !isSpec && !isBoss && GameObject.ActiveInHierarchy)
        {
            StopRoutine(_rechoice);
            _rechoice = StartRoutine(CheckStateAttackOnTime(FlyerRechoiceSeconds));
        }
        InitTimeShow();
    }

    /// <summary>The entrance: without one the enemy fights at once; with one it can neither be hurt nor act until it ends.</summary>
    public virtual void InitTimeShow()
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
        controller.CanHurt = false;
        controller.eventShowTimeFinish = _randomAttack;
    }

    public virtual bool GetThrowTarget() => throwTarget;

    /// <summary>Draws the next pattern from the list in force and starts its first step.</summary>
    public virtual void RandomAttack()
    {
        if (!ResetPattern())
        {
            return;
        }
        if (target is not null)
        {
            CheckStep();
        }
    }

    /// <summary>Draws a new pattern without starting a step: the step in force runs out first.</summary>
    public virtual void ClearAttack() => ResetPattern();

    /// <summary>Ends the current step: the next one, or a new pattern after the last.</summary>
    public virtual void CheckFinishRandomStep()
    {
        if (attackAnimE is null || attackAnimE.FinishStep())
        {
            RandomAttack();
        }
        else
        {
            CheckStep();
        }
    }

    /// <summary>Begins the step at the pattern's cursor.</summary>
    public void CheckStep()
    {
        lockMoveTo = throwTarget = isAttack = false;
        Halt();
        if (attackAnimE is not { stepAttack.Length: > 0 } pattern)
        {
            return;
        }
        var step = stepAttack = pattern.GetStep();
        if (controller.isSpecial)
        {
            rangeSpecial = 1f;
        }
        controller.StepPlayer.ControlFinishAllSound();
        switch (step.typeStep)
        {
            case TypeStep.Wait:
                timeWait = Time.Elapsed;
                controller.StepPlayer.StepPlayAnim(indexAttack, pattern.indexStep, step.waitDamage);
                if (step.lookPlayer)
                {
                    LookToPlayer();
                }
                lockMoveTo = true;
                break;
            case TypeStep.MoveBackPlayer:
                lockMoveTo = true;
                posToMove = TargetX < myTranform.Position.X
                    ? new Vector2(myTranform.Position.X + step.MoveAway.X, FloorY + step.MoveAway.Y)
                    : new Vector2(myTranform.Position.X - step.MoveAway.X, FloorY + step.MoveAway.Y);
                break;
            case TypeStep.MoveFar:
                lockMoveTo = true;
                posToMove = new Vector2(TargetX + step.MoveAway.X, FloorY + step.MoveAway.Y);
                break;
            case TypeStep.RunThrowPlayer:
            case TypeStep.RunThrowDamage:
                RunThrowPlayer();
                break;
            case TypeStep.TelepostToTarget:
                if (step.isSavePos)
                {
                    savePos = myTranform.Position;
                }
                myTranform.Position = myTranform.Position with { X = TargetX };
                CheckFinishRandomStep();
                break;
            case TypeStep.SetPosZ:
                myTranform.Position = myTranform.Position with { Z = step.PosZ };
                if (step.isAnimFinish && !string.IsNullOrEmpty(step.nameAnim))
                {
                    isAttack = true;
                    controller.eventAnimFinish = _finishStep;
                    controller.StepPlayer.PlayNameAnim(step.nameAnim, step.isHaveDamge, step.anim_sound, step.loopAudio);
                }
                else
                {
                    timeWait = Time.Elapsed;
                    lockMoveTo = true;
                }
                break;
            case TypeStep.TelepostBack:
                myTranform.Position = savePos;
                CheckFinishRandomStep();
                break;
            default:
                // Attack and the dive close in through the driver; a point move is for bosses only.
                break;
        }
    }

    /// <summary>
    /// One frame of the step in force, as one table for every brain: the phase (timed or moving, under way, in
    /// the pattern's band, out of it) and the step's type pick a handler. A brain changes single handlers,
    /// never the table; the defaults are a walker's, reading the plain distance to the hero.
    /// </summary>
    protected void PlayStep()
    {
        if (isAttack || stepAttack is not { } step)
        {
            return;
        }
        if (!ServesStep(step))
        {
            // A step this brain cannot play out would hold it for good.
            SkipUnservedStep();
            return;
        }
        if (isWait)
        {
            controller.MoveHorizontal(-RunFactor);
            return;
        }
        if (lockMoveTo)
        {
            switch (step.typeStep)
            {
                case TypeStep.Wait:
                case TypeStep.SetPosZ:
                    EndWaitWhenDue(step);
                    break;
                case TypeStep.MoveBackPlayer:
                    StepMove(step, backwards: true);
                    break;
                case TypeStep.MoveFar:
                    StepMove(step, backwards: false);
                    break;
            }
            return;
        }
        if (throwTarget)
        {
            switch (step.typeStep)
            {
                case TypeStep.RunThrowPlayer:
                case TypeStep.RunThrowDamage:
                    RunThrough(step, dirTar = StepDistance(), HoldsWhenFar);
                    break;
                case TypeStep.AttackToPlayerPosGround:
                    StepDiveUnderWay();
                    break;
            }
            return;
        }
        var d = dirTar = StepDistance();
        if (d >= rangeAIAttack.X && d <= rangeAIAttack.Y)
        {
            switch (step.typeStep)
            {
                case TypeStep.Attack:
                    StepAttackInBand(step, d);
                    break;
                case TypeStep.Wait:
                case TypeStep.SetPosZ:
                    EndWaitWhenDue(step);
                    break;
                case TypeStep.RunThrowPlayer:
                case TypeStep.RunThrowDamage:
                    RunThrowPlayer();
                    break;
                case TypeStep.AttackToPlayerPosGround:
                    StepDiveInBand(step, d);
                    break;
            }
        }
        else if (d < rangeAIAttack.X)
        {
            StepTooClose();
        }
        else if (d > rangeSee)
        {
            RunToPlayer();
        }
        else
        {
            StepApproach();
        }
    }

    /// <summary>The distance the table reads against the bands.</summary>
    protected virtual float StepDistance() => MathF.Abs(TargetX - myTranform.Position.X);

    /// <summary>Whether the table can play the step out; a walker serves neither point moves nor dives.</summary>
    protected virtual bool ServesStep(StepAttack step) => step.typeStep is not (TypeStep.MoveToPoint or TypeStep.AttackToPlayerPosGround);

    protected virtual void SkipUnservedStep() => EndStep(clear: true);

    /// <summary>A move step under way: within <see cref="Arrival"/> of its point it ends, standing on it included.</summary>
    protected virtual void StepMove(StepAttack step, bool backwards)
    {
        dirTar = MathF.Abs(posToMove.X - myTranform.Position.X);
        if (dirTar < Arrival)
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

    /// <summary>Whether a charge whose target is out of sight stands instead of chasing it.</summary>
    protected virtual bool HoldsWhenFar => false;

    protected virtual void StepDiveUnderWay()
    {
    }

    /// <summary>An attack step inside the pattern's band strikes inside its own band, else closes in or backs off.</summary>
    protected virtual void StepAttackInBand(StepAttack step, float d)
    {
        if (d >= step.rangeAttack.X && d <= step.rangeAttack.Y)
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
    }

    protected virtual void StepDiveInBand(StepAttack step, float d)
    {
    }

    protected virtual void StepTooClose() => MoveFarPlayer();

    protected virtual void StepApproach() => MoveToPlayer();

    /// <summary>Ends the step in force, first clearing its looping animation and hit box when asked.</summary>
    protected void EndStep(bool clear)
    {
        if (clear)
        {
            controller.StepPlayer.ClearStepAnim();
        }
        CheckFinishRandomStep();
    }

    /// <summary>A timed step ends with a clear once its seconds are over.</summary>
    protected void EndWaitWhenDue(StepAttack step)
    {
        if (Time.Elapsed > timeWait + step.Wait)
        {
            EndStep(clear: true);
        }
    }

    /// <summary>A charge under way: chase a target out of sight, else run on past it by the step's reach.</summary>
    protected void RunThrough(StepAttack step, float distance, bool holdWhenFar)
    {
        if (distance > rangeSee)
        {
            if (!holdWhenFar)
            {
                RunToPlayer();
            }
            return;
        }
        var targetX = TargetX;
        bool past;
        if (isLeftTarget)
        {
            RunToTheLeft();
            past = myTranform.Position.X <= targetX - step.rangeAttack.X;
        }
        else
        {
            RunToTheRight();
            past = myTranform.Position.X >= targetX + step.rangeAttack.X;
        }
        if (past)
        {
            EndStep(clear: step.typeStep == TypeStep.RunThrowDamage);
        }
    }

    /// <summary>Faces the hero and orders the current step as a swing; it ends when the swing does.</summary>
    public virtual void AttackPlayer()
    {
        if (controller.isDead || controller.isAttack || controller.isFall || HeroDead)
        {
            return;
        }
        LookToPlayer();
        if (attackAnimE is null)
        {
            RandomAttack();
            if (attackAnimE is null)
            {
                return;
            }
        }
        Halt();
        controller.eventAttackFinish = _finishStep;
        controller.StepPlayer.AttackTarget(indexAttack, attackAnimE.indexStep, false);
        isAttack = true;
    }

    /// <summary>The same swing for the dependent part of a linked pair, which turns its partner instead of itself.</summary>
    public virtual void ChildAttackPlayer()
    {
        if (controller.isDead || controller.isAttack || HeroDead)
        {
            return;
        }
        if (controller.controlerParent is { } partner)
        {
            var left = TargetX < myTranform.Position.X;
            var mirrored = myTranform.LocalEulerAngles.Y > 0f;
            if (left != mirrored)
            {
                partner.FlipCharacterAsDefault();
            }
            else
            {
                partner.FlipEnemy();
            }
        }
        if (attackAnimE is null)
        {
            RandomAttack();
            if (attackAnimE is null)
            {
                return;
            }
        }
        controller.eventAttackFinish = _finishStep;
        controller.StepPlayer.AttackTarget(indexAttack, attackAnimE.indexStep, false);
    }

    /// <summary>Begins a dive at the hero: fast along the line to it, and always sinking at least a little.</summary>
    public virtual void AttackPlayerGround()
    {
        if (controller.isDead || controller.isAttack || HeroDead || attackAnimE is null)
        {
            return;
        }
        throwTarget = true;
        controller.StepPlayer.StepPlayAnim(indexAttack, attackAnimE.indexStep, true);
        posToMove = DiveFactors(TargetPosition - new Vector2(myTranform.Position.X, myTranform.Position.Y));
        if (TargetX < myTranform.Position.X)
        {
            controller.FlipCharacterAsDefault();
        }
        else
        {
            controller.FlipEnemy();
        }
        posToMove.X = -posToMove.X;
    }

    /// <summary>The dive's factors toward an offset: 5 along the line, the sink never below 0.8.</summary>
    public static Vector2 DiveFactors(Vector2 toTarget)
    {
        var length = toTarget.Length();
        var n = length > 0.00001f ? toTarget / length : Vector2.Zero;
        return new Vector2(MathF.Abs(5f * n.X), MathF.Max(MathF.Abs(5f * n.Y), 0.8f));
    }

    /// <summary>Begins a charge through the hero; the damaging kind swings from the next frame on.</summary>
    public virtual void RunThrowPlayer()
    {
        if (controller.isDead || controller.isAttack || HeroDead || stepAttack is null)
        {
            return;
        }
        switch (stepAttack.typeStep)
        {
            case TypeStep.RunThrowDamage:
                throwTarget = true;
                StartRoutine(DelayAction(PlayChargeSwing));
                break;
            case TypeStep.RunThrowPlayer:
                throwTarget = true;
                break;
            default:
                return;
        }
        isLeftTarget = TargetX < myTranform.Position.X;
    }

    public bool CheckISBackPlayer() => (TargetX < myTranform.Position.X) ^ !(playerControler?.flipChar ?? false);

    public virtual void LookToPlayer()
    {
        if (TargetX < myTranform.Position.X)
        {
            controller.FlipCharacterAsDefault();
        }
        else
        {
            controller.FlipEnemy();
        }
    }

    public virtual void RunToTheLeft()
    {
        controller.FlipCharacterAsDefault();
        controller.MoveHorizontal(-RunFactor);
    }

    public virtual void RunToTheRight()
    {
        controller.FlipEnemy();
        controller.MoveHorizontal(-RunFactor);
    }

    public virtual void RunToPlayer() => RunToPlayer(RunFactor);

    public virtual void RunToPlayer(float v)
    {
        if (FaceTarget())
        {
            controller.MoveHorizontal(-v);
        }
    }

    public virtual void MoveToPlayer()
    {
        if (FaceTarget())
        {
            controller.MoveHorizontal(-WalkFactor);
        }
    }

    /// <summary>A flyer sinks to the hero's height; in range it stops moving sideways.</summary>
    public virtual void MoveToPlayerXY(bool inRange)
    {
        if (FaceTarget())
        {
            controller.MoveToPos(inRange ? 0f : -WalkFactor, myTranform.Position.Y > TargetPosition.Y ? -WalkFactor : 0f);
        }
    }

    public virtual void MoveToPlayerXYFly()
    {
        if (FaceTarget())
        {
            controller.MoveToPos(-WalkFactor, myTranform.Position.Y < flyHeight ? 1f : 0f);
        }
    }

    public virtual void MoveToPosNorm() => controller.MoveToPos(posToMove.X, -posToMove.Y);

    public virtual void MoveToPosXY()
    {
        var below = myTranform.Position.Y < posToMove.Y;
        if (posToMove.X == myTranform.Position.X)
        {
            if (below)
            {
                controller.MoveToPos(0f, 0.5f);
            }
            return;
        }
        controller.FacePoint(posToMove.X);
        controller.MoveToPos(-WalkFactor, below ? 0.5f : 0f);
    }

    public virtual void MoveToPos()
    {
        if (posToMove.X == myTranform.Position.X)
        {
            return;
        }
        controller.FacePoint(posToMove.X);
        controller.MoveHorizontal(-WalkFactor);
    }

    /// <summary>Walks backwards to the point, still facing the hero.</summary>
    public virtual void MoveToPosBack()
    {
        if (posToMove.X == myTranform.Position.X)
        {
            return;
        }
        FaceAwayFrom(posToMove.X);
        controller.MoveHorizontal(WalkFactor);
    }

    public virtual void MoveToPosBackXY()
    {
        var below = myTranform.Position.Y < posToMove.Y;
        if (posToMove.X == myTranform.Position.X)
        {
            if (below)
            {
                controller.MoveToPos(0f, 1f);
            }
            return;
        }
        FaceAwayFrom(posToMove.X);
        controller.MoveToPos(WalkFactor, below ? 1f : 0f);
    }

    /// <summary>Runs away from a hero that is too close; cornered at a gate, it turns and runs past the hero instead.</summary>
    public virtual void MoveFarPlayer()
    {
        TurnFromHero(markCornered: true);
        controller.MoveHorizontal(-RunFactor);
    }

    public virtual void MoveFarPlayerXY()
    {
        TurnFromHero(markCornered: false);
        controller.MoveToPos(-RunFactor, myTranform.Position.Y < flyHeight ? 1f : 0f);
    }

    /// <summary>Withdraws the standing move order: a step that does not move stands still.</summary>
    protected void Halt()
    {
        if (controller.MoveDir != Vector2.Zero)
        {
            controller.MoveToPos(0f, 0f);
        }
    }

    /// <summary>No hero to fight, or a dead one.</summary>
    protected bool HeroDead => playerControler is null || playerControler.isDead;

    /// <summary>Nothing to fight at all: the enemy is left to whatever moves it.</summary>
    protected bool NoHero => playerControler is null || target is null;

    /// <summary>The target's x: the hero's anchor.</summary>
    protected float TargetX => target?.Position.X ?? myTranform.Position.X;

    protected Vector2 TargetPosition => target is { } t ? new Vector2(t.Position.X, t.Position.Y) : new Vector2(myTranform.Position.X, myTranform.Position.Y);

    /// <summary>The battle's floor: fly and move-away heights are measured from it, and a dive ends on it.</summary>
    protected static float FloorY => ManagerModeBase.Instance?.groundY ?? 0f;

    /// <summary>The horizontal distance to the hero less the elite margin.</summary>
    protected float HeroDistance => MathF.Abs(TargetX - myTranform.Position.X) - rangeSpecial;

    private bool ResetPattern()
    {
        var patterns = controller.ActivePatterns;
        if (patterns.Length == 0)
        {
            attackAnimE = null;
            return false;
        }
        indexAttack = RandNumber.Random(0, patterns.Length);
        var pattern = attackAnimE = patterns[indexAttack];
        pattern.indexStep = 0;
        rangeAIAttack = pattern.rangeAttack;
        lockMoveTo = throwTarget = isAttack = false;
        return true;
    }

    private void PlayChargeSwing()
    {
        if (attackAnimE is not null)
        {
            controller.StepPlayer.StepPlayAnim(indexAttack, attackAnimE.indexStep, true);
        }
    }

    // Faces the hero; false at equal x, where no order is given.
    private bool FaceTarget()
    {
        var x = TargetX;
        if (x == myTranform.Position.X)
        {
            return false;
        }
        controller.FacePoint(x);
        return true;
    }

    private void FaceAwayFrom(float x)
    {
        if (x < myTranform.Position.X)
        {
            controller.FlipEnemy();
        }
        else
        {
            controller.FlipCharacterAsDefault();
        }
    }

    private void TurnFromHero(bool markCornered)
    {
        var x = myTranform.Position.X;
        var heroX = TargetX;
        var (left, right) = Gates();
        if (heroX < x)
        {
            if (x > right - rangeAIAttack.X)
            {
                controller.FlipCharacterAsDefault();
                isWait = true;
            }
            else
            {
                controller.FlipEnemy();
            }
        }
        else if (heroX > x)
        {
            if (x < left + rangeAIAttack.X)
            {
                controller.FlipEnemy();
            }
            else
            {
                controller.FlipCharacterAsDefault();
            }
        }
        else if (markCornered)
        {
            isWait = true;
        }
    }

    private static (float Left, float Right) Gates()
    {
        if (ManagerSpawnEnemyBase.controls is { } spawner)
        {
            return (spawner.posGateLeft.X, spawner.posGateRight.X);
        }
        if (ManagerStateCamera.Instance is { } camera)
        {
            return (camera.posLeftGate, camera.posRightGate);
        }
        return (float.NegativeInfinity, float.PositiveInfinity);
    }

    /// <summary>A flyer (or a boss on its walk time-out) that has moved for the limit in total since its last choice draws a new pattern.</summary>
    protected IEnumerator CheckStateAttackOnTime(float limit)
    {
        var counter = 0f;
        var first = true;
        while (!controller.isDead && !controller.isSpecial)
        {
            yield return WaitForEndOfFrame.Instance;
            if (first)
            {
                first = false;
                continue;
            }
            var name = controller.Skeleton?.State?.GetCurrent(0)?.AnimationName;
            if (name is not null && (name == controller.a_run || name == controller.a_walk))
            {
                counter += Time.DeltaTime;
                if (counter > limit)
                {
                    counter = 0f;
                    RandomAttack();
                }
            }
        }
    }

    private IEnumerator DelaySetPos()
    {
        yield return WaitForEndOfFrame.Instance;
        myTranform.Position = myTranform.Position with { Y = flyHeight };
    }

    private static IEnumerator DelayAction(Action? action)
    {
        yield return WaitForEndOfFrame.Instance;
        action?.Invoke();
    }
}
