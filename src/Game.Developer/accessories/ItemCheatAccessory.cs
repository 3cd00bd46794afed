using Engine.Diagnostics;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;

namespace Game.Developer.Accessories;

/// <summary>One picker row: a slider over a design table's rows, the chosen item's label and icon, and a grant button.</summary>
public sealed class ItemCheatAccessory
{
    public const string Source = "test";

    public TypeResources type;
    public int id;
    public int number = 1;
    public Slider slider = null!;
    public Label txt = null!;
    public Icon icon = null!;
    public Button btn = null!;
    public Action<float>? onchangeSlider;

    /// <summary>Grants the row's kind, id and amount through the wallet, saved.</summary>
    public WalletResult AddResource() => GameManager.Instance!.Wallet.AddResource(type, id, number, Source, "", isSave: true);

    /// <summary>Every accessory of the table at level 0.</summary>
    public static WalletResult FullAccessoy() => Fill(Data.listAccessoriesData.Select(static a => new Item(TypeResources.Accessory, a.id, 0)));

    /// <summary>Every recipe whose accessory is in the table.</summary>
    public static WalletResult FullRecipe() =>
        Fill(Data.listRecipesData.Where(static r => Data.AccessoriesDataDict.ContainsKey(r.idAccessory)).Select(static r => new Item(TypeResources.Recipes, r.id, 1)));

    public static WalletResult FullMaterial() => Fill(Data.listMaterialsData.Select(static m => new Item(TypeResources.Materials, m.id, 99)));

    /// <summary>Fifty fragments of every accessory.</summary>
    public static WalletResult FullFragmentAccessoy() => Fill(Data.listAccessoriesData.Select(static a => new Item(TypeResources.FragmentAccessory, a.id, 50)));

    public static WalletResult FullFragmentRarityAccessoy() =>
        Fill(Data.listFragmentRarityData.Select(static f => new Item(TypeResources.FragmentRarityAccessory, f.id, 50)));

    private static AccessoriesData Data => ObjectDataManager.Instance?.accessoriesData ?? throw new InvalidOperationException("No accessory data.");

    /// <summary>One group through the wallet, in table order; a bag without room for all of it takes none (logged).</summary>
    private static WalletResult Fill(IEnumerable<Item> items)
    {
        var group = new ItemGroup();
        group.allItem.AddRange(items);
        var result = GameManager.Instance!.Wallet.ReceiveItem(group, Source, "");
        if (!result.Success)
        {
            Log.Warning("test", "Fill refused: " + result.Error);
        }
        return result;
    }

    internal void Wire()
    {
        slider.Changed += value => onchangeSlider?.Invoke(value);
        btn.Clicked += () => AddResource();
    }
}
