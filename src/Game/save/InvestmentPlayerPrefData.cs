namespace Game.Save;

/// <summary>One bought growth fund.</summary>
public sealed class InvestmentPlayerPrefData
{
    public int id;
    public int claimedDay = -1;
    public TimeInGame claimedDate = new();
    public int totalDay;

    public InvestmentPlayerPrefData()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public InvestmentPlayerPrefData(ShortInvestmentPlayerPrefData s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        id = s.i;
        claimedDay = s.cd;
        if (s.cdt is not null)
        {
            claimedDate = new TimeInGame(s.cdt);
        }
        totalDay = s.td;
    }

    public bool IsComplete => claimedDay >= totalDay;

    public int TotalDay => totalDay;

    /// <summary>Days still to pay.</summary>
    public int RestDay => totalDay - claimedDay;

    /// <summary>Claimable once per server day: never claimed, or last claimed on another day.</summary>
    public bool IsCanClaim(DateTime serverNow) => claimedDay == -1 || claimedDate is null || !claimedDate.IsSameDay(serverNow);

    public void Claim(DateTime serverNow)
    {
        claimedDay += 1;
        claimedDate = new TimeInGame(serverNow);
    }

    public void IncreaseTotalDay(int extra) => totalDay += extra;
}
