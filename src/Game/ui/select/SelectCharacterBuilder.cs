/*
 * Builds the character select scene as a tree of UI nodes and returns views holding the nodes that
 * other code fills, shows or listens to. Build makes the root and backdrop, then BuildSelect and
 * BuildCreate add one window each under it. A single list of localized texts is passed down
 * through them and ends up in the final view, while texts that depend on the player start empty.
 * AddItem is handed to the select view as a delegate, so slot items can be added after the scene
 * is built. Offsets count from the anchored edge with y growing downward, so nodes held to the
 * right or bottom use negative values.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;
using Game.Ui.Heroes;

namespace Game.Ui.Select;

/// <summary>
/// Lays out the character select scene: the select window (slot list on the left, the chosen hero with its
/// aura in the middle, its name, stats, pieces and accessories on the right, start and delete below) and the
/// create window (hero choice along the bottom, the hero, the skill wheel, the info and stats tabs, and the
/// name, buy, try and lock boxes).
/// </summary>
public static class SelectCharacterBuilder
{
    public const string RootName = "SelectCharacter";
    public const int AccessorySlots = 6;
    /// <summary>
    /// Passed to the wheel builder together with the radius; the wheel's node is 300 wide, so a
    /// radius of 110 leaves 40 on each side of the circle.
    /// </summary>
    public const int WheelIcons = 6;
    public const float WheelRadius = 110f;
    /// <summary>
    /// A bar is built at this width and its frame at BarMaxWidth, so code that resizes bars should
    /// stay between 20 and 300 to keep the fill inside the frame.
    /// </summary>
    public const float BarMinWidth = 20f;
    public const float BarMaxWidth = 300f;
    public static readonly Vector2 PanelRightSize = new(400f, 380f);
    /// <summary>
    /// With the list's spacing of 8, one item takes 100 units, so the 540 high list shows five
    /// whole items and part of a sixth.
    /// </summary>
    public const float ItemHeight = 92f;

    /// <summary>
    /// The order matters: PanelRight makes one bar per key, and the bar at index i belongs to the
    /// key at index i.
    /// </summary>
    public static readonly string[] StatKeys = ["stat_damage", "stat_defense", "stat_health", "stat_attack_speed", "stat_move_speed"];
    /// <summary>
    /// The order fixes which index each piece has in the list given to the slot preview, and the
    /// names also become the cells' node names.
    /// </summary>
    public static readonly string[] PieceNames = ["Weapon", "Armor", "Ring", "Amulet"];

    private static readonly Color _back = new(0.09f, 0.10f, 0.15f);
    private static readonly Color _bar = new(0.92f, 0.62f, 0.22f);
    private static readonly Color _barFrame = new(0.2f, 0.2f, 0.26f);
    private static readonly Color _gold = new(1f, 0.85f, 0.35f);

    public static SelectCharacterView Build(UiNode parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        // Both windows add their keyed captions to this one list, which the finished view
        // receives, so a caption left out of it is not reachable there as a localized text.
        var keyed = new List<LocalizedText>();
        var root = parent.AddNode(RootName);
        // Stretched over the root and blocking the pointer, so clicks that miss the windows' own
        // controls stop at the backdrop.
        root.AddImage("Background", Anchor.Stretch, color: _back).BlocksPointer = true;
        var select = BuildSelect(root, keyed);
        var create = BuildCreate(root, keyed);
        return new SelectCharacterView(root, select, create, keyed);
    }

    private static SelectWindowView BuildSelect(UiNode root, List<LocalizedText> keyed)
    {
        var window = root.AddNode("SelectWindow");
        var title = window.AddLabel("Title", "", 34f, Anchor.TopLeft, new Vector2(360f, 50f), new Vector2(30f, 16f));
        title.FontId = 1;
        LocalizedLabels.Keyed(title, "select_hero_title", keyed);
        // Its box spans x 300 to 420 and is right aligned, so the count ends level with the right
        // edge of the list, which runs from 20 to 420.
        var count = window.AddLabel("Count", "", 28f, Anchor.TopLeft, new Vector2(120f, 50f), new Vector2(300f, 16f), Alignment.Right);
        var list = window.AddScrollView("Slots", anchor: Anchor.TopLeft, size: new Vector2(400f, 540f), position: new Vector2(20f, 72f));
        list.Content.Layout = new LinearLayout(horizontal: false, 8f);
        // The caption is a single space, not an empty string, and the button's Label is used on
        // the next line without a null check; the real text comes from the key.
        var createEntry = window.AddButton("CreateEntry", " ", Anchor.BottomLeft, new Vector2(400f, 64f), new Vector2(20f, -24f));
        LocalizedLabels.Keyed(createEntry.Label!, "create_new_hero", keyed);

        var stage = window.AddNode("Hero", Anchor.Center, new Vector2(360f, 460f), new Vector2(-20f, 10f));
        // A ring: an ellipse cut out to 0.8 of its radius and filled radially. It starts hidden
        // and lets the pointer through, since it is only decoration around the hero.
        var aura = stage.AddImage("Aura", Anchor.Center, new Vector2(360f), new Vector2(0f, -20f));
        aura.Shape = SpriteShape.Ellipse;
        aura.Fill = FillMethod.Radial;
        aura.RingInner = 0.8f;
        aura.BlocksPointer = false;
        aura.Visible = false;
        var podium = stage.AddImage("Podium", Anchor.Bottom, new Vector2(300f, 56f));
        podium.Shape = SpriteShape.Ellipse;
        podium.Color = new Color(0.22f, 0.2f, 0.26f);
        // Raised 30 above the stage's bottom, so the picture's lower edge falls about midway up
        // the 56 high podium.
        var portrait = stage.AddImage("Portrait", Anchor.Bottom, new Vector2(340f), new Vector2(0f, -30f));
        portrait.BlocksPointer = false;

        var info = window.AddPanel("Info", Anchor.TopRight, new Vector2(400f, 470f), new Vector2(-24f, 72f));
        var name = info.AddLabel("NamePlayer", "", 32f, Anchor.Top, new Vector2(360f, 48f), new Vector2(0f, 16f), Alignment.Center);
        name.FontId = 1;
        name.Color = _gold;
        // These are the first three entries of StatKeys. Their order has to match PieceOrStat and
        // the stats arguments of SlotPreviewView, or a value would stand beside the wrong caption.
        string[] statKeys = ["stat_damage", "stat_defense", "stat_health"];
        var stats = new Label[3];
        for (var i = 0; i < 3; i++)
        {
            // Rows are 40 apart from y 76; the third starts at 156 and ends at 192, just above the
            // piece cells at 206.
            var caption = info.AddLabel("Caption" + i.ToString(CultureInfo.InvariantCulture), "", 24f, Anchor.TopLeft, new Vector2(200f, 36f),
                new Vector2(24f, 76f + 40f * i));
            LocalizedLabels.Keyed(caption, statKeys[i], keyed);
            stats[i] = info.AddLabel(PieceOrStat(i), "", 24f, Anchor.TopRight, new Vector2(140f, 36f), new Vector2(-24f, 76f + 40f * i), Alignment.Right);
        }
        var pieces = new List<EquipIconView>();
        for (var i = 0; i < PieceNames.Length; i++)
        {
            // Cells are 80 wide and 90 apart, so the fourth covers x 294 to 374 of the 400 wide
            // panel. One more name in PieceNames would run past its edge.
            var cell = info.AddPanel(PieceNames[i], Anchor.TopLeft, new Vector2(80f, 100f), new Vector2(24f + 90f * i, 206f), new Color(0.16f, 0.16f, 0.22f));
            var icon = cell.Add(new Icon("Icon")).Place(Anchor.Top, new Vector2(64f), new Vector2(0f, 6f));
            var level = cell.AddLabel("Level", "", 20f, Anchor.Bottom, new Vector2(80f, 28f), new Vector2(0f, -2f), Alignment.Center);
            pieces.Add(new EquipIconView(icon, level));
        }
        var accessories = new List<Icon>();
        for (var i = 0; i < AccessorySlots; i++)
        {
            // Six icons of 52 at steps of 60 end at x 376, inside the panel. Each starts hidden,
            // so an empty accessory slot shows nothing until an icon is turned on.
            var icon = info.Add(new Icon("Accessory" + i.ToString(CultureInfo.InvariantCulture)))
                .Place(Anchor.TopLeft, new Vector2(52f), new Vector2(24f + 60f * i, 330f));
            icon.Visible = false;
            accessories.Add(icon);
        }
        var start = window.AddButton("Start", " ", Anchor.BottomRight, new Vector2(190f, 70f), new Vector2(-24f, -24f));
        LocalizedLabels.Keyed(start.Label!, "start_game", keyed);
        // Placed left of the start button: its 24 margin, its width of 190 and a gap of 20 give
        // the offset of 234.
        var delete = window.AddButton("Delete", " ", Anchor.BottomRight, new Vector2(190f, 70f), new Vector2(-234f, -24f));
        LocalizedLabels.Keyed(delete.Label!, "delete_hero", keyed);
        var preview = new SlotPreviewView(portrait, aura, name, stats[0], stats[1], stats[2], pieces, accessories);
        // AddItem goes along as a method, so whoever holds the view can create slot items without
        // knowing their layout.
        return new SelectWindowView(window, count, list, AddItem, createEntry, start, delete, preview);
    }

    /// <summary>
    /// Node names for the value labels by row; an index other than 0 or 1 gives Health, which is
    /// enough for the three rows built above.
    /// </summary>
    private static string PieceOrStat(int i) => i switch { 0 => "Damage", 1 => "Defense", _ => "Health" };

    /// <summary>One slot item under the list's content, named by its place.</summary>
    public static ItemSlotView AddItem(UiNode content, int index)
    {
        ArgumentNullException.ThrowIfNull(content);
        // No position is given because the list's vertical layout stacks the items. The index only
        // names the node; the slot's data is filled in later through the returned view.
        var widget = content.AddButton("Slot" + index.ToString(CultureInfo.InvariantCulture), "", Anchor.TopLeft, new Vector2(380f, ItemHeight));
        var banner = widget.AddImage("Banner", Anchor.Left, new Vector2(80f), new Vector2(8f, 0f));
        banner.BlocksPointer = false;
        // The texts start at x 98, which is the banner's right edge at 88 plus a gap of 10.
        var hero = widget.AddLabel("NameCharacter", "", 20f, Anchor.TopLeft, new Vector2(200f, 28f), new Vector2(98f, 8f));
        var player = widget.AddLabel("NamePlayer", "", 26f, Anchor.TopLeft, new Vector2(200f, 34f), new Vector2(98f, 34f));
        player.FontId = 1;
        var level = widget.AddLabel("Level", "", 22f, Anchor.TopRight, new Vector2(90f, 30f), new Vector2(-10f, 8f), Alignment.Right);
        var rebirth = widget.AddLabel("NameRebirth", "", 18f, Anchor.BottomLeft, new Vector2(200f, 24f), new Vector2(98f, -4f));
        rebirth.Color = _gold;
        // Hidden until ItemSlotPlayer finds a rebirth level above 0; the event mark below likewise
        // waits for a slot that matches the current challenge.
        rebirth.Visible = false;
        var mark = widget.AddImage("EventLabel", Anchor.TopRight, new Vector2(18f), new Vector2(-12f, -6f), new Color(0.9f, 0.2f, 0.2f));
        mark.Shape = SpriteShape.Ellipse;
        mark.Visible = false;
        // The texts lie on top of the slot button, so they must let the pointer through for a
        // click on them to reach it.
        foreach (var label in new[] { hero, player, level, rebirth })
        {
            label.BlocksPointer = false;
        }
        return new ItemSlotView(widget, banner, hero, player, level, rebirth, mark);
    }

    private static CreateWindowView BuildCreate(UiNode root, List<LocalizedText> keyed)
    {
        var window = root.AddNode("CreateWindow");
        // The scene opens on the select window; the manager switches on its first frame.
        window.Visible = false;
        var back = window.AddButton("Back", "<", Anchor.TopLeft, new Vector2(72f, 64f), new Vector2(20f, 16f));
        var heroes = window.AddNode("Heroes", Anchor.Bottom, new Vector2(1180f, 76f), new Vector2(0f, -10f));
        heroes.Layout = new LinearLayout(horizontal: true, 12f) { ChildAlignment = Alignment.Center };
        var toggles = new List<Toggle>();
        // One toggle per hero, in index order. At 180 wide with gaps of 12, six take 1140 of the
        // row's 1180; a seventh would not fit.
        for (var i = 0; i < HeroStates.HeroCount; i++)
        {
            var toggle = heroes.AddToggle("Hero" + i.ToString(CultureInfo.InvariantCulture), " ", size: new Vector2(180f, 72f));
            toggle.ShowCheckmark = false;
            toggles.Add(toggle);
        }
        var portrait = window.AddImage("Portrait", Anchor.Left, new Vector2(340f), new Vector2(40f, -60f));
        portrait.BlocksPointer = false;

        var wheelRoot = window.AddNode("Wheel", Anchor.Center, new Vector2(300f, 300f), new Vector2(-10f, -90f));
        // The skill texts are placed against the window, not the wheel's node, so their offsets
        // are measured from the window's centre and do not move with the wheel.
        var wheel = SkillWheelBuilder.Add(wheelRoot, WheelRadius, WheelIcons, _gold,
            new SkillTextsPlace(window, Anchor.Center, new Vector2(-10f, 90f), new Vector2(-10f, 145f), new Vector2(400f, 80f)));

        var panelRight = PanelRight(window, Anchor.TopRight, new Vector2(-24f, 24f), keyed);

        // The field and random button use the left 370 of this 560 wide box. The remaining space
        // at the right is where the next button lies.
        var nameBox = window.AddNode("NameBox", Anchor.BottomRight, new Vector2(560f, 70f), new Vector2(-24f, -100f));
        var input = nameBox.AddInputField("Name", "", Anchor.Left, new Vector2(300f, 60f));
        input.MaxLength = 16;
        var random = nameBox.AddButton("Random", "?", Anchor.Left, new Vector2(60f, 60f), new Vector2(310f, 0f));
        // This button and the two trial buttons below share exactly the same rectangle, so only
        // one should be visible at a time. They are children of the window, so hiding the name box
        // does not hide them.
        var next = window.AddButton("Next", " ", Anchor.BottomRight, new Vector2(170f, 64f), new Vector2(-24f, -100f));
        LocalizedLabels.Keyed(next.Label!, "create", keyed);
        // Linked here and not where the field is made, because the button has to exist first.
        input.Confirms = next;
        var tryButton = window.AddButton("Try", " ", Anchor.BottomRight, new Vector2(170f, 64f), new Vector2(-24f, -100f));
        LocalizedLabels.Keyed(tryButton.Label!, "try_hero", keyed);
        var tryPrice = window.AddButton("TryPrice", " ", Anchor.BottomRight, new Vector2(170f, 64f), new Vector2(-24f, -100f));
        LocalizedLabels.Keyed(tryPrice.Label!, "try_hero", keyed);

        // Its right edge at 204 clears the 170 wide action button, its 24 margin and a gap of 10.
        // Two 190 wide buy buttons and their gap take 390 of the 400.
        var box = window.AddNode("Purchase", Anchor.BottomRight, new Vector2(400f, 70f), new Vector2(-204f, -100f));
        box.Layout = new LinearLayout(horizontal: true, 10f) { ChildAlignment = Alignment.Center };
        var iap = box.AddButton("BuyIap", "", size: new Vector2(190f, 64f));
        var price = iap.AddLabel("Price", "", 24f, Anchor.Stretch, alignment: Alignment.Center);
        price.BlocksPointer = false;
        // Sits directly above the buy button. It is a node of its own, handed over beside its
        // text, so the sale line can be shown or hidden apart from the price.
        var sale = iap.AddNode("SalePrice", Anchor.Top, new Vector2(190f, 22f), new Vector2(0f, -22f));
        var salePrice = sale.AddLabel("Text", "", 18f, Anchor.Stretch, alignment: Alignment.Center);
        salePrice.Color = new Color(0.75f, 0.75f, 0.8f);
        var gem = box.AddButton("BuyGem", "", size: new Vector2(190f, 64f));
        var gemText = gem.AddLabel("Price", "", 24f, Anchor.Stretch, alignment: Alignment.Center);
        gemText.BlocksPointer = false;
        var purchase = new PurchaseBoxView(box, iap, price, sale, salePrice, gem, gemText);

        // Covers the same 560 wide band as the name box and the action buttons, so it is meant to
        // take their place, not to appear with them.
        var unlock = window.AddPanel("Unlock", Anchor.BottomRight, new Vector2(560f, 64f), new Vector2(-24f, -100f), new Color(0.3f, 0.16f, 0.16f));
        var unlockText = unlock.AddLabel("Text", "", 22f, Anchor.Stretch, alignment: Alignment.Center);
        return new CreateWindowView(window, back, toggles, portrait, wheel, panelRight, nameBox, input, random, next, tryButton, tryPrice, purchase,
            unlock, unlockText);
    }


    /// <summary>The hero's info and stats tabs: its name and story on one, its stat bars on the other.</summary>
    public static PanelRightView PanelRight(UiNode parent, Anchor anchor, Vector2 position, List<LocalizedText> keyed)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(keyed);
        // The caller chooses the parent, anchor and position, but the size is fixed, because the
        // pages and bars inside are laid out for 400 by 380.
        var right = parent.AddPanel("Right", anchor, PanelRightSize, position);
        var btnInfo = right.AddButton("BtnInfo", " ", Anchor.TopLeft, new Vector2(180f, 52f), new Vector2(14f, 12f));
        LocalizedLabels.Keyed(btnInfo.Label!, "hero_info", keyed);
        var btnStats = right.AddButton("BtnStats", " ", Anchor.TopRight, new Vector2(180f, 52f), new Vector2(-14f, 12f));
        LocalizedLabels.Keyed(btnStats.Label!, "hero_stats", keyed);
        var infoPage = right.AddNode("InfoPage", Anchor.Stretch);
        // The top inset of 76 clears the tab buttons, which end at 64. The stats page uses the
        // same insets, so the two pages overlap and the code using the view has to show one at a
        // time.
        infoPage.SetInsets(16f, 76f, 16f, 12f);
        var heroName = infoPage.AddLabel("Name", "", 30f, Anchor.Top, new Vector2(360f, 44f), alignment: Alignment.Center);
        heroName.FontId = 1;
        var heroText = infoPage.AddLabel("Description", "", 20f, Anchor.Top, new Vector2(360f, 230f), new Vector2(0f, 50f));
        heroText.Wrap = true;
        // A long story wraps and then shrinks to fit its 230 high box, but not below size 12.
        heroText.BestFit = true;
        heroText.MinFontSize = 12f;
        var statsPage = right.AddNode("StatsPage", Anchor.Stretch);
        statsPage.SetInsets(16f, 76f, 16f, 12f);
        var bars = new List<Image>();
        for (var i = 0; i < StatKeys.Length; i++)
        {
            // Each row takes 54: a 24 high caption, then the bar 26 below the row's top. The fifth
            // row starts at 224 and its bar ends at 268.
            var y = 8f + 54f * i;
            var caption = statsPage.AddLabel("Caption" + i.ToString(CultureInfo.InvariantCulture), "", 20f, Anchor.TopLeft, new Vector2(340f, 24f),
                new Vector2(8f, y));
            LocalizedLabels.Keyed(caption, StatKeys[i], keyed);
            statsPage.AddImage("Frame" + i.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, new Vector2(BarMaxWidth, 18f), new Vector2(8f, y + 26f),
                _barFrame);
            // Added after the frame at the same place and height, so the frame acts as the track.
            // Only its width needs changing to show a value.
            bars.Add(statsPage.AddImage("Bar" + i.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, new Vector2(BarMinWidth, 18f),
                new Vector2(8f, y + 26f), _bar));
        }
        return new PanelRightView(btnInfo, btnStats, infoPage, statsPage, heroName, heroText, bars);
    }
}
