/*
 * Registers the wheel window, the chooser and the description with the older window registry, and
 * builds the last two in code. Each build method puts the window's component on a new object under
 * the given parent, lays a popup frame on the given layer, fills the frame's body and finally
 * hands the controls to the component through Bind. The chooser's two buttons come from one shared
 * helper, which also draws a small wheel on each.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.LuckyWheel;

/// <summary>The lucky wheel, its chooser and its description in the older window registry.</summary>
public static class LuckyWheelWindows
{
    public static readonly Vector2 ChooserSize = new(860f, 480f);
    public static readonly Vector2 DescriptionSize = new(820f, 480f);

    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ControlUILuckyPrizeWheelBuilder.Register(registry);
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.LuckyPrize, (layer, parent) => Chooser(layer, parent));
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.DescriptionLuckyWheel, (layer, parent) => Description(layer, parent));
    }

    public static ControlUILuckyPrize Chooser(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.LuckyPrize), parent).AddComponent<ControlUILuckyPrize>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.LuckyPrize), ChooserSize);
        var body = frame.Window;
        body.AddLabel("Title", Localize.GetLocalizedString("lucky_wheel_choose"), 34f, Anchor.Top, size: new Vector2(600f, 50f), position: new Vector2(0f, 20f),
            alignment: Alignment.Center).FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-18f, 16f));
        close.Shape = SpriteShape.Ellipse;
        // The two choices mirror each other about the centre. Each is 340 wide, so with centres at
        // -200 and 200 they span -370 to -30 and 30 to 370, leaving 60 between them and 60 to each
        // edge of the 860 wide window.
        var (peasant, prize1) = Choice(body, "Peasant", "lucky_wheel_peasant", new Vector2(-200f, 30f), LuckyWheelLook.BgPeasant, LuckyWheelLook.CoinPeasant);
        var (royal, prize2) = Choice(body, "Royal", "lucky_wheel_royal", new Vector2(200f, 30f), LuckyWheelLook.BgRoyal, LuckyWheelLook.CoinRoyal);
        // Both labels go in before both buttons, Peasant first in each pair. The paired arguments
        // share a type, so swapping them would still compile and tie a price label or button to
        // the wrong wheel.
        window.Bind(frame, prize1, prize2, peasant, royal, close);
        return window;
    }

    public static ControlUIDescriptionLuckyWheel Description(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.DescriptionLuckyWheel), parent).AddComponent<ControlUIDescriptionLuckyWheel>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.DescriptionLuckyWheel), DescriptionSize);
        var body = frame.Window;
        body.AddLabel("Title", Localize.GetLocalizedString("lucky_wheel_description_title"), 32f, Anchor.Top, size: new Vector2(640f, 50f), position: new Vector2(0f, 20f),
            alignment: Alignment.Center).FontId = 1;
        var text = body.AddLabel("Text", Localize.GetLocalizedString("lucky_wheel_description"), 22f, Anchor.Stretch, alignment: Alignment.TopLeft);
        // The label is created stretched, then pinned to the top with a size of its own: 820 - 80
        // = 740 wide and 340 high. Starting 90 down, it ends at 430 of the window's 480. Wrapping
        // keeps long text within that width.
        text.SetAnchor(Anchor.Top);
        text.SizeDelta = new Vector2(DescriptionSize.X - 80f, 340f);
        text.AnchoredPosition = new Vector2(0f, 90f);
        text.Wrap = true;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-18f, 16f));
        close.Shape = SpriteShape.Ellipse;
        window.Bind(frame, close);
        return window;
    }

    private static readonly Color RimColor = new(0.85f, 0.68f, 0.25f, 1f);

    // The wheel in small, as its window draws it: its face, its eight prize plates round the rim in the wheel's own
    // colours and the golden hub.
    private static void MiniatureWheel(Image disc, string wheel)
    {
        // The face is 10 smaller than the disc, 140 against 150, so the disc shows as a rim 5 wide
        // all round. It reads the disc's size, which must therefore be set before this call.
        var face = disc.AddImage("Face", Anchor.Center, size: disc.SizeDelta - new Vector2(10f), color: LuckyWheelLook.Wheel(wheel));
        face.Shape = SpriteShape.Ellipse;
        // The decorations let the pointer through so that a press on them still reaches the
        // choice's button underneath.
        face.BlocksPointer = false;
        const int plates = 8;
        for (var i = 0; i < plates; i++)
        {
            // Royal gives each plate its own look, mui_1_spin2 to mui_8_spin2. Any other wheel
            // alternates mui_1 on even and mui_2 on odd plates; the even plate count keeps equal
            // ones from meeting where the ring closes.
            var name = wheel == LuckyWheelLook.BgRoyal ? "mui_" + (i + 1).ToString(CultureInfo.InvariantCulture) + "_spin2" : i % 2 == 0 ? "mui_1" : "mui_2";
            // At counts angles counter-clockwise from the top, so the minus sign lays the plates
            // clockwise. Plate 2 gets -90 degrees and lands at x = 46, y = 0, on the right. The
            // division is in integers and exact for 8 plates, 45 degrees apart; a count that
            // doesn't divide 360 would be rounded. A plate reaches 46 + 17 = 63 from the centre,
            // inside the face's radius of 70.
            var plate = face.AddImage("Plate" + i.ToString(CultureInfo.InvariantCulture), Anchor.Center, size: new Vector2(34f),
                position: LuckyWheelRotation.At(-(360 * i / plates), 46f), color: LuckyWheelLook.Plate(name));
            plate.Shape = SpriteShape.Ellipse;
            plate.BlocksPointer = false;
        }
        var hub = face.AddImage("Hub", Anchor.Center, size: new Vector2(36f), color: RimColor);
        hub.Shape = SpriteShape.Ellipse;
        hub.BlocksPointer = false;
    }

    /// <summary>
    /// Builds one choice as a button with everything else as its children, so moving the button
    /// moves the whole choice. The wheel key picks the colours of both the button and the small
    /// wheel, while the coin key picks only the icon. The prize label is returned empty, next to
    /// the button, for the window to bind.
    /// </summary>
    private static (Button Button, Label Prize) Choice(UiNode body, string name, string key, Vector2 position, string wheel, string coin)
    {
        var button = body.AddButton(name, "", Anchor.Center, size: new Vector2(340f, 300f), position: position);
        button.Color = LuckyWheelLook.Wheel(wheel);
        var disc = button.AddImage("Disc", Anchor.Top, size: new Vector2(150f), position: new Vector2(0f, 20f), color: RimColor);
        disc.Shape = SpriteShape.Ellipse;
        disc.BlocksPointer = false;
        MiniatureWheel(disc, wheel);
        // On the choice's own colour above the rim, where it reads; its tip points into the face.
        var pointer = button.AddLabel("Pointer", "▼", 30f, Anchor.Top, size: new Vector2(36f, 36f), position: new Vector2(0f, 2f), alignment: Alignment.Center);
        pointer.Color = new Color(1f, 0.38f, 0.32f, 1f);
        pointer.BlocksPointer = false;
        // Positions grow downwards, so a negative y lifts a child off the bottom edge. The caption
        // sits at -70, above the coin and the prize, which share a row near -24.
        var caption = button.AddLabel("Caption", Localize.GetLocalizedString(key), 28f, Anchor.Bottom, size: new Vector2(320f, 40f), position: new Vector2(0f, -70f),
            alignment: Alignment.Center);
        caption.FontId = 1;
        caption.BlocksPointer = false;
        var icon = button.AddImage("Coin", Anchor.Bottom, size: new Vector2(30f), position: new Vector2(-40f, -24f));
        LuckyWheelLook.ShowCoin(icon, coin);
        icon.BlocksPointer = false;
        var prize = button.AddLabel("Prize", "", 24f, Anchor.Bottom, size: new Vector2(100f, 34f), position: new Vector2(28f, -22f), alignment: Alignment.Left);
        prize.BlocksPointer = false;
        return (button, prize);
    }
}
