/*
 * Builds the gacha page's node tree in code and hands the finished pieces to the components that
 * run it. Create goes through the header, the wheel with its reward cells, the side column with
 * chests and spin buttons, then the many-spin list and the reward preview, which each get a
 * component of their own. PanelEventGachaNew is bound last, because the GachaNewView it receives
 * takes parts from all the earlier steps. Nodes go under the parent UiNode, while components sit
 * on game objects under the owner transform.
 */
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Gacha;
using Game.Events.Hub;
using Game.Services;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.GachaNew;

/// <summary>Lays out the new gacha: the ring of twelve slots and its pointer on the left, the chests, token and spin buttons on the right.</summary>
public static class PanelEventGachaNewBuilder
{
    /// <summary>
    /// Create sets the preview cells 86 apart from x = 12, so four of them sit at 12, 98, 184 and
    /// 270 in a panel 360 wide; a fifth would land at 356, on the panel's edge.
    /// </summary>
    public const int PreviewCells = 4;
    /// <summary>
    /// Built up front as two full rows of ListColumns. This is a starting number and not a limit:
    /// the list asks for more slots when a spin brings more rewards.
    /// </summary>
    public const int ListSlots = 10;
    private const int ListColumns = 5;

    private static readonly Vector2 _wheel = new(-190f, 20f);
    private static readonly Color _disc = new(0.14f, 0.16f, 0.26f, 0.96f);

    public static void Register(ResourceRegistry registry) =>
        LimitedEventContentResource.Register(registry, LimitedEventType.EventGachaNew, Create);

    public static LimitedEventContent Create(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode("PanelEventGachaNew");
        var (_, close, rule) = EventPageHeader.AddCentred(root, "event_gacha_new_title", -190f);

        var wheel = root.AddNode("SpinTrans", Anchor.Center, new Vector2(560f, 560f), _wheel);
        var disc = wheel.AddImage("Disc", Anchor.Center, new Vector2(560f, 560f), Vector2.Zero, _disc);
        disc.Shape = Engine.Rendering.SpriteShape.Ellipse;
        disc.BlocksPointer = false;
        var pointer = wheel.AddImage("CurrentRewardIndex", Anchor.Center, new Vector2(104f, 104f), Vector2.Zero, InventoryLook.Accent);
        pointer.Shape = Engine.Rendering.SpriteShape.RoundedRect;
        pointer.Roundness = 0.3f;
        pointer.BlocksPointer = false;
        var cells = new List<ItemGiftCode>();
        // Missing event data at any step gives an empty list, so the wheel still gets all its
        // slots, each at the default scale.
        var rewards = DynamicDataLoader.EventData?.eventGachaNewData?.listDataReward ?? [];
        for (var i = 0; i < GachaNewRules.RewardNumber; i++)
        {
            var name = "Item" + i.ToString(CultureInfo.InvariantCulture);
            // The slot node starts at the wheel's centre, and nothing in this method spreads the
            // slots into a ring. The cell stays centred in its slot, so moving the slot moves
            // both.
            var slot = wheel.AddNode(name, Anchor.Center, new Vector2(90f, 90f), Vector2.Zero);
            // Rewards are matched to slots by index and read once, at build time. A slot past the
            // end of a short list passes null, for which SlotScale gives 0.7.
            var scale = i < rewards.Count ? SlotScale(GachaNewRules.GetReward(rewards[i])) : SlotScale(null);
            var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(slot, owner, name, scale: scale);
            cell.View.Root.SetAnchor(Anchor.Center);
            cell.View.Root.AnchoredPosition = Vector2.Zero;
            cell.View.Name.Visible = false;
            cells.Add(cell);
        }
        var face = wheel.AddLabel("FaceIcon", "★", 90f, Anchor.Center, new Vector2(160f, 160f), Vector2.Zero, Alignment.Center);
        face.Color = InventoryLook.Accent;
        var skip = InventoryLook.Action(wheel, "Skip", Localize.GetLocalizedString("skip"), Anchor.Center, new Vector2(150f, 54f), new Vector2(0f, 110f), new Color(0.3f, 0.36f, 0.55f));
        skip.Visible = false;

        var side = root.AddNode("Side", Anchor.Right, new Vector2(380f, 560f), new Vector2(-20f, 20f));
        var rectToken = InventoryLook.Panel(side, "RectToken", Anchor.Top, new Vector2(240f, 56f), new Vector2(0f, 0f));
        var token = InventoryLook.Text(rectToken, "TxtToken", 28f, Anchor.Stretch, Vector2.Zero, Vector2.Zero, Alignment.Center);
        token.FontId = 1;
        var exchange = InventoryLook.Action(side, "GoToExchangeShop", Localize.GetLocalizedString("event_exchange_new_title"), Anchor.Top, new Vector2(240f, 50f),
            new Vector2(0f, 64f), new Color(0.3f, 0.45f, 0.8f));
        var tip = InventoryLook.Text(side, "TxtTimeRemain", 20f, Anchor.Top, new Vector2(370f, 30f), new Vector2(0f, 124f), Alignment.Center);
        tip.Color = InventoryLook.Green;
        var chests = side.AddNode("SpecialRewards", Anchor.Top, new Vector2(370f, 190f), new Vector2(0f, 160f));
        var specials = new List<EventGachaSpecialRewardUI>();
        for (var i = 0; i < 6; i++)
        {
            // Three columns by two rows, using integer division for the row: chest 4 has column 4
            // % 3 - 1 = 0 and row 4 / 3 = 1, which puts it at (0, 95), in the middle of the second
            // row.
            var at = new Vector2(((i % 3) - 1) * 120f, (i / 3) * 95f);
            var button = chests.AddButton("Chest" + i.ToString(CultureInfo.InvariantCulture), "", Anchor.Top, new Vector2(100f, 86f), at);
            button.Shape = Engine.Rendering.SpriteShape.RoundedRect;
            var box = button.AddLabel("Box", "▣", 40f, Anchor.Top, new Vector2(100f, 50f), new Vector2(0f, 2f), Alignment.Center);
            // The labels lie over the button, so they must let the pointer through or a tap on
            // them would not reach the chest.
            box.BlocksPointer = false;
            var times = button.AddLabel("TxtTimes", "", 16f, Anchor.Bottom, new Vector2(100f, 30f), new Vector2(0f, -4f), Alignment.Center);
            times.BlocksPointer = false;
            var special = new GameObject("Chest" + i.ToString(CultureInfo.InvariantCulture), owner).AddComponent<EventGachaSpecialRewardUI>();
            special.Bind(button, box, times);
            specials.Add(special);
        }
        var func = side.AddNode("FuncContainer", Anchor.Bottom, new Vector2(370f, 150f), new Vector2(0f, 0f));
        var (first, desFirst, priceFirst) = SpinButton(func, "BtnSpinFirstOption", new Vector2(-95f, 0f), new Color(0.25f, 0.62f, 0.3f));
        var (second, desSecond, priceSecond) = SpinButton(func, "BtnSpinSecondOption", new Vector2(95f, 0f), new Color(0.75f, 0.4f, 0.2f));

        var list = TenSpinList(side, owner);

        var previewRoot = InventoryLook.Panel(side, "PanelPreviewReward", Anchor.TopLeft, new Vector2(360f, 110f), Vector2.Zero);
        previewRoot.SetAnchor(Anchor.Top);
        var container = previewRoot.AddNode("ContainerRect", Anchor.Left, new Vector2(360f, 110f), Vector2.Zero);
        var previewCells = new List<ItemGiftCode>();
        for (var i = 0; i < PreviewCells; i++)
        {
            var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(container, owner, "Preview" + i.ToString(CultureInfo.InvariantCulture), scale: 0.6f);
            cell.View.Root.SetAnchor(Anchor.Left);
            cell.View.Root.AnchoredPosition = new Vector2(12f + (i * 86f), 0f);
            cell.View.Name.Visible = false;
            previewCells.Add(cell);
        }
        var preview = new GameObject("PanelPreviewReward", owner).AddComponent<EventGachaReviewSpecialReward>();
        preview.Bind(previewRoot, container, previewCells);

        var panel = new GameObject("PanelEventGachaNew", owner).AddComponent<PanelEventGachaNew>();
        // The view is filled by position and holds several arguments of the same type, such as the
        // two descriptions and the two prices. Swapping a pair would still compile, so keep this
        // order in step with GachaNewView.
        panel.Bind(new GachaNewView(root, cells, pointer, func, first, second, desFirst, desSecond, priceFirst, priceSecond, tip, token, rectToken,
            specials, preview, list, skip, exchange, rule), game);
        // The close button goes out with the content, not in the view; the rule button from the
        // same header goes to the panel.
        return new LimitedEventContent(root, panel, close);
    }

    /// <summary>The scale a slot's cell is built at: a hero, skin or pet's picture stands taller, so its cell is smaller.</summary>
    public static float SlotScale(Item? reward) =>
        reward?.type is TypeResources.Skin or TypeResources.Hero or TypeResources.PetSupport ? 0.55f : 0.7f;

    // Two rows of five under the chests, where the spin buttons were; a longer many-spin adds rows below.
    private static PanelGachaRewardContainerSecondOption TenSpinList(UiNode side, Transform owner)
    {
        var root = InventoryLook.Panel(side, "PanelGachaRewardContainerSecondOption", Anchor.Bottom, new Vector2(380f, 170f), new Vector2(0f, 6f));
        var container = root.AddNode("RewardContainer", Anchor.Stretch);
        // Serves both the loop below and the list's later cloning, so an added slot follows the
        // same grid. It captures container and owner, which therefore stay referenced for as long
        // as the list keeps the function.
        ItemGiftCode Slot(int k)
        {
            var name = "Slot" + k.ToString(CultureInfo.InvariantCulture);
            // Subtracting (5 - 1) / 2 = 2 centres the columns: k = 0 gives (-144, 12) and k = 7
            // gives (0, 88). A cloned k = 10 starts a third row at (-144, 164).
            var at = new Vector2(((k % ListColumns) - ((ListColumns - 1) / 2f)) * 72f, 12f + ((k / ListColumns) * 76f));
            // Each cell needs a slot node of its own: the list slides the cell's root inside the
            // slot and hides the slot itself, as the root's parent, when a spin has fewer rewards.
            var slot = container.AddNode(name, Anchor.Top, new Vector2(70f, 70f), at);
            var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(slot, owner, name, scale: 0.5f);
            cell.View.Root.SetAnchor(Anchor.Center);
            cell.View.Name.Visible = false;
            return cell;
        }
        var slots = new List<ItemGiftCode>();
        for (var k = 0; k < ListSlots; k++)
        {
            slots.Add(Slot(k));
        }
        var list = new GameObject("PanelGachaRewardContainerSecondOption", owner).AddComponent<PanelGachaRewardContainerSecondOption>();
        // Bind parks the cells and hides the panel, so the list stays out of sight until Open is
        // called.
        list.Bind(root, slots, Slot);
        return list;
    }

    /// <summary>
    /// Both labels start empty and are returned with the button, so that the panel can fill in the
    /// description and price later. They ignore the pointer to keep the whole button face tappable.
    /// </summary>
    private static (Engine.Ui.Widgets.Button, Engine.Ui.Widgets.Label, Engine.Ui.Widgets.Label) SpinButton(UiNode parent, string name, Vector2 at, Color color)
    {
        var button = InventoryLook.Action(parent, name, "", Anchor.Center, new Vector2(170f, 110f), at, color);
        var des = button.AddLabel("TxtDes", "", 24f, Anchor.Top, new Vector2(170f, 40f), new Vector2(0f, 10f), Alignment.Center);
        des.FontId = 1;
        des.BlocksPointer = false;
        var price = button.AddLabel("TxtPrice", "", 24f, Anchor.Bottom, new Vector2(170f, 40f), new Vector2(0f, -12f), Alignment.Center);
        price.BlocksPointer = false;
        return (button, des, price);
    }
}
