/*
 * Builds the node tree of the older upgrade window and hands it over as view records; the widgets
 * get no game logic here. Register gives the resource registry a factory that runs Create, which
 * makes the window component and binds it to the view from Build. Build lays out the title, one
 * Row per equipment piece and the hidden fast box. Texts left empty and the placeholder icon are
 * filled later by the classes that receive the views, such as TypeUIUpdateChar for a row.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Widgets;
using Game.Ui.Upgrade;

namespace Game.Ui.Older.Upgrade;

/// <summary>Lays the older upgrade window out at 1280x720: four piece rows, and the fast box over them.</summary>
public static class ControlUIUpdateCharBuilder
{
    /// <summary>
    /// Also sets the row width: Row takes 60 off X, so a row is 1040 wide with 30 free on each
    /// side.
    /// </summary>
    public static readonly Vector2 Size = new(1100f, 640f);
    /// <summary>
    /// Build adds a gap of 12, so rows repeat every 130. With four pieces the last row starts at
    /// 478 and ends at 596, inside the window's height of 640; a taller row or a fifth piece would
    /// run past the bottom.
    /// </summary>
    public const float RowHeight = 118f;

    private static readonly Color _row = new(0.12f, 0.13f, 0.2f, 0.95f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.Update, (layer, parent) => Create(layer, parent));

    /// <summary>
    /// The nodes go under the layer, while the component sits on its own object under the parent;
    /// Bind is what joins the two.
    /// </summary>
    public static ControlUIUpdateChar Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.Update), parent).AddComponent<ControlUIUpdateChar>();
        window.Bind(Build(layer));
        return window;
    }

    public static UpdateCharView Build(UiNode layer)
    {
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.Update), Size);
        var w = frame.Window;
        var title = w.AddLabel("Title", Localize.GetLocalizedString("upgrade"), 34f, Anchor.TopLeft, new Vector2(400f, 50f), new Vector2(30f, 18f));
        title.FontId = 1;
        var close = w.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-20f, 18f));
        var rows = new List<UpdateCharRowView>();
        // Rows follow the order of EquipmentLevels.Pieces, so a row's index in the list is its
        // piece's index there. Tops fall at 88, 218, 348 and so on, which leaves the space above
        // 88 to the title and close button.
        for (var i = 0; i < EquipmentLevels.Pieces.Length; i++)
        {
            rows.Add(Row(w, EquipmentLevels.Pieces[i].ToString(), 88f + i * (RowHeight + 12f)));
        }

        // Added after the rows because it has to lie over them.
        var box = w.AddPanel("FastBox", Anchor.Center, new Vector2(640f, 300f), new Vector2(0f, 20f), new Color(0.08f, 0.09f, 0.14f, 0.98f));
        box.Shape = SpriteShape.RoundedRect;
        box.AddLabel("Caption", Localize.GetLocalizedString("upgrade") + " »", 28f, Anchor.Top, new Vector2(560f, 44f), new Vector2(0f, 16f), Alignment.Center).FontId = 1;
        var fastClose = box.AddButton("Close", "✕", Anchor.TopRight, new Vector2(44f), new Vector2(-12f, 12f));
        var level = box.AddLabel("Level", "", 30f, Anchor.Top, new Vector2(200f, 44f), new Vector2(0f, 70f), Alignment.Center);
        // The arrows flank the slider: it spans -200 to 200 and each arrow is centred 250 out,
        // leaving a gap of 22. Tops of 126 and 136 put the centres of all three at 154.
        var back = box.AddButton("Back", "◀", Anchor.Top, new Vector2(56f), new Vector2(-250f, 126f));
        var forward = box.AddButton("Forward", "▶", Anchor.Top, new Vector2(56f), new Vector2(250f, 126f));
        var slider = box.AddSlider("Slider", 0f, 1f, Anchor.Top, new Vector2(400f, 36f), new Vector2(0f, 136f));
        var price = box.AddLabel("Price", "", 26f, Anchor.Top, new Vector2(560f, 40f), new Vector2(0f, 190f), Alignment.Center);
        price.RichText = true;
        var confirm = box.AddButton("Confirm", Localize.GetLocalizedString("confirm"), Anchor.Bottom, new Vector2(220f, 56f), new Vector2(0f, -16f));
        confirm.Color = new Color(0.32f, 0.7f, 0.3f);
        // The box starts hidden, so the window opens on the rows alone.
        box.Visible = false;
        // Arguments are positional and several share a type, so a swapped pair such as forward and
        // back would still compile.
        return new UpdateCharView(frame.Root, frame.Panel, close, rows, box, slider, price, level, confirm, forward, back, fastClose);
    }

    private static UpdateCharRowView Row(UiNode window, string name, float y)
    {
        var row = window.AddPanel(name, Anchor.Top, new Vector2(Size.X - 60f, RowHeight), new Vector2(0f, y), _row);
        row.Shape = SpriteShape.RoundedRect;
        var flash = row.AddImage("Flash", Anchor.Stretch, color: new Color(1f, 0.9f, 0.5f, 0.25f));
        // The flash stretches over the whole row, so it must let presses through to what it
        // covers.
        flash.BlocksPointer = false;
        var frame = row.AddImage("IconFrame", Anchor.Left, new Vector2(96f), new Vector2(16f, 0f), new Color(0.2f, 0.2f, 0.3f));
        frame.Shape = SpriteShape.Ellipse;
        // The index of -1 is a placeholder until TypeUIUpdateChar shows the piece's own icon. At
        // 80 wide and 24 in, the icon shares its centre, 64, with the 96 wide frame set 16 in.
        var icon = row.AddIcon("ImgType", Icons.IconKinds.Skill, -1, Anchor.Left, new Vector2(80f), new Vector2(24f, 0f));
        icon.BlocksPointer = false;
        var lv = row.AddLabel("Level", "", 26f, Anchor.Left, new Vector2(120f, 40f), new Vector2(130f, -24f));
        lv.FontId = 1;
        var value = row.AddLabel("Value", "", 26f, Anchor.Left, new Vector2(150f, 40f), new Vector2(130f, 22f));
        var next = row.AddLabel("ValueNext", "", 24f, Anchor.Left, new Vector2(150f, 40f), new Vector2(280f, 22f));
        next.Color = new Color(0.45f, 1f, 0.5f);
        // TypeUIUpdateChar shows this field in test builds only. It sits above the ValueNext
        // label, whose horizontal span it overlaps.
        var input = row.AddInputField("Level input", "Lv", Anchor.Left, new Vector2(110f, 44f), new Vector2(300f, -24f));
        input.Filter = CharacterFilter.Integer;
        var grid = row.AddNode("Grid", Anchor.Right, new Vector2(560f, 80f), new Vector2(-16f, 0f));
        // UpdateUI hides a price button whose price is not above zero and marks this layout dirty;
        // right alignment then keeps the remaining buttons at the row's right edge. All three need
        // 190 + 190 + 80 plus two gaps of 12, or 484 of the 560 available.
        grid.Layout = new LinearLayout(horizontal: true, 12f) { ChildAlignment = Alignment.Right };
        var (gold, goldPrice) = PriceButton.Add(grid, "Gold", TypeResourcesValue.Gold, new Color(0.85f, 0.62f, 0.16f), new Vector2(190f, 70f), 120f);
        var (gem, gemPrice) = PriceButton.Add(grid, "Gem", TypeResourcesValue.Soul, new Color(0.45f, 0.3f, 0.85f), new Vector2(190f, 70f), 120f);
        var fast = grid.AddButton("Fast", "»", Anchor.Center, new Vector2(80f, 70f));
        fast.Color = new Color(0.3f, 0.55f, 0.8f);
        return new UpdateCharRowView(row, icon, lv, value, next, goldPrice, gemPrice, gold, gem, fast, grid, flash, input);
    }
}
