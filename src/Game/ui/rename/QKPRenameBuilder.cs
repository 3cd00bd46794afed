/*
 * Builds the rename window's widgets, binds them to a new panel and returns it. Create works from
 * back to front: a full-screen background button, the window over it, then the window's contents.
 * What depends on the hero, such as price or free note, is left for the panel to set when it
 * opens.
 */
using Engine.Ui;
using Game.App;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Rename;

/// <summary>Lays out the rename window: the name field, the warning line, the price or the free note, confirm.</summary>
public static class QKPRenameBuilder
{
    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPRename Create(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(nameof(QKPRename), parent).AddComponent<QKPRename>();
        var root = layer.AddNode(nameof(QKPRename));
        var content = root.AddNode("Content");
        // A button and not an image, because the panel closes when the area around the window is
        // clicked.
        var background = content.AddButton("Background", "", Anchor.Stretch);
        background.Color = new Color(0f, 0f, 0f, 0.6f);
        // White leaves the dim colour as it is, so the screen does not flicker on a press.
        background.PressedTint = Color.White;
        var window = content.AddPanel("Window", Anchor.Center, new Vector2(620f, 380f));
        var title = window.AddLabel("Title", Localize.GetLocalizedString("rename_title"), 34f, Anchor.Top, new Vector2(460f, 56f), new Vector2(0f, 18f), Alignment.Center);
        title.FontId = 1;
        var close = window.AddButton("Close", "✕", Anchor.TopRight, new Vector2(56f), new Vector2(-14f, 14f));
        var input = window.AddInputField("NameInput", Localize.GetLocalizedString("rename_placeholder"), Anchor.Top, new Vector2(460f, 64f), new Vector2(0f, 100f));
        // Wider than the 16 characters the panel accepts, so a name of 20 can be typed and gets
        // the length warning instead of being cut silently.
        input.MaxLength = 32;
        var warn = window.AddLabel("WarnText", "", 22f, Anchor.Top, new Vector2(540f, 34f), new Vector2(0f, 176f), Alignment.Center);
        warn.Color = new Color(1f, 0.4f, 0.35f);
        warn.Visible = false;
        var price = window.AddNode("PriceObject", Anchor.Top, new Vector2(300f, 40f), new Vector2(0f, 216f));
        var priceText = price.AddLabel("Price", "", 26f, Anchor.Stretch, alignment: Alignment.Center);
        // Needed for the sprite tag that the panel puts before the price.
        priceText.RichText = true;
        // Takes the same place as the price, 216 down; the panel shows one of the two.
        var free = window.AddLabel("FreeText", Localize.GetLocalizedString("rename_free"), 24f, Anchor.Top, new Vector2(460f, 40f), new Vector2(0f, 216f), Alignment.Center);
        free.Color = new Color(0.45f, 1f, 0.5f);
        var confirm = window.AddButton("Confirm", Localize.GetLocalizedString("confirm"), Anchor.Bottom, new Vector2(240f, 64f), new Vector2(0f, -24f));
        confirm.Color = new Color(0.25f, 0.6f, 0.3f);
        input.Confirms = confirm;
        // Background and close are both buttons and passed by position, as are the labels, so keep
        // the record's order.
        panel.Bind(new QKPRenameView(root, background, close, confirm, input, warn, price, priceText, free), game);
        return panel;
    }
}
