/*
 * Builds the trial popup's widget tree in code and ties it to a new panel component. Register
 * hands Create to the panel registry as the factory, and Create puts the component's object under
 * the parent but the widgets under the layer. It ends by binding the two, which the panel needs
 * before it can be opened.
 */
using Engine.Ui;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Result.Trial;

/// <summary>Lays out the trial's end popup: its title, the invitation, and the buttons to get the hero or go back.</summary>
public static class QKPopupEndTryHeroBuilder
{
    public const string RootName = nameof(QKPopupEndTryHero);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPopupEndTryHero Create(UiNode layer, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(RootName, parent).AddComponent<QKPopupEndTryHero>();
        var root = layer.AddNode(RootName);
        var content = root.AddNode("Content");
        content.AddImage("Dim", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.6f)).BlocksPointer = true;
        var window = content.AddPanel("Window", Anchor.Center, new Vector2(720f, 400f));
        var banner = window.AddImage("Banner", Anchor.Top, new Vector2(440f, 70f), new Vector2(0f, -24f), new Color(0.95f, 0.72f, 0.2f));
        banner.Shape = Engine.Rendering.SpriteShape.RoundedRect;
        var title = banner.AddLabel("Title", Localize.GetLocalizedString("trial_end_title"), 36f, Anchor.Stretch, alignment: Alignment.Center);
        title.FontId = 1;
        // Starts empty because OpenAndInit writes the invitation after opening; wrapping keeps a
        // long one within 620 units.
        var description = window.AddLabel("Description", "", 28f, Anchor.Top, new Vector2(620f, 180f), new Vector2(0f, 90f), Alignment.Center);
        description.Wrap = true;
        description.RichText = true;
        // With offsets of -140 and 140 and widths of 240, the two buttons leave a gap of 40
        // between them.
        var buy = window.AddButton("Buy", Localize.GetLocalizedString("buy"), Anchor.Bottom, new Vector2(240f, 70f), new Vector2(-140f, -30f));
        buy.Color = new Color(0.3f, 0.7f, 0.3f);
        var close = window.AddButton("Close", Localize.GetLocalizedString("home"), Anchor.Bottom, new Vector2(240f, 70f), new Vector2(140f, -30f));
        // Buy and Close share a type, so swapping them here would compile yet exchange their
        // actions.
        panel.Bind(new QKPopupEndTryHeroView(root, description, buy, close));
        return panel;
    }
}
