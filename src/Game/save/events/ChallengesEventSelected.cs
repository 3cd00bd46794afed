/*
 * Keeps the player's state in a selected challenge event, either started fresh for a hero and a
 * slot or rebuilt from the short-named backup form.
 */
namespace Game.Save;

public sealed class ChallengesEventSelected
{
    public bool isEnd;
    public int heroId;
    public int createIndexSlot;
    public int levelMaxReach;
    public List<int> rewarded = [];
    public List<int> rewardedSkinIds = [];

    public ChallengesEventSelected()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public ChallengesEventSelected(ShortChallengesEventSelected s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        isEnd = s.ie;
        heroId = s.hi;
        createIndexSlot = s.cis;
        levelMaxReach = s.lmr;
        // The lists are copied element by element, so later claims on this record leave the
        // backup's own lists unchanged; a null list keeps the empty one.
        if (s.r is not null)
        {
            rewarded = [.. s.r];
        }
        if (s.rsi is not null)
        {
            rewardedSkinIds = [.. s.rsi];
        }
    }

    public ChallengesEventSelected(int heroId, int createIndexSlot)
    {
        this.heroId = heroId;
        this.createIndexSlot = createIndexSlot;
    }
}
