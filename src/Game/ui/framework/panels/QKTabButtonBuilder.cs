using Engine.Ui;

namespace Game.Ui.Framework.Panels;

/// <summary>
/// Lays out a shop tab: every strip's chosen and other looks, and, while it carries an offer, warm red looks with a
/// ribbon along the inside of the tab's top edge, so it never reaches the tab above in a column.
/// </summary>
public static class QKTabButtonBuilder
{
    public static readonly Vector2 Size = new(200f, 64f);

    /// <summary>The ribbon's height; the caption sits below it while it shows.</summary>
    public const float RibbonHeight = 24f;

    private static readonly Color _selectEvent = new(0.95f, 0.45f, 0.25f);
    private static readonly Color _deselectEvent = new(0.45f, 0.16f, 0.12f);

    public static QKTabButton Create(UiNode parent, Transform owner, TabShop tab, string title)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var view = Build(parent, tab.ToString(), title);
        var button = new GameObject("Tab" + tab, owner).AddComponent<QKTabButton>();
        button.Bind(view, tab);
        return button;
    }

    public static QKTabButtonView Build(UiNode parent, string name, string title)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var button = parent.AddButton(name, "", Anchor.Center, size: Size);
        button.Color = Color.Clear;
        var deselect = Look(button, "ImageDeselect", GameTheme.TabOther);
        var selected = Look(button, "ImageSelected", GameTheme.TabChosen);
        var deselectEvent = Look(button, "ImageDeSelectEvent", _deselectEvent);
        var mask = Look(button, "ImageMaskDeSelectEvent", new Color(0f, 0f, 0f, 0.25f));
        var selectEvent = Look(button, "ImageSelectEvent", _selectEvent);
        var label = button.AddLabel("Title", title, 26f, Anchor.Stretch, alignment: Alignment.Center);
        label.FontId = 1;
        label.BestFit = true;
        label.MinFontSize = 14f;
        // The tab's whole width and above its caption, so a long note ("Первая покупка + 100%") reads at the readable size.
        var goEvent = button.AddPanel("Event", Anchor.Top, size: new Vector2(Size.X, RibbonHeight), color: new Color(0.70f, 0.14f, 0.12f));
        goEvent.Shape = Engine.Rendering.SpriteShape.Capsule;
        goEvent.BlocksPointer = false;
        var labelEvent = goEvent.AddLabel("Label", "", 16f, Anchor.Stretch, alignment: Alignment.Center);
        labelEvent.BestFit = true;
        return new QKTabButtonView(button, selected, deselect, selectEvent, deselectEvent, mask, goEvent, labelEvent, label);
    }

    private static Engine.Ui.Widgets.Image Look(UiNode button, string name, Color color)
    {
        var image = button.AddImage(name, Anchor.Stretch, color: color);
        image.Shape = Engine.Rendering.SpriteShape.RoundedRect;
        image.Roundness = 0.3f;
        image.BlocksPointer = false;
        return image;
    }
}
