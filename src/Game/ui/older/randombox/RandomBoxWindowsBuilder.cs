/*
 * Registers a factory for each random-box window, then builds the window's widgets when a factory
 * is run. RegisterAll builds nothing itself: PanelController loads the resource when a window is
 * asked for and calls the factory with its UI layer and transform. Both factories create the
 * window's component, take the shared title, description, strip and close button from Frame, and
 * pass them to Bind. The choosing window also gets a claim button and ChoiceCellOf as the maker of
 * its cells.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.RandomBox;

/// <summary>Lays out the two random-box windows of the older menu and registers them.</summary>
public static class RandomBoxWindowsBuilder
{
    public static readonly Vector2 WindowSize = new(960f, 480f);
    /// <summary>
    /// Larger than the reward cell by 20 across and 96 down; the extra height holds the 50-high
    /// pick button and leaves 46 between the two.
    /// </summary>
    public static readonly Vector2 ChoiceCell = new(ItemGiftCodeBuilder.Size.X + 20f, ItemGiftCodeBuilder.Size.Y + 96f);

    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.ShowRandomBox, (layer, parent) => CreateShow(layer, parent));
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.ShowChooseRandomBox, (layer, parent) => CreateChoose(layer, parent));
    }

    /// <summary>
    /// Lays out what both windows share; only the node name and the strip height differ. Offsets
    /// run down from the window's top: title 12 to 58, description 62 to 118, strip from 130.
    /// </summary>
    private static (OlderPopupFrame Frame, RandomBoxView View, Button Close) Frame(UiNode layer, TypeWindowInMainMenu kind, float stripHeight)
    {
        var frame = OlderPopupFrame.Add(layer, kind.ToString(), WindowSize);
        var body = frame.Window;
        // The title is 820 wide, leaving 70 free on each side, which just clears the close
        // button's 68 (52 wide plus 16 from the edge).
        var title = body.AddLabel("Title", "", 32f, Anchor.Top, new Vector2(WindowSize.X - 140f, 46f), new Vector2(0f, 12f), Alignment.Center);
        title.FontId = 1;
        var descriptions = InventoryLook.Text(body, "Descriptions", 22f, Anchor.Top, new Vector2(WindowSize.X - 80f, 56f), new Vector2(0f, 62f), Alignment.Center);
        descriptions.Wrap = true;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-16f, 12f));
        close.Shape = SpriteShape.Ellipse;
        var scroll = body.AddScrollView("ScrollItem", vertical: false, horizontal: true, Anchor.Top, new Vector2(WindowSize.X - 60f, stripHeight), new Vector2(0f, 130f));
        // RandomBoxLayout.Place casts the layout of this node to LinearLayout, so another layout
        // type here would throw when the window is filled.
        scroll.Content.Layout = new LinearLayout(horizontal: true, 16f) { ChildAlignment = Alignment.Center };
        return (frame, new RandomBoxView(title, descriptions, scroll, scroll.Content), close);
    }

    public static ShowItemRandomBox CreateShow(UiNode layer, Transform parent)
    {
        // The component goes on an object under the parent, while its widgets go under the layer.
        // Bind joins the two and has to run before the window is opened.
        var window = new GameObject(nameof(TypeWindowInMainMenu.ShowRandomBox), parent).AddComponent<ShowItemRandomBox>();
        var (frame, view, close) = Frame(layer, TypeWindowInMainMenu.ShowRandomBox, ItemGiftCodeBuilder.Size.Y + 50f);
        window.Bind(frame, view, close);
        return window;
    }

    public static ChooseItemRandomBox CreateChoose(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.ShowChooseRandomBox), parent).AddComponent<ChooseItemRandomBox>();
        var (frame, view, close) = Frame(layer, TypeWindowInMainMenu.ShowChooseRandomBox, ChoiceCell.Y + 10f);
        var claim = InventoryLook.Action(frame.Window, "Claim", Localize.GetLocalizedString("claim"), Anchor.Bottom, new Vector2(240f, 66f), new Vector2(0f, -24f), InventoryLook.Green);
        window.Bind(frame, view, close, claim, ChoiceCellOf);
        return window;
    }

    /// <summary>A choice: the reward cell with its round pick control under it.</summary>
    public static (ItemGiftCode Cell, ElementChooseRandomBox Pick) ChoiceCellOf(UiNode grid, Transform owner, string name)
    {
        var holder = grid.AddNode(name, Anchor.Center, ChoiceCell);
        var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(holder, owner, "Cell");
        // The cell is pinned to the holder's top so that the spare height falls below it, where
        // the pick button sits.
        cell.View.Root.SetAnchor(Anchor.Top);
        cell.View.Root.AnchoredPosition = Vector2.Zero;
        var button = holder.AddButton("Pick", "", Anchor.Bottom, new Vector2(50f), new Vector2(0f, 0f));
        button.Shape = SpriteShape.Ellipse;
        button.Color = new Color(0.17f, 0.19f, 0.27f);
        button.OutlineColor = new Color(0.45f, 0.5f, 0.66f);
        button.OutlineThickness = 3f;
        var tick = button.AddLabel("Tick", "\u2713", 38f, Anchor.Stretch, alignment: Alignment.Center);
        tick.Color = InventoryLook.Green;
        tick.FontId = 1;
        // The tick stretches over the whole button, so it must let the pointer through or it would
        // take the taps meant for the button.
        tick.BlocksPointer = false;
        var pick = new GameObject("Pick", owner).AddComponent<ElementChooseRandomBox>();
        pick.Bind(button, tick);
        // Called after Bind, which hands over the tick, so a new choice starts unticked.
        pick.OffTick();
        return (cell, pick);
    }
}
