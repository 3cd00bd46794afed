/*
 * Builds the double-reward window in code and hands the finished widgets to its panel. Register
 * stores Create as the factory. Create adds the panel component first, because the reward
 * containers need its transform as their owner, then lays out the window and calls Bind last, when
 * the widgets it subscribes to exist. Side makes both reward boxes, so they differ only in name
 * and horizontal place.
 */
using Engine.Ui;
using Game.App;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Lobby.Raid;

/// <summary>Lays out the double-reward offer: the rewards on the left, an arrow, the doubled rewards on the right, and the video button.</summary>
public static class QKPAdsOfferRaidModeBuilder
{
    public const string RootName = nameof(QKPAdsOfferRaidMode);
    public const float CellSide = 96f;

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPAdsOfferRaidMode Create(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(RootName, parent).AddComponent<QKPAdsOfferRaidMode>();
        var root = layer.AddNode(RootName);
        var content = root.AddNode("Content");
        // Blocks the pointer so that taps beside the window do not reach the screen beneath.
        content.AddImage("Dim", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.6f)).BlocksPointer = true;
        var window = content.AddPanel("Window", Anchor.Center, new Vector2(900f, 520f));
        var title = window.AddLabel("Title", Localize.GetLocalizedString("mode_raid_x2_title"), 36f, Anchor.Top, new Vector2(800f, 50f), new Vector2(0f, 18f), Alignment.Center);
        title.FontId = 1;
        var close = window.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-12f, 12f));
        var current = Side(window, "Current", -225f, panel.Transform);
        window.AddLabel("Arrow", "➜", 64f, Anchor.Center, new Vector2(80f), new Vector2(0f, -10f), Alignment.Center).Color = new Color(1f, 0.85f, 0.3f);
        // Boxes 340 wide with centres 450 apart leave a gap of 110, enough for the 80-wide arrow.
        var doubled = Side(window, "Doubled", 225f, panel.Transform);
        var watch = window.AddButton("Watch", "▶ " + Localize.GetLocalizedString("mode_raid_x2_watch"), Anchor.Bottom, new Vector2(320f, 70f), new Vector2(0f, -26f));
        watch.Color = new Color(0.3f, 0.7f, 0.3f);
        var shine = watch.AddImage("Shine", Anchor.Stretch, color: new Color(1f, 1f, 0.7f, 0.35f));
        shine.Shape = Engine.Rendering.SpriteShape.RoundedRect;
        // Moves the shine behind the button's other children, so it does not tint the caption.
        shine.SetAsFirstSibling();
        panel.Bind(new QKPAdsOfferRaidModeView(root, watch, close, shine), current, doubled, game);
        return panel;
    }

    private static QKRaidRewardContainer Side(UiNode window, string name, float x, Transform owner)
    {
        var box = window.AddImage(name, Anchor.Center, new Vector2(340f, 250f), new Vector2(x, -10f), new Color(0.1f, 0.12f, 0.18f));
        box.Shape = Engine.Rendering.SpriteShape.RoundedRect;
        // Two rows of 96, each inset by 14, leave 250 - 28 - 192 = 30 between them. Across, three
        // cells with two gaps of 10 take 308 of the 330, and a fourth would not fit.
        var top = box.AddNode("Top", Anchor.Top, new Vector2(330f, CellSide), new Vector2(0f, 14f));
        top.Layout = new LinearLayout(horizontal: true, 10f) { ChildAlignment = Alignment.Center };
        var bottom = box.AddNode("Bottom", Anchor.Bottom, new Vector2(330f, CellSide), new Vector2(0f, -14f));
        bottom.Layout = new LinearLayout(horizontal: true, 10f) { ChildAlignment = Alignment.Center };
        return new QKRaidRewardContainer(top, bottom, owner, CellSide);
    }
}
