using Engine.Ui.Widgets;
using Game.Data;
using Game.Economy;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Older.Accessories.Craft;

/// <summary>One material a recipe asks for: its icon, name and how much of what is held falls to it against the need.</summary>
public sealed class ItemFeatherUI
{
    public const string Short = "[FF0000FF]";
    public const string Enough = "[00FF0CFF]";

    public ItemFeatherUI(Button root, Image icon, Label glyph, Label name, Label countText)
    {
        Root = root;
        icon_ = icon;
        Glyph = glyph;
        txtName = name;
        txtCount = countText;
        root.Clicked += OnClickMaterial;
    }

    public Button Root { get; }

    public Image icon_ { get; }

    public Label Glyph { get; }

    public Label txtName { get; }

    public Label txtCount { get; }

    public MaterialRequiredData? data { get; private set; }

    public int count { get; private set; }

    /// <summary>Run with the material id when the cell is pressed.</summary>
    public Action<int>? onClick { get; set; }

    public bool canCraft => data is null || count >= data.count;

    public void Init(MaterialRequiredData? row, long number)
    {
        data = row;
        // A recipe with fewer rows than cells leaves the rest out of the row.
        Root.Visible = row is not null;
        if (row is null)
        {
            count = 0;
            ActiveMaterial(false);
            return;
        }
        count = (int)Math.Clamp(number, 0, row.count);
        ActiveMaterial(true);
        ItemIconLooks.Show(icon_, Glyph, UtilityGame.GetIconFromType(new Item(TypeResources.Materials, row.idMat, 1)));
        txtName.Text = AccessoriesHelper.GetMaterialsData(row.idMat).NameLocalize;
        txtCount.Text = CountText(count, row.count);
    }

    public static string CountText(int count, int need) =>
        (count < need ? Short : Enough) + count.ToString(CultureInfo.InvariantCulture) + Enough + "/" + need.ToString(CultureInfo.InvariantCulture);

    public void OnClickMaterial()
    {
        if (data is not null)
        {
            onClick?.Invoke(data.idMat);
        }
    }

    /// <summary>Hides the cell but keeps its row and count, for the craft that is about to spend them.</summary>
    public void EmptyMaterial() => ActiveMaterial(false);

    public void ActiveMaterial(bool active)
    {
        icon_.Visible = active;
        txtName.Visible = active;
        txtCount.Visible = active;
        Root.Enabled = active;
    }
}
