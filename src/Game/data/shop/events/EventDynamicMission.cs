using Game.Economy;

namespace Game.Data;

/// <summary>A dynamic-event mission: its kind, its parameters (the count shown first), its reward and the pace of its percentage.</summary>
public sealed class EventDynamicMission
{
    public int id;
    public EventDynamicMissionType missionType;
    public List<long> missionParams = [];
    public List<Item> missionRewards = [];
    public float fakeData;

    /// <summary>The count the text shows; the actions are not counted against it.</summary>
    public long CountShown() => missionParams.Count > 0 ? missionParams[0] : 0;

    /// <summary>The mission's text, its count grouped; an unknown kind has none.</summary>
    public string MissionDes() => missionType switch
    {
        EventDynamicMissionType.KillCreeps => UtilityGame.Format(Text("ev_dynamic_killcreeps"), Count(), string.Join(", ", missionParams.Skip(1))),
        EventDynamicMissionType.SpendResources => UtilityGame.Format(Text("event7d_spend_resources_des"), Count(),
            missionParams is [_, var kind, var item, ..] ? RewardNames.CountedWord((TypeResources)kind, (int)item) : ""),
        EventDynamicMissionType.PlayGame => UtilityGame.Format(Text("event7d_play_game_des"),
            missionParams is [_, var group, ..] ? group switch { 1 => Text("button_pvp"), 0 => Text("mode"), _ => "" } : "", Count()),
        EventDynamicMissionType.WatchADS => UtilityGame.Format(Text("event7d_watch_ads_des"), Count()),
        _ => "",
    };

    private ShownCount Count() => ShownCount.Grouped(CountShown());

    private static string Text(string key) => Localize.GetLocalizedString(key);
}
