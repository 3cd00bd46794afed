using Npgsql;

namespace TestSupport;

/// <summary>
/// The PostgreSQL cluster the tests may use: the connection string in GAME_TEST_POSTGRES (.ci/run starts a
/// throwaway cluster and sets it). Each server under test gets a fresh database of its own on it.
/// </summary>
public static class PostgresCluster
{
    public const string Variable = "GAME_TEST_POSTGRES";
    private static readonly Lazy<string?> _unavailable = new(Probe);

    /// <summary>Why PostgreSQL tests cannot run here; null when the cluster answers.</summary>
    public static string? Unavailable => _unavailable.Value;

    public static string ConnectionString => Environment.GetEnvironmentVariable(Variable)
        ?? throw new InvalidOperationException($"{Variable} is not set.");

    /// <summary>A fresh, empty database; its connection string.</summary>
    public static string CreateDatabase(string name)
    {
        using var connection = new NpgsqlConnection(ConnectionString);
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"CREATE DATABASE \"{name}\"";
        command.ExecuteNonQuery();
        return new NpgsqlConnectionStringBuilder(ConnectionString) { Database = name }.ConnectionString;
    }

    public static void DropDatabase(string name)
    {
        NpgsqlConnection.ClearAllPools();
        using var connection = new NpgsqlConnection(ConnectionString);
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"DROP DATABASE IF EXISTS \"{name}\" WITH (FORCE)";
        command.ExecuteNonQuery();
    }

    private static string? Probe()
    {
        var text = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrWhiteSpace(text))
        {
            return $"{Variable} is not set: no PostgreSQL cluster to test against (.ci/run starts one)";
        }
        try
        {
            // Asked once a run: a loaded machine may take a while to answer, and a cluster missed here skips every test on it.
            using var connection = new NpgsqlConnection(new NpgsqlConnectionStringBuilder(text) { Timeout = 30 }.ConnectionString);
            connection.Open();
            return null;
        }
        catch (Exception e) when (e is NpgsqlException or ArgumentException or InvalidOperationException)
        {
            return $"the PostgreSQL cluster in {Variable} did not answer: {e.Message}";
        }
    }
}
