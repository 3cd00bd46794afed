/*
 * Builds the widget trees of three item panels and hands them to the panel components that run
 * them. Register passes the three Create methods to the panel registry, and
 * InventoryPanels.RegisterAll calls it along with the other builders. Each Create method adds the
 * component to a new game object, lays out a cover and a centred window under the given layer, and
 * ends with Bind, which needs the finished widgets. Positions count from the anchored edge with y
 * running down, so insets from the right or the bottom are negative.
 */
using Engine.Ui;
using Game.App;
using Game.Ui.Framework;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Inventory;

/// <summary>Lays out the item information panel, the amount slider that sells part of a stack and the item info popup.</summary>
public static class ItemInfoBuilders
{
    /// <summary>
    /// Fixes how many material cells are built for the panel; they are made once and handed over as
    /// a list.
    /// </summary>
    public const int RecipeCells = 4;

    /// <summary>The information's text box above a recipe's materials.</summary>
    public static readonly Vector2 DescriptionBesideRecipe = new(700f, 130f);

    /// <summary>The text box down to the wearer's line, where no materials show: room for an accessory's many stat lines.</summary>
    public static readonly Vector2 DescriptionAlone = new(700f, 220f);

    /// <summary>
    /// Passes the methods themselves without calling them, so their signatures must stay alike:
    /// layer, parent, game.
    /// </summary>
    public static void Register(ResourceRegistry registry)
    {
        QKPanelResource.Register(registry, CreateInformation);
        QKPanelResource.Register(registry, CreateFastSell);
        QKPanelResource.Register(registry, CreateItemInfo);
    }

    /// <summary>
    /// Builds the information window, 760 by 560. The description and the recipe row share the
    /// space between the header and the wearer's line, which is why there are two description
    /// sizes.
    /// </summary>
    public static QKPItemViewInfomation CreateInformation(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(nameof(QKPItemViewInfomation), parent).AddComponent<QKPItemViewInfomation>();
        var root = layer.AddNode(nameof(QKPItemViewInfomation));
        root.AddModalBlocker("Cover");
        var box = InventoryLook.Panel(root, "Window", Anchor.Center, new Vector2(760f, 560f), Vector2.Zero);
        var close = box.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(48f), position: new Vector2(-12f, 12f));
        // The cell hangs in two trees: its widgets under the window and its component under the
        // panel's transform. It is moved into the corner only after Create has made its view.
        var cell = QKItemViewBuilder.Create(box, panel.Transform, "Item", 150f);
        cell.View.Root.SetAnchor(Anchor.TopLeft);
        cell.View.Root.AnchoredPosition = new Vector2(30f, 30f);
        var name = InventoryLook.Text(box, "Name", 32f, Anchor.TopLeft, new Vector2(480f, 44f), new Vector2(210f, 28f));
        var type = InventoryLook.Text(box, "Type", 22f, Anchor.TopLeft, new Vector2(480f, 30f), new Vector2(210f, 76f));
        var sub = InventoryLook.Text(box, "SubTitle", 22f, Anchor.TopLeft, new Vector2(480f, 30f), new Vector2(210f, 108f));
        var stars = InventoryLook.Stars(box, Anchor.TopLeft, new Vector2(210f, 144f));
        // Starts at the smaller size: from y 200 it ends at 330, just above the recipe row at 336.
        // With DescriptionAlone it ends at 420, above the wearer's line, whose top is at 560 - 96
        // - 36 = 428.
        var description = InventoryLook.Text(box, "Description", 22f, Anchor.TopLeft, DescriptionBesideRecipe, new Vector2(30f, 200f));
        description.Alignment = Alignment.TopLeft;
        // Must follow InventoryLook.Text, which has set the minimum to 12; this keeps long stat
        // lists from shrinking below the readable size.
        description.MinFontSize = GameTheme.ReadableFontSize;
        var recipe = box.AddNode("RecipeContainer", Anchor.TopLeft, size: new Vector2(700f, 110f), position: new Vector2(30f, 336f));
        var cells = new List<QKItemView>();
        for (var i = 0; i < RecipeCells; i++)
        {
            var need = QKItemViewBuilder.Create(recipe, panel.Transform, "Need" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), 100f);
            need.View.Root.SetAnchor(Anchor.Left);
            // A step of 116 leaves 16 between cells of 100, so the four start at 50, 166, 282 and
            // 398 and end at 498, inside the row's 700.
            need.View.Root.AnchoredPosition = new Vector2(50f + (i * 116f), 0f);
            cells.Add(need);
        }
        var wearer = InventoryLook.Text(box, "Wearer", 22f, Anchor.BottomLeft, new Vector2(460f, 36f), new Vector2(30f, -96f));
        var row = box.AddNode("Buttons", Anchor.Bottom, size: new Vector2(700f, 70f), position: new Vector2(0f, -16f));
        var use = InventoryLook.Action(row, "Use", " ", Anchor.Right, new Vector2(200f, 60f), Vector2.Zero, InventoryLook.Green);
        // The inset of 220 is the width of Use, 200, plus a gap of 20. The caption is looked up
        // once, when the panel is built.
        var sell = InventoryLook.Action(row, "Sell", Localize.GetLocalizedString("sell"), Anchor.Right, new Vector2(200f, 60f), new Vector2(-220f, 0f),
            InventoryLook.Accent);
        var cheat = InventoryLook.Action(row, "CheatLevel", "+1", Anchor.Left, new Vector2(80f, 60f), Vector2.Zero, InventoryLook.Red);
        // Built hidden, so it stays out of sight unless something turns it on after Bind.
        cheat.Visible = false;
        // The view takes its widgets by position, and many share a type: swapping two labels or
        // two buttons still compiles but fills the wrong one.
        panel.Bind(new QKPItemViewInfomationView(root, cell, name, type, sub, stars, description, recipe, cells, wearer, row, use, sell, cheat, close), game);
        return panel;
    }

    /// <summary>
    /// Builds the window that sells part of a stack, 620 by 420: the item's header on top, then the
    /// slider with its MAX button, the amount beside the gold, and the sell button.
    /// </summary>
    public static QKPFastSell CreateFastSell(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(nameof(QKPFastSell), parent).AddComponent<QKPFastSell>();
        var root = layer.AddNode(nameof(QKPFastSell));
        root.AddModalBlocker("Cover");
        var box = InventoryLook.Panel(root, "Window", Anchor.Center, new Vector2(620f, 420f), Vector2.Zero);
        var close = box.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(44f), position: new Vector2(-10f, 10f));
        var cell = QKItemViewBuilder.Create(box, panel.Transform, "Item", 120f);
        cell.View.Root.SetAnchor(Anchor.TopLeft);
        cell.View.Root.AnchoredPosition = new Vector2(24f, 24f);
        var name = InventoryLook.Text(box, "Name", 28f, Anchor.TopLeft, new Vector2(400f, 40f), new Vector2(170f, 24f));
        var type = InventoryLook.Text(box, "Type", 20f, Anchor.TopLeft, new Vector2(400f, 28f), new Vector2(170f, 70f));
        var sub = InventoryLook.Text(box, "SubTitle", 20f, Anchor.TopLeft, new Vector2(400f, 28f), new Vector2(170f, 102f));
        // The anchor is the top centre, so x is an offset from the middle at 310: the slider
        // covers 60 to 480 and MAX 495 to 585. Their different y values give both the same centre
        // line, 190 + 18 = 186 + 22 = 208.
        var slider = box.AddSlider("Amount", anchor: Anchor.Top, size: new Vector2(420f, 36f), position: new Vector2(-40f, 190f));
        var max = InventoryLook.Action(box, "Max", "MAX", Anchor.Top, new Vector2(90f, 44f), new Vector2(230f, 186f), InventoryLook.Box);
        var amount = InventoryLook.Text(box, "CurrentAmount", 24f, Anchor.Top, new Vector2(200f, 34f), new Vector2(-150f, 240f), Alignment.Center);
        var gold = InventoryLook.Text(box, "GoldCost", 24f, Anchor.Top, new Vector2(260f, 34f), new Vector2(120f, 240f), Alignment.Center);
        var sell = InventoryLook.Action(box, "Sell", Localize.GetLocalizedString("sell"), Anchor.Bottom, new Vector2(220f, 60f), new Vector2(0f, -20f),
            InventoryLook.Accent);
        // Unlike the other two panels this one takes its widgets directly, without a view object,
        // and gold comes before amount although it is created after it.
        panel.Bind(root, cell, name, type, sub, gold, amount, slider, max, sell, close, game);
        return panel;
    }

    /// <summary>
    /// Builds the item info popup, which has an amount row of its own above the buttons, so a sale
    /// can be sized without the separate window of CreateFastSell.
    /// </summary>
    public static QKPItemInfo CreateItemInfo(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(nameof(QKPItemInfo), parent).AddComponent<QKPItemInfo>();
        var root = layer.AddNode(nameof(QKPItemInfo));
        root.AddModalBlocker("Cover");
        var box = InventoryLook.Panel(root, "Window", Anchor.Center, new Vector2(720f, 540f), Vector2.Zero);
        var close = box.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(48f), position: new Vector2(-12f, 12f));
        var cell = QKItemViewBuilder.Create(box, panel.Transform, "Item", 150f);
        cell.View.Root.SetAnchor(Anchor.TopLeft);
        cell.View.Root.AnchoredPosition = new Vector2(30f, 30f);
        var title = InventoryLook.Text(box, "Title", 32f, Anchor.TopLeft, new Vector2(440f, 44f), new Vector2(210f, 36f));
        var rare = InventoryLook.Text(box, "Rare", 22f, Anchor.TopLeft, new Vector2(440f, 30f), new Vector2(210f, 90f));
        var stars = InventoryLook.Stars(box, Anchor.TopLeft, new Vector2(210f, 130f));
        var description = InventoryLook.Text(box, "Description", 22f, Anchor.TopLeft, new Vector2(660f, 150f), new Vector2(30f, 200f));
        description.Alignment = Alignment.TopLeft;
        // The row covers y 370 to 440 of the 540 high window, between the description, which ends
        // at 350, and the buttons, which begin at 454.
        var amountRow = box.AddNode("AmountRow", Anchor.Bottom, size: new Vector2(660f, 70f), position: new Vector2(0f, -100f));
        var slider = amountRow.AddSlider("Amount", anchor: Anchor.Left, size: new Vector2(300f, 32f), position: new Vector2(70f, 0f));
        // The slider picks a count of items, so it must not stop at fractions.
        slider.WholeNumbers = true;
        // Across the row's 660 the parts follow without overlap: Back 0 to 56, slider 70 to 370,
        // amount 390 to 480 and gold 490 to 660. Widening one means moving its neighbours.
        var back = InventoryLook.Action(amountRow, "Back", "←", Anchor.Left, new Vector2(56f, 48f), Vector2.Zero, InventoryLook.Box);
        var amount = InventoryLook.Text(amountRow, "TxtAmount", 24f, Anchor.Left, new Vector2(90f, 34f), new Vector2(390f, 0f), Alignment.Center);
        var gold = InventoryLook.Text(amountRow, "TxtGoldSell", 24f, Anchor.Right, new Vector2(170f, 34f), Vector2.Zero, Alignment.Right);
        var row = box.AddNode("Buttons", Anchor.Bottom, size: new Vector2(660f, 70f), position: new Vector2(0f, -16f));
        var use = InventoryLook.Action(row, "Use", " ", Anchor.Right, new Vector2(200f, 60f), Vector2.Zero, InventoryLook.Green);
        var sell = InventoryLook.Action(row, "Sell", Localize.GetLocalizedString("sell"), Anchor.Right, new Vector2(200f, 60f), new Vector2(-220f, 0f),
            InventoryLook.Accent);
        var cheatPanel = row.AddNode("CheatPanel", Anchor.Left, size: new Vector2(90f, 60f), position: Vector2.Zero);
        var cheat = InventoryLook.Action(cheatPanel, "CheatLevel", "+1", Anchor.Left, new Vector2(80f, 60f), Vector2.Zero, InventoryLook.Red);
        // The order differs from the information view's: here sell comes before use, and both are
        // buttons, so the compiler won't catch a swap. The cheat's container is passed as well as
        // its button, and neither is hidden here.
        panel.Bind(new QKPItemInfoView(root, cell, title, rare, stars, description, amountRow, slider, amount, gold, back, sell, use, cheatPanel, cheat, close), game);
        return panel;
    }
}
