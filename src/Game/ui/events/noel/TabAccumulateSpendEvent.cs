/*
 * Runs the winter spend page, linking the spend ladder's tiers, the claim rows and the spend bar.
 * Bind takes the built parts and must come first, since Init and the arrows use them. Init pairs
 * rows with tiers, connects page and bar as each other's listeners and resets the strip that does
 * the centring. When a claim is reported to the page it is passed on to the listener, and a claim
 * reported from elsewhere redraws the page.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy.Spend;
using Game.Ui.Older.Widgets;
using Game.Ui.Spend;

namespace Game.Ui.Events.Noel;

/// <summary>
/// The winter spend page: the spend bar over the season's spend steps, centred one at a time with the arrows;
/// each step pays once when the season's spend reaches its price.
/// </summary>
public sealed class TabAccumulateSpendEvent : NoelPage, IListenerCallBackAccumulateSpend
{
    private StepStrip _strip = null!;
    private Button _next = null!;
    private Button _back = null!;
    private bool _wired;

    public UIAccumulateSpend progress { get; private set; } = null!;

    public IReadOnlyList<ClaimAccumulateSpend> allSpendStep { get; private set; } = [];

    /// <summary>
    /// The number of rows that have a tier, set by Init; it is 0 before that, so no notification
    /// shows.
    /// </summary>
    public int numberChild { get; private set; }

    public int indexCurrentChild => _strip.Index;

    public IListenerCallBackAccumulateSpend? callbackListener { get; private set; }

    public bool NextShown => _next.Visible;

    public bool BackShown => _back.Visible;

    /// <summary>
    /// Worked out from the ladder on each read, over the paired rows only; rows without data are
    /// passed over.
    /// </summary>
    public override bool IsNotification => allSpendStep.Take(numberChild).Any(s => s.data is { } tier && SpendLadder.Of(Game, TypeSpend.EventNoel).IsClaimable(tier));

    public void Bind(UiNode root, UIAccumulateSpend bar, IReadOnlyList<ClaimAccumulateSpend> rows, CenterOnChild centre, Button next, Button back)
    {
        ArgumentNullException.ThrowIfNull(next);
        ArgumentNullException.ThrowIfNull(back);
        Root = root;
        progress = bar;
        allSpendStep = rows;
        _strip = new StepStrip(centre, back, next, nextOnFirst: true);
        _next = next;
        _back = back;
        next.Clicked += Next;
        back.Clicked += Back;
    }

    public override void Init()
    {
        var tiers = SpendLadder.Of(Game, TypeSpend.EventNoel).Tiers;
        // Rows are built ahead of time, so the counts can differ. With 8 rows and 6 tiers, rows 0
        // to 5 are filled and rows 6 and 7 hidden.
        numberChild = Math.Min(tiers.Count, allSpendStep.Count);
        for (var i = 0; i < allSpendStep.Count; i++)
        {
            if (i < numberChild)
            {
                allSpendStep[i].Init(this, tiers[i], TypeSpend.EventNoel);
            }
            else
            {
                allSpendStep[i].Root.Visible = false;
            }
        }
        // Init may run again, but the listeners are joined only once, so a listener set later
        // through InitListener is kept.
        if (!_wired)
        {
            _wired = true;
            progress.InitListener(this);
            callbackListener = progress;
            // The bar reports a position, which is used directly as the row index to centre on.
            progress.Focus = (_, position) => CenterIndex(position);
        }
        _strip.Reset(numberChild, i => allSpendStep[i].Root);
    }

    public override void Refresh()
    {
        progress.Refresh();
        foreach (var row in allSpendStep)
        {
            row.Refresh();
        }
        // Posted after the bar and rows have been refreshed, so that whoever shows the winter
        // notice can read it again.
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEventNoel);
    }

    /// <summary>
    /// The id is not used: the whole page is redrawn whichever step was claimed.
    /// </summary>
    public void RefreshAfterClaimFromOther(int id) => Refresh();

    public void InitListener(IListenerCallBackAccumulateSpend listener) => callbackListener = listener;

    /// <summary>The claim is already written by the tier's claim; the bar hears of it.</summary>
    public void ReceiveAndCallRefreshToOther(int id) => callbackListener?.RefreshAfterClaimFromOther(id);

    public void OnCenter(UiNode? centred) => _strip.OnCenter(centred);

    public void Next() => _strip.Next();

    public void Back() => _strip.Back();

    public void CenterIndex(int position) => _strip.CenterIndex(position);
}
