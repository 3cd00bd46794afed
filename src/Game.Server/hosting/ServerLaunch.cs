/*
 * Turns the command line into an immutable record, and that record into the store the server
 * opens. TryParse starts from the defaults and replaces one property per flag and value pair,
 * leaving Sqlite and Postgres null when their flags are absent. StoreFor relies on those nulls to
 * tell when the settings may decide.
 */
namespace Game.Server.Hosting;

/// <summary>The command line of the server run alone: --urls, --sqlite FILE, --postgres CONNECTION, --settings FILE.</summary>
public sealed record ServerLaunch(string Urls, string? Sqlite, string? Postgres, string? SettingsPath)
{
    public const string DefaultUrls = "http://127.0.0.1:5080";
    public const string DefaultSqlite = "game-server.db";
    public const string Usage = "Usage: Game.Server [--urls URL] [--sqlite FILE | --postgres CONNECTION] [--settings FILE]";

    public static bool TryParse(IReadOnlyList<string> args, out ServerLaunch launch, out string error)
    {
        ArgumentNullException.ThrowIfNull(args);
        launch = new ServerLaunch(DefaultUrls, null, null, null);
        error = "";
        for (var i = 0; i < args.Count; i++)
        {
            var flag = args[i];
            // Runs before the flag's name is checked, so a lone last argument, known or not, gets
            // "needs a value".
            if (i + 1 >= args.Count)
            {
                error = $"{flag} needs a value.";
                return false;
            }
            var value = args[++i];
            switch (flag)
            {
                case "--urls":
                    launch = launch with { Urls = value };
                    break;
                case "--sqlite":
                    launch = launch with { Sqlite = value };
                    break;
                case "--postgres":
                    // Registered before any later argument can fail the parse, since the string
                    // may hold a password.
                    Engine.Diagnostics.Log.AddSecret(value);
                    launch = launch with { Postgres = value };
                    break;
                case "--settings":
                    launch = launch with { SettingsPath = value };
                    break;
                default:
                    error = $"Unknown flag {flag}.";
                    return false;
            }
        }
        // Checked after the loop, so the flags' order does not matter; a repeated flag just keeps
        // its last value.
        if (launch.Sqlite is not null && launch.Postgres is not null)
        {
            error = "Give --sqlite or --postgres, not both.";
            return false;
        }
        return true;
    }

    /// <summary>The command line's store, else the settings' PostgreSQL, else the SQLite file in the working folder.</summary>
    public ServerStore StoreFor(ServerSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        if (Postgres is not null)
        {
            return ServerStore.Postgres(Postgres);
        }
        // An explicit --sqlite outranks the settings: with "--sqlite a.db" and settings.postgres
        // filled, a.db is used.
        if (Sqlite is null && settings.postgres.Length > 0)
        {
            return ServerStore.Postgres(settings.postgres);
        }
        return ServerStore.Sqlite(Sqlite ?? DefaultSqlite);
    }
}
