using System.Data.Common;

namespace Game.Server.Storage;

/// <summary>
/// SQLite's log is copied back into the database file here, on a thread and connection of its own, a little after the
/// writer commits: left to the writer, every thousandth page made one batch wait for the copy and its sync to the disk.
/// The copy is passive: it takes only what no reader still needs and never holds the writer up. The writer copies only
/// what is left when the log has grown long enough to start over (<see cref="Database.LogRestartPages"/>).
/// </summary>
internal sealed class WalCheckpoints : IDisposable
{
    private static readonly TimeSpan Spacing = TimeSpan.FromSeconds(1);
    private readonly Func<DbConnection> _open;
    private readonly SemaphoreSlim _committed = new(0, 1);
    private readonly CancellationTokenSource _stop = new();
    private readonly Thread _thread;

    public WalCheckpoints(Func<DbConnection> open)
    {
        _open = open;
        _thread = new Thread(Run) { IsBackground = true, Name = "game server checkpoints" };
        _thread.Start();
    }

    /// <summary>The writer committed: the log has grown.</summary>
    public void Committed()
    {
        if (_committed.CurrentCount == 0)
        {
            try
            {
                _committed.Release();
            }
            catch (SemaphoreFullException)
            {
                // Another commit already said so.
            }
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _thread.Join();
        _stop.Dispose();
        _committed.Dispose();
    }

    private void Run()
    {
        DbConnection? connection = null;
        try
        {
            while (!_stop.IsCancellationRequested)
            {
                try
                {
                    _committed.Wait(_stop.Token);
                    connection ??= _open();
                    using var command = connection.CreateCommand();
                    command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
                    command.ExecuteNonQuery();
                    // Spaced out, so the copy runs in few large steps rather than after each batch.
                    _stop.Token.WaitHandle.WaitOne(Spacing);
                }
                catch (OperationCanceledException)
                {
                    break;
                }
                catch (DbException)
                {
                    // A copy that failed is taken up again after the next commit, on a fresh connection.
                    connection?.Dispose();
                    connection = null;
                }
            }
        }
        finally
        {
            connection?.Dispose();
        }
    }
}
