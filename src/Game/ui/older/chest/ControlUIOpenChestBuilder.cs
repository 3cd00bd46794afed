/*
 * Builds the widgets and behaviours of the chest-opening window and connects them. Create makes
 * the window object and its popup frame, then the animated chest, one single cell, ten multi cells
 * and the continue line, and last binds the animation controller and the window. Both result
 * groups are laid out over the same area below the chest, and the window shows one of them at a
 * time. Cell builds each result box, with its widgets under the given node and its behaviours
 * under the owner transform.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Chest;

/// <summary>Lays out the chest-opening window: the chest in the middle, one result cell under it or two rows of five, and the continue line.</summary>
public static class ControlUIOpenChestBuilder
{
    public const string Skeleton = "skeletons/legacy_chest";
    public const float CellSide = 150f;
    public static readonly Vector2 WindowSize = new(1120f, 660f);

    public static ControlUIOpenChest Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.PopupOpenChest), parent).AddComponent<ControlUIOpenChest>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.PopupOpenChest), WindowSize);
        var body = frame.Window;
        body.Color = new Color(0.08f, 0.07f, 0.12f, 0.97f);
        // This object carries both the animator and, further down, the controller that drives it.
        var go = new GameObject("Chest", window.Transform);
        var animator = go.AddComponent<SkeletonAnimator>();
        animator.SkeletonPath = Skeleton;
        // The chest's animation plays through once and does not repeat.
        animator.Loop = false;
        var chest = body.Add(new SkeletonGraphic("Chest") { Animator = animator, UnitSize = 100f });
        chest.SetAnchor(Anchor.Top);
        chest.SizeDelta = new Vector2(220f, 170f);
        chest.AnchoredPosition = new Vector2(0f, 36f);
        chest.BlocksPointer = false;
        var single = body.AddNode("SingleItemGroup", Anchor.Top, size: new Vector2(CellSide + 40f, CellSide + 70f), position: new Vector2(0f, 230f));
        var singleCell = Cell(single, window.Transform, "SingleChestItem", Vector2.Zero, Anchor.Top);
        // Five columns of 190 by two rows of 200 give a group of 950 by 400.
        var multi = body.AddNode("MultiItemGroup", Anchor.Top, size: new Vector2(5f * (CellSide + 40f), 2f * (CellSide + 50f)), position: new Vector2(0f, 200f));
        var cells = new List<ItemInChestUI>(ControlUIOpenChest.Multi);
        for (var k = 0; k < ControlUIOpenChest.Multi; k++)
        {
            // The remainder picks the column and the whole-number division the row: k = 7 is
            // column 2, row 1, so x = 20 + 2 * 190 = 400 and y = 194. The leading 20 is half the
            // gap between cells, so the last column ends at 930 and leaves the same 20 on the
            // right.
            var x = 20f + (k % 5 * (CellSide + 40f));
            var y = k / 5 * (CellSide + 44f);
            cells.Add(Cell(multi, window.Transform, "MultiChestItem" + k.ToString(CultureInfo.InvariantCulture), new Vector2(x, y), Anchor.TopLeft));
        }
        var more = body.AddLabel("ContinueLabel", Localize.GetLocalizedString("tap_to_continue"), 24f, Anchor.Bottom, size: new Vector2(600f, 36f),
            position: new Vector2(0f, -12f), alignment: Alignment.Center);
        more.Color = new Color(1f, 1f, 1f, 0.8f);
        more.BlocksPointer = false;
        var anim = go.AddComponent<OpenChestAnimController>();
        // The controller gets its animator and continue line before window.Bind hands it the
        // reveal callback, so it is complete when the window is returned.
        anim.Bind(animator, more);
        window.Bind(frame, multi, single, cells, singleCell, anim);
        return window;
    }

    /// <summary>
    /// The box and its ItemInChestUI share one name but live in two trees: the box under parent,
    /// the behaviour under owner.
    /// </summary>
    private static ItemInChestUI Cell(UiNode parent, Transform owner, string name, Vector2 position, Anchor anchor)
    {
        var box = parent.AddImage(name, anchor, size: new Vector2(CellSide), position: position);
        box.Shape = SpriteShape.RoundedRect;
        box.Roundness = 0.2f;
        box.BlocksPointer = false;
        var glow = box.AddImage("SkeletonSpecialItem", Anchor.Center, size: new Vector2(CellSide + 24f));
        glow.Shape = SpriteShape.Ellipse;
        glow.BlocksPointer = false;
        var item = ItemGiftCodeBuilder.Create<ItemView>(box, owner, "Item");
        // Resizes the tile from the builder's 130 to 134, which leaves 8 on each side inside the
        // 150 box. Only the root changes; the picture and labels keep the sizes they were built
        // with.
        item.View.Root.SizeDelta = new Vector2(CellSide - 16f);
        var stars = box.AddLabel("StarGrid", "", 20f, Anchor.Top, size: new Vector2(CellSide, 24f), position: new Vector2(0f, -22f), alignment: Alignment.Center);
        stars.Color = new Color(1f, 0.85f, 0.2f);
        stars.BlocksPointer = false;
        // The cell's number is the item's own amount label and not a second one, so text set
        // through either reference changes the same widget.
        var number = item.View.Value;
        var cell = new GameObject(name, owner).AddComponent<ItemInChestUI>();
        cell.Bind(new ItemInChestUIView(box, item, number, glow, stars));
        return cell;
    }
}
