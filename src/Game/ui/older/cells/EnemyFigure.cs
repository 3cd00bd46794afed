using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Enemies;

namespace Game.Ui.Older.Cells;

/// <summary>An enemy shown in a cell as it stands in battle: its figure resting in its idle, fitted into the box and tinted.</summary>
public sealed class EnemyFigure
{
    /// <summary>The share of the box the figure's first pose takes, so its idle sway stays inside.</summary>
    public const float Fill = 0.85f;

    private readonly SkeletonAnimator _animator;

    public EnemyFigure(UiNode parent, Transform owner, Vector2 size, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(owner);
        _animator = new GameObject("EnemyFigure", owner).AddComponent<SkeletonAnimator>();
        _animator.UseRealTime = true;
        Graphic = parent.Add(new SkeletonGraphic("Figure") { Animator = _animator }).Place(Anchor.Top, size, position);
        Graphic.BlocksPointer = false;
        Graphic.Visible = false;
    }

    public SkeletonGraphic Graphic { get; }

    /// <summary>The look shown, null when hidden.</summary>
    public EnemyLook? Look { get; private set; }

    /// <summary>Shows the enemy in the colour given; false, and hidden, when its battle figure is not a single skeleton.</summary>
    public bool Show(int enemyId, Color tint)
    {
        var look = EnemyLooks.Of(enemyId);
        if (look is null)
        {
            Hide();
            return false;
        }
        if (look != Look)
        {
            _animator.ClearState();
            _animator.SkeletonPath = look.Skeleton;
            _animator.InitialSkin = look.Skin;
            _animator.Initialize(overwrite: true);
            _animator.AnimationName = look.Idle;
            _animator.Advance(0f);
            if (_animator.Skeleton is { } skeleton)
            {
                FitTo(skeleton.PoseBounds());
            }
            Look = look;
        }
        Graphic.Color = tint;
        Graphic.Visible = _animator.IsValid;
        return Graphic.Visible;
    }

    public void Hide()
    {
        Graphic.Visible = false;
        Look = null;
    }

    // The pose's box, scaled to fill the node, sits in its middle.
    private void FitTo(Rect pose)
    {
        var box = Graphic.SizeDelta;
        if (pose.Width <= 0f || pose.Height <= 0f)
        {
            return;
        }
        var unit = MathF.Min(box.X / pose.Width, box.Y / pose.Height) * Fill;
        Graphic.UnitSize = unit;
        // Origin is measured from the top-left with y down; the skeleton's y points up.
        Graphic.Origin = new Vector2(0.5f - (pose.Center.X * unit / box.X), 0.5f + (pose.Center.Y * unit / box.Y));
    }
}
