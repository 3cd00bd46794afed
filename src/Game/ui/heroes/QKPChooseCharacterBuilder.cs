/*
 * Builds the widget tree of the hero choice and joins it to the panel that drives it. Register
 * hands Create to the resource registry; Create has Build make the tree, puts a QKPChooseCharacter
 * on a new GameObject and binds it to the resulting view and the game. Build itself only places
 * nodes under one root and returns the ones needed later as a QKPChooseCharacterView, leaving most
 * texts blank for the bound panel. The class keeps no state, so each call makes a separate tree.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Heroes;

/// <summary>
/// Lays out the hero choice over the whole screen: the hero in the middle left, the six hero toggles
/// along the bottom, the description and wheel or the created hero's summary on the right, and under
/// it either the name and create button or the buy buttons.
/// </summary>
public static class QKPChooseCharacterBuilder
{
    /// <summary>
    /// Names both the UI root node and the GameObject, and follows the class if that is renamed.
    /// </summary>
    public const string RootName = nameof(QKPChooseCharacter);
    /// <summary>
    /// The grid below is sized for exactly this number: three columns and two rows.
    /// </summary>
    public const int AccessorySlots = 6;

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPChooseCharacter Create(UiNode layer, Transform parent, GameManager game)
    {
        // Build comes first because Bind needs its view, and a null layer then throws before any
        // GameObject has been made.
        var view = Build(layer);
        var panel = new GameObject(RootName, parent).AddComponent<QKPChooseCharacter>();
        panel.Bind(view, game);
        return panel;
    }

    public static QKPChooseCharacterView Build(UiNode layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(RootName);
        root.AddImage("Background", Anchor.Stretch, color: new Color(0.10f, 0.09f, 0.12f)).BlocksPointer = true;
        var backdrop = root.AddNode("Stage");
        var back = root.AddButton("Back", "<", Anchor.TopLeft, new Vector2(72f, 64f), new Vector2(20f, 16f));
        var gold = QKItemMoneyBuilder.Build(root, "Gold", new Vector2(-420f, 48f), Anchor.Top);
        var platium = QKItemMoneyBuilder.Build(root, "Platium", new Vector2(-190f, 48f), Anchor.Top);

        var heroes = root.AddNode("Heroes", Anchor.Bottom, new Vector2(1180f, 76f), new Vector2(0f, -10f));
        // Six toggles of 180 with five gaps of 12 take 1140 of the strip's 1180; a seventh would
        // need 1332 and overflow it.
        heroes.Layout = new LinearLayout(horizontal: true, 12f) { ChildAlignment = Alignment.Center };
        var toggles = new List<Toggle>();
        for (var i = 0; i < HeroStates.HeroCount; i++)
        {
            var toggle = heroes.AddToggle("Hero" + i.ToString(CultureInfo.InvariantCulture), " ", size: new Vector2(180f, 72f));
            toggle.ShowCheckmark = false;
            toggles.Add(toggle);
        }

        var right = root.AddPanel("Right", Anchor.TopRight, new Vector2(560f, 430f), new Vector2(-24f, 96f));
        var stat = QKCharacterInfoBuilder.Build(right, Vector2.Zero);
        var equip = right.AddNode("PanelEquip", Anchor.Stretch);
        var levels = new List<Label>();
        // This order is also the index order of names, levels and icons, so index 2 is the ring in
        // all three lists.
        string[] pieces = ["Weapon", "Armor", "Ring", "Amulet"];
        var names = new List<Label>();
        var icons = new List<Icon>();
        for (var i = 0; i < pieces.Length; i++)
        {
            // The rows end above the accessory grid, which fills the bottom of the panel.
            var row = equip.AddNode(pieces[i], Anchor.Top, new Vector2(480f, 44f), new Vector2(0f, 14f + 48f * i));
            // Drawn from the shown hero's piece when the summary fills.
            icons.Add(row.AddIcon("Icon", Icons.IconKinds.Equipment, -1, Anchor.Left, new Vector2(44f)));
            names.Add(row.AddLabel("Name", "", 26f, Anchor.Left, new Vector2(220f, 44f), new Vector2(60f, 0f)));
            levels.Add(row.AddLabel("Level", "", 26f, Anchor.Right, new Vector2(160f, 44f), alignment: Alignment.Right));
        }
        // Two rows of 84 plus a gap of 10 fill the height of 178 exactly, and three columns of 140
        // plus two gaps of 16 take 452 of the 480. The NoneWorn label uses the same box, so the
        // two would overlap if both had something to show.
        var grid = equip.AddNode("Equipped", Anchor.Bottom, new Vector2(480f, 178f), new Vector2(0f, -14f));
        grid.Layout = new GridLayout { CellSize = new Vector2(140f, 84f), CellSpacing = new Vector2(16f, 10f), Columns = 3 };
        var cells = new List<QKItemViewView>();
        for (var i = 0; i < AccessorySlots; i++)
        {
            // The frame shows only round an equipped accessory.
            var frame = grid.AddImage("Slot" + i.ToString(CultureInfo.InvariantCulture), color: new Color(0.22f, 0.16f, 0.12f));
            frame.Shape = Engine.Rendering.SpriteShape.RoundedRect;
            cells.Add(QKItemViewBuilder.Build(frame, "Item", 80f));
        }

        // The empty state of the grid: a hero with no accessory on says so.
        var noneWorn = equip.AddLabel("NoneWorn", Localize.GetLocalizedString(QKCharacterCreatedInfo.NoneWornKey), 24f, Anchor.Bottom, new Vector2(480f, 178f),
            new Vector2(0f, -14f), Alignment.Center);
        noneWorn.Wrap = true;
        noneWorn.Color = new Color(0.64f, 0.57f, 0.47f);

        // CreateArea and LockArea fill the same 560 by 72 box, and both leave here visible, so the
        // holder of the view has to show one and hide the other.
        var actions = root.AddNode("Actions", Anchor.BottomRight, new Vector2(560f, 72f), new Vector2(-24f, -96f));
        var create = actions.AddNode("CreateArea", Anchor.Bottom, new Vector2(560f, 72f));
        var input = create.AddInputField("Name", "name", Anchor.Left, new Vector2(250f, 64f));
        // The shift of 10 keeps the button clear of its neighbours: it spans 258 to 322, between
        // the field ending at 250 and the create button starting at 360.
        var random = create.AddButton("Random", "?", Anchor.Center, new Vector2(64f, 64f), new Vector2(10f, 0f));
        var createButton = create.AddButton("Create", " ", Anchor.Right, new Vector2(200f, 64f));
        input.Confirms = createButton;
        var lockArea = actions.AddNode("LockArea", Anchor.Bottom, new Vector2(560f, 72f));
        // The try button is a child of LockArea, not of BuyArea, so hiding the buy buttons leaves
        // it in place.
        var buy = lockArea.AddNode("BuyArea", Anchor.Stretch);
        var gem = buy.AddButton("BuyByGem", " ", Anchor.Left, new Vector2(170f, 64f));
        var iap = buy.AddButton("BuyByIAP", " ", Anchor.Center, new Vector2(170f, 64f), new Vector2(0f, 0f));
        var vip = iap.AddLabel("VipPoint", "", 18f, Anchor.Bottom, new Vector2(170f, 22f), new Vector2(0f, 0f), Alignment.Center);
        // Worked out once from the button's present colour; recolouring the button later means
        // setting this again.
        vip.Color = Framework.GameTheme.InkOn(iap.Color);
        var tryButton = lockArea.AddButton("Try", " ", Anchor.Right, new Vector2(170f, 64f));
        // The offset equals the label's height, which puts the line directly above the button area
        // instead of over the buttons.
        var require = lockArea.AddLabel("Require", "", 20f, Anchor.Top, new Vector2(560f, 26f), new Vector2(0f, -26f), Alignment.Center);
        var toast = root.AddPanel("ToastRequire", Anchor.Center, new Vector2(520f, 90f), new Vector2(0f, 120f));
        // The view carries only the toast, not this label, so its text has to be reached through
        // the toast's children.
        toast.AddLabel("Text", "", 26f, Anchor.Stretch, alignment: Alignment.Center).Wrap = true;
        toast.Visible = false;

        // Added after all other nodes, and starts fully transparent and open to the pointer, so
        // the screen can be used until something raises its alpha.
        var cover = root.AddImage("BlackCover", Anchor.Stretch, color: Color.Black);
        cover.Alpha = 0f;
        cover.BlocksPointer = false;
        // The arguments are positional and many neighbours share a type, such as names and levels
        // or the run of buttons, so a swapped pair would still compile.
        return new QKPChooseCharacterView(root, cover, lockArea, buy, create, equip, names, levels, icons, cells, noneWorn, stat, toggles, input, random, createButton,
            gem, iap, back, toast, require, vip, tryButton, gold, platium, backdrop);
    }
}
