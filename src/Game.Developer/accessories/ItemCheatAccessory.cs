using Engine.Ui.Widgets;
using Game.App;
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

    internal void Wire()
    {
        slider.Changed += value => onchangeSlider?.Invoke(value);
        btn.Clicked += () => AddResource();
    }
}
