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
    /// A new period on pack <paramref name="idPackNew"/>: the last period's tokens are taken back, no challenge is
    /// accepted or changed, the shop's counts start again and the newer hub announces it. The day's missions follow.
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
        Game.Events.Model.LimitedEventNotice.Add(listNotiChecked, Game.Data.LimitedEventType.Event7ChallengeDays);
        idPack = idPackNew;
    }

    /// <summary>The mission under way has reached its goal.</summary>
    public bool IsDoneMission() => currentEventMissionData?.IsCompleteMission() ?? false;
}
