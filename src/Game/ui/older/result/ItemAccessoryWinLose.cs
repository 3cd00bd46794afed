/*
 * Builds one drop cell and redraws it from four stored values: kind, id, count and multiplier.
 * Create lays out the nodes under a UI parent, while the component itself lives on a GameObject
 * under a separate owner. UpdateInfo stores the values and calls UpdateUI, which picks the drawing
 * by kind; both icons go through the shared Show helper. Hide only turns the root invisible, and
 * the next UpdateUI shows it again.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Older.Result;

/// <summary>
/// One drop cell of the older result and sweep windows: a material or chest with its count (and "x" multiplier
/// above 1), or a recipe with the accessory it makes drawn over it.
/// </summary>
public sealed class ItemAccessoryWinLose : Behaviour
{
    public const float IconBox = 85f;

    public int id { get; private set; }

    public long quantity { get; private set; }

    public int multiplier { get; private set; }

    public TypeResources type { get; private set; }

    public Image icon { get; private set; } = null!;

    public Image iconRecipe { get; private set; } = null!;

    public Label lbQuantity { get; private set; } = null!;

    public Label lbMultiplier { get; private set; } = null!;

    public UiNode Root { get; private set; } = null!;

    private Label _glyph = null!;
    private Label _recipeGlyph = null!;

    /// <summary>A cell of 100x100 under <paramref name="parent"/>.</summary>
    public static ItemAccessoryWinLose Create(UiNode parent, Transform owner, string name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        // The component needs a Transform owner to live on, and its nodes need a UI parent; the
        // two trees are joined only through Root and the fields set below.
        var cell = new GameObject(name, owner).AddComponent<ItemAccessoryWinLose>();
        var root = parent.AddPanel(name, Anchor.TopLeft, size: new Vector2(100f), color: new Color(0.2f, 0.22f, 0.3f));
        root.Shape = Engine.Rendering.SpriteShape.RoundedRect;
        cell.Root = root;
        cell.icon = root.AddImage("Icon", Anchor.Center, size: new Vector2(IconBox));
        cell._glyph = cell.icon.AddLabel("Glyph", "", 30f, Anchor.Stretch, alignment: Alignment.Center);
        cell.iconRecipe = root.AddImage("Recipe", Anchor.Center, size: new Vector2(52f));
        cell._recipeGlyph = cell.iconRecipe.AddLabel("Glyph", "", 20f, Anchor.Stretch, alignment: Alignment.Center);
        cell.lbQuantity = root.AddLabel("Quantity", "", 20f, Anchor.BottomRight, size: new Vector2(90f, 26f), position: new Vector2(-6f, -2f), alignment: Alignment.Right);
        cell.lbMultiplier = root.AddLabel("Multiplier", "", 20f, Anchor.TopRight, size: new Vector2(60f, 26f), position: new Vector2(-6f, 2f), alignment: Alignment.Right);
        cell.lbMultiplier.Color = new Color(1f, 0.85f, 0.3f);
        return cell;
    }

    /// <summary>Stores what the cell shows and draws it.</summary>
    public void UpdateInfo(TypeResources kind, int itemId, long count, int times)
    {
        type = kind;
        id = itemId;
        quantity = count;
        multiplier = times;
        UpdateUI();
    }

    public void UpdateUI()
    {
        Root.Visible = true;
        // Both overlays are switched off before the kind is looked at, so a cell reused for
        // another drop does not keep them, even when drawing fails.
        lbMultiplier.Visible = false;
        iconRecipe.Visible = false;
        try
        {
            switch (type)
            {
                case TypeResources.Materials or TypeResources.ChestItem:
                    Show(icon, _glyph, new Item(type, id, quantity));
                    lbQuantity.Text = quantity.ToString(CultureInfo.InvariantCulture);
                    // With times 3 the corner reads "x3"; with 1 or less it stays hidden.
                    if (multiplier > 1)
                    {
                        lbMultiplier.Text = "x" + multiplier.ToString(CultureInfo.InvariantCulture);
                        lbMultiplier.Visible = true;
                    }
                    break;
                case TypeResources.Recipes:
                    Show(icon, _glyph, new Item(type, id, 1));
                    // The recipe and the accessory it makes share one id, so recipe 1 is drawn
                    // with accessory 1 over it.
                    Show(iconRecipe, _recipeGlyph, new Item(TypeResources.Accessory, id, 1));
                    iconRecipe.Visible = true;
                    break;
                default:
                    // A kind with no drawing here loses the texture and glyph of the drop shown
                    // before.
                    icon.Texture = null;
                    _glyph.Text = "";
                    break;
            }
            // Sets the main icon back to 85 by 85 after drawing, whatever size the drawing left
            // it.
            icon.SizeDelta = new Vector2(IconBox);
        }
        catch (Exception e)
        {
            // A cell that cannot draw its icon stays as far as it got.
            Log.Exception("ui", e, "a drop cell");
        }
    }

    public void Hide() => Root.Visible = false;

    private static void Show(Image image, Label glyph, Item item) => ItemIconLooks.Show(image, glyph, UtilityGame.GetIconFromType(item));
}
