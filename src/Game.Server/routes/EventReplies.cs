using Game.Server.Rules;

namespace Game.Server.Routes;

/// <summary>
/// The last schedule reply, kept until a counter or a rank is written or the windows move on: every client asks for
/// it at each main menu, and building it costs five queries and three compressions.
/// </summary>
internal sealed class EventReplies
{
    private long _generation;
    private Entry? _last;

    /// <summary>Counts a committed write: every reply built before it is stale.</summary>
    public void Written() => Interlocked.Increment(ref _generation);

    /// <summary>The generation a reply about to be built belongs to; read before its queries run.</summary>
    public long Generation => Interlocked.Read(ref _generation);

    public byte[]? Find(long generation, IReadOnlyList<EventWindow> windows) =>
        Volatile.Read(ref _last) is { } last && last.Generation == generation && last.Windows.SequenceEqual(windows) ? last.Body : null;

    public void Keep(long generation, IReadOnlyList<EventWindow> windows, byte[] body) => Volatile.Write(ref _last, new Entry(generation, [.. windows], body));

    private sealed record Entry(long Generation, EventWindow[] Windows, byte[] Body);
}
