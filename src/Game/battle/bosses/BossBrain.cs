using Engine.Routines;
using Engine.Timing;
using Game.Battle.Enemies;
using Game.Battle.Spawners;

namespace Game.Battle.Bosses;

/// <summary>
/// The base of every boss brain: a driver that runs after all per-frame updates, holds while the boss swings,
/// runs a cornered boss forward for two seconds, walks an elite boss across the arena and out, and otherwise
/// hands the frame to the brain's own step dispatch.
/// </summary>
public abstract class BossBrain : EnemyAIMain
{
    /// <summary>Seconds a cornered boss keeps running forward.</summary>
    public const float CorneredSeconds = 2f;

    /// <summary>Run factor of the elite pass-through.</summary>
    public float speed = 8f;

    private RoutineHandle? _walkTimeOut;
    private float _passSide;
    private GameObject? _passPoint;

    protected override void LateUpdate() => Drive();

    /// <summary>One frame of the driver: hold, the cornered run, the elite pass, or the brain's dispatch.</summary>
    public void Drive()
    {
        if (controller.isSpecial && target is null && !controller.isDead)
        {
            target = PassPoint();
        }
        if (NoHero || Holds())
        {
            return;
        }
        if (isWait)
        {
            timeResetWait += Time.DeltaTime;
            if (timeResetWait >= CorneredSeconds)
            {
                timeResetWait = 0f;
                isWait = false;
            }
        }
        if (controller.isSpecial)
        {
            ElitePass();
            return;
        }
        Dispatch();
    }

    protected override void OnDisable()
    {
        StopRoutine(_walkTimeOut);
        _walkTimeOut = null;
    }

    protected override void OnDestroy()
    {
        if (_passPoint is { } point)
        {
            ObjectLifetime.Destroy(point);
            _passPoint = null;
        }
    }

    /// <summary>
    /// The spawner gives an elite boss no target: it crosses to the gate farther from where it stands (with no
    /// gates, as far past the hero as it stands from it) and leaves there.
    /// </summary>
    private Transform PassPoint()
    {
        _passPoint ??= new GameObject(GameObject.Name + " pass point");
        var x = myTranform.Position.X;
        var to = x;
        if (ManagerSpawnEnemyBase.controls is { } spawner)
        {
            to = MathF.Abs(spawner.posGateLeft.X - x) >= MathF.Abs(spawner.posGateRight.X - x) ? spawner.posGateLeft.X : spawner.posGateRight.X;
        }
        else if (playerControler is { } hero)
        {
            to = (2f * hero.Transform.Position.X) - x;
        }
        _passPoint.Transform.Position = new Vector3(to, myTranform.Position.Y, 0f);
        return _passPoint.Transform;
    }

    /// <summary>Nothing this frame: the boss or the hero is dead, or the boss is swinging.</summary>
    protected virtual bool Holds()
    {
        if (controller.isDead || controller.isAttack || HeroDead)
        {
            Halt();
            return true;
        }
        return false;
    }

    public override void OnSpawned()
    {
        _passSide = 0f;
        base.OnSpawned();
    }

    /// <summary>An elite boss does not fight: unhurtable, it runs to its target and leaves there.</summary>
    protected virtual void ElitePass()
    {
        controller.CanHurt = false;
        var offset = TargetX - myTranform.Position.X;
        var side = MathF.Sign(offset);
        // At its speed one frame can carry it past the target: a crossing counts as arriving there.
        var crossed = _passSide != 0f && side != _passSide;
        _passSide = side;
        if (crossed)
        {
            myTranform.Position = myTranform.Position with { X = TargetX };
        }
        if (crossed || MathF.Abs(offset) <= Arrival)
        {
            controller.BossDie();
            return;
        }
        RunToPlayer(speed);
    }

    /// <summary>The brain's own play of the step in force; most brains play the step table.</summary>
    protected abstract void Dispatch();

    /// <summary>
    /// The walk time-out: once the boss has walked or run for more than <paramref name="limit"/> seconds in total,
    /// the pattern is abandoned and a new one drawn.
    /// </summary>
    protected void StartWalkTimeOut(float limit)
    {
        StopRoutine(_walkTimeOut);
        _walkTimeOut = StartRoutine(CheckStateAttackOnTime(limit));
    }
}
