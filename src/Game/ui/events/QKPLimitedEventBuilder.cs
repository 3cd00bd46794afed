/*
 * Builds the event panel's node tree once and hands the finished pieces to QKPLimitedEvent.Bind,
 * which wires the clicks. Each kind in LimitedEventPanelKinds.All gets a tab that starts hidden,
 * and nothing here looks at the schedule. No event content is made either: the empty area becomes
 * the parent for pages the panel creates when a tab is first shown.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Ui.Framework.Countdown;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;

namespace Game.Ui.Events;

/// <summary>
/// Lays out the newer limited-event panel at 1280x720: the title and close over a column of kind buttons (title,
/// countdown, red dot, a dim mask while not selected) and the content area beside it.
/// </summary>
public static class QKPLimitedEventBuilder
{
    public const string RootName = nameof(QKPLimitedEvent);
    public static readonly Vector2 ButtonSize = new(250f, 58f);
    /// <summary>
    /// At 1280 wide the area's left edge falls at 1280 - 20 - 960 = 300, which leaves 30 beside a
    /// column that ends at 20 + 250 = 270. A wider area or wider buttons eat into that gap.
    /// </summary>
    public static readonly Vector2 ContentSize = new(960f, 620f);

    private static readonly Color _button = new(0.22f, 0.26f, 0.4f);
    private static readonly Color _mask = new(0f, 0f, 0f, 0.35f);
    private static readonly Color _dot = new(0.9f, 0.15f, 0.15f);
    private static readonly Color _area = new(0.1f, 0.12f, 0.18f, 0.96f);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPLimitedEvent Create(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(RootName, parent).AddComponent<QKPLimitedEvent>();
        var root = layer.AddNode(RootName);
        root.AddModalBlocker("Cover");
        root.AddImage("Back", Anchor.Stretch, color: InventoryLook.Back);
        var title = root.AddLabel("Title", Localize.GetLocalizedString(ControlUILimitedEventBuilder.TitleKey), 36f, Anchor.TopLeft, size: new Vector2(500f, 56f),
            position: new Vector2(28f, 14f));
        title.FontId = 1;
        var close = root.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(56f), position: new Vector2(-20f, 12f));
        close.Shape = SpriteShape.Ellipse;
        var column = root.AddNode("TabContainer", Anchor.TopLeft, size: new Vector2(ButtonSize.X, 620f), position: new Vector2(20f, 84f));
        // Each button takes 58 plus a gap of 4, so ten visible tabs need 10 * 58 + 9 * 4 = 616 of
        // the column's 620.
        column.Layout = LinearLayout.Column(4f);
        var tabs = new List<ButtonLimitedEvent>();
        // The order of this list is also the order of the fallback: the panel opens the first
        // running kind it meets in it.
        foreach (var (kind, key) in LimitedEventPanelKinds.All)
        {
            tabs.Add(Tab(column, panel.Transform, game, kind, key));
        }
        var area = root.AddPanel("PanelContainer", Anchor.TopRight, size: ContentSize, position: new Vector2(-20f, 84f), color: _area);
        area.Shape = SpriteShape.RoundedRect;
        area.Roundness = 0.03f;
        // Comes after the loop because Bind copies the tabs and hooks their clicks there and then;
        // a tab added to the list later would get neither.
        panel.Bind(root, area, tabs, close, game);
        return panel;
    }

    private static ButtonLimitedEvent Tab(UiNode column, Transform owner, GameManager game, Data.LimitedEventType kind, string key)
    {
        var button = column.AddButton(kind.ToString(), "", Anchor.TopLeft, size: ButtonSize);
        button.Color = _button;
        var name = button.AddLabel("Name", Localize.GetLocalizedString(key), 18f, Anchor.Top, size: new Vector2(ButtonSize.X - 16f, 28f), position: new Vector2(0f, 2f),
            alignment: Alignment.Center);
        // A long translation may shrink from 18 down to 11 to stay within the 234 wide label.
        name.BestFit = true;
        name.MinFontSize = 11f;
        name.BlocksPointer = false;
        var time = button.AddLabel("CountTime", "", 16f, Anchor.Bottom, size: new Vector2(ButtonSize.X - 16f, 24f), position: new Vector2(0f, -3f),
            alignment: Alignment.Center);
        time.BlocksPointer = false;
        // The countdown is a component on its own object under the panel's transform, apart from
        // the label it writes to, so the kind in its name tells the tabs' timers apart.
        var countdown = new GameObject("CountTime" + kind, owner).AddComponent<QKCountTime>();
        countdown.Bind(time, game);
        countdown.timeFormat = TimeCountFormat.DDHHMMSS;
        var mask = button.AddImage("Mask", Anchor.Stretch, color: _mask);
        // The mask stretches over the whole button, so it must let the pointer through or the tab
        // could not be clicked while dimmed.
        mask.BlocksPointer = false;
        var dot = button.AddImage("Noti", Anchor.TopRight, size: new Vector2(20f), position: new Vector2(4f, -4f), color: Color.White);
        dot.Shape = SpriteShape.Ellipse;
        dot.BlocksPointer = false;
        dot.Visible = false;
        // Red over the white dot leaves a rim of (20 - 14) / 2 = 3. As its child it shows and
        // hides with the dot, the one node the panel switches.
        var red = dot.AddImage("Dot", Anchor.Center, size: new Vector2(14f), color: _dot);
        red.Shape = SpriteShape.Ellipse;
        red.BlocksPointer = false;
        button.Visible = false;
        return new ButtonLimitedEvent(kind, button, mask, countdown, dot, game);
    }
}
