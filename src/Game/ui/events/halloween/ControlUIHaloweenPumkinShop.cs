/*
 * Runs the pumpkin shop window over a set of cards made in advance by its builder. Bind gives each
 * card the Halloween stock and wires it once; each opening then matches cards to the current shop
 * rows by index and updates the pumpkin count. While the listener is registered, coin changes also
 * refresh the count.
 */
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Events.Halloween;
using Game.Ui.Events.Noel;
using Game.Ui.Older.Registry;

namespace Game.Ui.Events.Halloween;

/// <summary>
/// The pumpkin shop, opened over the Halloween window from its popup: a card per shop row priced in pumpkins, the
/// pumpkins held, and each row's purchases left or its tick once owned.
/// </summary>
public sealed class ControlUIHaloweenPumkinShop : AnimatorPanel
{
    private GameManager _game = null!;

    private readonly List<ItemUIShopEvent> _cells = [];
    private bool _listening;

    public Label txtPumkinCount { get; private set; } = null!;

    public IReadOnlyList<ItemUIShopEvent> cells => _cells;

    /// <summary>
    /// Yields an empty list when the shop data is not loaded, so callers can count and index
    /// without null checks.
    /// </summary>
    public static List<EventShopData> Rows => ObjectDataManager.Instance?.halloweenShopData?.shopData ?? [];

    public void Bind(ControlUIHaloweenPumkinShopView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        windowType = TypeWindowInMainMenu.HaloweenPumkinShop;
        BindRoot(view.Frame.Root);
        BindPanel(view.Frame.Panel);
        txtPumkinCount = view.Pumpkins;
        view.Close.Clicked += Close;
        foreach (var cell in view.Cells)
        {
            cell.stock = HalloweenShop.Stock;
            cell.Wire();
            _cells.Add(cell);
        }
    }

    protected override void OnOpen()
    {
        // OnOpen runs at each opening; the flag keeps the listener from being added again.
        if (!_listening)
        {
            _listening = true;
            this.RegisterListener(EventID.ChangeEventCoin, (_, _) => SetPumkinCount());
        }
        var rows = Rows;
        for (var i = 0; i < _cells.Count; i++)
        {
            // The number of cards is fixed at creation. With 6 cards and 4 rows, cards 4 and 5 are
            // hidden.
            if (i < rows.Count)
            {
                _cells[i].Init(i, rows[i], _game);
            }
            else
            {
                _cells[i].Root.Visible = false;
            }
        }
        SetPumkinCount();
    }

    public void SetPumkinCount() =>
        txtPumkinCount.Text = _game.Wallet.GetResourceEventCoin().ToString(CultureInfo.InvariantCulture);
}
