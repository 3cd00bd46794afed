namespace Game.Server.Routes;

/// <summary>
/// The three texts of the schedule reply, each kept until what it shows changes: the windows move on, or a counter
/// or a rank is written. Every client asks at each main menu, and each text costs queries and a compression.
/// </summary>
internal sealed class EventReplies
{
    public EventReplyPart Windows { get; } = new();

    public EventReplyPart Counts { get; } = new();

    public EventReplyPart Ranks { get; } = new();
}
