using Game.Server.Rules;

namespace Game.Server.Routes;

/// <summary>One compressed text of the schedule reply, built again only after a write to it or for other windows.</summary>
internal sealed class EventReplyPart
{
    private long _generation;
    private Entry? _last;

    /// <summary>Counts a committed write: every text built before it is stale.</summary>
    public void Written() => Interlocked.Increment(ref _generation);

    public async Task<string> GetAsync(IReadOnlyList<EventWindow> windows, Func<Task<string>> build)
    {
        // Read before the build's queries: a write committed while they run makes the next ask build again.
        var generation = Interlocked.Read(ref _generation);
        if (Volatile.Read(ref _last) is { } last && last.Generation == generation && last.Windows.SequenceEqual(windows))
        {
            return last.Text;
        }
        var text = await build();
        Volatile.Write(ref _last, new Entry(generation, [.. windows], text));
        return text;
    }

    private sealed record Entry(long Generation, EventWindow[] Windows, string Text);
}
