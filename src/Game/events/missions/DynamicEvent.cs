using Game.App;
using Game.Data;
using Game.Economy;
using Game.Quests;
using Game.Save;
using Game.Services;
using Game.Services.Analytics;

namespace Game.Events.Missions;

/// <summary>
/// The dynamic event's rules, shared by its tab and its mission window: a mission pays once its action was done and
/// its percentage, which grows with the period's time, reached 100; the final reward once every mission did.
/// </summary>
public static class DynamicEvent
{
    public const LimitedEventType Kind = LimitedEventType.EventDynamic;
    public const string FinalLabel = "final_reward";

    public static DateTime Now => UtilityGame.CurrentTimeServerNowTimeZoneZero;

    public static EventDynamicPack? PackOf(LimitedEventData? rows, int idPack) =>
        rows?.listEventDynamicPack is { } packs && idPack >= 0 && idPack < packs.Count ? packs[idPack] : null;

    public static EventDynamicPack? Pack(UserDataEventDynamic record) => PackOf(DynamicDataLoader.EventData, record.idPack);

    public static float Percent(UserDataEventDynamic record, EventDynamicPack pack, EventDynamicMission mission) =>
        record.getPercentReached(pack.listMission.IndexOf(mission), pack, Now);

    public static bool IsDone(UserDataEventDynamic record, EventDynamicMission mission) =>
        mission.id >= 0 && mission.id < record.doMission.Length && record.doMission[mission.id];

    public static bool IsTaken(UserDataEventDynamic record, EventDynamicMission mission) =>
        mission.id >= 0 && mission.id < record.recvReward.Length && record.recvReward[mission.id];

    /// <summary>Exactly 100, the action done and the reward not yet taken.</summary>
    public static bool CanClaimMission(UserDataEventDynamic record, EventDynamicMission mission, float percent) =>
        percent >= 100f && IsDone(record, mission) && !IsTaken(record, mission);

    public static bool CanClaimFinal(UserDataEventDynamic record, EventDynamicPack pack) =>
        !record.recvFinalReward && record.AllMissionsDone(pack, Now);

    /// <summary>Pays a mission's reward once: marked, granted and saved. Gives whether it paid.</summary>
    public static bool ClaimMission(GameManager game, UserDataEventDynamic record, EventDynamicPack pack, EventDynamicMission mission)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(mission);
        if (!CanClaimMission(record, mission, Percent(record, pack, mission)))
        {
            return false;
        }
        record.recvReward[mission.id] = true;
        var paid = game.Wallet.ReceiveItem(new ItemGroup(mission.missionRewards), ItemSources.EventDynamic, mission.id.ToString(CultureInfo.InvariantCulture));
        if (!paid.Success)
        {
            Log.Warning("dynamic", $"mission {mission.id} was not paid: {paid.Error}");
            record.recvReward[mission.id] = false;
            return false;
        }
        game.SaveDataAccount(true);
        return true;
    }

    public static bool NeedsPick(EventDynamicPack pack) => pack.rewardsItemsRandomBox.Count > 0;

    /// <summary>The final reward with every box placeholder replaced by the pick; without a box it stands as it is.</summary>
    public static ItemGroup FinalGroup(EventDynamicPack pack, Item? pick)
    {
        ArgumentNullException.ThrowIfNull(pack);
        return !NeedsPick(pack) || pick is null
            ? new ItemGroup(pack.doneRewards)
            : new ItemGroup(pack.doneRewards.Select(item => item.type == TypeResources.Random ? pick : item));
    }

    /// <summary>Pays the final reward once per period. A grant the wallet refuses leaves it claimable.</summary>
    public static bool ClaimFinal(GameManager game, UserDataEventDynamic record, EventDynamicPack pack, ItemGroup group)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(group);
        if (!CanClaimFinal(record, pack))
        {
            return false;
        }
        record.recvFinalReward = true;
        var paid = game.Wallet.ReceiveItem(group, ItemSources.EventDynamic, FinalLabel);
        if (!paid.Success)
        {
            Log.Warning("dynamic", $"the final reward was not paid: {paid.Error}");
            record.recvFinalReward = false;
            return false;
        }
        game.SaveDataAccount(true);
        return true;
    }

    /// <summary>The missions of the running period, for the battles, the wallet and the videos; none while closed.</summary>
    public sealed class Scheduled(GameManager game) : IDynamicEventMissions
    {
        public IReadOnlyList<EventDynamicMission>? OpenMissions =>
            game.dataAccount is { } account && game.Server?.ModuleEvent is { } module && module.IsEnable(Kind)
            && Pack(account.dataEventDynamic) is { } pack
                ? pack.listMission
                : null;
    }

    /// <summary>A rewarded video watched to its end marks the video missions.</summary>
    public static void WatchedVideo(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataAccount is { } account && DynamicEventMissions.For(game).OpenMissions is { } missions)
        {
            account.dataEventDynamic.WatchADS(missions);
            game.SaveDataAccount(true);
        }
    }
}
