using System.Globalization;

namespace Bench.Server;

/// <summary>
/// The load run's settings: `--server-load [--postgres CONNECTION] [--players N] [--seconds S]`. Each player sends
/// two requests a second, a quarter of them writes.
/// </summary>
public sealed record LoadOptions(string? Postgres, int Players, int Seconds)
{
    public const int RequestsPerPlayerSecond = 2;
    public const double WriteShare = 0.25;
    public const int WarmUpSeconds = 15;

    public static LoadOptions Parse(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var options = new LoadOptions(null, 1000, 60);
        for (var i = 1; i < args.Count; i += 2)
        {
            if (i + 1 >= args.Count)
            {
                throw new ArgumentException($"{args[i]} needs a value.");
            }
            var value = args[i + 1];
            options = args[i] switch
            {
                "--postgres" => options with { Postgres = value },
                "--players" => options with { Players = Count(args[i], value) },
                "--seconds" => options with { Seconds = Count(args[i], value) },
                _ => throw new ArgumentException($"--server-load takes --postgres, --players and --seconds, not {args[i]}."),
            };
        }
        return options;
    }

    /// <summary>The budget's p99 for this store, in milliseconds.</summary>
    public double P99BudgetMs => Postgres is null ? 20 : 15;

    public string StoreName => Postgres is null ? "SQLite" : "PostgreSQL";

    private static int Count(string flag, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count > 0
            ? count
            : throw new ArgumentException($"{flag} takes a whole number above 0, not '{text}'.");
}
