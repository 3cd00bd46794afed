/*
 * Builds the pick-one popup's window and supplies the factory for its item cells. Register hands
 * Create to the panel resources; Create lays out the fixed widgets and binds them to a new
 * QKPSelectRandomBox. No cell is made at that point: the panel calls the bound factory whenever a
 * request has more items than it has cells.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;

namespace Game.Ui.Events.Jigsaw;

/// <summary>Lays out the pick-one popup: title and text over a row of choices, each with its toggle, and the claim under them.</summary>
public static class QKPSelectRandomBoxBuilder
{
    public static readonly Vector2 CellSize = new(130f, 190f);

    private static readonly Vector2 _window = new(820f, 480f);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPSelectRandomBox Create(UiNode layer, Transform parent)
    {
        var panel = new GameObject(nameof(QKPSelectRandomBox), parent).AddComponent<QKPSelectRandomBox>();
        var owner = panel.Transform;
        var (root, background, window) = ModalFrame.Add(layer, nameof(QKPSelectRandomBox), _window);
        var title = InventoryLook.Text(window, "Title", 30f, Anchor.Top, new Vector2(640f, 46f), new Vector2(0f, 12f), Alignment.Center);
        title.FontId = 1;
        var content = InventoryLook.Text(window, "Content", 20f, Anchor.Top, new Vector2(700f, 56f), new Vector2(0f, 60f), Alignment.Center);
        content.Color = new Engine.Mathematics.Color(0.8f, 0.82f, 0.9f);
        var close = InventoryLook.Action(window, "Close", "✕", Anchor.TopRight, new Vector2(52f, 52f), new Vector2(-12f, 10f), InventoryLook.Red);
        // The view is 20 higher than a cell. Five cells with gaps of 12 take 698 and fit the 760
        // width; six take 840 and run past it.
        var scroll = window.AddScrollView("Rewards", anchor: Anchor.Top, size: new Vector2(760f, CellSize.Y + 20f), position: new Vector2(0f, 130f));
        var container = scroll.Content;
        container.Layout = new LinearLayout(horizontal: true, 12f) { ChildAlignment = Alignment.Top };
        var claim = InventoryLook.Action(window, "ButtonClaim", Game.Foundation.Localize.GetLocalizedString("claim"), Anchor.Bottom, new Vector2(240f, 62f), new Vector2(0f, -26f), InventoryLook.Green);
        // The lambda keeps the panel's transform, so item views made at a later opening still get
        // the same owner.
        panel.Bind(root, container, node => Cell(node, owner), title, content, claim, claim.Label!, close, background);
        return panel;
    }

    /// <summary>
    /// Builds one choice and wraps it for the panel. Its position is left at zero because the
    /// container's linear layout places it.
    /// </summary>
    private static ItemRewardRandom Cell(UiNode container, Transform owner)
    {
        var box = container.AddImage("ItemRewardRandom", Anchor.TopLeft, CellSize, Vector2.Zero, InventoryLook.Box);
        box.Shape = SpriteShape.RoundedRect;
        box.Roundness = 0.1f;
        // The parts are stacked within the 190 height: item view from 10 to 96, name from 100 to
        // 140, toggle from 142 to 182. A change to CellSize.Y or to one part has to keep them
        // apart.
        var view = QKItemViewBuilder.Create(box, owner, "ItemView", 86f);
        view.View.Root.SetAnchor(Anchor.Top);
        view.View.Root.AnchoredPosition = new Vector2(0f, 10f);
        var name = InventoryLook.Text(box, "Name", 16f, Anchor.Top, new Vector2(CellSize.X - 8f, 40f), new Vector2(0f, 100f), Alignment.Center);
        // Long names shrink to fit their box, but not below size 11.
        name.BestFit = true;
        name.MinFontSize = 11f;
        var toggle = box.AddToggle("Toggle", "", anchor: Anchor.Bottom, size: new Vector2(40f, 40f), position: new Vector2(0f, -8f));
        return new ItemRewardRandom(box, toggle, name, view);
    }
}
