/*
 * Builds the chance shop window and binds it to its panel. Register stores Create as the factory,
 * and Create lays out two equal option boxes, one for Soul and one for the video, through the
 * shared Box and Cover helpers. The limits, title and price start blank and the covers start
 * hidden; the panel's Init fills them in for the chosen mode, so the window is not ready to show
 * before that.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Lobby.Raid;

/// <summary>Lays out the chance shop: the Soul option with its quantity and price on the left, the video option on the right, each with its limit and cover.</summary>
public static class QKPMiniShopRaidChanceBuilder
{
    public const string RootName = nameof(QKPMiniShopRaidChance);

    private static readonly Color _box = new(0.1f, 0.12f, 0.18f);
    private static readonly Color _cover = new(0.05f, 0.05f, 0.08f, 0.78f);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPMiniShopRaidChance Create(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(RootName, parent).AddComponent<QKPMiniShopRaidChance>();
        var root = layer.AddNode(RootName);
        var content = root.AddNode("Content");
        content.AddImage("Dim", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.6f)).BlocksPointer = true;
        var window = content.AddPanel("Window", Anchor.Center, new Vector2(820f, 480f));
        var title = window.AddLabel("Title", "", 34f, Anchor.Top, new Vector2(720f, 50f), new Vector2(0f, 18f), Alignment.Center);
        title.FontId = 1;
        // The mode name arrives wrapped in colour tags, which need rich text to show as colour;
        // the limit labels need it for the same reason.
        title.RichText = true;
        var close = window.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-12f, 12f));

        var soul = Box(window, "SoulOption", -195f);
        soul.AddLabel("Glyph", "◈", 60f, Anchor.Top, new Vector2(100f, 70f), new Vector2(0f, 14f), Alignment.Center).Color = new Color(0.75f, 0.5f, 1f);
        // Decrease, the number and Increase share one line: the number is 120 wide and the 56-wide
        // buttons sit 100 to either side, which leaves 12 between neighbours.
        var decrease = soul.AddButton("Decrease", "−", Anchor.Top, new Vector2(56f), new Vector2(-100f, 96f));
        var quantity = soul.AddLabel("Quantity", "1", 34f, Anchor.Top, new Vector2(120f, 56f), new Vector2(0f, 96f), Alignment.Center);
        quantity.FontId = 1;
        var increase = soul.AddButton("Increase", "+", Anchor.Top, new Vector2(56f), new Vector2(100f, 96f));
        var limitSoul = soul.AddLabel("Limit", "", 22f, Anchor.Top, new Vector2(320f, 34f), new Vector2(0f, 164f), Alignment.Center);
        limitSoul.RichText = true;
        var buy = soul.AddButton("Buy", " ", Anchor.Bottom, new Vector2(220f, 64f), new Vector2(0f, -18f));
        buy.Color = new Color(0.55f, 0.35f, 0.85f);
        // The price is written into the button's own label, with a sprite tag in front, so this
        // label becomes the view's Cost.
        var cost = buy.Label!;
        cost.RichText = true;
        // Comes after the option's other children, since later siblings are drawn above earlier
        // ones; anything added to the box after it would lie over the cover.
        var soulCover = Cover(soul);

        var video = Box(window, "VideoOption", 195f);
        video.AddLabel("Glyph", "▶", 60f, Anchor.Top, new Vector2(100f, 70f), new Vector2(0f, 14f), Alignment.Center).Color = new Color(0.4f, 0.85f, 0.4f);
        video.AddLabel("Amount", "+1", 34f, Anchor.Top, new Vector2(200f, 56f), new Vector2(0f, 96f), Alignment.Center).FontId = 1;
        var limitAds = video.AddLabel("Limit", "", 22f, Anchor.Top, new Vector2(320f, 34f), new Vector2(0f, 164f), Alignment.Center);
        limitAds.RichText = true;
        var watch = video.AddButton("Watch", Localize.GetLocalizedString("free"), Anchor.Bottom, new Vector2(220f, 64f), new Vector2(0f, -18f));
        watch.Color = new Color(0.3f, 0.7f, 0.3f);
        var videoCover = Cover(video);
        // The arguments go by position and several share a type, so swapping the two limits, the
        // two covers or Increase and Decrease would still compile.
        panel.Bind(new QKPMiniShopRaidChanceView(root, title, buy, watch, increase, decrease, quantity, limitSoul, limitAds, cost, soulCover, videoCover, close), game);
        return panel;
    }

    private static Image Box(UiNode window, string name, float x)
    {
        // Boxes 360 wide at -195 and 195 leave 30 between them and take 750 of the window's 820.
        var box = window.AddImage(name, Anchor.Center, new Vector2(360f, 330f), new Vector2(x, 30f), _box);
        box.Shape = SpriteShape.RoundedRect;
        return box;
    }

    // Over the whole option, so its buttons take no tap while its limit is used up.
    private static Image Cover(UiNode box)
    {
        var cover = box.AddImage("Block", Anchor.Stretch, color: _cover);
        cover.Shape = SpriteShape.RoundedRect;
        cover.BlocksPointer = true;
        cover.AddLabel("Text", Localize.GetLocalizedString("mode_raid_limit_reached"), 26f, Anchor.Stretch, alignment: Alignment.Center);
        // Hidden until Init decides from the day's limit whether the option is used up.
        cover.Visible = false;
        return cover;
    }
}
