/*
 * Builds the node tree of the seven-day challenge tab and hands it to its controller; apart from
 * localized captions, no game data is read. Create lays out the header, the mission panel, the
 * no-more panel and a shop list without rows, gathers them in a SevenDaysTabView and gives that to
 * the controller with a delegate. Calling the delegate with an index runs ShopRow, which adds one
 * row under the list's content. Mission text, token amounts, counts and prices stay unset here, so
 * they are the controller's to fill.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Missions;

/// <summary>The seven challenge days' older tab: the challenge of the day on the left, the token shop on the right.</summary>
public sealed record SevenDaysTabView(
    UiNode Root,
    Label Tokens,
    Button Rule,
    UiNode MissionPanel,
    Label Caption,
    Label Mission,
    ItemGiftCode Prize,
    Label PrizeTokens,
    Button Change,
    Button Accept,
    UiNode NoMorePanel,
    ScrollView Shop);

/// <summary>A token-shop row: its items, the count bought, the price and the exchange button.</summary>
public sealed record SevenDaysShopRow(UiNode Root, IReadOnlyList<ItemGiftCode> Items, Label Bought, Label Price, Label Requirement, Button Exchange);

public static class SevenDaysTabBuilder
{
    /// <summary>
    /// Also the length of the Items list a row returns. Cells stand 92 units apart, so a fourth
    /// would start at 288 and run under the bought count, which takes 250 to 320 of the 330-unit
    /// row.
    /// </summary>
    public const int ItemsPerRow = 3;
    private static readonly Color _blue = new(0.35f, 0.5f, 0.85f);

    /// <summary>
    /// The owner goes to the prize cell now and, through the delegate at the end, to the cells of
    /// later shop rows, so it has to stay usable for as long as rows can be added.
    /// </summary>
    public static ControlUITabLimitedEvent7ChallengeDays Create(UiNode parent, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode(nameof(LimitedEventType.Event7ChallengeDays));
        MissionTabLook.Title(root, "7_challenge_days_event_title");
        var tokens = InventoryLook.Text(root, "TxtCurPoint", 24f, Anchor.TopRight, new Vector2(300f, 36f), new Vector2(-24f, 60f), Alignment.Right);
        tokens.Color = InventoryLook.Accent;
        var rule = InventoryLook.Action(root, "BtnRule", Localize.GetLocalizedString("rule"), Anchor.TopLeft, new Vector2(130f, 44f), new Vector2(24f, 56f), _blue);

        var mission = InventoryLook.Panel(root, "MissionPanel", Anchor.TopLeft, new Vector2(470f, 470f), new Vector2(24f, 110f));
        var caption = InventoryLook.Text(mission, "TxtCurMission", 26f, Anchor.Top, new Vector2(440f, 40f), new Vector2(0f, 14f), Alignment.Center);
        caption.FontId = 1;
        var text = InventoryLook.Text(mission, "TxtMission", 22f, Anchor.Top, new Vector2(430f, 110f), new Vector2(0f, 64f), Alignment.Center);
        text.Wrap = true;
        var prize = ItemGiftCodeBuilder.Create<ItemGiftCode>(mission, owner, "RewardItem");
        prize.View.Root.SetAnchor(Anchor.Top);
        prize.View.Root.AnchoredPosition = new Vector2(-60f, 190f);
        var prizeTokens = InventoryLook.Text(mission, "TxtRewardPoint", 24f, Anchor.Top, new Vector2(160f, 40f), new Vector2(100f, 235f), Alignment.Left);
        prizeTokens.Color = InventoryLook.Accent;
        var change = InventoryLook.Action(mission, "BtnChange", Localize.GetLocalizedString("change_mission"), Anchor.BottomLeft, new Vector2(200f, 58f), new Vector2(20f, -20f), InventoryLook.Accent);
        var accept = InventoryLook.Action(mission, "BtnAccept", Localize.GetLocalizedString("accept_mission"), Anchor.BottomRight, new Vector2(200f, 58f), new Vector2(-20f, -20f), InventoryLook.Green);
        // Same anchor, size and offset as the mission panel, so one covers the other exactly; move
        // or resize them together. Neither is hidden here.
        var noMore = InventoryLook.Panel(root, "NoMorePanel", Anchor.TopLeft, new Vector2(470f, 470f), new Vector2(24f, 110f));
        var done = InventoryLook.Text(noMore, "Text", 26f, Anchor.Center, new Vector2(430f, 120f), Vector2.Zero, Alignment.Center);
        done.Text = Localize.GetLocalizedString(ControlUITabLimitedEvent7ChallengeDays.NoMoreKey);
        done.Wrap = true;

        var shop = root.AddScrollView("GridShop", anchor: Anchor.TopRight, size: new Vector2(350f, 470f), position: new Vector2(-16f, 110f));
        shop.Content.Layout = new LinearLayout(horizontal: false, 8f);
        var view = new SevenDaysTabView(root, tokens, rule, mission, caption, text, prize, prizeTokens, change, accept, noMore, shop);
        // The delegate captures the list's content and the owner, so the controller can ask for a
        // row by index alone without knowing where rows live.
        return new ControlUITabLimitedEvent7ChallengeDays(view, index => ShopRow(shop.Content, owner, index));
    }

    public static SevenDaysShopRow ShopRow(UiNode content, Transform owner, int index)
    {
        ArgumentNullException.ThrowIfNull(content);
        var name = "ItemShop" + index.ToString(CultureInfo.InvariantCulture);
        // The offset is zero because the list's LinearLayout stacks the rows, 8 units apart.
        var row = InventoryLook.Panel(content, name, Anchor.TopLeft, new Vector2(330f, 170f), Vector2.Zero);
        var items = new List<ItemGiftCode>(ItemsPerRow);
        for (var i = 0; i < ItemsPerRow; i++)
        {
            var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(row, owner, "Item" + i.ToString(CultureInfo.InvariantCulture), twoLineName: true, scale: 0.62f);
            cell.View.Root.SetAnchor(Anchor.TopLeft);
            // Left edges fall at 12, 104 and 196 for cells 0, 1 and 2. The 0.62 scale above goes
            // with this step; change both together.
            cell.View.Root.AnchoredPosition = new Vector2(12f + (i * 92f), 10f);
            items.Add(cell);
        }
        var bought = InventoryLook.Text(row, "TxtBuyQuantity", 20f, Anchor.TopRight, new Vector2(70f, 30f), new Vector2(-10f, 10f), Alignment.Right);
        var price = InventoryLook.Text(row, "TxtPointExchange", 20f, Anchor.BottomLeft, new Vector2(140f, 40f), new Vector2(12f, -12f));
        price.Color = InventoryLook.Accent;
        // Shares the bottom right corner with the exchange button below, so the two overlap when
        // both are visible.
        var requirement = InventoryLook.Text(row, "TxtLevelRequired", 18f, Anchor.BottomRight, new Vector2(170f, 40f), new Vector2(-10f, -12f), Alignment.Right);
        requirement.Color = InventoryLook.Red;
        var exchange = InventoryLook.Action(row, "BtnExchange", Localize.GetLocalizedString(ControlUITabLimitedEvent7ChallengeDays.ExchangeKey), Anchor.BottomRight,
            new Vector2(150f, 46f), new Vector2(-10f, -10f), InventoryLook.Green);
        return new SevenDaysShopRow(row, items, bought, price, requirement, exchange);
    }
}
