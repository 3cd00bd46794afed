using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Inventory;

/// <summary>A machine's skeleton drawn in the page, and its animator, played by name on track 0.</summary>
public static class MachineFigure
{
    public static (SkeletonGraphic Graphic, SkeletonAnimator Animator) Add(UiNode parent, Transform owner, string path, string first, Vector2 size, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var go = new GameObject("Machine", owner);
        var animator = go.AddComponent<SkeletonAnimator>();
        animator.SkeletonPath = path;
        animator.Loop = false;
        animator.AnimationName = first;
        var graphic = parent.Add(new SkeletonGraphic("Machine") { Animator = animator, UnitSize = 120f });
        graphic.SetAnchor(Anchor.Top);
        graphic.SizeDelta = size;
        graphic.AnchoredPosition = position;
        graphic.BlocksPointer = false;
        return (graphic, animator);
    }

    /// <summary>Plays an animation once, or looping; nothing when the skeleton did not load.</summary>
    public static void Play(SkeletonAnimator animator, string name, bool loop = false)
    {
        ArgumentNullException.ThrowIfNull(animator);
        animator.Initialize(false);
        animator.State?.SetAnimation(0, name, loop);
    }
}
