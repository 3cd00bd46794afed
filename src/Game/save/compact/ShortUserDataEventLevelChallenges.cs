/*
 * Stores the event window and the challenge history, with each past selection in its short form.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventLevelChallenges"/> under short keys.</summary>
public sealed class ShortUserDataEventLevelChallenges
{
    public ShortTimeEvent? te;
    public List<ShortChallengesEventSelected>? hc;

    public ShortUserDataEventLevelChallenges()
    {
    }

    public ShortUserDataEventLevelChallenges(UserDataEventLevelChallenges full)
    {
        ArgumentNullException.ThrowIfNull(full);
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
        // The history is converted at once and in order; a null history stays null.
        hc = full.historyChallenges?.Select(e => new ShortChallengesEventSelected(e)).ToList();
    }
}
