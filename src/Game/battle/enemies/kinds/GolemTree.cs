using Engine.Animation;
using Game.Battle.Combat;
using Game.Battle.Modes;

namespace Game.Battle.Enemies;

/// <summary>A walking tree golem: small trees spring up behind it as it walks, and its slam makes a tree burst up under the hero.</summary>
public sealed class GolemTree : Behaviour
{
    /// <summary>How far the golem walks between two small trees.</summary>
    public const float TreeStep = 0.4f;

    public EnemyController? controller;
    public EnemyMotion? motion;
    public Transform? moveX;
    public Prefab? treeSmall;
    public Prefab? treeAttack;
    public string e_AttackTree = "hit";
    public float lastMovePos;

    private AnimationState? _listened;

    /// <summary>At the slam's event a tree bursts up under the hero; its hits are the golem's.</summary>
    public void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        if (e.Name != e_AttackTree || ManagerModeBase.Instance?.mController is not { } hero)
        {
            return;
        }
        var at = Transform.Position;
        var heroX = (hero.transformPosAnim ?? hero.Transform).Position.X;
        if (!KindParts.FromAfar(controller, at.X, heroX))
        {
            return;
        }
        var tree = SmartPool.Instance.Spawn(treeAttack ?? GolemTreeTemplates.AttackTree, new Vector3(heroX, at.Y, at.Z), Transform.EulerAngles);
        tree.Transform.LocalScale = new Vector3(Transform.LossyScale.X, Transform.LossyScale.Y, 1f);
        if (tree.GetComponentInChildren<DamageController>() is { } damage)
        {
            damage.characterController = controller;
        }
        Replay(tree);
    }

    // Parts may be attached after the component, so it starts listening once its skeleton is known.
    protected override void OnEnable()
    {
        controller ??= GetComponent<EnemyController>();
        var state = controller?.Skeleton?.State;
        if (state is not null && state != _listened)
        {
            if (_listened is not null)
            {
                _listened.Event -= HandleEvent;
            }
            _listened = state;
            _listened.Event += HandleEvent;
        }
    }

    protected override void OnDestroy()
    {
        if (_listened is not null)
        {
            _listened.Event -= HandleEvent;
        }
    }

    protected override void Update()
    {
        controller ??= GetComponent<EnemyController>();
        motion ??= GetComponent<EnemyMotion>();
        var anchor = moveX ?? Transform;
        var x = anchor.Position.X;
        // Only on the ground: a golem thrown or falling leaves no tree in the air.
        if (MathF.Abs(x - lastMovePos) <= TreeStep || controller is not { isDead: false } || motion is null || MathF.Abs(motion.Velocity.Y) >= 0.01f)
        {
            return;
        }
        lastMovePos = x;
        var at = Transform.Position;
        var tree = SmartPool.Instance.Spawn(treeSmall ?? GolemTreeTemplates.SmallTree, new Vector3(x, at.Y, at.Z), Transform.EulerAngles);
        var grow = RandNumber.Random(0.3f, 0.8f);
        tree.Transform.LocalScale = new Vector3(Transform.LossyScale * grow, 1f);
        Replay(tree);
    }

    private static void Replay(GameObject tree)
    {
        if (tree.GetComponentInChildren<SkeletonAnimator>()?.State is { } state && state.GetCurrent(0) is { } current)
        {
            state.SetAnimation(0, current.AnimationName, false);
        }
    }
}
