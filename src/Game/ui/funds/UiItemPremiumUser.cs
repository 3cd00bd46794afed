/*
 * Shows the daily rewards of one row of the premium table. The window calls Init and then UpdateUI
 * with a row number; UpdateUI drops the cached row and FillItems reads the new one through Row.
 * Cells are pooled: all are hidden first, then as many as there are rewards are shown again, and
 * missing ones are made by the function given to Bind.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Economy;
using Game.Ui.Older.Cells;

namespace Game.Ui.Funds;

/// <summary>One tier page of the premium window: the tier's daily rewards as cells, or nothing and no button when it has none.</summary>
public sealed class UiItemPremiumUser : Behaviour
{
    /// <summary>
    /// Starts with the template from Bind and only grows; spare cells stay hidden for a later row.
    /// </summary>
    private readonly List<ItemBuyPremiumUser> _cells = [];
    private Func<int, ItemBuyPremiumUser> _newCell = null!;
    /// <summary>
    /// Caches a found row only; while it is null, Row looks it up again on each read.
    /// </summary>
    private PremiumUserData? _row;

    public UiNode Root { get; private set; } = null!;

    public Label Title { get; private set; } = null!;

    public Button btnBuy { get; private set; } = null!;

    public UiNode gridItem { get; private set; } = null!;

    public TypePremiumUser typePremiumUser { get; private set; }

    public ControlUIPremiumUser? control { get; private set; }

    public int id { get; private set; }

    public ItemGroup? itemResource { get; private set; }

    public IReadOnlyList<ItemBuyPremiumUser> Cells => _cells;

    /// <summary>The row shown, taken from its window's level table the first time it is read.</summary>
    public PremiumUserData? Row => _row ??= control?.game.Premium.Rows is { } rows && id >= 0 && id < rows.Count ? rows[id] : null;

    public void Bind(UiNode root, Label title, UiNode grid, Button buy, ItemBuyPremiumUser template, Func<int, ItemBuyPremiumUser> newCell)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(newCell);
        Root = root;
        Title = title;
        gridItem = grid;
        btnBuy = buy;
        _cells.Add(template);
        _newCell = newCell;
    }

    /// <summary>
    /// Must come before UpdateUI: without a window Row is null, and the page shows no rewards and
    /// no button.
    /// </summary>
    public void Init(ControlUIPremiumUser window) => control = window;

    public void UpdateUI(int rowId)
    {
        typePremiumUser = TypePremiumUser.None;
        id = rowId;
        // Without this, Row would go on returning the row of the previous id.
        _row = null;
        FillItems();
    }

    public void FillItems()
    {
        itemResource ??= new ItemGroup();
        // Rows count from 0 and the title from 1, so row 1, on the first page, puts 2 in the text.
        Title.Text = UtilityGame.Format(Localize.GetLocalizedString("premium_user_daily"), id + 1);
        var rewards = Row?.dailyRewards ?? [];
        foreach (var cell in _cells)
        {
            cell.GameObject.SetActive(false);
            // The label's parent is the cell's box. It lies in the UI tree, apart from the cell's
            // game object, so both are switched here and again below.
            cell.txtValue.Parent!.Visible = false;
        }
        if (rewards.Count == 0)
        {
            btnBuy.Visible = false;
            return;
        }
        for (var i = 0; i < rewards.Count; i++)
        {
            if (i >= _cells.Count)
            {
                // Cells are added in order, so the new one lands at index i. With one cell and
                // three rewards, cells 1 and 2 are made.
                _cells.Add(_newCell(i));
            }
            var cell = _cells[i];
            cell.GameObject.SetActive(true);
            cell.txtValue.Parent!.Visible = true;
            cell.UpdateItem(rewards[i].type, rewards[i].id, rewards[i].value);
        }
        itemResource.allItem.AddRange(rewards);
        btnBuy.Visible = true;
        btnBuy.Enabled = true;
    }
}
