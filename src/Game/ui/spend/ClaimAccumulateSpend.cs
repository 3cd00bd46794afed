/*
 * Shows one spend tier and lets the player claim it. Bind hands over the widgets once, then Init
 * gives the row its tier, fills the cells and sets the button and tick from the shared progress
 * widget. A click runs OnRewardComplete, which claims through SpendTierClaim, tells the listener
 * and refreshes this row. Cells are created on demand and kept in _allItems, so loading another
 * tier reuses them.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy.Spend;
using Game.Ui.Older.Cells;

namespace Game.Ui.Spend;

/// <summary>One tier of a spend ladder as a row: up to six reward cells and a claim button, a tick once claimed.</summary>
public sealed class ClaimAccumulateSpend : Behaviour
{
    public const int MaxCells = 6;
    public const int MaxPerLine = 3;

    private readonly List<ItemGiftCode> _allItems = [];
    private Func<ItemGiftCode> _newCell = null!;

    public UiNode Root { get; private set; } = null!;

    public Button btnCanClaim { get; private set; } = null!;

    public UiNode tick { get; private set; } = null!;

    public Label Price { get; private set; } = null!;

    public UIAccumulateSpend accumulate { get; private set; } = null!;

    public IListenerCallBackAccumulateSpend? listener { get; private set; }

    public TypeSpend typeSpend { get; private set; }

    public AccumulateSpendData? data { get; private set; }

    public bool isOverride { get; private set; }

    public int indexView { get; private set; }

    /// <summary>Cells per line of the reward grid as last laid out.</summary>
    public int PerLine { get; private set; }

    public IReadOnlyList<ItemGiftCode> allItems => _allItems;

    /// <summary>
    /// Must run before Init, which uses these widgets. It subscribes to the claim button, so a
    /// second call with the same button would run the claim twice for each click.
    /// </summary>
    public void Bind(UiNode root, Func<ItemGiftCode> newCell, Button claim, UiNode claimed, Label price, UIAccumulateSpend progress)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(newCell);
        ArgumentNullException.ThrowIfNull(claim);
        ArgumentNullException.ThrowIfNull(claimed);
        ArgumentNullException.ThrowIfNull(price);
        ArgumentNullException.ThrowIfNull(progress);
        Root = root;
        _newCell = newCell;
        btnCanClaim = claim;
        tick = claimed;
        Price = price;
        accumulate = progress;
        claim.Clicked += ButtonClaim;
    }

    public void Init(IListenerCallBackAccumulateSpend owner, AccumulateSpendData tier, TypeSpend type)
    {
        ArgumentNullException.ThrowIfNull(tier);
        listener = owner;
        data = tier;
        typeSpend = type;
        Root.Visible = true;
        LoadData(tier);
        Refresh();
        isOverride = tier.IsOverride();
    }

    public void LoadData(AccumulateSpendData tier)
    {
        ArgumentNullException.ThrowIfNull(tier);
        // Restarts the count and hides the cells of the previous tier; the loop below shows again
        // only those it fills.
        indexView = 0;
        foreach (var cell in _allItems)
        {
            cell.View.Root.Visible = false;
        }
        foreach (var reward in tier.GetAllReward().allItem)
        {
            var cell = GetItem();
            cell.SetItem(reward);
            cell.View.Root.Visible = true;
        }
        Price.Text = tier.RequireStringLocal(Services.IAPManager.Instance.IsoCurrencyCode);
        // Used is the number of cells filled, at most six because GetItem creates no more. The
        // lower bound of 1 keeps PerLine above zero when cells exist but the tier has no rewards,
        // since PerLine divides below. With no cells at all PerLine is 0 and the loop does not
        // run.
        var used = Math.Min(_allItems.Count, Math.Max(indexView, 1));
        // Half the cells rounded up, at most three, which spreads them over two lines: 2 cells
        // give 1 per line, 4 give 2, and 5 give 3 and then 2.
        PerLine = Math.Min(MaxPerLine, (used + 1) / 2);
        for (var i = 0; i < _allItems.Count; i++)
        {
            var (line, column) = (i / PerLine, i % PerLine);
            // The cells on this line, so a short last line is centred by itself. With 5 cells the
            // second line holds 2, and their x is -48 and 48 with a step of 96. Hidden cells past
            // the used ones get a position too, but it does not show.
            var inLine = Math.Min(PerLine, used - (line * PerLine));
            var x = (column - ((inLine - 1) / 2f)) * ClaimAccumulateSpendBuilder.CellStep;
            _allItems[i].View.Root.AnchoredPosition = new Vector2(x, line * ClaimAccumulateSpendBuilder.LineStep);
        }
    }

    /// <summary>The next cell; past the sixth every reward lands in the sixth, which so shows the last.</summary>
    public ItemGiftCode GetItem()
    {
        // Clamps only the cell's place; indexView goes on counting, so with eight rewards it ends
        // at 8 while six cells exist.
        var at = Math.Min(indexView, MaxCells - 1);
        while (_allItems.Count <= at)
        {
            _allItems.Add(_newCell());
        }
        indexView++;
        return _allItems[at];
    }

    public void Refresh()
    {
        // A row that was never given a tier has nothing to show, so a refresh of all rows can
        // include it.
        if (data is not { } tier)
        {
            return;
        }
        // Claimed is tested before claimable, because a claimed tier may still meet the spend
        // requirement and must show the tick, not the button.
        if (accumulate.IsRewarded(tier.id))
        {
            WhenRewarded();
        }
        else if (accumulate.IsCanReceive(tier.id, tier.requireLocal))
        {
            WhenCanReward();
        }
        else
        {
            WhenCannotReward();
        }
        // Posted on each refresh of a filled row, whichever state was chosen, including the one
        // made by Init.
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);
    }

    public void WhenRewarded()
    {
        btnCanClaim.Visible = false;
        tick.Visible = true;
    }

    public void WhenCanReward()
    {
        btnCanClaim.Visible = true;
        btnCanClaim.Enabled = true;
        tick.Visible = false;
    }

    public void WhenCannotReward()
    {
        btnCanClaim.Visible = true;
        btnCanClaim.Enabled = false;
        tick.Visible = false;
    }

    public void ButtonClaim() => OnRewardComplete();

    /// <summary>Tested again before granting, so a double tap or a stale row grants once.</summary>
    public void OnRewardComplete()
    {
        // A null result means nothing was claimed, so the listener is not told and the row stays
        // as it is.
        if (data is not { } tier || new SpendTierClaim(GameManager.Current).Claim(typeSpend, tier) is null)
        {
            return;
        }
        listener?.ReceiveAndCallRefreshToOther(tier.id);
        Refresh();
    }
}
