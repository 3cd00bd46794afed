using System.Globalization;

namespace Bench.Server;

/// <summary>
/// The load run's settings: `--server-load [--postgres CONNECTION] [--processes N] [--players N] [--seconds S]`. Each
/// player sends two requests a second, a quarter of them writes, to one of the N server processes (PostgreSQL only:
/// SQLite serves one), as a proxy in front of them would share the players out.
/// </summary>
public sealed record LoadOptions(string? Postgres, int Players, int Seconds, int Processes = 1)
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
                "--processes" => options with { Processes = Count(args[i], value) },
                _ => throw new ArgumentException($"--server-load takes --postgres, --processes, --players and --seconds, not {args[i]}."),
            };
        }
        if (options.Processes > 1 && options.Postgres is null)
        {
            throw new ArgumentException("--processes above 1 needs --postgres: SQLite serves one server process.");
        }
        return options;
    }

    /// <summary>The budget's p99 for this store's writes and reads, in milliseconds.</summary>
    public double WriteP99BudgetMs => Postgres is null ? 30 : 50;

    public const double ReadP99BudgetMs = 20;

    /// <summary>The most memory a server process may hold, the hostile backups included.</summary>
    public const long MemoryBudgetBytes = 300L * 1024 * 1024;

    public string StoreName => Postgres is null ? "SQLite" : Processes == 1 ? "PostgreSQL" : $"PostgreSQL, {Processes} server processes";

    private static int Count(string flag, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count > 0
            ? count
            : throw new ArgumentException($"{flag} takes a whole number above 0, not '{text}'.");
}
