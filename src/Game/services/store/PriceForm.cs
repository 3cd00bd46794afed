namespace Game.Services.Store;

/// <summary>Writes the stand-in store's prices: a dollar price in local units, in the store's form ("$4.99", "4,99 €", "¥500", "$1 299.99").</summary>
public sealed class PriceForm
{
    private readonly string _before;
    private readonly string _after;
    private readonly string _decimalMark;
    private readonly double _rate;

    public PriceForm(string form, string decimalSeparator, int decimals, double rate, string currencyCode)
    {
        ArgumentNullException.ThrowIfNull(form);
        var mark = form.IndexOf('#', StringComparison.Ordinal);
        if (mark < 0 || decimals is < 0 or > 4 || !(rate > 0) || string.IsNullOrEmpty(decimalSeparator))
        {
            throw new ArgumentException($"A price form needs one '#', 0 to 4 decimals, a separator and a rate above 0, not '{form}'.", nameof(form));
        }
        _before = form[..mark];
        _after = form[(mark + 1)..];
        _decimalMark = decimalSeparator;
        _rate = rate;
        CurrencyCode = currencyCode;
        Decimals = decimals;
    }

    public static PriceForm Dollars { get; } = new("$#", ".", 2, 1, "USD");

    public string CurrencyCode { get; }

    public int Decimals { get; }

    /// <summary>The local price of a dollar price, rounded to the form's decimals.</summary>
    public decimal Local(float dollars) => Math.Round((decimal)(dollars * _rate), Decimals, MidpointRounding.AwayFromZero);

    public string Text(decimal local) => _before + MoneyText.Amount(local, Decimals, _decimalMark) + _after;
}
