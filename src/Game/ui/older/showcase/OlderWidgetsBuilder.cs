/*
 * Builds the whole showcase in one pass: a backdrop, a tab bar and one stretched panel per tab
 * name, each panel then filled by its own page method. Two trees grow side by side: UI nodes under
 * the given parent, and game objects carrying the components under the owner, joined by Bind
 * calls. Each tab page gets the same tab stream together with its own name, panel and button. Most
 * labels are left empty here; everything made is returned in an OlderWidgetsView, through which
 * OlderWidgetsShowcase fills in items, texts and icons. The counts must therefore agree with the
 * tables that class reads.
 */
using System.Reactive.Subjects;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Tabs;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Older.Showcase;

/// <summary>
/// Lays out the older widgets' showcase over the menu background: a tab bar along the top and four
/// pages under it (rewards in a corner grid, the daily gift with mode and help entries, the collection
/// with wheel slots and offer entries, and a paged view with badged buttons).
/// </summary>
public static class OlderWidgetsBuilder
{
    public const string RootName = "OlderWidgets";
    public const string TabBarName = "TabBar";
    /// <summary>
    /// The order is a contract: index i pairs a name with its key in TabKeys and with the panel
    /// that Build hands to a page method. The names also travel on the tab stream, and
    /// OlderWidgetsScene appends all but the first to its scene names, so renaming one renames a
    /// scene.
    /// </summary>
    public static readonly string[] TabNames = ["Rewards", "Daily", "Collection", "Pages"];
    public static readonly string[] TabKeys = ["older_tab_rewards", "older_tab_daily", "older_tab_collection", "older_tab_pages"];
    /// <summary>
    /// OlderWidgetsShowcase.Bind writes one cell for each of its twelve Rewards, so a smaller count
    /// here would index past the end of the cells.
    /// </summary>
    public const int RewardCount = 12;
    public const int DayCount = 7;
    public const int ModeCount = 3;
    public const int CollectionCount = 5;
    /// <summary>
    /// The showcase reads its Spins table once per slot, and its Offers table once per premium
    /// entry. Both hold four rows, so raising this or PremiumCount needs new rows there first.
    /// </summary>
    public const int SpinCount = 4;
    public const int PremiumCount = 4;
    public const int PageCount = 4;
    public static readonly string[] BadgedNames = ["Mail", "Event"];

    private static readonly Color _page = new(0.09f, 0.1f, 0.16f, 0.82f);
    private static readonly Color _dot = new(0.92f, 0.2f, 0.16f);

    /// <summary>
    /// Only the daily page uses the game, and only the pages tab uses the text lookup beyond the
    /// tab captions. The tabs stream must be the one the caller publishes names on, or switching
    /// from code will not reach these pages.
    /// </summary>
    public static OlderWidgetsView Build(UiNode parent, Transform owner, ISubject<string> tabs, Func<string, string> text, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(tabs);
        ArgumentNullException.ThrowIfNull(text);
        var root = parent.AddNode(RootName);
        var backdrop = root.AddNode("Backdrop");
        var background = new GameObject("Background", owner).AddComponent<ControlUIBg>();
        background.Bind(backdrop);

        // Four buttons of 220 with three gaps of 14 take 922 of the 1000 width, so a fifth tab
        // would not fit at this size.
        var bar = root.AddNode(TabBarName, Anchor.Top, new Vector2(1000f, 64f), new Vector2(0f, 16f));
        bar.Layout = new LinearLayout(horizontal: true, 14f) { ChildAlignment = Alignment.Center };
        var pages = new UiNode[TabNames.Length];
        var tabPages = new TabPage[TabNames.Length];
        for (var i = 0; i < TabNames.Length; i++)
        {
            var button = bar.AddButton(TabNames[i], text(TabKeys[i]), Anchor.TopLeft, new Vector2(220f, 60f));
            pages[i] = root.AddPanel(TabNames[i] + "Page", Anchor.Stretch, color: _page);
            // The bar reaches down to 16 + 64 = 80, so the inset of 96 keeps the page 16 clear of
            // it.
            pages[i].SetInsets(40f, 96f, 40f, 24f);
            tabPages[i] = new GameObject(TabNames[i], owner).AddComponent<TabPage>();
            tabPages[i].Bind(tabs, TabNames[i], pages[i], button);
            // Only the first tab starts selected. Opening on another one happens later, when its
            // name is published on the stream.
            tabPages[i].isSelect = i == 0;
        }

        var (grid, rewards) = RewardsPage(pages[0], owner);
        var (days, modes, problem) = DailyPage(pages[1], owner, game);
        var (collection, spins, premium) = CollectionPage(pages[2], owner);
        var (paged, badged, titles) = PagesPage(pages[3], owner, text);
        return new OlderWidgetsView(root, tabPages, grid, rewards, days, modes, problem, collection, spins, premium, paged, badged, titles, background);
    }

    private static (DrovikGrid, ItemGiftCode[]) RewardsPage(UiNode page, Transform owner)
    {
        // Six cells of 180 fill the 1080 width exactly, and the two rows that twelve cells need
        // take 400 of the 440 height.
        var holder = page.AddNode("Grid", Anchor.TopLeft, new Vector2(1080f, 440f), new Vector2(40f, 40f));
        var grid = new GameObject("Grid", owner).AddComponent<DrovikGrid>();
        grid.Bind(holder);
        (grid.arrangement, grid.maxPerLine, grid.cellWidth, grid.cellHeight, grid.startCorner) = (1, 6, 180f, 200f, 0);
        var cells = new ItemGiftCode[RewardCount];
        for (var i = 0; i < RewardCount; i++)
        {
            var name = "Reward" + i;
            // The sixth cell has to line up with the sixth entry of the showcase's Rewards, the
            // recipe, because only an ItemView also shows what a recipe makes.
            cells[i] = i == 5 ? ItemGiftCodeBuilder.Create<ItemView>(holder, owner, name) : ItemGiftCodeBuilder.Create<ItemGiftCode>(holder, owner, name);
            // Anchor and pivot are both put on a corner, so a cell's position runs from the
            // holder's corner to the cell's own corner and not to its middle.
            cells[i].View.Root.SetAnchor(Anchor.TopLeft);
            cells[i].View.Root.Pivot = Vector2.Zero;
            var effect = new GameObject(name + "Effect", owner).AddComponent<EffectClickButton>();
            effect.Bind(cells[i].View.Root);
            cells[i].View.Root.Clicked += effect.PlayAnimation;
        }
        // Raised only after the loop, when every cell is under the holder with its anchor and
        // pivot set.
        grid.repositionNow = true;
        return (grid, cells);
    }

    private static (ItemDailyReward[], ItemModeUnlock[], ItemProblem) DailyPage(UiNode page, Transform owner, GameManager game)
    {
        // Allows 134 per day, the gap of 14 included, 938 in all. The 7 is written out, so it has
        // to change along with DayCount.
        var row = page.AddNode("Days", Anchor.Top, new Vector2(7 * 134f, ItemDailyRewardBuilder.Size.Y), new Vector2(0f, 30f));
        row.Layout = new LinearLayout(horizontal: true, 14f);
        var days = new ItemDailyReward[DayCount];
        for (var i = 0; i < DayCount; i++)
        {
            days[i] = ItemDailyRewardBuilder.Create(row, owner, game, "Day" + i);
        }
        var modesRow = page.AddNode("Modes", Anchor.BottomLeft, new Vector2(720f, 250f), new Vector2(30f, -24f));
        // One label serves all the modes: each is bound to it, so they write their description in
        // the same place.
        var description = page.AddLabel("ModeDescription", "", 22f, Anchor.BottomRight, new Vector2(400f, 120f), new Vector2(-30f, -150f));
        description.Wrap = true;
        var modes = new ItemModeUnlock[ModeCount];
        for (var i = 0; i < ModeCount; i++)
        {
            var button = modesRow.AddButton("Mode" + i, "", Anchor.TopLeft, new Vector2(220f, 230f), new Vector2(i * 240f, 0f));
            button.Color = new Color(0.22f, 0.25f, 0.37f);
            button.DisabledTint = new Color(1f, 0.85f, 0.45f);
            var (icon, glyph) = Picture(button, 110f, Vector2.Zero);
            // Picture centres what it makes, so the icon is moved to the top edge afterwards,
            // leaving the lower part of the button for the two labels.
            icon.SetAnchor(Anchor.Top);
            icon.AnchoredPosition = new Vector2(0f, 14f);
            // The name sits 54 above the unlock text, whose box is 50 tall, so a wrapped unlock
            // text stays clear of the name as long as it fits its box.
            var name = button.AddLabel("Name", "", 22f, Anchor.Bottom, new Vector2(210f, 30f), new Vector2(0f, -64f), Alignment.Center);
            var unlock = button.AddLabel("Unlock", "", 17f, Anchor.Bottom, new Vector2(210f, 50f), new Vector2(0f, -10f), Alignment.Center);
            unlock.Wrap = true;
            modes[i] = new GameObject("Mode" + i, owner).AddComponent<ItemModeUnlock>();
            modes[i].Bind(button, icon, glyph, name, unlock, description);
        }
        // Every mode receives the same array, itself included. Handing it over after the loop
        // means no mode is given a list with empty slots.
        foreach (var mode in modes)
        {
            mode.itemModes = modes;
        }
        var help = page.AddButton("Problem", "", Anchor.BottomRight, new Vector2(400f, 60f), new Vector2(-30f, -40f));
        var title = help.AddLabel("Title", "", 22f, Anchor.Stretch, alignment: Alignment.Center);
        var problem = new GameObject("Problem", owner).AddComponent<ItemProblem>();
        problem.Bind(help, title);
        return (days, modes, problem);
    }

    private static (ItemCollection[], ItemUISpinHalloween[], ItemBuyPremiumUser[]) CollectionPage(UiNode page, Transform owner)
    {
        // The cards have no layout and are placed by hand: the fifth starts at 4 * 210 = 840 and
        // ends at 1030, inside the 1100 width.
        var row = page.AddNode("Enemies", Anchor.TopLeft, new Vector2(1100f, 200f), new Vector2(30f, 30f));
        var collection = new ItemCollection[CollectionCount];
        for (var i = 0; i < CollectionCount; i++)
        {
            var button = row.AddButton("Enemy" + i, "", Anchor.TopLeft, new Vector2(190f, 190f), new Vector2(i * 210f, 0f));
            button.Color = new Color(0.18f, 0.2f, 0.3f);
            var (picture, glyph) = Picture(button, 110f, new Vector2(0f, -16f));
            var name = button.AddLabel("Name", "", 20f, Anchor.Bottom, new Vector2(180f, 26f), new Vector2(0f, -36f), Alignment.Center);
            // A long name (Russian, Vietnamese) steps down to the readable size before it would leave the card.
            name.BestFit = true;
            var score = button.AddLabel("Score", "", 20f, Anchor.Bottom, new Vector2(180f, 26f), new Vector2(0f, -8f), Alignment.Center);
            score.Color = new Color(1f, 0.85f, 0.4f);
            collection[i] = new GameObject("Enemy" + i, owner).AddComponent<ItemCollection>();
            collection[i].Bind(button, picture, glyph, name, score);
            // The figure needs the component's transform, so this can only follow the creation of
            // the component.
            collection[i].BindFigure(new EnemyFigure(button, collection[i].Transform, new Vector2(170f, 120f), new Vector2(0f, 12f)));
        }
        var spinRow = page.AddNode("Spins", Anchor.BottomLeft, new Vector2(560f, 180f), new Vector2(30f, -30f));
        var spins = new ItemUISpinHalloween[SpinCount];
        for (var i = 0; i < SpinCount; i++)
        {
            // Slots step by 136, so the fourth ends at 408 + 124 = 532 of the row's 560. The offer
            // entries use the same step in a row of 540, which leaves just 8 spare.
            var slot = spinRow.AddImage("Spin" + i, Anchor.TopLeft, new Vector2(124f, 170f), new Vector2(i * 136f, 0f), new Color(0.35f, 0.2f, 0.1f));
            slot.Shape = SpriteShape.RoundedRect;
            var (picture, glyph) = Picture(slot, 90f, new Vector2(0f, -16f));
            var value = slot.AddLabel("Value", "", 24f, Anchor.Bottom, new Vector2(120f, 30f), new Vector2(0f, -10f), Alignment.Center);
            spins[i] = new GameObject("Spin" + i, owner).AddComponent<ItemUISpinHalloween>();
            spins[i].Bind(value, picture, glyph);
        }
        var offerRow = page.AddNode("Premium", Anchor.BottomRight, new Vector2(540f, 180f), new Vector2(-30f, -30f));
        var premium = new ItemBuyPremiumUser[PremiumCount];
        for (var i = 0; i < PremiumCount; i++)
        {
            var entry = offerRow.AddImage("Offer" + i, Anchor.TopLeft, new Vector2(124f, 170f), new Vector2(i * 136f, 0f), new Color(0.15f, 0.3f, 0.32f));
            entry.Shape = SpriteShape.RoundedRect;
            var (picture, glyph) = Picture(entry, 100f, new Vector2(0f, -16f));
            var value = entry.AddLabel("Value", "", 24f, Anchor.Bottom, new Vector2(120f, 30f), new Vector2(0f, -10f), Alignment.Center);
            premium[i] = new GameObject("Offer" + i, owner).AddComponent<ItemBuyPremiumUser>();
            // Glyph and value are both labels, so their order matters; the value comes last here
            // but first for the wheel slots.
            premium[i].Bind(picture, glyph, value);
        }
        return (collection, spins, premium);
    }

    private static (ControlUIPage, ButtonWithNotification[], Label[]) PagesPage(UiNode page, Transform owner, Func<string, string> text)
    {
        // The view is exactly one card in size and the cards touch, so each page is one step of
        // 640. Fitting the content's width lets it grow to 4 * 640 = 2560.
        var scroll = page.AddScrollView("Scroll", vertical: false, horizontal: true, Anchor.Center, new Vector2(640f, 360f), new Vector2(80f, -20f));
        scroll.Content.Layout = new LinearLayout(horizontal: true, 0f);
        scroll.Content.Fit = ContentFit.Width;
        var pages = new UiNode[PageCount];
        var titles = new Label[PageCount];
        for (var i = 0; i < PageCount; i++)
        {
            // The cast keeps the fraction from being cut to a whole number: the cards get 0, 1/3,
            // 2/3 and 1. The divisor needs PageCount to be at least 2.
            var color = Color.Lerp(new Color(0.25f, 0.35f, 0.65f), new Color(0.65f, 0.3f, 0.4f), i / (float)(PageCount - 1));
            var card = scroll.Content.AddPanel("Page" + i, Anchor.TopLeft, new Vector2(640f, 360f), color: color);
            titles[i] = card.AddLabel("Title", "", 40f, Anchor.Center, alignment: Alignment.Center);
            pages[i] = card;
        }
        // The view is centred at 80 and spans -240 to 400. With a width of 70, the arrows end at
        // -265 and begin at 425, 25 clear of it on either side.
        var back = page.AddButton("Back", "<", Anchor.Center, new Vector2(70f, 90f), new Vector2(-300f, -20f));
        var next = page.AddButton("Next", ">", Anchor.Center, new Vector2(70f, 90f), new Vector2(460f, -20f));
        var center = new GameObject("Center", owner).AddComponent<CenterOnChild>();
        center.Bind(scroll);
        var paged = new GameObject("Pages", owner).AddComponent<ControlUIPage>();
        // Next is passed before back, the reverse of the order in which they are made.
        paged.Bind(center, next, back, pages);

        var column = page.AddNode("Badged", Anchor.Left, new Vector2(200f, 2 * 90f), new Vector2(30f, -20f));
        column.Layout = LinearLayout.Column(20f);
        var badged = new ButtonWithNotification[BadgedNames.Length];
        for (var i = 0; i < badged.Length; i++)
        {
            // The lower-cased name completes the text key, so "Mail" looks up older_badge_mail,
            // and a new name needs a matching text.
            var button = column.AddButton(BadgedNames[i], text("older_badge_" + BadgedNames[i].ToLowerInvariant()), Anchor.TopLeft, new Vector2(200f, 70f));
            var dot = button.AddImage("Noti", Anchor.TopRight, new Vector2(24f), new Vector2(8f, -8f), _dot);
            dot.Shape = SpriteShape.Ellipse;
            // The dot overlaps the button's corner, so it lets the pointer through and a press on
            // it still counts for the button.
            dot.BlocksPointer = false;
            // The second button carries a time label, which hangs below its lower edge. The
            // showcase checks for this type at the same index before writing the time.
            if (i == 1)
            {
                var time = button.AddLabel("Time", "", 18f, Anchor.Bottom, new Vector2(200f, 24f), new Vector2(0f, 22f), Alignment.Center);
                var timed = new GameObject(BadgedNames[i], owner).AddComponent<ButtonWithNotificationAndTime>();
                timed.Bind(button, dot, time);
                badged[i] = timed;
            }
            else
            {
                badged[i] = new GameObject(BadgedNames[i], owner).AddComponent<ButtonWithNotification>();
                badged[i].Bind(button, dot);
            }
            var effect = new GameObject(BadgedNames[i] + "Effect", owner).AddComponent<EffectClickButton>();
            effect.Bind(button);
            // Assigned, not added as for the reward cells, so setting OnClick again elsewhere
            // would drop the animation.
            badged[i].OnClick = effect.PlayAnimation;
        }
        return (paged, badged, titles);
    }

    /// <summary>
    /// Makes an image with a text label stretched over it and returns both, for the caller to bind
    /// to a component that fills them. The image does not block the pointer, so a tap on it reaches
    /// the button behind.
    /// </summary>
    private static (Image, Label) Picture(UiNode parent, float side, Vector2 position)
    {
        var picture = parent.AddImage("Picture", Anchor.Center, new Vector2(side), position);
        picture.BlocksPointer = false;
        var glyph = picture.AddLabel("Glyph", "", 26f, Anchor.Stretch, alignment: Alignment.Center);
        glyph.FontId = 1;
        return (picture, glyph);
    }
}
