namespace Game.Save;

public sealed class UserDataEvent7ChallengeDays
{
    public bool isAppceptedChallenge;
    public bool isChangedChallenge;
    public List<int> listBuyQuantity = [];
    public int missionReached;
    public List<EventMission> listMissionId = [];
    public List<int> listRewardId = [];
    public TimeEvent timeEvent = new();
    public int idPack;
    public EventMissionData? currentEventMissionData;

    public UserDataEvent7ChallengeDays()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEvent7ChallengeDays(ShortUserDataEvent7ChallengeDays s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        isAppceptedChallenge = s.a;
        isChangedChallenge = s.c;
        if (s.bq is not null)
        {
            listBuyQuantity = [.. s.bq];
        }
        missionReached = s.m;
        if (s.lm is not null)
        {
            listMissionId = s.lm;
        }
        if (s.lr is not null)
        {
            listRewardId = [.. s.lr];
        }
        if (s.t is not null)
        {
            timeEvent = s.t.ToTimeEvent();
        }
        idPack = s.i;
        currentEventMissionData = s.ced;
    }

    public EventMission? curMission =>
        listMissionId is not null && missionReached >= 0 && missionReached < listMissionId.Count ? listMissionId[missionReached] : null;

    /// <summary>
    /// A new period on pack <paramref name="idPackNew"/>: the last period's tokens are taken back, its day of
    /// challenges is dropped, no challenge is accepted or changed, the shop's counts start again and the newer hub
    /// announces it. The day's missions follow, when the pack can deal them; until then there is nothing to play.
    /// </summary>
    public void ResetEvent(Game.Economy.ResourcesUtil wallet, List<string> listNotiChecked, int idPackNew)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        var tokens = wallet.GetResource(Game.Economy.TypeResourcesValue.SevenDaysTokenChallenge);
        if (tokens > 0)
        {
            wallet.SubResource(Game.Foundation.TypeResources.Resources, (int)Game.Economy.TypeResourcesValue.SevenDaysTokenChallenge, tokens,
                "7_challenge_day", "7_challenge_day_reset", isSave: false);
        }
        isAppceptedChallenge = false;
        isChangedChallenge = false;
        listBuyQuantity = [];
        // Dropped here, not left to the day's draw: a pack that cannot deal would keep the last period's challenges
        // for its own, and an empty list is what has the screens deal a day once the pack can.
        listMissionId = [];
        listRewardId = [];
        missionReached = 0;
        currentEventMissionData = null;
        Game.Events.Model.LimitedEventNotice.Add(listNotiChecked, Game.Data.LimitedEventType.Event7ChallengeDays);
        idPack = idPackNew;
    }

    /// <summary>The mission under way has reached its goal.</summary>
    public bool IsDoneMission() => currentEventMissionData?.IsCompleteMission() ?? false;

    /// <summary>Missions of a day.</summary>
    public const int MissionsPerDay = 6;

    /// <summary>The current mission's prize; past the last mission, the last one's.</summary>
    public Game.Data.Event7ChallengeDaysReward? curReward(Game.Data.Event7ChallengeDaysPack pack)
    {
        ArgumentNullException.ThrowIfNull(pack);
        var index = missionReached >= 0 && missionReached < listRewardId.Count ? missionReached : MissionsPerDay - 1;
        return index < listRewardId.Count ? pack.GetReward(listRewardId[index]) : null;
    }

    /// <summary>
    /// The day's six missions: an accepted mission carries over first with its prize and progress, then one each at
    /// 5, 10 and 20 points, then plain draws; all but the carried one are shuffled with their prizes.
    /// </summary>
    public void NewDay(Game.Data.Event7ChallengeDaysPack pack, Random random)
    {
        ArgumentNullException.ThrowIfNull(pack);
        ArgumentNullException.ThrowIfNull(random);
        var missions = new List<EventMission>(MissionsPerDay);
        var rewards = new List<int>(MissionsPerDay);
        var carried = isAppceptedChallenge && curMission is not null && currentEventMissionData is not null;
        if (carried)
        {
            missions.Add(curMission!);
            rewards.Add(missionReached < listRewardId.Count ? listRewardId[missionReached] : 0);
        }
        int[] points = [5, 10, 20];
        for (var i = 0; missions.Count < MissionsPerDay; i++)
        {
            if (pack.RandomMission(i < points.Length ? points[i] : 0, random) is not { } mission || pack.RandomReward(random) is not { } reward)
            {
                break;
            }
            missions.Add(mission);
            rewards.Add(reward.id);
        }
        for (var i = carried ? 1 : 0; i < missions.Count; i++)
        {
            var j = random.Next(i, missions.Count);
            (missions[i], missions[j]) = (missions[j], missions[i]);
            (rewards[i], rewards[j]) = (rewards[j], rewards[i]);
        }
        listMissionId = missions;
        listRewardId = rewards;
        missionReached = 0;
        if (!carried)
        {
            isAppceptedChallenge = false;
            isChangedChallenge = false;
            currentEventMissionData = curMission is { } first ? new EventMissionData(first) : null;
        }
    }

    /// <summary>Swaps the current mission for another draw of its difficulty; the prize stays, progress restarts.</summary>
    public void ChangeMission(Game.Data.Event7ChallengeDaysPack pack, Random random)
    {
        ArgumentNullException.ThrowIfNull(pack);
        if (curMission is not { } current)
        {
            return;
        }
        isChangedChallenge = true;
        EventMission? drawn = null;
        // A table with a single row can only give that row back: the swap then keeps it.
        for (var tries = 0; tries < 64; tries++)
        {
            drawn = pack.RandomMission(current.difficult, random);
            if (drawn is null || !ReferenceEquals(drawn, current))
            {
                break;
            }
        }
        if (drawn is not null)
        {
            listMissionId[missionReached] = drawn;
        }
        currentEventMissionData = new EventMissionData(listMissionId[missionReached]);
    }

    /// <summary>On to the next mission, claimed or skipped: neither accepted nor swapped, from nothing.</summary>
    public void NextMission()
    {
        isAppceptedChallenge = false;
        isChangedChallenge = false;
        missionReached++;
        currentEventMissionData = curMission is { } next ? new EventMissionData(next) : null;
    }

    /// <summary>Counts a report into the accepted mission of its kind.</summary>
    public void AddMissionValue(Game.Quests.EventMissionType type, int value, int target)
    {
        if (isAppceptedChallenge && currentEventMissionData is { mission: { } mission } data && mission.missionType == type)
        {
            data.AddValue(value, target);
        }
    }

    public void SetMissionValue(Game.Quests.EventMissionType type, int value, int target)
    {
        if (isAppceptedChallenge && currentEventMissionData is { mission: { } mission } data && mission.missionType == type)
        {
            data.SetValue(value, target);
        }
    }
}
