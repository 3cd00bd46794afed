/*
 * Drives an ordinary enemy, on foot or flying, from a per-frame hook that runs only while the
 * component is enabled. UpdateAI checks that a fight is possible, counts down the cornered run,
 * may switch to the enraged mode, and then hands the frame to AIEnemyTru or to the base class's
 * PlayStep. PlayStep picks a phase and calls back into the Step overrides here, which choose
 * between walking and flying moves. Steps advance through CheckFinishRandomStep, and posToMove and
 * dirTar carry the current goal and the last measured distance between methods.
 */
using Engine.Physics;
using Engine.Reactive;
using Engine.Timing;

namespace Game.Battle.Enemies;

/// <summary>
/// The general driver: every frame it plays out the step in force (waits, moves, charges, dives, closing in
/// to strike) and, after enough hits, turns enraged and strikes whenever the hero is in sight.
/// </summary>
public sealed class EnemyAI0 : EnemyAIMain
{
    public const string GroundLayerName = "Ground";

    // Kept, so asking for the mask on each enable passes no new array.
    internal static readonly string[] GroundLayer = [GroundLayerName];

    /// <summary>
    /// Horizontal tolerance for arriving at a move step's point, and also the margin in which a
    /// sinking flyer stops closing in.
    /// </summary>
    public float maxDirTar = 0.5f;
    public float dirTarY;
    public TypeEnemyAI typeAI = TypeEnemyAI.Normal;
    public bool canChangeMode2;
    /// <summary>
    /// Lets an enraged enemy calm down when the hero leaves its sight; it has effect only together
    /// with canChangeMode2.
    /// </summary>
    public bool ModeOverRange;
    public bool NotUseChild = true;
    /// <summary>
    /// The count must exceed this, so 5 means the sixth hit enrages.
    /// </summary>
    public int maxHit = 5;
    public float timeCoolDownMode = 10f;
    /// <summary>
    /// Time of the last rage on the Time.Elapsed clock. Enabling resets it to 0, so with a
    /// cool-down of 10 the first rage needs Elapsed above 10.
    /// </summary>
    public float timeChange;
    public int layerGround;
    public BoxCollider2D? boxCollider;

    private FrameHook? _frames;

    protected override void OnEnable()
    {
        layerGround = Physics2D.Layers.GetMask(GroundLayer);
        timeChange = 0f;
        base.OnEnable();
        // One kept hook, attached at the end on each enable: the AI runs in the order the enemies were enabled.
        _frames ??= FrameStreams.EveryUpdate().Hook(UpdateAI);
        _frames.Attach();
    }

    protected override void OnDisable() => _frames?.Detach();

    protected override void OnDestroy() => OnDisable();

    /// <summary>
    /// The mode is held twice, in typeAI and in controller.typeMode; the base call resets the
    /// second to 0, so both agree before a pattern is drawn.
    /// </summary>
    public override void OnSpawned()
    {
        // A reused enemy starts calm, whatever it ended its last life as.
        typeAI = TypeEnemyAI.Normal;
        base.OnSpawned();
    }

    public void UpdateAI(int frame)
    {
        if (!controller.CanHurt || controller.isDead || NoHero)
        {
            return;
        }
        // A swing, a stun or a dead hero withdraws the standing move order, whereas the check
        // before it leaves that order as it is.
        if (controller.isAttack || controller.isStun || HeroDead)
        {
            Halt();
            return;
        }
        // TurnFromHero sets isWait when the enemy is cornered. PlayStep then keeps it running the
        // way it faces, and this timer ends the run after 2 seconds.
        if (isWait)
        {
            timeResetWait += Time.DeltaTime;
            if (timeResetWait >= 2f)
            {
                timeResetWait = 0f;
                isWait = false;
            }
        }
        if (canChangeMode2 && controller.countHit > maxHit)
        {
            // Cleared even if the cool-down then refuses the change, so hits taken during the
            // cool-down do not count toward the next rage.
            controller.countHit = 0;
            if (Time.Elapsed > timeChange + timeCoolDownMode)
            {
                timeChange = Time.Elapsed;
                ChangeModeTwo();
            }
        }
        if (typeAI == TypeEnemyAI.Tru)
        {
            AIEnemyTru();
        }
        else
        {
            PlayStep();
        }
    }

    /// <summary>Whether this driver can play the step out: point moves are for bosses, dives for flyers that strike from above.</summary>
    public static bool Serves(StepAttack step, bool flyer) => step.typeStep switch
    {
        TypeStep.MoveToPoint => false,
        TypeStep.AttackToPlayerPosGround => flyer && step.isFlyAttack,
        _ => true,
    };

    public void ChangeModeOne() => SwitchMode(TypeEnemyAI.Normal, 0);

    public void ChangeModeTwo() => SwitchMode(TypeEnemyAI.Tru, 1);

    /// <summary>Whether a timed step has run its time, and then its end.</summary>
    public void EWait()
    {
        if (stepAttack is { } step)
        {
            EndWaitWhenDue(step);
        }
    }

    public void EPosZ() => EWait();

    private void SwitchMode(TypeEnemyAI mode, int patterns)
    {
        // The mode is written before ClearAttack draws from controller.ActivePatterns. The draw
        // picks its own indexAttack, so the 0 remains only when there are no patterns. No step is
        // started here.
        typeAI = mode;
        indexAttack = 0;
        controller.typeMode = patterns;
        ClearAttack();
    }

    /// <summary>Distances here are less the elite margin.</summary>
    protected override float StepDistance() => HeroDistance;

    /// <summary>
    /// A refusal here makes PlayStep skip the step, so a walker given a dive moves on instead of
    /// being held by it.
    /// </summary>
    protected override bool ServesStep(StepAttack step) => Serves(step, isFly);

    // Nothing to clear: the step never started.
    protected override void SkipUnservedStep() => CheckFinishRandomStep();

    /// <summary>
    /// The step itself is not read, because CheckStep fixed posToMove when the step began; the goal
    /// does not follow the hero afterwards.
    /// </summary>
    protected override void StepMove(StepAttack step, bool backwards)
    {
        if (backwards)
        {
            EMoveBackPlayer();
        }
        else
        {
            EMoveFarEnemy();
        }
    }

    /// <summary>
    /// AttackPlayerGround sets throwTarget, which routes each following frame of the dive here
    /// until it ends.
    /// </summary>
    protected override void StepDiveUnderWay() => EAttackToPlayPosGround();

    protected override void StepAttackInBand(StepAttack step, float d) => EAttack(step);

    protected override void StepDiveInBand(StepAttack step, float d)
    {
        if (isFly)
        {
            EAttackPlayPosGround(step);
        }
    }

    protected override void StepTooClose()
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

    protected override void StepApproach()
    {
        if (isFly)
        {
            MoveToPlayerXYFly();
        }
        else
        {
            MoveToPlayer();
        }
    }

    /// <summary>
    /// The hero is already inside the pattern's band, and the step's own band decides now.
    /// HeroDistance takes off the elite margin of 1: at 3 units an elite reads 2 and strikes with a
    /// band of 0 to 2.5, while an ordinary enemy still closes in.
    /// </summary>
    private void EAttack(StepAttack step)
    {
        dirTar = HeroDistance;
        var band = step.rangeAttack;
        var within = dirTar >= band.X && dirTar <= band.Y;
        if (!isFly)
        {
            if (within)
            {
                AttackPlayer();
            }
            else if (dirTar < band.X)
            {
                MoveFarPlayer();
            }
            else
            {
                MoveToPlayer();
            }
            return;
        }
        // A strike from the air ignores the difference in height; other flyer attacks must first
        // come within 1 unit of the hero's height.
        if (step.isFlyAttack)
        {
            if (within)
            {
                AttackPlayer();
            }
            else if (dirTar < band.X)
            {
                MoveFarPlayerXY();
            }
            else
            {
                MoveToPlayerXYFly();
            }
            return;
        }
        dirTarY = MathF.Abs(TargetPosition.Y - myTranform.Position.Y);
        if (within && dirTarY <= 1f)
        {
            AttackPlayer();
        }
        else if (dirTar < band.X)
        {
            MoveFarPlayer();
        }
        else
        {
            // Also reached in range but too high. With a band from 1 and a tolerance of 0.5, a
            // flyer at 1.2 only sinks, while one at 2 keeps closing in as it sinks.
            MoveToPlayerXY(dirTar < band.X + maxDirTar);
        }
    }

    private void EAttackPlayPosGround(StepAttack step)
    {
        if (!step.isFlyAttack)
        {
            return;
        }
        var band = step.rangeAttack;
        // Reads the dirTar that PlayStep measured earlier in this same frame.
        if (dirTar >= band.X && dirTar <= band.Y)
        {
            AttackPlayerGround();
        }
        else if (dirTar < band.X)
        {
            MoveFarPlayerXY();
        }
        else
        {
            MoveToPlayerXYFly();
        }
    }

    private void EAttackToPlayPosGround()
    {
        if (!isFly)
        {
            CheckFinishRandomStep();
            return;
        }
        if (TouchesGround())
        {
            // AttackPlayerGround started the dive's animation, which has to be cleared before the
            // next step begins. Touching the ground is what ends a flyer's dive.
            controller.StepPlayer.ClearStepAnim();
            CheckFinishRandomStep();
        }
        else
        {
            // During a dive posToMove holds movement factors from DiveFactors, not a point in the
            // arena.
            MoveToPosNorm();
        }
    }

    // A ray straight down from the middle of the body, just past its feet.
    private bool TouchesGround()
    {
        boxCollider ??= GetComponent<BoxCollider2D>() ?? GameObject.AddComponent<BoxCollider2D>();
        var scale = myTranform.LocalScale;
        var position = myTranform.Position;
        var centre = new Vector2(position.X + (boxCollider.Offset.X * scale.X), position.Y + (boxCollider.Offset.Y * scale.Y));
        // Half the scaled height plus 0.1: a box 1.8 high at scale 1 gives a ray of 1.0, reaching
        // 0.1 below the feet.
        var length = 0.1f + (boxCollider.Size.Y * 0.5f * scale.Y);
        return Physics2D.Raycast(centre, -Vector2.UnitY, length, layerGround).Collider is not null;
    }

    private void EMoveBackPlayer()
    {
        if (!isFly)
        {
            dirTar = MathF.Abs(posToMove.X - myTranform.Position.X);
            if (dirTar < maxDirTar)
            {
                CheckFinishRandomStep();
            }
            else
            {
                MoveToPosBack();
            }
            return;
        }
        // The elite margin shortens this distance too, so an elite 1.4 away reads 0.4 and counts
        // as arrived.
        dirTar = MathF.Abs(posToMove.X - myTranform.Position.X) - rangeSpecial;
        dirTarY = MathF.Abs(posToMove.Y - myTranform.Position.Y);
        // A flyer must also be above the point's height; until then MoveToPosBackXY backs off and
        // climbs.
        if (dirTar < 0.5f && myTranform.Position.Y > posToMove.Y)
        {
            CheckFinishRandomStep();
        }
        else
        {
            MoveToPosBackXY();
        }
    }

    private void EMoveFarEnemy()
    {
        if (!isFly)
        {
            dirTar = MathF.Abs(posToMove.X - myTranform.Position.X);
            if (dirTar < maxDirTar)
            {
                CheckFinishRandomStep();
            }
            else
            {
                // Unlike the backward move, this one turns to face the point it walks to.
                MoveToPos();
            }
            return;
        }
        dirTar = MathF.Abs(posToMove.X - myTranform.Position.X) - rangeSpecial;
        dirTarY = MathF.Abs(posToMove.Y - myTranform.Position.Y);
        if (dirTar < maxDirTar && myTranform.Position.Y > posToMove.Y)
        {
            CheckFinishRandomStep();
        }
        else
        {
            MoveToPosXY();
        }
    }

    /// <summary>
    /// The enraged mode reads neither the step's type nor its band: within rangeSee it orders the
    /// current step as a swing. isAttack holds it off until the finish event moves the pattern on.
    /// </summary>
    private void AIEnemyTru()
    {
        if (isAttack)
        {
            return;
        }
        // The plain distance, without the elite margin, compared with a rangeSee that OnSpawned
        // already widens by half for elites.
        dirTar = MathF.Abs(TargetX - myTranform.Position.X);
        if (dirTar < rangeSee)
        {
            if (NotUseChild)
            {
                AttackPlayer();
            }
            else
            {
                ChildAttackPlayer();
            }
        }
        else if (canChangeMode2 && ModeOverRange)
        {
            ChangeModeOne();
        }
        else
        {
            Halt();
        }
    }
}
