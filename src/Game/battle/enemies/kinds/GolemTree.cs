using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Battle.Combat;
using Game.Foundation;

namespace Game.Battle.Enemies;

/// <summary>A walking tree golem: small trees spring up behind it as it walks on the ground.</summary>
public sealed class GolemTree : Behaviour
{
    /// <summary>How far the golem walks between two small trees.</summary>
    public const float TreeStep = 0.4f;

    public EnemyController? controller;
    public Rigidbody2D? rigidbody;
    public Transform? moveX;
    public Prefab? treeSmall;
    public float lastMovePos;

    public static readonly Prefab SmallTree = new("GolemSmallTree", go =>
    {
        var leaves = go.AddComponent<SpriteRenderer>();
        leaves.Shape = SpriteShape.Triangle;
        leaves.Size = new Vector2(0.7f, 0.9f);
        leaves.Pivot = new Vector2(0.5f, 0f);
        leaves.Color = new Color(0.3f, 0.55f, 0.25f);
        leaves.SortingOrder = -1;
    }, startActive: false);

    protected override void Update()
    {
        controller ??= GetComponent<EnemyController>();
        rigidbody ??= GetComponent<Rigidbody2D>();
        var anchor = moveX ?? Transform;
        var x = anchor.Position.X;
        if (MathF.Abs(x - lastMovePos) <= TreeStep || controller is not { isDead: false } || rigidbody is null || MathF.Abs(rigidbody.Velocity.Y) >= 0.01f)
        {
            return;
        }
        lastMovePos = x;
        var at = Transform.Position;
        var tree = SmartPool.Instance.Spawn(treeSmall ?? SmallTree, new Vector3(x, at.Y, at.Z), Transform.EulerAngles);
        var grow = RandNumber.Random(0.3f, 0.8f);
        tree.Transform.LocalScale = new Vector3(Transform.LossyScale * grow, 1f);
        if (tree.GetComponentInChildren<SkeletonAnimator>()?.State is { } state && state.GetCurrent(0) is { } current)
        {
            state.SetAnimation(0, current.AnimationName, false);
        }
    }
}
