using Engine.Physics;
using Engine.Reactive;
using Engine.Timing;

namespace Game.Battle.Enemies;

/// <summary>
/// A fixed two-attack driver: the first pattern up close, the second from afar on a cool-down, otherwise
/// walking in or backing off. Step types are not read.
/// </summary>
public sealed class EnemyAISumo : EnemyAIMain
{
    public const float LongAttackCoolDown = 5f;

    public float maxDirTar = 0.5f;
    public Vector2 rangeAttackTarget;
    public int layerGround;
    public float dragCoolDown;
    public StepAttack? attackMelee;
    public StepAttack? attackSkill;
    public StepAttack? currentAttack;
    public BoxCollider2D? boxCollider;

    private FrameHook? _frames;

    protected override void OnEnable()
    {
        layerGround = Physics2D.Layers.GetMask(EnemyAI0.GroundLayer);
        base.OnEnable();
        // One kept hook, attached at the end on each enable: the AI runs in the order the enemies were enabled.
        _frames ??= FrameStreams.EveryUpdate().Hook(UpdateAI);
        _frames.Attach();
    }

    protected override void OnDisable() => _frames?.Detach();

    protected override void OnDestroy() => OnDisable();

    /// <summary>The choice is made each frame by distance, never by a draw.</summary>
    public override void RandomAttack()
    {
    }

    public void UpdateAI(int frame)
    {
        if (!controller.CanHurt || controller.isDead || NoHero)
        {
            return;
        }
        if (controller.isAttack || controller.isStun || HeroDead)
        {
            Halt();
            return;
        }
        if (isWait)
        {
            timeResetWait += Time.DeltaTime;
            if (timeResetWait >= 2f)
            {
                timeResetWait = 0f;
                isWait = false;
            }
        }
        EAttack();
    }

    private void EAttack()
    {
        var patterns = controller.list_a_attack;
        var own = myTranform.Position;
        var aim = target?.Position ?? own;
        var d = dirTar = Vector3.Distance(aim, own);
        if (d >= 1f && d <= 2f && patterns.Length > 0)
        {
            Use(0);
        }
        else if (d < 1f)
        {
            MoveFarPlayer();
        }
        else if (d >= 5f && d <= 7f && Time.Elapsed >= dragCoolDown && patterns.Length > 1)
        {
            dragCoolDown = Time.Elapsed + LongAttackCoolDown;
            Use(1);
        }
        else
        {
            MoveToPlayer();
        }
    }

    private void Use(int pattern)
    {
        indexAttack = pattern;
        attackAnimE = controller.list_a_attack[pattern];
        AttackPlayer();
    }
}
