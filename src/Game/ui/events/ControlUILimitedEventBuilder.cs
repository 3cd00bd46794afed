/*
 * Builds the hub window's widgets in code and hands them to the ControlUILimitedEvent component
 * that runs them. Register files Create under the LimitedEvent window type. Create then makes the
 * frame, title, close button, button column and tab area, calling TabButton for each row of
 * LimitedEventHubKinds.ButtonOrder. The finished pieces go to Bind as one view, and no widget is
 * kept in static fields.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Events.Hub;
using Game.Ui.Framework;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Events;

/// <summary>
/// Lays out the hub window at 1280x720: the title, a scrolling column of the 22 kind buttons on the left (title and
/// countdown, a red dot at the corner) and the tab area on the right.
/// </summary>
public static class ControlUILimitedEventBuilder
{
    public const string TitleKey = "older_menu_limited_event";
    public static readonly Vector2 Size = new(1240f, 690f);
    public static readonly Vector2 ButtonSize = new(300f, 78f);
    /// <summary>
    /// Must fit beside the column inside Size: the column spans 16 to 332 and this area 344 to 1224
    /// of 1240, leaving a gap of 12. Widening ButtonSize by more than that makes them overlap.
    /// </summary>
    public static readonly Vector2 ContentSize = new(880f, 590f);

    private static readonly Color _timeBand = new(0.06f, 0.07f, 0.1f, 0.85f);
    private static readonly Color _area = new(0.1f, 0.12f, 0.18f, 0.95f);
    private static readonly Color _dot = new(0.9f, 0.15f, 0.15f);

    public static void Register(ResourceRegistry registry) =>
        GameWindows.Register(registry, TypeWindowInMainMenu.LimitedEvent, Create);

    public static ControlUILimitedEvent Create(UiNode layer, Transform parent, GameManager game)
    {
        // The component sits on its own object under parent, while the widgets hang from layer;
        // the Bind call below joins the two.
        var window = new GameObject(nameof(ControlUILimitedEvent), parent).AddComponent<ControlUILimitedEvent>();
        var frame = OlderPopupFrame.Add(layer, nameof(ControlUILimitedEvent), Size);
        var body = frame.Window;
        var title = body.AddLabel("Title", Localize.GetLocalizedString(TitleKey), 34f, Anchor.Top, size: new Vector2(700f, 50f), position: new Vector2(0f, 14f),
            alignment: Alignment.Center);
        title.FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-16f, 12f));
        var scroll = body.AddScrollView("ScrollViewButton", anchor: Anchor.TopLeft, size: new Vector2(ButtonSize.X + 16f, ContentSize.Y),
            position: new Vector2(16f, 80f));
        scroll.Content.Layout = new LinearLayout(horizontal: false, 6f);
        // The column grows with its tabs, so the ones past the window's height scroll into view.
        scroll.Content.Fit = ContentFit.Height;
        // Keyed by kind, so a kind listed twice would leave two buttons in the column but only the
        // later one here.
        var buttons = new Dictionary<LimitedEventType, ButtonTabLimitedEvent>();
        foreach (var row in LimitedEventHubKinds.ButtonOrder)
        {
            buttons[row.Kind] = TabButton(scroll.Content, row);
        }
        var area = body.AddPanel("ContentTab", Anchor.TopRight, size: ContentSize, position: new Vector2(-16f, 80f), color: _area);
        area.Shape = SpriteShape.RoundedRect;
        area.Roundness = 0.03f;
        window.Bind(new ControlUILimitedEventView(frame, scroll, scroll.Content, area, buttons, close), game);
        return window;
    }

    private static ButtonTabLimitedEvent TabButton(UiNode column, LimitedEventHubKind row)
    {
        // The caption starts empty because NameText, added below, becomes the button's Label.
        var button = column.AddButton(row.ButtonName, "", Anchor.TopLeft, size: ButtonSize);
        // The countdown's green is its own colour on any tab: it runs on a dark band under the title.
        var band = button.AddImage("TimeBand", Anchor.Bottom, size: new Vector2(ButtonSize.X - 12f, ButtonSize.Y * 0.5f - 2f), position: new Vector2(0f, -4f),
            color: _timeBand);
        band.Shape = SpriteShape.RoundedRect;
        band.Roundness = 0.3f;
        // Lets a press on the band reach the button beneath; the title and both dot images do the
        // same.
        band.BlocksPointer = false;
        var text = button.AddLabel("NameText", Localize.GetLocalizedString(row.TitleKey).ToUpperInvariant(), 20f, Anchor.Stretch, alignment: Alignment.Center);
        text.RichText = true;
        text.BestFit = true;
        text.MinFontSize = 12f;
        text.BlocksPointer = false;
        button.Label = text;
        GameTheme.ShowTab(button, chosen: false);
        // The white disc of 22 behind the red one of 16 leaves a rim 3 wide. It overhangs the
        // corner by 4 and is the node handed back, with the red one as its child.
        var dot = button.AddImage("Notification", Anchor.TopRight, size: new Vector2(22f), position: new Vector2(4f, -4f), color: Color.White);
        dot.Shape = SpriteShape.Ellipse;
        dot.BlocksPointer = false;
        var red = dot.AddImage("Dot", Anchor.Center, size: new Vector2(16f), color: _dot);
        red.Shape = SpriteShape.Ellipse;
        red.BlocksPointer = false;
        return new ButtonTabLimitedEvent(button, text, dot);
    }
}
