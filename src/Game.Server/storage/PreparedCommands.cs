using System.Data.Common;

namespace Game.Server.Storage;

/// <summary>
/// The writer's commands, one for each SQL text, kept for as long as its connection: a command used again keeps its
/// prepared statement, so the one writer thread parses each text once rather than at every write of every batch.
/// </summary>
internal sealed class PreparedCommands(DbConnection connection) : IDisposable
{
    private readonly Dictionary<string, DbCommand> _commands = new(StringComparer.Ordinal);

    public DbConnection Connection => connection;

    /// <summary>The text's command in <paramref name="transaction"/>, its parameters cleared; it stays this cache's.</summary>
    public DbCommand For(string sql, DbTransaction transaction)
    {
        if (!_commands.TryGetValue(sql, out var command))
        {
            command = connection.CreateCommand();
            command.CommandText = sql;
            _commands.Add(sql, command);
        }
        command.Transaction = transaction;
        command.Parameters.Clear();
        return command;
    }

    public void Dispose()
    {
        foreach (var command in _commands.Values)
        {
            command.Dispose();
        }
        _commands.Clear();
        connection.Dispose();
    }
}
