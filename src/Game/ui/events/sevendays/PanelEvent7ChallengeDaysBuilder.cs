/*
 * Builds the widget tree of the challenge-days page and wires it to its behaviours. Page carries
 * Create as its factory; Create adds the header, has MissionCard and ShopStrip lay out the two
 * cards, binds each resulting view to its behaviour, then hands both behaviours to the panel.
 * Widgets hang under the parent node, while the behaviours' game objects hang under the owner
 * transform. Only fixed captions are set here; the views give the behaviours the widgets that
 * change.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Events.Hub;
using Game.Events.Missions;
using Game.Ui.Events.Missions;
using Game.Ui.Framework.Cells;
using Game.Ui.Inventory;

namespace Game.Ui.Events.SevenDays;

/// <summary>
/// Lays out the newer seven challenge days: the challenge of the day on the left with its prize and tokens, the token
/// shop on the right, one bundle at a time between arrows, with a marker per bundle.
/// </summary>
public static class PanelEvent7ChallengeDaysBuilder
{
    /// <summary>
    /// Sets the number of reward cells and also the width of their row and mask: 4 x 84 gives 336,
    /// enough for four cells of 78 with three gaps of 6, which take 330.
    /// </summary>
    public const int ShopCells = 4;
    /// <summary>
    /// Distance between marker centres. Three markers land at -26, 0 and 26, four at -39, -13, 13
    /// and 39, and a single one at 0.
    /// </summary>
    public const float MarkerStep = 26f;

    private static readonly Vector2 _card = new(450f, 520f);
    private static readonly Color _token = new(0.98f, 0.78f, 0.25f);
    private static readonly Color _blue = new(0.35f, 0.5f, 0.85f);
    private static readonly Color _dim = new(0.05f, 0.06f, 0.1f, 0.7f);

    /// <summary>
    /// The claim check yields false while the account or its event record is missing, so CanClaim
    /// is only asked about a record that exists.
    /// </summary>
    public static NewerEventPage Page { get; } =
        new(SevenDaysEvent.Kind, Create, static game => game.dataAccount?.dataEvent7ChallengeDays is { } record && SevenDaysEvent.CanClaim(record))
        {
            Scenes = [(nameof(PanelEvent7ChallengeDays), static () => { })],
        };

    /// <summary>Where marker <paramref name="index"/> of <paramref name="count"/> sits: a row centred in its strip.</summary>
    public static Vector2 MarkerPosition(int index, int count) => new((index - ((count - 1) / 2f)) * MarkerStep, 0f);

    /// <summary>
    /// The order matters: both behaviours are bound to their views before the panel receives them,
    /// so the panel never holds an unbound one. The close button is not wired here but returned
    /// with the root and the panel for the caller to handle.
    /// </summary>
    public static LimitedEventContent Create(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode(nameof(PanelEvent7ChallengeDays));
        var (_, close, rule) = EventPageHeader.AddLeft(root, "7_challenge_days_event_title");

        var mission = new GameObject(nameof(Event7DayChallengeDaysMissionUI), owner).AddComponent<Event7DayChallengeDaysMissionUI>();
        mission.Bind(MissionCard(root, owner), game);
        var shop = new GameObject(nameof(Event7ChallengeDaysShopExchange), owner).AddComponent<Event7ChallengeDaysShopExchange>();
        shop.Bind(ShopStrip(root, owner), game);
        var panel = new GameObject(nameof(PanelEvent7ChallengeDays), owner).AddComponent<PanelEvent7ChallengeDays>();
        panel.Bind(shop, mission, rule, game);
        return new LimitedEventContent(root, panel, close);
    }

    private static SevenDaysMissionView MissionCard(UiNode root, Transform owner)
    {
        var card = InventoryLook.Panel(root, "MissionUI", Anchor.TopLeft, _card, new Vector2(20f, 72f));
        // Holds the index, the description and the buttons, so hiding this one node hides them
        // together. The finish text and the prize are children of the card instead and keep their
        // own visibility.
        var content = card.AddNode("ObjMissionContent", Anchor.Stretch);
        var index = InventoryLook.Text(content, "TxtMissionIndex", 26f, Anchor.Top, new Vector2(420f, 40f), new Vector2(0f, 16f), Alignment.Center);
        index.FontId = 1;
        index.Color = InventoryLook.Accent;
        var description = InventoryLook.Text(content, "TxtMissionDes", 22f, Anchor.Top, new Vector2(410f, 120f), new Vector2(0f, 66f), Alignment.Center);
        description.Wrap = true;
        // Lies over the index and description, spanning 20 to 200 from the card's top, so it is
        // meant to replace the content rather than show with it. The prize starts at 200, just
        // below.
        var finish = card.AddNode("ObjFinishAllMission", Anchor.Top, new Vector2(420f, 180f), new Vector2(0f, 20f));
        var finishText = InventoryLook.Text(finish, "Text", 24f, Anchor.Center, new Vector2(410f, 140f), Vector2.Zero, Alignment.Center);
        finishText.Text = Localize.GetLocalizedString(ControlUITabLimitedEvent7ChallengeDays.NoMoreKey);
        finishText.Wrap = true;

        var prize = card.AddNode("Prize", Anchor.Top, new Vector2(420f, 130f), new Vector2(0f, 200f));
        InventoryLook.Text(prize, "Caption", 18f, Anchor.Top, new Vector2(420f, 26f), Vector2.Zero, Alignment.Center).Text = Localize.GetLocalizedString("reward");
        var reward = QKItemViewBuilder.Create(prize, owner, "MissionReward", 92f);
        reward.View.Root.SetAnchor(Anchor.Top);
        reward.View.Root.AnchoredPosition = new Vector2(-70f, 32f);
        // Uses the same anchor, offset and 92 size as the reward cell, so the two must be moved
        // together. The token's tick sits on the same line, with its middle at 32 + 46 = 78, as
        // has the token icon at 58 + 20.
        var tickReward = Tick(prize, new Vector2(-70f, 32f));
        var tokenIcon = prize.AddImage("Token", Anchor.Top, new Vector2(40f), new Vector2(40f, 58f), _token);
        tokenIcon.Shape = SpriteShape.Ellipse;
        tokenIcon.BlocksPointer = false;
        var tokens = InventoryLook.Text(prize, "TxtPointReward", 30f, Anchor.Top, new Vector2(100f, 44f), new Vector2(110f, 56f));
        tokens.FontId = 1;
        tokens.Color = _token;
        var tickToken = Tick(prize, new Vector2(70f, 32f));

        var buttons = content.AddNode("BtnContainer", Anchor.Bottom, new Vector2(430f, 64f), new Vector2(0f, -24f));
        // The layout places the buttons, which is why they are created at zero offset. Three
        // buttons of 130 with two gaps of 12 take 414 of the 430 width; the claim button of 180
        // would not fit beside them.
        buttons.Layout = new LinearLayout(horizontal: true, 12f) { ChildAlignment = Alignment.Center };
        var change = InventoryLook.Action(buttons, "BtnChangeMission", Localize.GetLocalizedString("change_mission"), Anchor.Left, new Vector2(130f, 60f),
            Vector2.Zero, InventoryLook.Accent);
        var accept = InventoryLook.Action(buttons, "BtnAcptMission", Localize.GetLocalizedString("accept_mission"), Anchor.Left, new Vector2(130f, 60f),
            Vector2.Zero, InventoryLook.Green);
        var cancel = InventoryLook.Action(buttons, "BtnCancelMission", Localize.GetLocalizedString("cancel_mission"), Anchor.Left, new Vector2(130f, 60f),
            Vector2.Zero, InventoryLook.Red);
        var claim = InventoryLook.Action(buttons, "BtnClaimed", Localize.GetLocalizedString("claim"), Anchor.Left, new Vector2(180f, 60f), Vector2.Zero,
            InventoryLook.Green);
        // The arguments are positional and several neighbours share a type, so swapping two
        // buttons or two labels would still compile. Keep them in the order of the record.
        return new SevenDaysMissionView(reward, finish, content, buttons, change, accept, cancel, claim, tickReward, tickToken, description, index, tokens);
    }

    private static SevenDaysShopView ShopStrip(UiNode root, Transform owner)
    {
        var strip = InventoryLook.Panel(root, "ShopExchangeUI", Anchor.TopRight, _card, new Vector2(-20f, 72f));
        var heading = InventoryLook.Text(strip, "Title", 26f, Anchor.Top, new Vector2(420f, 40f), new Vector2(0f, 16f), Alignment.Center);
        heading.Text = Localize.GetLocalizedString(ControlUITabLimitedEvent7ChallengeDays.ExchangeKey);
        heading.FontId = 1;
        var balanceIcon = strip.AddImage("BalanceToken", Anchor.Top, new Vector2(30f), new Vector2(-24f, 66f), _token);
        balanceIcon.Shape = SpriteShape.Ellipse;
        balanceIcon.BlocksPointer = false;
        var balance = InventoryLook.Text(strip, "TxtEventPoint", 26f, Anchor.Top, new Vector2(120f, 36f), new Vector2(56f, 62f));
        balance.Color = _token;

        var cells = strip.AddNode("ListShopReward", Anchor.Top, new Vector2(ShopCells * 84f, 84f), new Vector2(0f, 130f));
        cells.Layout = new LinearLayout(horizontal: true, 6f) { ChildAlignment = Alignment.Center };
        var rewards = new List<QKItemView>(ShopCells);
        for (var i = 0; i < ShopCells; i++)
        {
            rewards.Add(QKItemViewBuilder.Create(cells, owner, "Item" + MissionTabLook.Number(i), 78f));
        }
        // Reaches 6 beyond the cell row on each side: 348 by 96 at 124, against 336 by 84 at 130.
        // It lets the pointer through, so it dims the cells without taking their taps.
        var mask = strip.AddImage("ObjMask", Anchor.Top, new Vector2(ShopCells * 84f + 12f, 96f), new Vector2(0f, 124f), _dim);
        mask.Shape = SpriteShape.RoundedRect;
        mask.BlocksPointer = false;
        var soldOut = mask.AddLabel("SoldOut", Localize.GetLocalizedString("7d_sold_out"), 28f, Anchor.Center, new Vector2(300f, 50f), Vector2.Zero, Alignment.Center);
        soldOut.FontId = 1;
        soldOut.Color = InventoryLook.Red;
        var previous = Arrow(strip, "BtnPrevious", "<", Anchor.TopLeft, new Vector2(10f, 144f), out var previousMask);
        var next = Arrow(strip, "BtnNext", ">", Anchor.TopRight, new Vector2(-10f, 144f), out var nextMask);

        var priceIcon = strip.AddImage("PriceToken", Anchor.Top, new Vector2(30f), new Vector2(-24f, 250f), _token);
        priceIcon.Shape = SpriteShape.Ellipse;
        priceIcon.BlocksPointer = false;
        var price = InventoryLook.Text(strip, "TxtTokenPrice", 28f, Anchor.Top, new Vector2(120f, 38f), new Vector2(56f, 245f));
        price.FontId = 1;
        var exchange = InventoryLook.Action(strip, "BtnExchange", Localize.GetLocalizedString(ControlUITabLimitedEvent7ChallengeDays.ExchangeKey), Anchor.Bottom, new Vector2(300f, 64f), new Vector2(0f, -86f), InventoryLook.Green);
        // Shares the anchor, offset and height of the exchange button, so only one of the two can
        // be read at a time; whoever fills the view has to choose between them.
        var level = InventoryLook.Text(strip, "TxtLevelRequired", 22f, Anchor.Bottom, new Vector2(400f, 64f), new Vector2(0f, -86f), Alignment.Center);
        level.Color = InventoryLook.Red;
        level.Wrap = true;

        // The markers and the light over them share one frame, so a marker's place is the light's.
        var dots = strip.AddNode("Sliders", Anchor.Bottom, new Vector2(420f, 24f), new Vector2(0f, -36f));
        var markers = dots.AddNode("SliderContainer", Anchor.Stretch);
        var light = dots.AddImage("LightSlider", Anchor.Center, new Vector2(22f), Vector2.Zero, InventoryLook.Accent);
        light.Shape = SpriteShape.Ellipse;
        light.BlocksPointer = false;
        // The button's own label serves as the view's ExchangeTimes, so writing to it replaces the
        // caption set above. Marker is passed as a method, letting the view's user make as many
        // markers as there are bundles.
        return new SevenDaysShopView(markers, Marker, rewards, previous, next, exchange, previousMask, nextMask, mask, light, exchange.Label!, balance, level, price);
    }

    /// <summary>
    /// Each marker starts in the centre of its container, so the caller has to move it or they all
    /// overlap. At 14 wide and 26 apart, neighbours keep a gap of 12.
    /// </summary>
    private static Image Marker(UiNode markers)
    {
        var marker = markers.AddImage("Slider", Anchor.Center, new Vector2(14f), Vector2.Zero, new Color(0.5f, 0.54f, 0.66f));
        marker.Shape = SpriteShape.Ellipse;
        marker.BlocksPointer = false;
        return marker;
    }

    private static Button Arrow(UiNode strip, string name, string text, Anchor anchor, Vector2 position, out UiNode mask)
    {
        var arrow = InventoryLook.Action(strip, name, text, anchor, new Vector2(52f, 64f), position, _blue);
        // Stretched over the arrow as its child, so it follows the arrow's size and place. It does
        // not block the pointer: showing it dims the arrow but does not by itself stop clicks.
        var cover = arrow.AddImage("Mask", Anchor.Stretch, color: _dim);
        cover.BlocksPointer = false;
        mask = cover;
        return arrow;
    }

    /// <summary>
    /// Returned as built, without being hidden, so the view's user decides when it shows. It
    /// ignores the pointer, leaving taps to what lies beneath.
    /// </summary>
    private static Label Tick(UiNode parent, Vector2 at)
    {
        var tick = parent.AddLabel("Tick", "✔", 56f, Anchor.Top, new Vector2(92f, 92f), at, Alignment.Center);
        tick.Color = InventoryLook.Green;
        tick.BlocksPointer = false;
        return tick;
    }
}
