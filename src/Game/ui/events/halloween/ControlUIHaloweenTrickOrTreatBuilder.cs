/*
 * Builds the trick-or-treat window once and hands its widgets to the behaviour that runs the spin.
 * Create makes the behaviour's object first, since the ring needs its transform as owner, then the
 * shared night frame, then the ring on the left and the count, rule and button on the right. Bind
 * comes last because it takes the finished widgets and hooks the clicks. Prizes and the pumpkin
 * count are left blank here and filled when the window opens.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Economy;
using Game.Events.Halloween;
using Game.Ui.Events.Spin;
using Game.Ui.Icons;
using Game.Ui.Inventory;
using Game.Ui.Older.Registry;

namespace Game.Ui.Events.Halloween;

/// <summary>Lays out the trick-or-treat spin at 1280x720: the ring of prizes round a pumpkin on the left, and the pumpkins held, the rule and the spin button on the right.</summary>
public static class ControlUIHaloweenTrickOrTreatBuilder
{
    public const float CellScale = 0.8f;
    public const float Radius = 230f;

    public static ControlUIHaloweenTrickOrTreat Create(UiNode layer, Transform parent, GameManager game)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.HaloweenTrickOrTreat), parent).AddComponent<ControlUIHaloweenTrickOrTreat>();
        var shell = HalloweenWindowFrame.Add(layer, nameof(TypeWindowInMainMenu.HaloweenTrickOrTreat), "halloween_trick_or_treat");
        var frame = shell.Frame;
        var w = shell.Window;
        var close = shell.Close;

        var board = w.AddNode("Board", Anchor.Left, new Vector2(620f, 600f), new Vector2(40f, 30f));
        // The disc is 2 * 230 - 110 = 350 across, so its edge lies 175 from the centre, inside the
        // circle of radius 230 that the cells are laid on.
        var moon = board.AddImage("Moon", Anchor.Center, new Vector2((2f * Radius) - 110f), color: HalloweenLook.Area);
        moon.Shape = SpriteShape.Ellipse;
        moon.BlocksPointer = false;
        board.AddIcon("Pumpkin", IconKinds.Currency, (int)TypeResourcesValue.Pumpkin, Anchor.Center, new Vector2(170f), Vector2.Zero).BlocksPointer = false;
        // The number of cells is fixed here from the rows loaded at this moment. With no rows one
        // cell is still built; InitData gives it an empty group and OnClickSpin refuses to spin.
        var slots = Math.Max(ControlUIHaloweenTrickOrTreat.Rows.Count, 1);
        var ring = SpinWheel2Builder.Build(board, window.Transform, SpinWheel2Builder.Circle(slots, Radius), CellScale, twoLineName: true);

        var side = w.AddNode("Side", Anchor.Right, new Vector2(500f, 560f), new Vector2(-50f, 30f));
        var held = side.AddPanel("PumpkinCount", Anchor.Top, new Vector2(300f, 64f), new Vector2(0f, 20f), HalloweenLook.Button);
        held.Shape = SpriteShape.RoundedRect;
        held.AddIcon("Pumpkin", IconKinds.Currency, (int)TypeResourcesValue.EventCoin, Anchor.Left, new Vector2(50f), new Vector2(10f, 0f));
        // The "0" stands only until RefreshCoin writes the wallet's event coins on opening.
        var pumpkins = held.AddLabel("TxtPumkinCount", "0", 28f, Anchor.Right, new Vector2(220f, 54f), new Vector2(-14f, 0f), Alignment.Right);
        pumpkins.FontId = 1;
        var text = side.AddLabel("Describe", UtilityGame.Format(Localize.GetLocalizedString("halloween_trick_or_treat_text"), HalloweenSpin.Price), 24f, Anchor.Top, new Vector2(480f, 180f),
            new Vector2(0f, 120f), Alignment.Center);
        text.Wrap = true;
        var rotate = InventoryLook.Action(side, "BtnRotate", Localize.GetLocalizedString("halloween_trick_or_treat_spin"), Anchor.Bottom, new Vector2(300f, 100f),
            new Vector2(0f, -60f), InventoryLook.Green);
        var price = rotate.AddLabel("TxtPrice", "-" + HalloweenSpin.Price.ToString(CultureInfo.InvariantCulture), 24f, Anchor.Bottom, new Vector2(200f, 32f),
            new Vector2(0f, -6f), Alignment.Center);
        price.Color = HalloweenLook.Orange;
        // The label lies on the button, so it must let the pointer through for a press on the
        // price to count as a press on the button.
        price.BlocksPointer = false;
        // Nearly clear cover over the whole window, added after the other widgets. Bind hides it,
        // and Rotate shows it until the prize has been given.
        var block = w.AddImage("Block", Anchor.Stretch, color: new Engine.Mathematics.Color(0f, 0f, 0f, 0.01f));
        window.Bind(new ControlUIHaloweenTrickOrTreatView(frame, ring, rotate, block, pumpkins, close), game);
        return window;
    }
}
