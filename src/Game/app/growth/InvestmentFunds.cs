using Game.Data;
using Game.Save;

namespace Game.App;

/// <summary>
/// The bought funds of the profile: adding and extending them, one claim per server day, dropping the
/// finished ones, and what the main menu shows for them. Also the grow-up package claims of the hero.
/// </summary>
public sealed class InvestmentFunds(GameManager game)
{
    /// <summary>The daily fund window opened over the menu, given the whole list.</summary>
    public event Action<IReadOnlyList<InvestmentPlayerPrefData>>? WindowOpened;

    /// <summary>The daily fund window asked to show its current day.</summary>
    public event Action? CurrentDayShown;

    /// <summary>The right-hand panel's profit badge: whether a fund can be claimed.</summary>
    public event Action<bool>? ProfitBadge;

    /// <summary>The main menu's profit button: shown while any fund runs.</summary>
    public event Action<bool>? ProfitButton;

    /// <summary>The fund rows by id; the design data's unless a test sets its own.</summary>
    public Func<int, InvestmentData?> FindRow { get; set; } = static id =>
        ObjectDataManager.Instance?.investmentData?.listInvestmentData.Find(r => r.id == id);

    private List<InvestmentPlayerPrefData>? Funds => game.dataPlayerCreated?.listInvestmentPlayerPrefData;

    // The day rules of funds use the server time as last fetched.
    private static DateTime ServerDay => ServerClock.ServerTime;

    public InvestmentPlayerPrefData? GetInvestmentPref(int index) =>
        Funds is { } funds && index >= 0 && index < funds.Count ? funds[index] : null;

    public int GetLastIndexInvestmentPrefs() => Funds is { } funds ? funds.Count - 1 : -1;

    /// <summary>Buying a running fund again extends it.</summary>
    public void AddInvestment(InvestmentPlayerPrefData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (Funds is not { } funds)
        {
            return;
        }
        if (funds.Find(f => f.id == data.id) is { } running)
        {
            running.IncreaseTotalDay(data.totalDay);
        }
        else
        {
            funds.Add(data);
        }
        game.SaveDataPlayerCreated();
    }

    public InvestmentPlayerPrefData? GetInvestmentPrefById(int idPack) =>
        Funds?.Find(f => FindRow(f.id)?.id == idPack);

    public bool CheckInvestmentPackActive(int idPack) => GetInvestmentPrefById(idPack) is not null;

    /// <summary>Claims a fund's day; the caller grants the payout. Refused when it cannot be claimed now or is finished.</summary>
    public bool ClaimInvestment(int investmentIndex)
    {
        if (!CanClaim(investmentIndex))
        {
            return false;
        }
        MarkClaimed(investmentIndex);
        game.SaveDataPlayerCreated();
        return true;
    }

    /// <summary>Whether the fund at its place in the list runs and its day can be claimed now.</summary>
    public bool CanClaim(int investmentIndex) =>
        GetInvestmentPref(investmentIndex) is { IsComplete: false } fund && fund.IsCanClaim(ServerDay);

    /// <summary>Records today's claim of a fund that <see cref="CanClaim"/>; the caller saves it with the payout.</summary>
    public void MarkClaimed(int investmentIndex) => GetInvestmentPref(investmentIndex)?.Claim(ServerDay);

    public void RemoveAllCompletedInvestment()
    {
        Funds?.RemoveAll(f => f.IsComplete);
        game.SaveDataPlayerCreated();
    }

    public bool IsHaveInvestmentCanClaim() => Funds?.Exists(f => !f.IsComplete && f.IsCanClaim(ServerDay)) ?? false;

    public void TryShowInvestmentDailyNewDay() => ShowProfit(openWindow: true);

    public void TryShowInvetmentProfitButton() => ShowProfit(openWindow: false);

    public void ShowInvestmentDailyCurrentDay() => CurrentDayShown?.Invoke();

    /// <summary>The funds claimable today, in list order, posted for the main menu to claim and pay.</summary>
    public List<InvestmentPlayerPrefData> ReceiveInvestmentDailyNewDay()
    {
        if (Funds is not { } funds)
        {
            return [];
        }
        RemoveAllCompletedInvestment();
        var claimable = funds.FindAll(f => f.IsCanClaim(ServerDay));
        if (claimable.Count > 0)
        {
            EventDispatcher.Instance.PostEvent(EventID.ReceiveInvesment, null, claimable);
        }
        return claimable;
    }

    public void ClaimGrowUpPackage(int idPack, int idReward)
    {
        if (game.currentDataPlayer is not { } hero)
        {
            return;
        }
        switch (idPack)
        {
            case 0:
                hero.claimedGrowUpPackageId.Add(idReward);
                break;
            case 1:
                hero.claimedGrowUpPackageSkipId.Add(idReward);
                break;
        }
        game.SaveDataPlayer();
    }

    private void ShowProfit(bool openWindow)
    {
        if (Funds is not { } funds)
        {
            return;
        }
        RemoveAllCompletedInvestment();
        var show = false;
        if (funds.Count > 0)
        {
            var claimable = funds.Exists(f => f.IsCanClaim(ServerDay));
            if (claimable && openWindow)
            {
                WindowOpened?.Invoke(funds);
            }
            ProfitBadge?.Invoke(claimable);
            show = true;
        }
        ProfitButton?.Invoke(show);
    }
}
