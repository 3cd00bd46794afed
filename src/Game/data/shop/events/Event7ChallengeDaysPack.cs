using Game.Save;

namespace Game.Data;

/// <summary>One pack of the seven challenge days: missions, prizes and shop.</summary>
public sealed class Event7ChallengeDaysPack
{
    public List<EventMission> listEvent7ChallengeDaysMission = [];
    public List<Event7ChallengeDaysReward> listEvent7ChallengeDaysReward = [];
    public List<Event7ChallengeDaysShopPack> listEvent7ChallengeDaysShop = [];

    public EventMission? GetMission(int id) => listEvent7ChallengeDaysMission.Find(m => m.id == id);

    public Event7ChallengeDaysReward? GetReward(int id) => listEvent7ChallengeDaysReward.Find(r => r.id == id);

    public Event7ChallengeDaysShopPack? GetShopPack(int id) => listEvent7ChallengeDaysShop.Find(s => s.id == id);

    /// <summary>
    /// A mission by weight: the first row that uses up the drawn share. A stage row stands for a stage of its own,
    /// drawn at difficulty <paramref name="pointReward"/>; any other row is given as it is in the table.
    /// </summary>
    public EventMission? RandomMission(int pointReward, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var rows = listEvent7ChallengeDaysMission;
        if (rows.Count == 0)
        {
            return null;
        }
        var total = 0f;
        foreach (var row in rows)
        {
            total += row.rate;
        }
        var r = (float)(random.NextDouble() * total);
        var pick = rows[^1];
        foreach (var row in rows)
        {
            r -= row.rate;
            if (r <= 0f)
            {
                pick = row;
                break;
            }
        }
        return pick.missionType == Game.Quests.EventMissionType.PassStage ? EventMission.GetRandomPassStageMission(pointReward, random) : pick;
    }

    /// <summary>A prize by weight: the first whose running total passes the draw; a prize of weight 0 is never drawn.</summary>
    public Event7ChallengeDaysReward? RandomReward(Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var rows = listEvent7ChallengeDaysReward;
        if (rows.Count == 0)
        {
            return null;
        }
        var total = 0f;
        foreach (var row in rows)
        {
            total += row.rate;
        }
        var r = (float)(random.NextDouble() * total);
        var sum = 0f;
        foreach (var row in rows)
        {
            sum += row.rate;
            if (sum > r)
            {
                return row;
            }
        }
        return null;
    }
}
