/*
 * Turns the rates file into a dictionary keyed by country code and refuses the whole file at the
 * first bad row, so lookups meet only finite, positive rates. Load reads the file and hands it to
 * From, which checks it and builds the instance.
 */
using Game.Server.Content;

namespace Game.Server.Rules;

/// <summary>The server's table of rates to the US dollar by country, looked up ignoring case.</summary>
public sealed class ExchangeRates
{
    private readonly Dictionary<string, ExchangeRateRow> _rows;

    private ExchangeRates(Dictionary<string, ExchangeRateRow> rows) => _rows = rows;

    public static ExchangeRates Load() => From(ServerContent.Read(ExchangeRatesFile.Path, ServerContentJsonContext.Default.ExchangeRatesFile));

    public static ExchangeRates From(ExchangeRatesFile file)
    {
        ArgumentNullException.ThrowIfNull(file);
        var rows = new Dictionary<string, ExchangeRateRow>(StringComparer.OrdinalIgnoreCase);
        foreach (var row in file.rates)
        {
            // NaN <= 0 is false, so IsFinite is what stops NaN. TryAdd runs last and, as keys
            // ignore case, refuses "us" after "US".
            if (!IsCountryCode(row.cd) || !float.IsFinite(row.ex) || row.ex <= 0 || !rows.TryAdd(row.cd, row))
            {
                throw new InvalidOperationException($"{ExchangeRatesFile.Path}: the row of '{row.cd}' needs a two-letter code given once and a rate above 0.");
            }
        }
        return new ExchangeRates(rows);
    }

    /// <summary>Two letters A to Z, either case.</summary>
    public static bool IsCountryCode(string code) => code is { Length: 2 } && char.IsAsciiLetter(code[0]) && char.IsAsciiLetter(code[1]);

    public ExchangeRateRow? Find(string countryCode) => _rows.GetValueOrDefault(countryCode);
}
