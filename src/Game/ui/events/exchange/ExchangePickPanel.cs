/*
 * Shows the owned pieces that can pay one price cell and collects a choice among them. Open loads
 * the candidates, the blocked ids and the earlier pick from the row, then Draw lays them out. A
 * tap on a PickCell goes to Toggle, which changes the working pick and draws again. Nothing
 * reaches the row until OnConfirm passes the pick to the cell that was opened, so Hide alone drops
 * the changes.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Exchange;

/// <summary>
/// Picks the owned pieces that pay a one-by-one price: every piece of the price's design id, those picked for the
/// row's other prices blocked; up to the price's count; confirm hands the pick to the cell.
/// </summary>
public sealed class ExchangePickPanel
{
    private const int PerLine = 6;
    /// <summary>
    /// Grows to the longest candidate list drawn so far and is reused afterwards; Draw hides the
    /// surplus cells.
    /// </summary>
    private readonly List<ItemGiftCode> _cells = [];
    /// <summary>
    /// The working pick, separate from the stored one until it is confirmed.
    /// </summary>
    private readonly List<ItemAccessories> _picked = [];
    private readonly Transform _owner;
    private List<ItemAccessories> _candidates = [];
    /// <summary>
    /// Holds inventory ids, not pieces, and is rebuilt by each Open that finds a price.
    /// </summary>
    private HashSet<int> _blocked = [];
    private ItemViewEventExchange? _cell;

    public ExchangePickPanel(UiNode parent, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(parent);
        _owner = owner;
        Root = parent.AddPanel("PickPanel", Anchor.Stretch, color: new Engine.Mathematics.Color(0.05f, 0.06f, 0.1f, 0.96f));
        var title = InventoryLook.Text(Root, "Title", 30f, Anchor.Top, new Vector2(700f, 44f), new Vector2(0f, 12f), Alignment.Center);
        title.Text = Localize.GetLocalizedString("exchange_pick_title");
        title.FontId = 1;
        Count = InventoryLook.Text(Root, "Count", 26f, Anchor.Top, new Vector2(200f, 36f), new Vector2(0f, 56f), Alignment.Center);
        Grid = Root.AddNode("Grid", Anchor.Top, new Vector2(820f, 400f), new Vector2(0f, 100f));
        Confirm = InventoryLook.Action(Root, "Confirm", Localize.GetLocalizedString("confirm"), Anchor.Bottom, new Vector2(220f, 58f), new Vector2(120f, -16f),
            InventoryLook.Green);
        Close = InventoryLook.Action(Root, "Close", "✕", Anchor.Bottom, new Vector2(220f, 58f), new Vector2(-120f, -16f), InventoryLook.Red);
        Confirm.Clicked += OnConfirm;
        Close.Clicked += Hide;
        Root.Visible = false;
    }

    public UiNode Root { get; }

    public UiNode Grid { get; }

    public Label Count { get; }

    public Button Confirm { get; }

    public Button Close { get; }

    public IReadOnlyList<ItemAccessories> Candidates => _candidates;

    public IReadOnlyList<ItemAccessories> Picked => _picked;

    public bool IsBlocked(ItemAccessories piece) => piece is not null && _blocked.Contains(piece.idOnInventory);

    public void Open(EventExchangeElement row, ItemViewEventExchange cell)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(cell);
        // A cell without a price leaves the panel untouched, since the return comes before any
        // state is changed.
        if (cell.ItemData is not { } price)
        {
            return;
        }
        _cell = cell;
        // This slot's own pick is needed apart from the row's whole pick: pieces chosen here must
        // stay free to unpick, while those chosen for other slots are blocked.
        var mine = row.CurrentChoose(cell.index);
        _candidates = GameManager.Current.Wallet.GetItemsForPrice(price.type, price.id);
        // Blocked: candidates picked for the row's other prices (a rarity price hands over accessories, not rarity items).
        _blocked = [.. _candidates.Where(c => row.currentAllItemChoose.Exists(p => Same(p, c)) && !mine.Exists(m => Same(m, c))).Select(static c => c.idOnInventory)];
        _picked.Clear();
        // Takes the candidates' own entries, not the stored ones, so a stored piece that is no
        // longer a candidate drops out of the pick.
        _picked.AddRange(_candidates.Where(c => mine.Exists(m => m.idOnInventory == c.idOnInventory)));
        Draw();
        Root.Visible = true;
        Root.SetAsLastSibling();
    }

    /// <summary>Picks or unpicks a piece; a blocked one, or one past the price's count, stays as it is.</summary>
    public void Toggle(ItemAccessories piece)
    {
        ArgumentNullException.ThrowIfNull(piece);
        if (IsBlocked(piece) || _cell?.ItemData is not { } price)
        {
            return;
        }
        // Unpicking is tried before the count is checked, so a full pick can still be changed.
        // With a price of 3 and three pieces picked, a tap on a fourth adds nothing, but a tap on
        // a picked one brings the count to 2.
        if (_picked.Remove(piece))
        {
            Draw();
            return;
        }
        if (_picked.Count < price.value)
        {
            _picked.Add(piece);
        }
        Draw();
    }

    public void Hide() => Root.Visible = false;

    private static bool Same(ItemAccessories a, ItemAccessories b) => a.type == b.type && a.idOnInventory == b.idOnInventory;

    private void OnConfirm()
    {
        // Passes a new list, because the next Open clears _picked and would otherwise empty the
        // pick that was handed over.
        _cell?.ChooseConfirm([.. _picked]);
        Hide();
    }

    private void Draw()
    {
        while (_cells.Count < _candidates.Count)
        {
            var cell = ItemGiftCodeBuilder.Create<PickCell>(Grid, _owner, "Piece" + _cells.Count.ToString(CultureInfo.InvariantCulture));
            cell.View.Root.Scale = new Vector2(0.9f);
            cell.Panel = this;
            _cells.Add(cell);
        }
        var step = ItemGiftCodeBuilder.Size.X;
        // Runs over the cells rather than the candidates, so that cells left from a longer list
        // are hidden.
        for (var i = 0; i < _cells.Count; i++)
        {
            var root = _cells[i].View.Root;
            root.Visible = i < _candidates.Count;
            if (i >= _candidates.Count)
            {
                continue;
            }
            var piece = _candidates[i];
            ((PickCell)_cells[i]).Piece = piece;
            _cells[i].SetItem(new Item(piece.type, piece.idItem, 1), itemLevel: piece.level);
            // Centres the columns on the grid and wraps after PerLine. With 8 candidates the
            // offset is 2.5, so piece 0 sits at -2.5 steps, piece 5 at 2.5, and piece 6 starts the
            // second line at -2.5. With 3 candidates the columns are -1, 0 and 1.
            root.AnchoredPosition = new Vector2(((i % PerLine) - ((Math.Min(PerLine, _candidates.Count) - 1) / 2f)) * step, (i / PerLine) * step);
            root.OutlineColor = _picked.Contains(piece) ? InventoryLook.Green : new Engine.Mathematics.Color(0.45f, 0.5f, 0.66f);
            root.OutlineThickness = _picked.Contains(piece) ? 6f : 2f;
            root.Color = IsBlocked(piece) ? new Engine.Mathematics.Color(0.08f, 0.08f, 0.1f) : new Engine.Mathematics.Color(0.17f, 0.19f, 0.27f);
        }
        Count.Text = _picked.Count.ToString(CultureInfo.InvariantCulture) + "/" + (_cell?.ItemData?.value ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A candidate piece: a tap picks it.</summary>
    private sealed class PickCell : ItemGiftCode
    {
        public ExchangePickPanel? Panel { get; set; }

        public ItemAccessories? Piece { get; set; }

        /// <summary>
        /// Does not call the base click, so a tap here only toggles the piece.
        /// </summary>
        public override void OnClick()
        {
            if (Panel is not null && Piece is not null)
            {
                Panel.Toggle(Piece);
            }
        }
    }
}
