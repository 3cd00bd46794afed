using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Framework.Panels;

/// <summary>
/// Lays out the message popup: a dimmed background that can be tapped, a window with the header, the
/// message, a close button and a row of buttons. Everything sits in one content node, so the panel's
/// open and close animation scales it as one.
/// </summary>
public static class QKPPopupBuilder
{
    public const string RootName = nameof(QKPPopup);
    public const float ButtonSpacing = 24f;

    public const float CellSide = 96f;
    public const float CellSpacing = 14f;
    public const float ItemsWidth = 700f;

    /// <summary>Where the message sits alone, and where it moves up to make room for reward cells.</summary>
    public static readonly (Vector2 Position, Vector2 Size) MessageAlone = (new Vector2(0f, -20f), new Vector2(680f, 190f));
    public static readonly (Vector2 Position, Vector2 Size) MessageWithItems = (new Vector2(0f, -78f), new Vector2(680f, 104f));
    public static readonly (Vector2 Position, Vector2 Size) MessageOnly = (new Vector2(0f, 30f), new Vector2(700f, 330f));

    private static readonly Vector2 _buttonSize = new(220f, 72f);

    public static void Register(Engine.Resources.ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPPopup Create(UiNode layer, Transform parent)
    {
        var view = Build(layer);
        var popup = new GameObject(RootName, parent).AddComponent<QKPPopup>();
        popup.Bind(view);
        return popup;
    }

    public static QKPPopupView Build(UiNode layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(RootName);
        var content = root.AddNode("Content");
        var background = content.AddButton("Background", "", Anchor.Stretch);
        background.Color = UiTheme.Current.BlockerColor;
        background.Shape = Engine.Rendering.SpriteShape.Rect;
        background.PressedTint = Color.White;
        background.DisabledTint = Color.White;
        var window = content.AddPanel("Window", Anchor.Center, size: new Vector2(760f, 440f));
        var header = window.AddLabel("Header", "", 36f, Anchor.Top, size: new Vector2(560f, 56f), position: new Vector2(0f, 24f), alignment: Alignment.Center);
        header.FontId = 1;
        header.BestFit = true;
        var message = window.AddLabel("Message", "", 26f, Anchor.Center, size: MessageAlone.Size, position: MessageAlone.Position,
            alignment: QKPPopup.DefaultAlignment);
        message.Wrap = true;
        message.BestFit = true;
        message.MinFontSize = 16f;
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(56f), position: new Vector2(-20f, 20f));
        var row = window.AddNode("Buttons", Anchor.Bottom, size: new Vector2(720f, _buttonSize.Y), position: new Vector2(0f, -28f));
        row.Layout = new LinearLayout(horizontal: true, ButtonSpacing) { ChildAlignment = Alignment.Center };
        var buttons = new List<Button>();
        AddButton(row, buttons);
        var items = window.AddScrollView("Items", vertical: false, horizontal: true, Anchor.Center, size: new Vector2(ItemsWidth, CellSide + 8f),
            position: new Vector2(0f, 58f));
        items.Content.Layout = new LinearLayout(horizontal: true, CellSpacing) { ChildAlignment = Alignment.Center };
        var cells = new List<QKItemViewView>();
        AddCell(items, cells);
        return new QKPPopupView(root, background, header, message, close, row, buttons, items, cells);
    }

    /// <summary>One more reward cell at the end of the row.</summary>
    public static QKItemViewView AddCell(ScrollView items, List<QKItemViewView> cells)
    {
        ArgumentNullException.ThrowIfNull(items);
        ArgumentNullException.ThrowIfNull(cells);
        var cell = QKItemViewBuilder.Build(items.Content, "Item" + cells.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), CellSide);
        cells.Add(cell);
        return cell;
    }

    /// <summary>The width the row of <paramref name="count"/> cells needs; narrower rows are centred in the view.</summary>
    public static float RowWidth(int count) => Math.Max(ItemsWidth, count * CellSide + Math.Max(0, count - 1) * CellSpacing);

    /// <summary>One more button at the end of the row.</summary>
    public static Button AddButton(UiNode row, List<Button> buttons)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(buttons);
        // A caption is made only for a text; the popup writes the real one.
        var button = row.AddButton("Button" + buttons.Count, " ", Anchor.Center, size: _buttonSize);
        button.Label!.FontSize = 28f;
        buttons.Add(button);
        return button;
    }
}
