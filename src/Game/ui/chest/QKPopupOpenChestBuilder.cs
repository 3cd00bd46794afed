/*
 * Builds the popup's widgets once and leaves their changing state to QKPopupOpenChest, which
 * positions the chest, fills the cells and hides the glow and rewards at each opening. Create
 * makes the panel and the chest's animator, lays out the reward grid, and ends with Bind, which
 * needs the complete view. Register hands Create to the panel registry as the factory.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;

namespace Game.Ui.Chest;

/// <summary>Lays out the opening popup: the chest skeleton in the middle, its glow, and ten reward cells in two rows below.</summary>
public static class QKPopupOpenChestBuilder
{
    public const string Skeleton = "skeletons/chest";
    /// <summary>
    /// Bounds what an opening can show: the popup loops over its cells, so an eleventh reward would
    /// get none.
    /// </summary>
    public const int RewardCells = 10;
    public const float CellSide = 100f;

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPopupOpenChest Create(UiNode layer, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(nameof(QKPopupOpenChest), parent).AddComponent<QKPopupOpenChest>();
        var root = layer.AddNode(nameof(QKPopupOpenChest));
        root.AddModalBlocker("Cover");
        root.AddImage("Dim", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.75f));
        // Sits at the spot where the chest lands, shifted by -60: (0, -170) becomes (0, -230).
        var vfx = root.AddImage("Vfx", Anchor.Center, size: new Vector2(300f), position: QKPopupOpenChest.ChestSpot + new Vector2(0f, -60f), color: new Color(1f, 0.9f, 0.5f, 0.3f));
        vfx.Shape = SpriteShape.Ellipse;
        vfx.BlocksPointer = false;
        var go = new GameObject("Chest", panel.Transform);
        var animator = go.AddComponent<SkeletonAnimator>();
        animator.SkeletonPath = Skeleton;
        // The idle and opening animations play through once instead of repeating.
        animator.Loop = false;
        animator.AnimationName = QKChestAnimController.Idle;
        var chest = root.Add(new SkeletonGraphic("Chest") { Animator = animator, UnitSize = 150f });
        chest.SetAnchor(Anchor.Center);
        chest.SizeDelta = new Vector2(260f, 220f);
        chest.BlocksPointer = false;
        var anim = go.AddComponent<QKChestAnimController>();
        anim.Bind(animator);
        var rewards = InventoryLook.Panel(root, "Rewards", Anchor.Center, new Vector2(600f, 250f), new Vector2(0f, 130f));
        var grid = rewards.AddNode("GridItem", Anchor.Stretch);
        var cells = new List<QKItemView>(RewardCells);
        for (var i = 0; i < RewardCells; i++)
        {
            var cell = QKItemViewBuilder.Create(grid, panel.Transform, "Cell" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), CellSide);
            cell.View.Root.SetAnchor(Anchor.TopLeft);
            // Five to a row with a step of 116: cell 7 is column 2, row 1, at (244, 132). The last
            // cell ends at (576, 232), inside the 600x250 panel.
            cell.View.Root.AnchoredPosition = new Vector2(12f + (i % 5 * (CellSide + 16f)), 16f + (i / 5 * (CellSide + 16f)));
            cells.Add(cell);
        }
        var close = InventoryLook.Action(root, "Close", Localize.GetLocalizedString("confirm"), Anchor.Bottom, new Vector2(220f, 56f), new Vector2(0f, -14f),
            InventoryLook.Accent);
        close.Visible = true;
        panel.Bind(new QKPopupOpenChestView(root, chest, anim, vfx, rewards, grid, cells, close));
        return panel;
    }
}
