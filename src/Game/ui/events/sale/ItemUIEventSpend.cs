/*
 * Shows one spending tier and lets the player claim it once its owner says it is claimable. Bind
 * stores the widgets and the game, then FillData chooses the reward group, fills the cells and
 * sets the button's state. Claim relies on the tier, id and listener that FillData left behind.
 * After a successful claim the row does not redraw itself; it tells the listener.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Spend;
using Game.Ui.Older.Cells;
using Game.Ui.Spend;

namespace Game.Ui.Events.Sale;

/// <summary>
/// One tier of the spend event: its threshold, its rewards (an owned hero, skin or pet shown as the override item,
/// and a tier claimed with the override keeps showing it), and the claim button or the tick.
/// </summary>
public sealed class ItemUIEventSpend : Behaviour
{
    private GameManager _game = null!;

    private readonly List<ItemGiftCode> _cells = [];
    private Func<int, ItemGiftCode> _newCell = null!;
    private AccumulateSpendData? _tier;

    public UiNode Root { get; private set; } = null!;

    public Label price { get; private set; } = null!;

    public Button buttonClaim { get; private set; } = null!;

    public UiNode tick { get; private set; } = null!;

    public IListenerCallBackAccumulateSpend? callBack { get; private set; }

    public int id { get; private set; }

    public ItemGroup group { get; private set; } = new();

    public bool isOverride { get; private set; }

    public IReadOnlyList<ItemGiftCode> Cells => _cells;

    public void Bind(UiNode root, Func<int, ItemGiftCode> newCell, Label priceText, Button claim, UiNode claimed, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        Root = root;
        _newCell = newCell;
        price = priceText;
        buttonClaim = claim;
        tick = claimed;
        claim.Clicked += Claim;
    }

    public void FillData(IListenerCallBackAccumulateSpend owner, AccumulateSpendData tier, bool received, bool claimable, bool overridden)
    {
        ArgumentNullException.ThrowIfNull(tier);
        id = tier.id;
        _tier = tier;
        callBack = owner;
        // A received tier is drawn from the override flag passed in, so it keeps showing what was
        // granted; an unclaimed one asks the tier for its present state.
        if (received)
        {
            group = tier.GetAllReward(overridden);
            isOverride = overridden;
        }
        else
        {
            group = tier.GetAllReward();
            isOverride = tier.IsOverride();
        }
        for (var i = 0; i < group.allItem.Count; i++)
        {
            while (_cells.Count <= i)
            {
                _cells.Add(_newCell(_cells.Count));
            }
            _cells[i].SetItem(group.allItem[i]);
            _cells[i].View.Root.Visible = true;
        }
        // Cells beyond this group's count stay in the list but are hidden, ready for a tier with
        // more rewards.
        for (var i = group.allItem.Count; i < _cells.Count; i++)
        {
            _cells[i].View.Root.Visible = false;
        }
        price.Text = tier.RequireStringLocal(Services.IAPManager.Instance.IsoCurrencyCode);
        buttonClaim.Visible = !received;
        // More than a look: Claim reads this flag again and refuses while it is false.
        buttonClaim.Enabled = claimable;
        tick.Visible = received;
    }

    /// <summary>Once per tier; the tier's claim checks, grants and records it.</summary>
    public void Claim()
    {
        // The tests run left to right, so the claim itself is attempted only with a tier loaded
        // and the button enabled. A null result means nothing was claimed, and the listener is not
        // told.
        if (_tier is not { } tier || !buttonClaim.Enabled
            || new SpendTierClaim(_game).Claim(TypeSpend.EventSpend, tier, SpendTierClaim.EventTitleKey) is null)
        {
            return;
        }
        callBack?.ReceiveAndCallRefreshToOther(id);
    }
}
