/*
 * Builds the raid reward window and registers its factory under the RewardRaidMode kind. Create
 * adds the RewardItemsRaid component, then the frame, the scrolling row and a bottom strip with
 * the bonus cell and two buttons. Bind comes last because it takes the complete view and attaches
 * the click handlers to its buttons.
 */
using Engine.Ui;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Quests.Rewards;

/// <summary>Lays out the raid reward window: the rewards' row, and beside the close button the bonus cell with its video button.</summary>
public static class RewardItemsRaidBuilder
{
    public static readonly Vector2 Size = new(880f, 520f);

    /// <summary>
    /// Reads Size, so it must stay below it. RewardItemsRaid passes the same 820 to its cell row,
    /// which keeps the row's layout in step with the scroll view's width.
    /// </summary>
    public static readonly float ViewWidth = Size.X - 60f;

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.RewardRaidMode, Create);

    public static RewardItemsRaid Create(UiNode layer, Transform parent)
    {
        const string name = nameof(TypeWindowInMainMenu.RewardRaidMode);
        var window = new GameObject(name, parent).AddComponent<RewardItemsRaid>();
        var frame = OlderPopupFrame.Add(layer, name, Size);
        var body = frame.Window;
        var title = body.AddLabel("Title", Localize.GetLocalizedString("victory"), 36f, Anchor.Top, size: new Vector2(Size.X - 60f, 50f),
            position: new Vector2(0f, 18f), alignment: Alignment.Center);
        title.FontId = 1;
        var descriptions = body.AddLabel("Descriptions", Localize.GetLocalizedString("you_get"), 24f, Anchor.Top, size: new Vector2(Size.X - 60f, 36f),
            position: new Vector2(0f, 70f), alignment: Alignment.Center);
        var scroll = body.AddScrollView("ScrollItem", vertical: false, horizontal: true, Anchor.Top, new Vector2(ViewWidth, 190f), new Vector2(0f, 112f));
        var bottom = body.AddNode("Bottom", Anchor.Bottom, size: new Vector2(Size.X - 60f, 170f), position: new Vector2(0f, -20f));
        var bonusCell = ItemGiftCodeBuilder.Create<ItemGiftCode>(bottom, window.Transform, "BonusAdsItem");
        // The cell's builder is given no position, so the cell is placed here, at the strip's left
        // edge.
        bonusCell.View.Root.SetAnchor(Anchor.Left);
        bonusCell.View.Root.AnchoredPosition = new Vector2(40f, -14f);
        // Spans 200 to 480 from the strip's left. The close button starts at 820 - 40 - 200 = 620,
        // which leaves 140 between them.
        var gift = bottom.AddButton("ButtonGift", "▶ " + Localize.GetLocalizedString("raid_video_bonus"), Anchor.Left, new Vector2(280f, 70f), new Vector2(200f, -14f));
        gift.Color = new Color(0.85f, 0.55f, 0.18f);
        // Bind wires this button to Close, not to Claim, so leaving this way takes no bonus.
        var close = bottom.AddButton("Close", Localize.GetLocalizedString("claim"), Anchor.Right, new Vector2(200f, 70f), new Vector2(-40f, -14f));
        close.Color = new Color(0.3f, 0.62f, 0.38f);
        window.Bind(frame, new RewardItemsRaidView(title, descriptions, scroll, scroll.Content, bonusCell, gift, close));
        return window;
    }
}
