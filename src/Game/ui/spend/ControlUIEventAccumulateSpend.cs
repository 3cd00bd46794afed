/*
 * Runs the permanent spend tab, keeping the spend bar and the claim rows in agreement. Bind stores
 * the widgets and Init pairs rows with tiers, listens for spending and links tab and bar as each
 * other's listeners. A claim in a row goes through ReceiveAndCallRefreshToOther to the bar, while
 * RefreshAfterClaimFromOther refreshes everything here. Moving between rows is left to the
 * StepStrip.
 */
using Game.App;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy.Spend;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Spend;

/// <summary>
/// The permanent spend ladder's tab: the spend bar over a row of claim rows, one per tier, centred one at a time
/// with the arrows. A claim on either side is recorded once and refreshes the other.
/// </summary>
public sealed class ControlUIEventAccumulateSpend : ContentUIEvent, IListenerCallBackAccumulateSpend
{
    /// <summary>
    /// The SpendMoney subscription, held so that OnDestroy can end it; it is null until Init has
    /// run.
    /// </summary>
    private IDisposable? _spent;
    private StepStrip _strip = null!;

    public UIAccumulateSpend accumulateSpendProgress { get; private set; } = null!;

    public IReadOnlyList<ClaimAccumulateSpend> allSpendStep { get; private set; } = [];

    public int numberChild { get; private set; }

    public int indexCurrentChild => _strip.Index;

    public IListenerCallBackAccumulateSpend? callbackListener { get; private set; }

    public void Bind(UIAccumulateSpend progress, IReadOnlyList<ClaimAccumulateSpend> rows, CenterOnChild centre, Button next, Button back)
    {
        ArgumentNullException.ThrowIfNull(progress);
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(centre);
        ArgumentNullException.ThrowIfNull(next);
        ArgumentNullException.ThrowIfNull(back);
        accumulateSpendProgress = progress;
        allSpendStep = rows;
        _strip = new StepStrip(centre, back, next);
        next.Clicked += Next;
        back.Clicked += Back;
    }

    public override void Init()
    {
        var tiers = SpendLadder.Of(GameManager.Current, TypeSpend.Normal).Tiers;
        // Takes the smaller count, so neither list is read past its end: 8 tiers and 6 rows show 6
        // tiers, while 4 tiers and 6 rows leave 2 rows hidden.
        numberChild = Math.Min(tiers.Count, allSpendStep.Count);
        for (var i = 0; i < allSpendStep.Count; i++)
        {
            if (i < numberChild)
            {
                allSpendStep[i].Init(this, tiers[i], TypeSpend.Normal);
            }
            else
            {
                allSpendStep[i].Root.Visible = false;
            }
        }
        // Spending can make a tier claimable while the tab is open, so each SpendMoney event
        // refreshes the bar and the rows.
        _spent = EventDispatcher.Instance.RegisterListener(EventID.SpendMoney, (_, _) => Refresh());
        accumulateSpendProgress.InitListener(this);
        // The link back: rows report their claims to this tab, and the tab passes them to the bar.
        callbackListener = accumulateSpendProgress;
        // Lets the bar bring a tier's row to the centre by position; the first argument is not
        // used.
        accumulateSpendProgress.Focus = (_, position) => CenterIndex(position);
        // The strip is given only the filled rows, so the arrows have numberChild steps and do not
        // count the hidden ones.
        _strip.Reset(numberChild, i => allSpendStep[i].Root);
    }

    /// <summary>Each time the tab is shown.</summary>
    public void Show() => Refresh();

    /// <summary>
    /// The bar goes first because the rows ask that same widget whether their tier is claimed or
    /// can be claimed. Rows without a tier return at once.
    /// </summary>
    public void Refresh()
    {
        accumulateSpendProgress.Refresh();
        foreach (var row in allSpendStep)
        {
            row.Refresh();
        }
    }

    /// <summary>The claim is already written by the tier's claim; the bar hears of it.</summary>
    public void ReceiveAndCallRefreshToOther(int id) => callbackListener?.RefreshAfterClaimFromOther(id);

    public void RefreshAfterClaimFromOther(int id)
    {
        Refresh();
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);
    }

    /// <summary>
    /// Replaces the listener that Init set, so later row claims are reported to the new one instead
    /// of the bar.
    /// </summary>
    public void InitListener(IListenerCallBackAccumulateSpend listener) => callbackListener = listener;

    public void OnCenter(UiNode? centred) => _strip.OnCenter(centred);

    public void Next() => _strip.Next();

    public void Back() => _strip.Back();

    public void CenterIndex(int position) => _strip.CenterIndex(position);

    /// <summary>
    /// Without this the dispatcher could still call Refresh on a destroyed tab. The null check
    /// covers a tab destroyed before Init.
    /// </summary>
    protected override void OnDestroy() => _spent?.Dispose();
}
