using Game.Server.Rules;

namespace Game.Server.Routes;

/// <summary>
/// One compressed text of the schedule reply, built again only after a write to it, for other windows, or once it is
/// older than <paramref name="maxAge"/> (null: kept however old). Asks that arrive while a build for the same windows
/// and writes is under way wait for that build rather than start their own: under load every player asks at once, and
/// each build costs queries and a compression.
/// </summary>
internal sealed class EventReplyPart(TimeSpan? maxAge)
{
    private long _generation;
    private Entry? _last;

    /// <summary>Counts a committed write: every text built before it is stale.</summary>
    public void Written() => Interlocked.Increment(ref _generation);

    public Task<string> GetAsync(IReadOnlyList<EventWindow> windows, DateTimeOffset now, Func<Task<string>> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        // Read before the build's queries: a write committed while they run makes the next ask build again.
        var generation = Interlocked.Read(ref _generation);
        while (true)
        {
            var last = Volatile.Read(ref _last);
            // A build begun at this ask's writes or later shows them all; one that failed is not kept.
            if (last is not null && last.Generation >= generation && last.Windows.SequenceEqual(windows)
                && (maxAge is not { } age || (now >= last.Begun && now - last.Begun < age))
                && !last.Text.IsFaulted && !last.Text.IsCanceled)
            {
                return last.Text;
            }
            var entry = new Entry(generation, [.. windows], now, new Lazy<Task<string>>(build, LazyThreadSafetyMode.ExecutionAndPublication));
            if (Interlocked.CompareExchange(ref _last, entry, last) == last)
            {
                return entry.Text;
            }
        }
    }

    private sealed record Entry(long Generation, EventWindow[] Windows, DateTimeOffset Begun, Lazy<Task<string>> Build)
    {
        public Task<string> Text => Build.Value;
    }
}
