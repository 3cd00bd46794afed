/*
 * Builds the craft tab's node tree and hands its widgets to the components that drive it. Create
 * makes an inactive holder object for the controller, the machine and the claim popup, lays out
 * both lists and the bench, then binds the pieces together. Row, Feather, Price and Claim each
 * build one kind of part. The lists call Row for their rows, and the two dictionaries it fills are
 * shared with the view, so the controller can get from a row node to its cells.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Engine.Ui.Widgets;
using Game.Ui.Inventory;
using Game.Ui.Older.Accessories.Cells;

namespace Game.Ui.Older.Accessories.Craft;

/// <summary>Lays out the craft tab: the recipe and material lists on the left, the machine with its materials, prices and claim popup on the right.</summary>
public static class CraftAccessoriesBuilder
{
    public const string Skeleton = "skeletons/older_craft";
    public const string EffectSkeleton = "skeletons/older_craft_effect";
    public const float RecipeSide = 104f;
    public const float MaterialSide = 78f;
    /// <summary>
    /// Number of material cells on the bench. A recipe with fewer material rows leaves the spare
    /// cells hidden, because the controller passes them a null row.
    /// </summary>
    public const int FeatherCount = 4;

    /// <summary>
    /// The holder is still inactive when this returns, so switching the tab on is left to the
    /// caller.
    /// </summary>
    public static AccessoriesContent Create(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var holder = new GameObject(nameof(CraftAccessoriesController), owner);
        // Switched off before any component is added: the controller's OnEnable reads the view and
        // the wallet, which are null until Bind has run at the end of this method.
        holder.SetActive(false);
        var controller = holder.AddComponent<CraftAccessoriesController>();
        var root = parent.AddNode("Craft", Anchor.Stretch);

        var lists = InventoryLook.Panel(root, "Lists", Anchor.Left, new Vector2(390f, 550f), new Vector2(4f, 0f));
        InventoryLook.Text(lists, "RecipeTitle", 22f, Anchor.Top, new Vector2(360f, 30f), new Vector2(0f, 6f), Alignment.Center).Text = Localize.GetLocalizedString("recipe");
        var recipeRows = new Dictionary<UiNode, ItemRecipeUI[]>();
        // Three cells of 104 with two gaps of 8 take 328 of the list's 370 width. The update
        // callback looks cells up through the bound view, so the list must stay without items
        // until Bind; LoadRecipes sets the first count.
        var wrapRecipe = lists.AddRecycledList("WrapRecipe", () => Row(recipeRows, CraftAccessoriesController.RecipesPerRow, RecipeSide, v => new ItemRecipeUI(v)),
            controller.OnUpdateRecipeRow, Anchor.Top, size: new Vector2(370f, 290f), position: new Vector2(0f, 38f));
        // Row height is the cell side plus a gap of 8, so 112 here. A change to RecipeSide carries
        // through to both the cells and the row step.
        wrapRecipe.CellSize = new Vector2(0f, RecipeSide + 8f);
        InventoryLook.Text(lists, "MaterialTitle", 22f, Anchor.Top, new Vector2(360f, 30f), new Vector2(0f, 334f), Alignment.Center).Text = Localize.GetLocalizedString("materials");
        var materialRows = new Dictionary<UiNode, ItemMaterialUI[]>();
        // Four cells of 78 with three gaps of 8 take 336 of the 370 width; raising MaterialsPerRow
        // needs a smaller side or a wider list.
        var wrapMaterial = lists.AddRecycledList("WrapMaterial", () => Row(materialRows, CraftAccessoriesController.MaterialsPerRow, MaterialSide, v => new ItemMaterialUI(v)),
            controller.OnUpdateMaterialRow, Anchor.Top, size: new Vector2(370f, 176f), position: new Vector2(0f, 366f));
        wrapMaterial.CellSize = new Vector2(0f, MaterialSide + 8f);

        var bench = InventoryLook.Panel(root, "Bench", Anchor.Left, new Vector2(780f, 550f), new Vector2(406f, 0f));
        var (_, animator) = MachineFigure.Add(bench, holder.Transform, Skeleton, CraftAccessorySkeletonController.IdleWithout, new Vector2(420f, 230f), new Vector2(0f, 8f));
        // The craft effect and the item glow are two separate figures made from the same effect
        // skeleton, so one can play or hide without touching the other. Their nodes are kept as
        // well as their animators because the machine controller shows and hides them.
        var (effectNode, effect) = MachineFigure.Add(bench, holder.Transform, EffectSkeleton, CraftAccessorySkeletonController.CraftEffectName, new Vector2(300f, 230f), new Vector2(0f, 8f));
        var (itemNode, itemEffect) = MachineFigure.Add(bench, holder.Transform, EffectSkeleton, "idle_after_craft_2", new Vector2(300f, 230f), new Vector2(0f, 8f));
        var machine = holder.AddComponent<CraftAccessorySkeletonController>();
        machine.Bind(animator, effect, effectNode, itemEffect, itemNode);
        var name = InventoryLook.Text(bench, "TxtName", 28f, Anchor.Top, new Vector2(740f, 38f), new Vector2(0f, 244f), Alignment.Center);
        name.RichText = true;
        var description = InventoryLook.Text(bench, "TxtDescription", 20f, Anchor.Top, new Vector2(740f, 56f), new Vector2(0f, 282f), Alignment.Center);
        var feathers = new List<ItemFeatherUI>();
        var featherParent = bench.AddNode("FeatherParent", Anchor.Top, new Vector2(740f, 130f), new Vector2(0f, 340f));
        featherParent.Layout = new LinearLayout(true, 16f) { ChildAlignment = Alignment.Center };
        // Four cells of 150 with three gaps of 16 take 648 of the parent's 740 width. The order of
        // this list is the order in which the controller shares out the materials held.
        for (var k = 0; k < FeatherCount; k++)
        {
            feathers.Add(Feather(featherParent, k));
        }
        var gridButton = bench.AddNode("GridButton", Anchor.Bottom, new Vector2(600f, 64f), new Vector2(0f, -14f));
        gridButton.Layout = new LinearLayout(true, 30f) { ChildAlignment = Alignment.Center };
        var (btnGold, txtGold) = Price(gridButton, "BtnGold", InventoryLook.Accent);
        var (btnGem, txtGem) = Price(gridButton, "BtnGem", new Color(0.45f, 0.4f, 0.9f));

        // Built after the lists and the bench, so that its block comes behind them in root's child
        // order and can cover both.
        var claim = Claim(root, holder);
        // The dictionaries may still be empty here. Row adds to these same instances later, and
        // the view sees those entries because it holds the references.
        controller.Bind(new CraftAccessoriesView(root, name, description, btnGold, btnGem, txtGold, txtGem, gridButton, wrapRecipe, wrapMaterial, recipeRows, materialRows, feathers),
            machine, claim, game);
        return new AccessoriesContent(controller, root);
    }

    /// <summary>
    /// Makes one list row of count cells and records it under its node. The update callbacks index
    /// the dictionary by that node, so a row returned without being recorded would make the lookup
    /// throw.
    /// </summary>
    private static UiNode Row<T>(Dictionary<UiNode, T[]> rows, int count, float side, Func<LegacyCellView, T> make)
    {
        var row = new UiNode("Row") { Layout = new LinearLayout(true, 8f) { ChildAlignment = Alignment.Center } };
        var cells = new T[count];
        for (var i = 0; i < count; i++)
        {
            cells[i] = make(LegacyCellBuilder.Create(row, "Cell" + i.ToString(CultureInfo.InvariantCulture), side));
        }
        rows[row] = cells;
        return row;
    }

    /// <summary>
    /// Builds one material cell. The icon and its glyph let the pointer through, so a press on the
    /// picture still reaches the button underneath.
    /// </summary>
    private static ItemFeatherUI Feather(UiNode parent, int index)
    {
        var root = parent.AddButton("ItemFeather" + index.ToString(CultureInfo.InvariantCulture), "", size: new Vector2(150f, 126f));
        root.Shape = SpriteShape.RoundedRect;
        root.Color = LegacyCellBuilder.Face;
        var icon = root.AddImage("Icon", Anchor.Top, new Vector2(56f), new Vector2(0f, 6f), Color.White);
        icon.BlocksPointer = false;
        var glyph = icon.AddLabel("Glyph", "", 24f, Anchor.Stretch, alignment: Alignment.Center);
        glyph.BlocksPointer = false;
        var name = InventoryLook.Text(root, "TxtName", 16f, Anchor.Top, new Vector2(140f, 26f), new Vector2(0f, 64f), Alignment.Center);
        name.BestFit = true;
        var count = InventoryLook.Text(root, "TxtCount", 20f, Anchor.Top, new Vector2(140f, 28f), new Vector2(0f, 92f), Alignment.Center);
        count.RichText = true;
        return new ItemFeatherUI(root, icon, glyph, name, count);
    }

    /// <summary>
    /// Builds a price button with its own label, which the controller fills with the amount. It
    /// starts hidden, and ShowSelection reveals it when the recipe has a price above zero in that
    /// currency.
    /// </summary>
    private static (Button, Label) Price(UiNode grid, string name, Color color)
    {
        var button = InventoryLook.Action(grid, name, "", Anchor.Center, new Vector2(240f, 60f), Vector2.Zero, color);
        var text = button.AddLabel("Price", "", 26f, Anchor.Stretch, alignment: Alignment.Center);
        text.BlocksPointer = false;
        button.Visible = false;
        return (button, text);
    }

    /// <summary>The claim popup over the machine, and the block that covers the whole tab while a craft runs.</summary>
    private static PopupClaimAccessoryController Claim(UiNode root, GameObject holder)
    {
        var block = root.AddImage("Block", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.45f));
        // A child of the block, so hiding the block hides the popup too. The panel is clear and
        // ignores the pointer; it only positions the pieces.
        var panel = block.AddImage("PopupClaim", Anchor.Center, new Vector2(520f, 420f), new Vector2(200f, 0f), Color.Clear);
        panel.BlocksPointer = false;
        var icon = panel.AddImage("Icon", Anchor.Top, new Vector2(140f), new Vector2(0f, 10f), Color.White);
        var glyph = icon.AddLabel("Glyph", "", 48f, Anchor.Stretch, alignment: Alignment.Center);
        var name = InventoryLook.Text(panel, "TxtName", 30f, Anchor.Top, new Vector2(500f, 40f), new Vector2(0f, 160f), Alignment.Center);
        name.RichText = true;
        var description = InventoryLook.Text(panel, "TxtDescription", 20f, Anchor.Top, new Vector2(500f, 50f), new Vector2(0f, 204f), Alignment.Center);
        var stat = InventoryLook.Text(panel, "TxtStat", 20f, Anchor.Top, new Vector2(500f, 50f), new Vector2(0f, 256f), Alignment.Center);
        stat.Color = new Color(0.5f, 1f, 0.5f);
        var button = InventoryLook.Action(panel, "BtnClaim", "", Anchor.Bottom, new Vector2(240f, 64f), new Vector2(0f, -10f), InventoryLook.Green);
        var claimText = button.AddLabel("TxtClaim", Localize.GetLocalizedString("claim"), 28f, Anchor.Stretch, alignment: Alignment.Center);
        claimText.BlocksPointer = false;
        var claim = holder.AddComponent<PopupClaimAccessoryController>();
        claim.Bind(icon, glyph, name, description, stat, claimText, button, block);
        return claim;
    }
}
