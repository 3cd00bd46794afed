/*
 * Records which heroes were entered in the event's challenges, with a slot and an ended flag for
 * each. ChallengesLevel adds or updates an entry, GetCurrentData finds the one still open, and
 * EndAllChallenges closes them.
 */
namespace Game.Save;

public sealed class UserDataEventLevelChallenges
{
    public TimeEvent timeEvent = new();
    public List<ChallengesEventSelected> historyChallenges = [];

    public UserDataEventLevelChallenges()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventLevelChallenges(ShortUserDataEventLevelChallenges s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
        if (s.hc is not null)
        {
            historyChallenges = s.hc.Select(e => new ChallengesEventSelected(e)).ToList();
        }
    }

    public void ChallengesLevel(int heroId, int slot)
    {
        historyChallenges ??= [];
        // Looking the hero up first keeps one entry per hero here: a second call for the same hero
        // only moves it to the new slot and leaves isEnd as it was.
        var entry = GetEventData(heroId);
        if (entry is null)
        {
            historyChallenges.Add(new ChallengesEventSelected(heroId, slot));
        }
        else
        {
            entry.createIndexSlot = slot;
        }
    }

    public void EndAllChallenges() => historyChallenges?.ForEach(c => c.isEnd = true);

    /// <summary>
    /// Returns the first open entry in insertion order, or null once all have ended.
    /// </summary>
    public ChallengesEventSelected? GetCurrentData() => historyChallenges?.Find(c => !c.isEnd);

    public ChallengesEventSelected? GetEventData(int heroId) => historyChallenges?.Find(c => c.heroId == heroId);
}
