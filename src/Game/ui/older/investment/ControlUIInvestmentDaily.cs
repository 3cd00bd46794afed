using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Investment;

/// <summary>
/// The claim of one bought fund: the days left, what today pays and what the later days still pay. A claim
/// pays the day's own value, and only when the fund takes the claim.
/// </summary>
public sealed class ControlUIInvestmentDaily : AnimatorPanel
{
    public const string Source = FundClaimValues.Source;

    /// <summary>The text under a claim that opens at the next server day, given the time left.</summary>
    public const string NextClaimKey = "older_fund_next_claim";

    public Label title { get; private set; } = null!;

    public Button claimButton { get; private set; } = null!;

    public Label contentTitle { get; private set; } = null!;

    public Label instantValue { get; private set; } = null!;

    public Label otherValue { get; private set; } = null!;

    /// <summary>When the claim opens, while it cannot be claimed yet; empty otherwise.</summary>
    public Label nextClaim { get; private set; } = null!;

    public InvestmentData? data { get; private set; }

    public int packageId { get; private set; }

    public int claimDay { get; private set; }

    public int instant { get; private set; }

    public int investmentIndex { get; private set; }

    public void Bind(OlderPopupFrame frame, Label name, Label days, Label today, Label later, Label next, Button claim, Button close)
    {
        ArgumentNullException.ThrowIfNull(claim);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.InvestmentDaily;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        (title, contentTitle, instantValue, otherValue, nextClaim, claimButton) = (name, days, today, later, next, claim);
        claim.Clicked += OnClickClaimButton;
        close.Clicked += Close;
        frame.Layer.Clicked += Close;
    }

    public void Init(InvestmentData fund, int package, int day)
    {
        (data, packageId, claimDay) = (fund ?? throw new ArgumentNullException(nameof(fund)), package, day);
        View();
    }

    /// <summary>The fund at a position of the profile's list; nothing without one.</summary>
    public void Init(int position)
    {
        if (game.Funds.GetInvestmentPref(position) is not { } record || ObjectDataHelper.GetInvesmentData(record.id) is not { } fund)
        {
            return;
        }
        investmentIndex = position;
        data = fund;
        claimDay = record.claimedDay + 1;
        View();
    }

    public void View()
    {
        if (data is not { } fund)
        {
            return;
        }
        title.Text = fund.Name;
        var (days, today, later) = FundClaimValues.Of(fund, packageId, claimDay);
        contentTitle.Text = days;
        instant = Math.Max(0, today);
        instantValue.Text = FundClaimValues.Number(instant);
        otherValue.Text = FundClaimValues.Number(later);
        ShowClaim();
    }

    // The purchase day is paid at purchase: the claim stays grey and says when the next day opens it.
    private void ShowClaim()
    {
        var open = instant > 0 && game.Funds.CanClaim(investmentIndex);
        claimButton.Enabled = open;
        var left = (int)Math.Ceiling(Math.Max(0d, (ServerClock.NextMidnight() - ServerClock.Now).TotalSeconds));
        nextClaim.Text = open || instant <= 0 ? "" : UtilityGame.Format(Localize.GetLocalizedString(NextClaimKey), TimeFormats.Clock(left));
    }

    protected override void Update()
    {
        if (data is not null && IsOpened)
        {
            ShowClaim();
        }
    }

    public void OnClickClaimButton()
    {
        PopupManager.ClickButtonSound();
        if (data is not { } fund || instant <= 0 || !game.Funds.CanClaim(investmentIndex))
        {
            return;
        }
        var paid = instant;
        Close();
        if (FundClaimValues.Claim(game, fund, investmentIndex, packageId, paid, () => SceneMainMenu.controls?.controlsUI.controlPanelRight.SetButtonInvestmentProfit(true)))
        {
            instant = 0;
        }
    }
}
