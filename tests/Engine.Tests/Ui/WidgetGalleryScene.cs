/*
 * Builds one UI canvas holding a top bar and three side-by-side columns filled with sample
 * widgets. Register hands SceneLoader a factory, so nothing is built until the scene is loaded by
 * Name. Build defines the icon styles, then passes each column to the method that fills it, and
 * the vertical layouts stack children in the order they are added. List widgets get a cell factory
 * and a bind method that work as a pair, since the binder finds children by the names the factory
 * gave them. Those node names also form the paths by which nodes are looked up, so renaming one
 * breaks its callers.
 */
using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Engine.Tests.Ui;

/// <summary>
/// A screen with every widget, buildable by name, to look at in the window (screenshots at 1280x720
/// and 1920x1080) and to check headless that its parts do not overlap.
/// </summary>
public static class WidgetGalleryScene
{
    /// <summary>
    /// Registration and loading must use the same key, so both go through this constant.
    /// </summary>
    public const string Name = "WidgetGallery";
    private static readonly Color _panel = new(0.13f, 0.14f, 0.18f, 0.97f);
    private static readonly Color _gold = Color.FromBytes(255, 200, 60);

    /// <summary>Registers the scene with the running host.</summary>
    public static void Register() => SceneLoader.Register(Name, _ => Build());

    /// <summary>
    /// Needs a running UiSystem, because the icon styles go into that system's painter rather than
    /// into the canvas. The columns start at x 20, 440 and 860 and are 400 wide, which leaves gaps
    /// of 20 and ends the last one at 1260 of 1280.
    /// </summary>
    public static UiCanvas Build()
    {
        var canvas = UiCanvas.Create("Gallery");
        DefineIcons(UiSystem.Require().Icons);
        var root = canvas.Root;
        // Added first so that the rest draws over it. It spans the whole canvas, so it must let
        // the pointer through.
        root.AddImage("Background", Anchor.Stretch, color: new Color(0.07f, 0.08f, 0.11f)).BlocksPointer = false;
        TopBar(root);
        Controls(Column(root, "Controls", 20f));
        var texts = Column(root, "Texts", 440f);
        // Texts runs before Calendar because both append to the same column, and the calendar
        // strip belongs underneath.
        Texts(texts);
        Calendar(texts);
        Lists(Column(root, "Lists", 860f));
        return canvas;
    }

    /// <summary>
    /// The first argument is the key that AddIcon and Icon.Show name later, and the glyph function
    /// turns an icon's id into the text drawn on its shape.
    /// </summary>
    private static void DefineIcons(IconPainter icons)
    {
        icons.Define("currency", new IconStyle(IconShape.Circle, Glyph: id => id switch { 0 => "G", 1 => "D", _ => "S" }));
        icons.Define("item", new IconStyle(IconShape.RoundedSquare));
        // Letters repeat after 26 ids: 0 gives A, 25 gives Z and 30 gives E. Ids are expected to
        // be zero or more.
        icons.Define("hero", new IconStyle(IconShape.Shield, Glyph: id => ((char)('A' + id % 26)).ToString()));
        icons.Define("skill", new IconStyle(IconShape.Circle, Glyph: _ => ""));
        icons.Define("rune", new IconStyle(IconShape.Hexagon));
        icons.Define("gem", new IconStyle(IconShape.Diamond, Glyph: _ => ""));
    }

    private static void TopBar(UiNode root)
    {
        var bar = root.AddPanel("TopBar", Anchor.StretchTop, new Vector2(0, 64), color: new Color(0.1f, 0.11f, 0.15f));
        bar.Roundness = 0f;
        bar.AddLabel("Title", "<b>Widget gallery</b>  [9aa4b8]every widget of the toolkit[-]", 26f, Anchor.Left, position: new Vector2(24, 0));
        // The width of 10 is only a start, since the content fit replaces it: two icons of 40, two
        // labels of 90 and three gaps of 10 make 290.
        var wallet = bar.AddNode("Wallet", Anchor.Right, new Vector2(10, 44), new Vector2(-84, 0));
        wallet.Layout = new LinearLayout(true, 10f) { ChildAlignment = Alignment.Right };
        wallet.Fit = ContentFit.Width;
        // With the pivot on the right edge, a wider wallet grows to the left and keeps its
        // distance from the settings button.
        wallet.Pivot = new Vector2(1f, 0.5f);
        foreach (var (id, amount) in new[] { (0, "12,500"), (1, "340") })
        {
            wallet.AddIcon("Currency" + id, "currency", id, size: new Vector2(40));
            var label = wallet.AddLabel("Amount" + id, amount, 24f, size: new Vector2(90, 44));
            label.Alignment = Alignment.Left;
        }
        var settings = bar.AddButton("Settings", "", Anchor.Right, new Vector2(48, 48), new Vector2(-16, 0));
        // Offsets of -9, 0 and 9 with bars 4 high leave gaps of 5. The bars ignore the pointer so
        // that a press on them still reaches the button.
        for (var i = -1; i <= 1; i++)
        {
            // A menu sign from shapes: the window's font atlas holds no symbol glyphs.
            settings.AddImage("Line" + (i + 1), Anchor.Center, new Vector2(26, 4), new Vector2(0, i * 9), Color.White).BlocksPointer = false;
        }
    }

    /// <summary>
    /// Makes a titled panel whose vertical layout places whatever is added next. Padding of 16 on
    /// both sides of 400 leaves 368, the width used for the columns' contents. From y 84 a height
    /// of 616 ends at 700, inside a 720 high screen.
    /// </summary>
    private static Image Column(UiNode root, string name, float x)
    {
        var column = root.AddPanel(name, Anchor.TopLeft, new Vector2(400, 616), new Vector2(x, 84), _panel);
        column.Layout = new LinearLayout(false, 10f) { Padding = new Padding(16), StretchCross = true };
        column.AddLabel("Header", "<b>" + name + "</b>", 24f).Color = _gold;
        return column;
    }

    /// <summary>
    /// A row is an undrawn node with a horizontal layout. Its children keep their own widths, so
    /// these plus the spacing must stay within 368: three buttons of 116 and two gaps of 10 fill it
    /// exactly.
    /// </summary>
    private static UiNode Row(UiNode parent, string name, float height, float spacing = 10f)
    {
        var row = parent.AddNode(name, Anchor.TopLeft, new Vector2(368, height));
        row.Layout = new LinearLayout(true, spacing) { ChildAlignment = Alignment.Left };
        return row;
    }

    private static void Controls(UiNode column)
    {
        var buttons = Row(column, "Buttons", 52f);
        buttons.AddButton("Play", "Play", size: new Vector2(116, 52));
        buttons.AddButton("Locked", "Locked", size: new Vector2(116, 52)).Enabled = false;
        var hold = buttons.AddButton("Hold", "Hold +1", size: new Vector2(116, 52));
        hold.Color = new Color(0.3f, 0.55f, 0.35f);

        // Three tabs of 118 and two gaps of 6 take 366, which is why this row has a tighter
        // spacing than the default.
        var tabs = Row(column, "Tabs", 44f, 6f);
        var group = new ToggleGroup();
        foreach (var tab in new[] { "Heroes", "Items", "Shop" })
        {
            var toggle = tabs.AddToggle("Tab" + tab, "", group, size: new Vector2(118, 44));
            toggle.ShowCheckmark = false;
            toggle.AddLabel("Label", tab, 22f, Anchor.Stretch, alignment: Alignment.Center);
        }
        // Selected once all three toggles have joined the group, so index 0 is Heroes and the
        // gallery opens with one tab on.
        group.Select(0);
        column.AddToggle("Music", "Music on", size: new Vector2(368, 40)).IsOn = true;

        var volume = Row(column, "Volume", 32f);
        var slider = volume.AddSlider("Slider", 0f, 100f, size: new Vector2(280, 28));
        slider.WholeNumbers = true;
        slider.Value = 70f;
        var value = volume.AddLabel("Value", "70", 22f, size: new Vector2(60, 28));
        // The handler is attached after Value is set, so the starting 70 does not pass through it;
        // the label's own starting text has to match. Whole numbers keep the text free of
        // decimals.
        slider.Changed += v => value.Text = v.ToString(CultureInfo.InvariantCulture);

        var health = column.AddProgressBar("Health", size: new Vector2(368, 22));
        health.Value = 0.72f;
        var energy = column.AddProgressBar("Energy", size: new Vector2(368, 14));
        energy.Value = 0.35f;
        energy.FillColor = new Color(0.35f, 0.6f, 1f);

        column.AddInputField("PlayerName", "Player name", size: new Vector2(368, 48)).MaxLength = 12;
        var amount = column.AddInputField("Amount", "Amount (digits)", size: new Vector2(368, 48));
        amount.Filter = CharacterFilter.Integer;
        amount.Text = "250";

        // The children take 72 + 72 + 40 + 40 + 16 + 64 = 304, and five gaps of 8 bring that to
        // 344 of 368.
        var skills = Row(column, "Cooldowns", 72f, 8f);
        foreach (var (id, left) in new[] { (0, 0.75f), (1, 0.4f) })
        {
            var icon = skills.AddIcon("Skill" + id, "skill", id + 3, size: new Vector2(72));
            // The shade lies over the icon as its child and covers only the given share of the
            // circle, so 0.75 leaves a quarter of the icon undimmed.
            var shade = icon.AddImage("Cooldown", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.6f));
            shade.Fill = FillMethod.Radial;
            shade.FillAmount = left;
        }
        skills.AddIcon("Rune", "rune", 4, size: new Vector2(40));
        skills.AddIcon("Gem", "gem", 2, size: new Vector2(40));
        var bar = skills.AddImage("Charge", size: new Vector2(16, 72), color: new Color(0.95f, 0.6f, 0.2f));
        bar.Fill = FillMethod.Vertical;
        bar.FillAmount = 0.6f;
        var ring = skills.AddImage("Ring", size: new Vector2(64), color: new Color(0.4f, 0.85f, 0.6f));
        ring.Fill = FillMethod.Radial;
        ring.RingInner = 0.7f;
        ring.FillAmount = 0.66f;
    }

    private static void Texts(UiNode column)
    {
        column.AddLabel("Colours", "<color=#ff6b6b>Red</color>, [7cd67c]green[-] and <b>bold</b> <size=30>big</size> text", 22f);
        var wrapped = column.AddLabel("Wrapped", "A long line wraps at the edge of its box; what does not fit in three lines ends with an ellipsis, so nothing spills out of the panel.", 20f, size: new Vector2(368, 72));
        wrapped.Wrap = true;
        wrapped.Overflow = TextOverflow.Ellipsis;
        wrapped.Color = new Color(0.8f, 0.82f, 0.88f);
        var fit = column.AddLabel("BestFit", "Best fit shrinks a long caption", 30f, size: new Vector2(368, 30));
        // The text is too long for its box at size 30, so this label shows the shrinking that
        // BestFit does.
        fit.BestFit = true;
        var aligned = column.AddImage("Aligned", size: new Vector2(368, 36), color: new Color(0.09f, 0.1f, 0.13f));
        aligned.AddLabel("Left", "left", 20f, Anchor.Stretch, alignment: Alignment.Left).SetInsets(10, 0, 10, 0);
        aligned.AddLabel("Center", "centre", 20f, Anchor.Stretch, alignment: Alignment.Center);
        aligned.AddLabel("Right", "right", 20f, Anchor.Stretch, alignment: Alignment.Right).SetInsets(10, 0, 10, 0);
        var frame = column.AddImage("Sliced", size: new Vector2(368, 56));
        frame.Texture = FrameTexture();
        // The texture's rim is 5 pixels deep, so a border of 8 keeps the rim whole in the
        // unstretched corners and leaves only the flat 8 pixel middle to stretch.
        frame.SliceBorder = new Padding(8);
        frame.AddLabel("Caption", "nine-sliced frame", 20f, Anchor.Stretch, alignment: Alignment.Center);

        var scroll = column.AddScrollView("News", size: new Vector2(368, 150));
        scroll.Content.Layout = new LinearLayout(false, 8f) { Padding = new Padding(8), StretchCross = true };
        // The content grows with its entries: 4 of 64, 8 of 44, 11 gaps of 8 and 16 of padding
        // make 712, far more than the 150 in view, so there is something to scroll.
        scroll.Content.Fit = ContentFit.Height;
        for (var i = 0; i < 12; i++)
        {
            // Width 0 is deliberate, as the layout stretches each entry across. Entries 0, 3, 6
            // and 9 are the tall ones, which exercises mixed heights.
            var entry = scroll.Content.AddPanel("Entry" + i, size: new Vector2(0, i % 3 == 0 ? 64 : 44), color: new Color(0.18f, 0.2f, 0.25f));
            var text = entry.AddLabel("Text", $"News {i + 1}: " + (i % 3 == 0 ? "a taller entry that wraps onto a second line" : "short entry"), 19f, Anchor.Stretch);
            text.SetInsets(12, 0, 12, 0);
            text.Wrap = true;
            text.Alignment = Alignment.Left;
        }
    }

    private static void Calendar(UiNode column)
    {
        // Four cells of 92 fill the width of 368, and the fifth is the spare that comes round
        // while scrolling.
        var days = column.AddWrapContentList("Calendar", 5, DayCell, BindDay, itemSize: 92f, size: new Vector2(368, 76), vertical: false);
        // Zero rows means no limit in either direction, which the negative days depend on.
        // Starting at -1 puts Today second in the strip.
        days.SetRowCount(0);
        days.GoToIndex(-1);
    }

    private static UiNode DayCell()
    {
        var cell = new UiNode("Day");
        var card = cell.AddPanel("Card", Anchor.Stretch, color: new Color(0.2f, 0.24f, 0.32f));
        card.SetInsets(4, 4, 4, 4);
        card.AddLabel("Text", "", 19f, Anchor.Stretch, alignment: Alignment.Center);
        return cell;
    }

    /// <summary>
    /// The text follows from the day alone: 2 gives "Day +2", while -1 gives "Day -1" because the
    /// number brings its own sign. The path must match the names set in DayCell.
    /// </summary>
    private static void BindDay(UiNode cell, int index, int day) =>
        cell.Find<Label>("Card/Text")!.Text = day == 0 ? "<b>Today</b>" : "Day " + (day > 0 ? "+" : "") + day.ToString(CultureInfo.InvariantCulture);

    private static void Lists(UiNode column)
    {
        var rows = column.AddRecycledList("Ranking", RankingCell, BindRanking, size: new Vector2(368, 250));
        rows.CellSize = new Vector2(0, 44);
        rows.Spacing = new Vector2(0, 4);
        // Far more rows than the view can hold: at 44 plus 4 of spacing about five fit into 250,
        // so the list has to serve them from a small set of cells.
        rows.SetItemCount(10_000);

        var grid = column.AddRecycledList("Inventory", () => new Icon("Cell"), (cell, index) => ((Icon)cell).Show(index % 5 == 0 ? "hero" : "item", index), size: new Vector2(368, 150));
        grid.CellsPerLine = 6;
        grid.CellSize = new Vector2(56, 56);
        // Six cells of 56 and five gaps of 6.4 add up to exactly 368; changing one of these
        // numbers means changing the others.
        grid.Spacing = new Vector2(6.4f, 6f);
        grid.SetItemCount(60);

        var modal = column.AddImage("ModalArea", size: new Vector2(368, 118), color: new Color(0.2f, 0.3f, 0.45f));
        modal.ClipChildren = true;
        modal.AddLabel("Behind", "the screen behind a popup", 20f, Anchor.TopLeft, position: new Vector2(12, 8));
        // The order of children decides what is covered: the blocker comes after the label and
        // before the popup, so it shuts off the first and leaves the second on top.
        modal.AddModalBlocker();
        var popup = modal.AddPanel("Popup", Anchor.Center, new Vector2(250, 70), new Vector2(0, 12), new Color(0.95f, 0.95f, 0.97f));
        popup.AddLabel("Text", "Modal popup", 22f, Anchor.Center).Color = new Color(0.1f, 0.1f, 0.15f);
    }

    /// <summary>
    /// Builds an empty row. The child names Rank, Hero, Name and Score are what BindRanking looks
    /// up.
    /// </summary>
    private static UiNode RankingCell()
    {
        var cell = new Image("Row") { Color = new Color(0.18f, 0.2f, 0.25f), Shape = SpriteShape.RoundedRect, Roundness = 0.3f };
        cell.AddLabel("Rank", "", 20f, Anchor.Left, new Vector2(56, 44), new Vector2(8, 0)).Alignment = Alignment.Center;
        cell.AddIcon("Hero", "hero", 0, Anchor.Left, new Vector2(36), new Vector2(68, 0));
        cell.AddLabel("Name", "", 20f, Anchor.Left, new Vector2(170, 44), new Vector2(114, 0));
        cell.AddLabel("Score", "", 20f, Anchor.Right, new Vector2(90, 44), new Vector2(-10, 0)).Alignment = Alignment.Right;
        return cell;
    }

    /// <summary>
    /// Sets everything that differs between rows, because a reused cell still holds the values of
    /// its former row. Index 100 gives rank 101, hero 2, "Player 700" and 99,100. The last index,
    /// 9999, still scores 10,009, so scores stay positive.
    /// </summary>
    private static void BindRanking(UiNode cell, int index)
    {
        cell.Find<Label>("Rank")!.Text = (index + 1).ToString(CultureInfo.InvariantCulture);
        cell.Find<Icon>("Hero")!.Id = index % 7;
        cell.Find<Label>("Name")!.Text = "Player " + (index * 37 % 1000).ToString(CultureInfo.InvariantCulture);
        cell.Find<Label>("Score")!.Text = (100_000 - index * 9).ToString("N0", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Paints a square frame in code. Each pixel's colour depends on its distance to the nearest
    /// side: 0 to 2 is gold, 3 and 4 a darker band, 5 and up the fill.
    /// </summary>
    private static Texture FrameTexture()
    {
        const int side = 24;
        var pixels = new byte[side * side * 4];
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var edge = Math.Min(Math.Min(x, y), Math.Min(side - 1 - x, side - 1 - y));
                var (r, g, b) = edge < 3 ? (230, 180, 60) : edge < 5 ? (120, 90, 30) : (40, 44, 56);
                // Rows are stored one after another with four bytes per pixel, so x 1, y 1 starts
                // at (24 + 1) * 4 = 100.
                var at = (y * side + x) * 4;
                pixels[at] = (byte)r;
                pixels[at + 1] = (byte)g;
                pixels[at + 2] = (byte)b;
                pixels[at + 3] = 255;
            }
        }
        return Texture.FromPixels(side, side, pixels);
    }
}
