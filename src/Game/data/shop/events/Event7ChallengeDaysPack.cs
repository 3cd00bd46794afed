using Game.Save;

namespace Game.Data;

/// <summary>One pack of the seven challenge days: missions, prizes and shop.</summary>
public sealed class Event7ChallengeDaysPack
{
    public List<EventMission> listEvent7ChallengeDaysMission = [];
    public List<Event7ChallengeDaysReward> listEvent7ChallengeDaysReward = [];
    public List<Event7ChallengeDaysShopPack> listEvent7ChallengeDaysShop = [];
}
