using Engine.Scenes;
using Game.Data;
using Game.Ui.Icons;

namespace Game.Developer.Accessories;

/// <summary>
/// Eight picker rows, one per item kind: a row's slider walks its design table, and its button grants the chosen
/// item. No test-mode check: it lives in its own developer scene.
/// </summary>
public sealed class CheatAccessory : Behaviour
{
    public ItemCheatAccessory cheatAccessory = null!, cheatRecipe = null!, cheatMaterial = null!, cheatCard = null!,
        cheatCrystal = null!, cheatKey = null!, cheatChestItem = null!, cheatFragmentRarityAccessory = null!;

    public IEnumerable<ItemCheatAccessory> Rows =>
        [cheatAccessory, cheatRecipe, cheatMaterial, cheatCard, cheatCrystal, cheatKey, cheatChestItem, cheatFragmentRarityAccessory];

    private static AccessoriesData Data => ObjectDataManager.Instance?.accessoriesData ?? throw new InvalidOperationException("No accessory data.");

    protected override void Start() => Init();

    /// <summary>Each row follows its slider over its own table; every row starts at the table's first row.</summary>
    public void Init()
    {
        Bind(cheatAccessory, () => Data.listAccessoriesData, Named<AccessoryData>, IconKinds.Accessory);
        Bind(cheatRecipe, () => Data.listRecipesData, Named<RecipeData>, IconKinds.Item);
        Bind(cheatMaterial, () => Data.listMaterialsData, Named<MaterialData>, IconKinds.Material);
        Bind(cheatCard, () => Data.listCardsData, Named<CardData>, IconKinds.Item);
        Bind(cheatCrystal, () => Data.listCrystalsData, Named<CrystalData>, IconKinds.Item);
        Bind(cheatKey, () => Data.listKeyItemData, Named<KeyItemData>, IconKinds.Item);
        Bind(cheatChestItem, () => Data.listChestItemData, Named<ChestItemData>, IconKinds.Item);
        Bind(cheatFragmentRarityAccessory, () => Data.listFragmentRarityData, static r => (r.id, "Rarity fragment"), IconKinds.Item);
    }

    /// <summary>The row index a slider value picks in a table of <paramref name="count"/> rows: the first at 0, the last at 1.</summary>
    public static int IndexAt(int count, float value) => count <= 0 ? -1 : Math.Clamp((int)((count - 1) * value), 0, count - 1);

    private static (int Id, string Name) Named<T>(T row) where T : BaseItem => (row.id, row.NameLocalize);

    private static void Bind<T>(ItemCheatAccessory row, Func<IReadOnlyList<T>> table, Func<T, (int Id, string Name)> read, string iconKind)
    {
        row.onchangeSlider = value =>
        {
            var rows = table();
            var at = IndexAt(rows.Count, value);
            if (at < 0)
            {
                return;
            }
            var (id, name) = read(rows[at]);
            row.id = id;
            row.txt.Text = id.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_" + name;
            row.icon.Show(iconKind, id);
        };
        row.onchangeSlider(row.slider.Value);
    }
}
