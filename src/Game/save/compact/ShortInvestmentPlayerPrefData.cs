namespace Game.Save;

/// <summary>The backup form of <see cref="InvestmentPlayerPrefData"/> under short keys.</summary>
public sealed class ShortInvestmentPlayerPrefData
{
    public int i;

    /// <summary>Always written as 0 and not read: the fund has one package.</summary>
    public int p;
    public int cd;
    public ShortTimeInGame? cdt;
    public int td;

    public ShortInvestmentPlayerPrefData()
    {
    }

    public ShortInvestmentPlayerPrefData(InvestmentPlayerPrefData full)
    {
        ArgumentNullException.ThrowIfNull(full);
        i = full.id;
        cd = full.claimedDay;
        cdt = full.claimedDate is null ? null : CompactTime.ToShort(full.claimedDate);
        td = full.totalDay;
    }
}
