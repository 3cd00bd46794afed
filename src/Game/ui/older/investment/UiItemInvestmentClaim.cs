using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Save;
using Game.Ui.Framework;

namespace Game.Ui.Older.Investment;

/// <summary>
/// One bought fund in the claim list: the days left, what today pays and what the later days pay, and a claim
/// button while the fund can be claimed; a finished fund shows its tick instead.
/// </summary>
public sealed class UiItemInvestmentClaim
{
    public UiItemInvestmentClaim(UiNode root, Icon icon, Label title, Button claim, UiNode tick, Label days, Label today, Label later)
    {
        ArgumentNullException.ThrowIfNull(claim);
        (Root, this.icon, this.title, claimButton, this.tick, contentTitle, instantValue, otherValue) = (root, icon, title, claim, tick, days, today, later);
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

    public InvestmentData? data { get; private set; }

    public int packageId { get; private set; }

    public int claimDay { get; private set; }

    public int instant { get; private set; }

    public InvestmentPlayerPrefData? dataPref { get; private set; }

    public int investmentIndex { get; private set; }

    /// <summary>The fund at a position of the profile's list; nothing more without one.</summary>
    public void Init(int position)
    {
        investmentIndex = position;
        dataPref = GameManager.Current.Funds.GetInvestmentPref(position);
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
    }

    public void OnClickClaimButton()
    {
        if (!UtilityGame.haveTimeServer)
        {
            PopupManager.Instance.OpenNotification(UtilityGame.DisconnectServer, isYesNo: false);
            return;
        }
        if (data is { } fund)
        {
            FundClaimValues.Claim(fund, investmentIndex, packageId, instant, ViewNextInvestment);
        }
    }

    public void ViewNextInvestment()
    {
        claimDay++;
        View();
        claimButton.Enabled = false;
    }
}
