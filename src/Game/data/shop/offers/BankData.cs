namespace Game.Data;

/// <summary>A Christmas bank tier.</summary>
public sealed class BankData
{
    public int id;
    public float from;
    public float to;
    public float exchangeRate;
    public int profitPerExchangeRate;

    public BankData()
    {
    }

    public BankData(DesignRow row)
    {
        id = row.Int("id");
        from = row.Float("from");
        to = row.Float("to");
        // An end not above zero leaves the last tier open.
        if (to > 0 && from > to)
        {
            throw row.Fail("from", $"the low end {from} passes the high end {to}");
        }
        exchangeRate = row.Int("exchangeRate");
        profitPerExchangeRate = row.Int("profitPerExchangeRate");
    }
}
