/*
 * Builds the popup's widgets in code and returns the component already bound to them. Create adds
 * the component under the parent and the frame under the UI layer, fills a picture column and a
 * text column, then hands everything to Bind. The two description sizes are also read by
 * PopupInfoItem, which switches between them for each record.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;
using Game.Ui.Inventory;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Accessories.Popups;

/// <summary>Lays out the item info popup: the picture on the left with its stars and rarity, the name, description and stat on the right.</summary>
public static class PopupInfoItemBuilder
{
    /// <summary>
    /// PopupInfoItem lights rarity + 1 stars, so rarity 6 fills the row.
    /// </summary>
    public const int StarCount = 7;
    public static readonly Vector2 Size = new(720f, 380f);

    // The description fills the text column alone; above stat lines it leaves them the room down to the frame's foot.
    public static readonly Vector2 DescriptionAt = new(260f, 96f);
    public static readonly Vector2 DescriptionAlone = new(420f, 160f);
    /// <summary>
    /// From 96 this box ends at 196, just above the stats at 206; the 160 high one would reach 256
    /// and overlap them.
    /// </summary>
    public static readonly Vector2 DescriptionAboveStats = new(420f, 100f);
    public static readonly Vector2 StatAt = new(260f, 206f);
    /// <summary>
    /// Ends at 206 + 150 = 356, inside the window's height of 380.
    /// </summary>
    public static readonly Vector2 StatBox = new(420f, 150f);

    public static PopupInfoItem Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.PopupInfoItem), parent).AddComponent<PopupInfoItem>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.PopupInfoItem), Size);
        var body = frame.Window;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-16f, 12f));
        close.Shape = SpriteShape.Ellipse;
        var box = InventoryLook.Panel(body, "IconBox", Anchor.TopLeft, new Vector2(200f, 200f), new Vector2(30f, 40f));
        var icon = box.AddImage("Icon", Anchor.Center, new Vector2(100f), Vector2.Zero, Color.White);
        var glyph = icon.AddLabel("Glyph", "", 40f, Anchor.Stretch, alignment: Alignment.Center);
        // The left column runs downward: picture box 40 to 240, stars 250 to 280, rarity 284 to
        // 316, each 200 wide from 30.
        var starGroup = body.AddNode("StarGroup", Anchor.TopLeft, new Vector2(200f, 30f), new Vector2(30f, 250f));
        starGroup.Layout = new LinearLayout(true, 2f) { ChildAlignment = Alignment.Center };
        var stars = new List<Label>();
        // Seven labels of 26 take 182 of the row's 200, which leaves 18 for the gaps.
        for (var i = 0; i < StarCount; i++)
        {
            var star = starGroup.AddLabel("Star" + i.ToString(CultureInfo.InvariantCulture), "★", 22f, size: new Vector2(26f, 30f), alignment: Alignment.Center);
            star.Color = new Color(1f, 0.82f, 0.25f);
            stars.Add(star);
        }
        var rarity = InventoryLook.Text(body, "Rarity", 22f, Anchor.TopLeft, new Vector2(200f, 32f), new Vector2(30f, 284f), Alignment.Center);
        var name = InventoryLook.Text(body, "NameLabel", 30f, Anchor.TopLeft, new Vector2(400f, 44f), new Vector2(260f, 40f), Alignment.Left);
        name.FontId = 1;
        var description = InventoryLook.Text(body, "Descriptions", 22f, Anchor.TopLeft, DescriptionAlone, DescriptionAt, Alignment.TopLeft);
        var stat = InventoryLook.Text(body, "StatText", 22f, Anchor.TopLeft, StatBox, StatAt, Alignment.TopLeft);
        stat.MinFontSize = GameTheme.ReadableFontSize;
        stat.Color = new Color(0.5f, 1f, 0.5f);
        // Bind comes last because the view record needs every widget to exist.
        window.Bind(frame, new PopupInfoItemView(icon, glyph, starGroup, stars, name, description, stat, rarity), close);
        return window;
    }
}
