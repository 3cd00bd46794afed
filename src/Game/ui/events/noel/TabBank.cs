/*
 * Runs the bank page, where money spent during the season earns event coins by tier. Init reads
 * the account's winter record, converts the spend, fills one row per tier from a reusable pool and
 * works out the unclaimed coins. ClaimButton pays through NoelBank and then refreshes, so the page
 * is redrawn from the record instead of being adjusted by hand. Bind must run before any of this,
 * as it supplies the first row and the means to make more.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Economy;
using Game.Events.Noel;
using Game.Services.Store;
using Game.Ui.Framework;
using Game.Ui.Icons;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Events.Noel;

/// <summary>
/// The bank page: the tiers as rows centred on the current one, the dollars spent, the coins not yet claimed and
/// the coins earned in all; one button claims everything earned since the last claim.
/// </summary>
public sealed class TabBank : NoelPage
{
    public const string Source = NoelBank.Source;

    /// <summary>
    /// Pool of rows that only grows; rows are reused on each Init and the spare ones hidden.
    /// </summary>
    private readonly List<BankElementView> _views = [];
    private Func<BankElementView> _newView = null!;
    private CenterOnChild _centre = null!;

    public Label moneySpendLabel { get; private set; } = null!;

    public Label rewardValue { get; private set; } = null!;

    public Label totalRewarded { get; private set; } = null!;

    public Button buttonClaim { get; private set; } = null!;

    public IReadOnlyList<BankElementView> listBankView => _views;

    /// <summary>
    /// Counts the rows handed out since Init began, and is not the current tier: after filling 6
    /// tiers it is 6.
    /// </summary>
    public int indexCurrent { get; private set; }

    public float currentSpend { get; private set; }

    /// <summary>
    /// Coins earned but not claimed as of the last FillReward; the notification and the claim
    /// button both rest on it.
    /// </summary>
    public int currentReward { get; private set; }

    /// <summary>The row the list was last centred on.</summary>
    public int centredIndex { get; private set; }

    public override bool IsNotification => currentReward > 0;

    public static IReadOnlyList<BankData> Tiers => ControlUIEventNoel.Data.listBankData;

    public void Bind(UiNode root, BankElementView first, Func<BankElementView> newView, CenterOnChild centre, Label spent, Label unclaimed, Label total, Button claim)
    {
        ArgumentNullException.ThrowIfNull(claim);
        Root = root;
        _views.Add(first);
        _newView = newView;
        _centre = centre;
        moneySpendLabel = spent;
        rewardValue = unclaimed;
        totalRewarded = total;
        buttonClaim = claim;
        claim.Clicked += ClaimButton;
    }

    public override void Init()
    {
        // Starts handing out rows from the first again; without this each refresh would add a new
        // set.
        indexCurrent = 0;
        // An account without a winter record is shown as an empty one; that record is not stored
        // here.
        var record = Game.dataAccount?.dataEventNoel ?? new Save.UserDataEventNoel();
        currentSpend = NoelBank.ConvertedSpend(Game, record, ControlUIEventNoel.Data.spendDataEvent);
        var current = 0;
        for (var i = 0; i < Tiers.Count; i++)
        {
            var tier = Tiers[i];
            var isCurrent = NoelBank.IsCurrent(tier, currentSpend);
            GetBankView().FillData(tier, NoelBank.GetRewardByBlock(tier, currentSpend, record.moneyBankLastReceive), isCurrent);
            // If several tiers count as current the last one wins; if none does, the index stays
            // 0.
            if (isCurrent)
            {
                current = i;
            }
        }
        // The cursor now stands just past the last filled row, so the rest are leftovers from a
        // longer list.
        for (var i = indexCurrent; i < _views.Count; i++)
        {
            _views[i].Root.Visible = false;
        }
        FillReward(currentSpend, record.moneyBankLastReceive);
        centredIndex = CentreIndex(current, _views.Count);
        // With fewer than two rows the wanted index can fall outside the list: a single row gives
        // 1, and centring is skipped.
        if (centredIndex >= 0 && centredIndex < _views.Count)
        {
            _centre.CenterOn(_views[centredIndex].Root);
        }
    }

    public override void Refresh()
    {
        Init();
        // Sent after Init, so listeners that read the notification see the new unclaimed amount.
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEventNoel);
    }

    /// <summary>The row to centre on: the second when none or the first is current, the second-to-last at the end.</summary>
    public static int CentreIndex(int current, int views)
    {
        if (current == 0)
        {
            return 1;
        }
        // Keeps a neighbour on both sides of the centred row. With 6 rows, current 5 gives 4, 3
        // stays 3 and 0 gave 1 above.
        return current >= views - 1 ? views - 2 : current;
    }

    public BankElementView GetBankView()
    {
        // Called once per tier, so at most one row is missing at a time.
        if (indexCurrent >= _views.Count)
        {
            _views.Add(_newView());
        }
        return _views[indexCurrent++];
    }

    public void FillReward(float spend, float lastRewardSpend)
    {
        // Both totals are computed from the tiers, and their difference is what is still owed: if
        // the spend is worth 300 coins and the spend at the last claim 200, then 100 are
        // unclaimed.
        var total = NoelBank.GetRewardBySpendMoney(Tiers, spend);
        currentReward = total - NoelBank.GetRewardBySpendMoney(Tiers, lastRewardSpend);
        moneySpendLabel.Text = UtilityGame.Format("{0} : [4CEE6CFF] {1}", Localize.GetLocalizedString("spent"), MoneyText.Dollars(spend));
        rewardValue.Text = UtilityGame.Format("{0}: [4CEE6CFF]{1}", Localize.GetLocalizedString("not_claim"),
            CurrencyAmount.Of(TypeResourcesValue.EventCoin, NumberFormats.FormatNumber(currentReward)));
        totalRewarded.Text = UtilityGame.Format("[FFCF51]{0} [FFFFFF]{1}", Localize.GetLocalizedString("total:"),
            CurrencyAmount.Of(TypeResourcesValue.EventCoin, NumberFormats.FormatNumber(total)));
        buttonClaim.Enabled = currentReward > 0;
    }

    public void ClaimButton()
    {
        // Checked here as well as on the button, because this method is public and can be called
        // without a click.
        if (currentReward <= 0)
        {
            return;
        }
        var paid = NoelBank.Claim(Game, Tiers, ControlUIEventNoel.Data.spendDataEvent, indexCurrent.ToString(CultureInfo.InvariantCulture));
        // Nothing paid means no message and no redraw.
        if (paid <= 0)
        {
            return;
        }
        PopupManager.Instance.OpenNotification(Icons.CurrencyAmount.Received(Economy.TypeResourcesValue.EventCoin, paid), isYesNo: false);
        Refresh();
    }
}
