namespace Game.Server.Routes;

/// <summary>
/// The three texts of the schedule reply, each kept until what it shows changes: the windows move on, or a counter
/// or a rank is written. Every client asks at each main menu, and each text costs queries and a compression. On
/// PostgreSQL other server processes write the counters and ranks too, unseen by this one, so those two texts are
/// kept for <see cref="SharedStoreAge"/> at most.
/// </summary>
internal sealed class EventReplies(bool storeShared)
{
    public static readonly TimeSpan SharedStoreAge = TimeSpan.FromSeconds(1);

    public EventReplyPart Windows { get; } = new(null);

    public EventReplyPart Counts { get; } = new(storeShared ? SharedStoreAge : null);

    public EventReplyPart Ranks { get; } = new(storeShared ? SharedStoreAge : null);
}
