using System.Text.Json;
using Engine.Serialization;
using Game.App;
using Game.Economy;
using Game.Net;
using Game.Save;

namespace Game.Battle.Modes.Pvp;

/// <summary>
/// The ladder's side of a finished battle: the report to the ladder service, the ladder points and, once the service
/// took a win, the device's copy of the group and the ladder event's weekly wins.
/// </summary>
public static class LadderBook
{
    public const int WinPoints = 5;
    public const int LossPoints = 2;

    /// <summary>The most wins one entry of the ladder event's list holds.</summary>
    public const int MaxWinsPerEntry = 50;

    public const string PointsSource = "play_ladder";

    /// <summary>The report's JSON: the player and, after a win, the beaten member; after a loss nobody.</summary>
    public static string Report(string pvpId, string beaten)
    {
        ArgumentNullException.ThrowIfNull(pvpId);
        ArgumentNullException.ThrowIfNull(beaten);
        return JsonSerializer.Serialize(new WinLoseUpdate { id = pvpId, did = beaten }, NetJsonContext.Default.WinLoseUpdate);
    }

    /// <summary>The source id of the points: "Win_" or "Lose_" and the week's wins before this battle counts.</summary>
    public static string PointsSourceId(bool isWin, UserDataEventLadder? ladder) =>
        (isWin ? "Win_" : "Lose_") + (ladder?.CurrentWinLadderWeek ?? 0).ToString(CultureInfo.InvariantCulture);

    /// <summary>Grants the battle's ladder points (5 for a win, 2 for a loss), also while a hero is tried.</summary>
    public static void GrantPoints(bool isWin)
    {
        var manager = GameManager.Current;
        var sourceId = PointsSourceId(isWin, manager.dataAccount?.dataEventLadder);
        manager.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.LadderPoint, isWin ? WinPoints : LossPoints, PointsSource, sourceId);
    }

    /// <summary>
    /// The service took the win over <paramref name="beaten"/>: the slot's kept group lists the member as beaten and
    /// counts one more win (a group that is missing or does not read is taken as an empty one and stored so), the
    /// event's last weekly entry grows by one up to 50, and the hero's record is saved.
    /// </summary>
    public static void RecordWin(string beaten)
    {
        ArgumentNullException.ThrowIfNull(beaten);
        var manager = GameManager.Current;
        var key = RecordKeys.KeyGroupLadder + manager.selectedSlotId.ToString(CultureInfo.InvariantCulture);
        var group = ReadGroup(GamePrefs.Store.GetString(key)) ?? new AllDataGroupMem();
        group.ldid.Add(beaten);
        group.pdt.wi += 1;
        GamePrefs.Store.SetString(key, StringCompressor.CompressString(JsonSerializer.Serialize(group, NetJsonContext.Default.AllDataGroupMem)));
        if (manager.dataAccount?.dataEventLadder is { } ladder)
        {
            AddWeeklyWin(ladder);
            manager.SaveDataAccount(true);
        }
        manager.SaveDataPlayer();
    }

    /// <summary>The last entry of the weekly wins grows by one, kept within 0 to 50; an empty list gets its first entry.</summary>
    public static void AddWeeklyWin(UserDataEventLadder ladder)
    {
        ArgumentNullException.ThrowIfNull(ladder);
        if (ladder.winLadder.Count == 0)
        {
            ladder.winLadder.Add(0);
        }
        var last = ladder.winLadder.Count - 1;
        ladder.winLadder[last] = Math.Clamp(ladder.winLadder[last] + 1, 0, MaxWinsPerEntry);
    }

    /// <summary>Reports a win over <paramref name="beaten"/> and hears the answer: the win is recorded on 200; <paramref name="done"/> gets the notice to show.</summary>
    public static void SendWin(ServerModuleLadder ladder, string pvpId, string beaten, Action<LadderNotice> done)
    {
        ArgumentNullException.ThrowIfNull(ladder);
        ArgumentNullException.ThrowIfNull(done);
        ladder.UpdateWinLose(Report(pvpId, beaten), code => done(OnWinAnswer(code, beaten)));
    }

    /// <summary>Reports a loss; its answer is not waited for.</summary>
    public static void SendLoss(ServerModuleLadder ladder, string pvpId)
    {
        ArgumentNullException.ThrowIfNull(ladder);
        ladder.UpdateWinLose(Report(pvpId, ""), static _ => { });
    }

    /// <summary>What the win report's answer means here: 200 records the win; the notices are the manager's to show.</summary>
    public static LadderNotice OnWinAnswer(int code, string beaten)
    {
        switch (code)
        {
            case ErrorCode.Success:
                RecordWin(beaten);
                return LadderNotice.None;
            case ErrorCode.Time_Out:
                return LadderNotice.DisconnectStay;
            case ErrorCode.Maintain:
                return LadderNotice.SeasonEndedLeave;
            case ErrorCode.Server_User_Not_Exist:
                return LadderNotice.DisconnectLeave;
            default:
                return LadderNotice.None;
        }
    }

    /// <summary>After a loss: a season other than the hero's last one has ended it; no answer is a disconnect.</summary>
    public static LadderNotice OnSeasonAnswer(int code, TimeAndSesionLadder? season, int lastSeason) =>
        code != ErrorCode.Success || season is null ? LadderNotice.DisconnectLeave
        : season.ss == lastSeason ? LadderNotice.None
        : LadderNotice.SeasonEndedLeave;

    private static AllDataGroupMem? ReadGroup(string compressed)
    {
        if (string.IsNullOrEmpty(compressed))
        {
            return null;
        }
        try
        {
            var text = StringCompressor.DecompressString(compressed);
            if (Json.TryDeserialize(text, NetJsonContext.Default.AllDataGroupMem, out var group, out _))
            {
                return group;
            }
        }
        catch (Exception e) when (e is FormatException or InvalidDataException)
        {
        }
        Log.Warning("pvp", "The kept ladder group did not read: the win is kept in a fresh one.");
        return null;
    }
}
