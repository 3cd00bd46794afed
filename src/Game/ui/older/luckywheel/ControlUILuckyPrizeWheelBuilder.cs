/*
 * Builds the lucky wheel window as two trees side by side: game objects carrying the components,
 * under the given parent, and the UI nodes the player sees, inside the popup frame. Register hands
 * Create to the window registry as the factory. Create makes the window component first, because
 * the cells and slots hang from its transform, then lays out the wheel and the side panel, and
 * last binds the finished widgets to the window as one view. The disc, plates and coins start in
 * the Peasant look.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.LuckyWheel;

/// <summary>
/// Lays out a lucky wheel: the wheel of eight slots under its pointer on the left, and on the right the coins, the
/// luck, the refresh and the one and ten draw buttons.
/// </summary>
public static class ControlUILuckyPrizeWheelBuilder
{
    /// <summary>
    /// Radius of the rim, from which other sizes follow: the rim is 430 wide, the glow 470 and the
    /// disc 500, and slot centres sit 167 from the middle. The plates stay 104 wide whatever the
    /// radius, so below about 184 neighbouring plates would overlap.
    /// </summary>
    public const float Radius = 215f;
    /// <summary>
    /// The width has to hold both halves: the 500 wide disc with its 40 offset and the 520 wide
    /// side panel with its 30 offset take 1090 of 1160, leaving 70 between them.
    /// </summary>
    public static readonly Vector2 Size = new(1160f, 660f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.LuckyPrizeWheel, (layer, parent) => Create(layer, parent));

    public static ControlUILuckyPrizeWheel Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.LuckyPrizeWheel), parent).AddComponent<ControlUILuckyPrizeWheel>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.LuckyPrizeWheel), Size);
        var body = frame.Window;
        var title = body.AddLabel("Title", "", 34f, Anchor.TopLeft, size: new Vector2(500f, 50f), position: new Vector2(30f, 16f), alignment: Alignment.Left);
        title.FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-18f, 14f));
        close.Shape = SpriteShape.Ellipse;

        // The wheel: a disc turned by the spin; slot i sits at -(360 i / n) degrees, so the pointer at the top reads the drawn slot.
        var disc = body.AddImage("Wheel", Anchor.Left, size: new Vector2(2f * Radius + 70f), position: new Vector2(40f, 20f), color: LuckyWheelLook.Wheel(LuckyWheelLook.BgPeasant));
        disc.Shape = SpriteShape.Ellipse;
        var wheelObject = new GameObject("Wheel", window.Transform);
        var slotContent = new GameObject("Slots", wheelObject.Transform);
        var spin = wheelObject.AddComponent<SpinLuckyPrize>();
        spin.slotContent = slotContent;
        // The rotation is bound to this node, and the plates are its children. The hub, pointer
        // and glow are children of the disc instead, so turning the rim leaves them in place.
        var rim = disc.AddNode("Rim", Anchor.Center, size: new Vector2(2f * Radius));
        rim.BlocksPointer = false;
        var turner = wheelObject.AddComponent<LuckyWheelRotation>();
        turner.Bind(rim);
        var items = new List<ItemUISpinLuckyPrize>();
        for (var i = 0; i < LuckyPrizeData.Slots; i++)
        {
            var name = "Slot" + i.ToString(CultureInfo.InvariantCulture);
            _ = new GameObject(name, slotContent.Transform);
            // Multiplying before the integer division keeps the steps even: with 8 slots, slot 1
            // gives -45 and slot 3 gives -135. A slot count that does not divide 360 would be cut
            // to whole degrees, as with 7 slots, where slot 3 gives -154.
            var angle = -(360 * i / LuckyPrizeData.Slots);
            var at = LuckyWheelRotation.At(angle, Radius - 48f);
            var plate = rim.AddImage(name, Anchor.Center, size: new Vector2(104f), position: at, color: LuckyWheelLook.Plate("mui_1"));
            plate.Shape = SpriteShape.Ellipse;
            plate.BlocksPointer = false;
            // The wheel leaves a slot's name the width between its neighbours.
            var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(plate, window.Transform, "Item", twoLineName: true, scale: 0.62f, nameRoom: 150f);
            cell.View.Root.SetAnchor(Anchor.Center);
            cell.View.Root.BlocksPointer = false;
            // The component sits on its own object under the window, such as "Slot0Cell", apart
            // from the bare "Slot0" under "Slots".
            var slot = new GameObject(name + "Cell", window.Transform).AddComponent<ItemUISpinLuckyPrize>();
            slot.Bind(cell, plate);
            // Appended in loop order, so an index in this list is also the slot's number on the
            // wheel.
            items.Add(slot);
            // The angle and distance must equal those that placed the plate above, or the rotation
            // would hold a different spot from the one laid out.
            turner.AddSlot(plate, angle, Radius - 48f);
        }
        var hub = disc.AddImage("Hub", Anchor.Center, size: new Vector2(80f), color: new Color(1f, 0.85f, 0.35f, 1f));
        hub.Shape = SpriteShape.Ellipse;
        var pointer = disc.AddLabel("Pointer", "▼", 54f, Anchor.Top, size: new Vector2(60f, 60f), position: new Vector2(0f, -34f), alignment: Alignment.Center);
        pointer.Color = new Color(0.95f, 0.25f, 0.25f, 1f);
        pointer.BlocksPointer = false;
        var animaSpin = disc.AddImage("AnimaSpin", Anchor.Center, size: new Vector2(2f * Radius + 40f), color: new Color(1f, 1f, 0.6f, 0.18f));
        animaSpin.Shape = SpriteShape.Ellipse;
        animaSpin.BlocksPointer = false;
        animaSpin.Visible = false;

        var side = body.AddNode("Side", Anchor.Right, size: new Vector2(520f, 560f), position: new Vector2(-30f, 20f));
        var coinBox = InventoryLook.Panel(side, "CoinBox", Anchor.Top, new Vector2(300f, 60f), new Vector2(-80f, 0f));
        var coinIcon = coinBox.AddImage("Coin", Anchor.Left, size: new Vector2(40f), position: new Vector2(10f, 0f));
        LuckyWheelLook.ShowCoin(coinIcon, LuckyWheelLook.CoinPeasant);
        var lbCoin = coinBox.AddLabel("LbCoin", "0", 28f, Anchor.Right, size: new Vector2(200f, 50f), position: new Vector2(-14f, 0f), alignment: Alignment.Right);
        lbCoin.FontId = 1;
        var addCoin = side.AddButton("AddCoin", "+", Anchor.Top, size: new Vector2(60f), position: new Vector2(110f, 0f));
        addCoin.Shape = SpriteShape.Ellipse;
        var luck = side.AddLabel("LbLuckyPoint", "", 26f, Anchor.Top, size: new Vector2(460f, 40f), position: new Vector2(0f, 80f), alignment: Alignment.Center);
        luck.Color = new Color(0.55f, 0.95f, 0.55f, 1f);
        var reset = InventoryLook.Action(side, "BtnReset", Localize.GetLocalizedString("lucky_wheel_refresh"), Anchor.Top, new Vector2(300f, 64f), new Vector2(0f, 140f),
            InventoryLook.Accent);
        var lbReset = side.AddLabel("LbReset", "", 22f, Anchor.Top, size: new Vector2(300f, 30f), position: new Vector2(0f, 208f), alignment: Alignment.Center);
        var lbTime = side.AddLabel("LbTime", "", 22f, Anchor.Top, size: new Vector2(300f, 30f), position: new Vector2(0f, 238f), alignment: Alignment.Center);
        lbTime.Color = new Color(0.45f, 1f, 0.3f, 1f);
        var gemEffect = side.AddLabel("LbGemEffectReset", "", 24f, Anchor.Top, size: new Vector2(200f, 34f), position: new Vector2(200f, 150f), alignment: Alignment.Left);
        gemEffect.Color = InventoryLook.Red;
        gemEffect.Visible = false;
        // Must exist before the draw buttons are made, since each appends its own icon. The view
        // ends up with three: the balance, then one draw, then ten.
        var coins = new List<Image> { coinIcon };
        var (btnOne, lbDraw1) = DrawButton(side, "BtnOne", new Vector2(-120f, -40f), "1", coins);
        var (btnTen, lbDraw10) = DrawButton(side, "BtnTen", new Vector2(120f, -40f), "", coins);
        // DrawButton does not return its cost label, so it is looked up by name here. The name
        // must match the one used there, as the "!" would hide a failed lookup. This label starts
        // empty because the ten draw passes no cost.
        var lbMutil = btnTen.Find<Label>("Cost")!;
        var info = side.AddNode("Info", Anchor.Bottom, size: new Vector2(460f, 60f), position: new Vector2(0f, -160f));
        info.Layout = new LinearLayout(horizontal: true, 20f) { ChildAlignment = Alignment.Center };
        var description = info.AddButton("Description", "?", Anchor.Center, size: new Vector2(180f, 52f));
        description.Label!.Text = Localize.GetLocalizedString("lucky_wheel_description_title");
        description.Label.BestFit = true;
        var percent = info.AddButton("Percent", Localize.GetLocalizedString("lucky_wheel_odds"), Anchor.Center, size: new Vector2(180f, 52f));

        // Comes last because the view needs the finished widgets. The arguments go by position and
        // many are labels, so swapping two of them would still compile.
        window.Bind(frame, new LuckyWheelView(spin, items, animaSpin, btnOne, btnTen, reset, disc, coins, title, lbCoin, luck, lbReset, lbTime, lbDraw1, lbDraw10, lbMutil,
            gemEffect, gemEffect, addCoin, description, percent, close));
        return window;
    }

    // A draw button: the roll count above, the coin cost below.
    private static (Button Button, Label Rolls) DrawButton(UiNode side, string name, Vector2 position, string cost, List<Image> coins)
    {
        var button = InventoryLook.Action(side, name, "", Anchor.Bottom, new Vector2(220f, 100f), position, InventoryLook.Green);
        var rolls = button.AddLabel("Rolls", "", 28f, Anchor.Top, size: new Vector2(200f, 44f), position: new Vector2(0f, 6f), alignment: Alignment.Center);
        rolls.FontId = 1;
        rolls.BlocksPointer = false;
        var coin = button.AddImage("CoinIcon", Anchor.Bottom, size: new Vector2(30f), position: new Vector2(-30f, -12f));
        LuckyWheelLook.ShowCoin(coin, LuckyWheelLook.CoinPeasant);
        coin.BlocksPointer = false;
        coins.Add(coin);
        // A cost of "1" shows as "x1", while an empty cost leaves the label blank instead of
        // showing a lone "x".
        var costLabel = button.AddLabel("Cost", cost.Length > 0 ? "x" + cost : "", 22f, Anchor.Bottom, size: new Vector2(80f, 34f), position: new Vector2(28f, -10f),
            alignment: Alignment.Left);
        costLabel.BlocksPointer = false;
        return (button, rolls);
    }
}
