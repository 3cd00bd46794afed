using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Older.Gate;

/// <summary>Lays out the gate curtain: the gate's skeleton drawn over the whole canvas, its two doors meeting in the middle.</summary>
public static class QKGateSkeletonGraphicBuilder
{
    public const string RootName = nameof(QKGateSkeletonGraphic);
    public const string Skeleton = "skeletons/gate";

    /// <summary>Canvas units per skeleton unit: the two doors of 8.2 units each span the 1280 canvas.</summary>
    public const float UnitSize = 80f;

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKGateSkeletonGraphic Create(UiNode layer, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(RootName, parent).AddComponent<QKGateSkeletonGraphic>();
        var root = layer.AddNode(RootName);
        var go = new GameObject("Gate", panel.Transform);
        var animator = go.AddComponent<SkeletonAnimator>();
        animator.SkeletonPath = Skeleton;
        animator.Loop = false;
        animator.UseRealTime = true;
        var graphic = root.Add(new SkeletonGraphic("Gate") { Animator = animator, UnitSize = UnitSize, Origin = new Vector2(0.5f, 0.5f) });
        graphic.SetAnchor(Anchor.Stretch);
        graphic.BlocksPointer = false;
        panel.Bind(root, graphic, animator);
        return panel;
    }
}
