using Engine.Ui.Widgets;
using Game.Battle.Modes.Survival;
using Game.Campaign;
using Game.Data;
using Game.Economy;

namespace Game.Ui.Older.Modes;

/// <summary>
/// The four power-ups a request window offers before a run: each one's bonus, owned count and soul price,
/// which one is highlighted and which are marked for use. Labels are optional; the rules hold without them.
/// </summary>
public sealed class BoxPowerUp
{
    public const int Count = 4;

    public const string Source = SurvivalPowerUpPurchase.Source;

    private readonly bool[] _selected = new bool[Count];
    private readonly bool[] _active = new bool[Count];
    private readonly long[] _total = new long[Count];
    private readonly long[] _max = new long[Count];
    private readonly int[] _price = new int[Count];
    private readonly string[] _description = new string[Count];
    private Registry.MainMenuBasePanel? _window;

    public Label? description;

    /// <summary>Run when a buy finds too little soul; the request window adds its shop notice.</summary>
    public Action? onLackResource;

    public int RowIndex { get; private set; }

    /// <summary>The request window the box sits in: power-ups are bought from that window's game's wallet.</summary>
    public void Bind(Registry.MainMenuBasePanel window) => _window = window ?? throw new ArgumentNullException(nameof(window));

    public bool IsSelected(int index) => _selected[index];

    public bool IsActive(int index) => _active[index];

    public long Total(int index) => _total[index];

    public int Price(int index) => _price[index];

    /// <summary>Fills the four power-ups from a stage's row, clears both marks, then taps the first.</summary>
    public void UpdateInfoListPowerUp(int rowIndex)
    {
        RowIndex = rowIndex;
        var data = ObjectDataManager.Instance;
        for (var i = 0; i < Count; i++)
        {
            var bonus = data?.GetPercentPowerUp(rowIndex, i) ?? 0f;
            _price[i] = data?.GetPricePowerUp(rowIndex, i) ?? 0;
            _total[i] = MapLevelManager.GetTotalPowerUp(i);
            _max[i] = MapLevelManager.MaxItemsPowerUp;
            _description[i] = Lobby.Survival.ItemPowerUpSurvival.BonusText(i, (int)(bonus * 100f));
            _selected[i] = false;
            _active[i] = false;
        }
        Init();
    }

    public void Init()
    {
        SelectPowerUp(0);
    }

    /// <summary>The use marks in power-up order, as the battle start takes them.</summary>
    public bool[] GetListPowerUp() => (bool[])_active.Clone();

    public bool CanBuy(int index) => _total[index] < _max[index];

    /// <summary>A tap: a highlighted power-up loses both marks; another is highlighted alone and, when owned, marked for use.</summary>
    public void SelectPowerUp(int index)
    {
        if (index is < 0 or >= Count)
        {
            return;
        }
        if (_selected[index])
        {
            _selected[index] = false;
            _active[index] = false;
            Deselected();
            return;
        }
        for (var i = 0; i < Count; i++)
        {
            _selected[i] = false;
        }
        _selected[index] = true;
        if (_total[index] >= 1)
        {
            _active[index] = true;
        }
        SetDescription(_description[index]);
    }

    /// <summary>One more of a power-up for soul; without the soul, nothing is spent and the lack action runs.</summary>
    public void BuyPowerUp(int index)
    {
        if (index is < 0 or >= Count || !CanBuy(index))
        {
            return;
        }
        var wallet = (_window ?? throw new InvalidOperationException("The power-up box buys only inside a request window.")).game.Wallet;
        var price = _price[index];
        if (!wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, price))
        {
            MainMenu.LackOfCurrency.Current.deltaSoul = price - wallet.GetResourceSoul();
            onLackResource?.Invoke();
            return;
        }
        var bought = SurvivalPowerUpPurchase.BuyHeld(wallet, index, price);
        if (!bought.Success)
        {
            Log.Warning("ui", $"Power-up purchase refused: {bought.Error}.");
            return;
        }
        _total[index]++;
    }

    private void Deselected() => SetDescription("");

    private void SetDescription(string text)
    {
        if (description is not null)
        {
            description.Text = text;
        }
    }
}
