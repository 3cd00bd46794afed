/*
 * Builds the chest tab in two parallel trees: the widgets hang under a node in the given layer,
 * while the game objects with behaviours and skeleton animators hang under the panel's own
 * transform. Create makes the panel, calls Cell once per chest id, then hands the root and the
 * finished cells to the panel's Bind. Each Cell call collects its widgets in a QKItemChestView and
 * binds them to a new QKItemChest along with the id and the game, so this class keeps no state of
 * its own.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Inventory;

namespace Game.Ui.Chest;

/// <summary>
/// Lays out the shop's chest tab in its 1040x630 area: a cell per chest with its name, picture, keys, countdown,
/// drop-rate button and the open-one and open-ten buttons. The first chest's free turn waits for an advert.
/// </summary>
public static class QKPanelChestBuilder
{
    /// <summary>
    /// Also the range of chest ids: 0 and 1 pick the name text, the skin and the cell's place.
    /// </summary>
    public const int Chests = 2;
    /// <summary>
    /// Two cells with 20-unit gaps span 20 to 1020, and 14 units above 600 end at 614, which fits
    /// the 1040x630 area.
    /// </summary>
    public static readonly Vector2 CellSize = new(490f, 600f);

    public static QKPanelChest Create(UiNode layer, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode("PanelChest", Anchor.Stretch);
        var panel = new GameObject("PanelChest", owner).AddComponent<QKPanelChest>();
        var cells = new List<QKItemChest>(Chests);
        for (var id = 0; id < Chests; id++)
        {
            // Chest 0 starts at x = 20 and chest 1 at 20 + 510 = 530, leaving a 20-unit gap after
            // the first cell's right edge at 510.
            cells.Add(Cell(root, panel.Transform, game, id, new Vector2(20f + (id * (CellSize.X + 20f)), 14f), withAds: id == 0));
        }
        panel.Bind(root, cells);
        return panel;
    }

    private static QKItemChest Cell(UiNode parent, Transform owner, GameManager game, int id, Vector2 position, bool withAds)
    {
        // The invariant culture keeps the digits plain, since the id also ends up in the
        // localization key below.
        var name = "Chest" + id.ToString(CultureInfo.InvariantCulture);
        var box = InventoryLook.Panel(parent, name, Anchor.TopLeft, CellSize, position);
        var title = InventoryLook.Text(box, "Name", 30f, Anchor.Top, new Vector2(CellSize.X - 100f, 44f), new Vector2(0f, 14f), Alignment.Center);
        title.FontId = 1;
        title.Text = Localize.GetLocalizedString("crate_name_" + id.ToString(CultureInfo.InvariantCulture));
        var rate = box.AddButton("Rate", "i", Anchor.TopRight, size: new Vector2(44f), position: new Vector2(-12f, 12f));
        rate.Shape = SpriteShape.Ellipse;
        var icon = box.AddNode("IconChest", Anchor.Top, size: new Vector2(260f, 220f), position: new Vector2(0f, 70f));
        var go = new GameObject(name + "Figure", owner);
        var animator = go.AddComponent<SkeletonAnimator>();
        animator.SkeletonPath = QKPopupOpenChestBuilder.Skeleton;
        // The skin is the one thing that differs between the chests' figures; the skeleton and the
        // idle animation are shared.
        animator.InitialSkin = QKChestAnimController.SkinOf(id);
        animator.AnimationName = QKChestAnimController.Idle;
        var figure = icon.Add(new SkeletonGraphic("Figure") { Animator = animator, UnitSize = 140f });
        figure.SetAnchor(Anchor.Stretch);
        // The figure is a picture over the cell and must not take the pointer, as with the labels
        // on the buttons below.
        figure.BlocksPointer = false;
        var keys = InventoryLook.Text(box, "NumberKey", 26f, Anchor.Top, new Vector2(300f, 40f), new Vector2(0f, 330f), Alignment.Center);
        var countdown = InventoryLook.Text(box, "TimeCountDown", 24f, Anchor.Top, new Vector2(300f, 34f), new Vector2(0f, 376f), Alignment.Center);
        countdown.Color = InventoryLook.Green;
        // The button has no text of its own, because a caption at the top and a fee at the bottom
        // share its face.
        var one = InventoryLook.Action(box, "OpenOne", "", Anchor.BottomLeft, new Vector2(210f, 110f), new Vector2(24f, -24f), InventoryLook.Accent);
        one.AddLabel("Caption", Localize.GetLocalizedString("chest_open_one"), 24f, Anchor.Top, size: new Vector2(200f, 36f), position: new Vector2(0f, 8f), alignment: Alignment.Center)
            .BlocksPointer = false;
        var feeOne = InventoryLook.Text(one, "Fee", 24f, Anchor.Bottom, new Vector2(200f, 44f), new Vector2(0f, -10f), Alignment.Center);
        feeOne.BlocksPointer = false;
        // Stays null for a chest without an advert turn, and the view carries that null on to the
        // cell.
        UiNode? ads = null;
        if (withAds)
        {
            var mark = one.AddLabel("Ads", "▶", 26f, Anchor.TopLeft, size: new Vector2(34f), position: new Vector2(-10f, -10f), alignment: Alignment.Center);
            mark.Color = new Color(1f, 0.85f, 0.3f);
            mark.BlocksPointer = false;
            ads = mark;
        }
        var ten = InventoryLook.Action(box, "OpenTen", "", Anchor.BottomRight, new Vector2(210f, 110f), new Vector2(-24f, -24f), InventoryLook.Accent);
        ten.AddLabel("Caption", Localize.GetLocalizedString("chest_open_ten"), 24f, Anchor.Top, size: new Vector2(200f, 36f), position: new Vector2(0f, 8f), alignment: Alignment.Center)
            .BlocksPointer = false;
        var feeTen = InventoryLook.Text(ten, "Fee", 24f, Anchor.Bottom, new Vector2(200f, 44f), new Vector2(0f, -10f), Alignment.Center);
        feeTen.BlocksPointer = false;
        var cell = new GameObject(name, owner).AddComponent<QKItemChest>();
        cell.Bind(id, new QKItemChestView(box, title, icon, ads, keys, countdown, one, feeOne, ten, feeTen, rate), game);
        return cell;
    }
}
