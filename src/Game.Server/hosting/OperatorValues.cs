using Game.Server.Storage;

namespace Game.Server.Hosting;

/// <summary>
/// The operator's values as the routes read them, kept in the store so a restart keeps them. After each change,
/// and when the operator asks, they are read back from the store whole; of readings that overlap, the one begun
/// last stands, since it saw every change committed before it began.
/// </summary>
public sealed class OperatorValues(Database database, ServerSettings settings, OperatorState state)
{
    private readonly Lock _gate = new();
    private long _begun;
    private long _standing;
    private volatile OperatorState _state = state;

    public OperatorState Current => _state;

    public static async Task<OperatorValues> LoadAsync(Database database, ServerSettings settings, CancellationToken cancellation)
    {
        ArgumentNullException.ThrowIfNull(database);
        return new OperatorValues(database, settings, await ReadAsync(database, settings, cancellation));
    }

    /// <summary>Reads the stored values again.</summary>
    public async Task ReloadAsync(CancellationToken cancellation)
    {
        var reading = Interlocked.Increment(ref _begun);
        var state = await ReadAsync(database, settings, cancellation);
        lock (_gate)
        {
            if (reading > _standing)
            {
                _standing = reading;
                _state = state;
            }
        }
    }

    private static Task<OperatorState> ReadAsync(Database database, ServerSettings settings, CancellationToken cancellation) =>
        database.ReadAsync(async session => OperatorState.From(settings, await OperatorStore.ValuesAsync(session), await OperatorStore.BannedAsync(session)), cancellation);
}
