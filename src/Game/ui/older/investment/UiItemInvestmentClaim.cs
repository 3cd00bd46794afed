using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Save;
using Game.Ui.Framework;

namespace Game.Ui.Older.Investment;

/// <summary>
/// One bought fund in the claim list: the days left, what today pays and what the later days pay, and a claim
/// button while the fund can be claimed, which otherwise says when it can; a finished fund shows its tick instead.
/// </summary>
public sealed class UiItemInvestmentClaim
{
    public UiItemInvestmentClaim(UiNode root, Icon icon, Label title, Button claim, UiNode tick, Label days, Label today, Label later, Label next)
    {
        ArgumentNullException.ThrowIfNull(claim);
        (Root, this.icon, this.title, claimButton, this.tick, contentTitle, instantValue, otherValue, nextClaim) = (root, icon, title, claim, tick, days, today, later, next);
        claim.Clicked += OnClickClaimButton;
    }

    public UiNode Root { get; }

    public Icon icon { get; }

    public Label title { get; }

    public Button claimButton { get; }

    public UiNode tick { get; }

    public Label contentTitle { get; }

    public Label instantValue { get; }

    public Label otherValue { get; }

    /// <summary>When the claim opens, while the fund waits for the next server day; empty otherwise.</summary>
    public Label nextClaim { get; }

    private GameManager _game = null!;

    public InvestmentData? data { get; private set; }

    public int packageId { get; private set; }

    public int claimDay { get; private set; }

    public int instant { get; private set; }

    public InvestmentPlayerPrefData? dataPref { get; private set; }

    public int investmentIndex { get; private set; }

    /// <summary>The fund at a position of <paramref name="game"/>'s profile list; nothing more without one.</summary>
    public void Init(int position, GameManager game)
    {
        _game = game ?? throw new ArgumentNullException(nameof(game));
        investmentIndex = position;
        dataPref = game.Funds.GetInvestmentPref(position);
        if (dataPref is null || ObjectDataHelper.GetInvesmentData(dataPref.id) is not { } fund)
        {
            return;
        }
        data = fund;
        claimDay = dataPref.claimedDay + 1;
        View();
    }

    public void View()
    {
        if (data is not { } fund || dataPref is not { } record)
        {
            return;
        }
        icon.Show(Icons.IconKinds.Currency, (int)Economy.TypeResourcesValue.Soul);
        title.Text = fund.Name;
        var (days, today, later) = FundClaimValues.Of(fund, packageId, claimDay);
        contentTitle.Text = days;
        instant = Math.Max(0, today);
        instantValue.Text = FundClaimValues.Number(instant);
        otherValue.Text = FundClaimValues.Number(Math.Max(0, later));
        claimButton.Enabled = record.IsCanClaim(ServerClock.ServerTime);
        tick.Visible = record.IsComplete;
        claimButton.Visible = !record.IsComplete;
        ShowNextClaim();
    }

    /// <summary>The time to the next server day, while the fund runs and today's claim is not open (the purchase day, a day claimed).</summary>
    public void ShowNextClaim()
    {
        var waits = dataPref is { IsComplete: false } record && !record.IsCanClaim(ServerClock.ServerTime);
        var left = (int)Math.Ceiling(Math.Max(0d, (ServerClock.NextMidnight() - ServerClock.Now).TotalSeconds));
        nextClaim.Text = waits ? UtilityGame.Format(Localize.GetLocalizedString(ControlUIInvestmentDaily.NextClaimKey), TimeFormats.Clock(left)) : "";
    }

    public void OnClickClaimButton()
    {
        if (!UtilityGame.haveTimeServer)
        {
            PopupManager.Instance.OpenNotification(UtilityGame.DisconnectServer, isYesNo: false);
            return;
        }
        // Taken: grey at once and saying when the next day opens, not only once the notice closes.
        if (data is { } fund && FundClaimValues.Claim(_game, fund, investmentIndex, packageId, instant, ViewNextInvestment))
        {
            claimButton.Enabled = false;
            ShowNextClaim();
        }
    }

    public void ViewNextInvestment()
    {
        claimDay++;
        View();
        claimButton.Enabled = false;
        ShowNextClaim();
    }
}
