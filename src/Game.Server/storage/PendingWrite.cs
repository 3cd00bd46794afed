/*
 * Carries one write and the answer its caller awaits: RunAsync keeps the last run's result or
 * error, and Reply completes only through Committed or Lost.
 */
namespace Game.Server.Storage;

internal sealed class PendingWrite<T>(Func<SqlSession, Task<T>> write) : IPendingWrite
{
    /// <summary>
    /// Continuations are queued, so code awaiting Reply does not hold up the thread that completes
    /// it.
    /// </summary>
    private readonly TaskCompletionSource<T> _reply = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private T? _result;
    private Exception? _error;

    public Task<T> Reply => _reply.Task;

    public async Task RunAsync(SqlSession session)
    {
        // A write may run again when another in its batch threw: only its last run counts.
        _error = null;
        try
        {
            _result = await write(session);
        }
        catch (Exception e)
        {
            _error = e;
            // Thrown on so the batch's runner learns of it; Reply stays open meanwhile.
            throw;
        }
    }

    public void Committed()
    {
        if (_error is not null)
        {
            _reply.TrySetException(_error);
        }
        else
        {
            _reply.TrySetResult(_result!);
        }
    }

    public void Lost(Exception error) => _reply.TrySetException(error);
}
