using System.Text.Json;
using Game.App;
using Game.Net;
using Game.Save;
using Game.Services.Platform;

namespace Game.Services.Ranking;

/// <summary>Posts the player's best results and reads the top lists of the three ranked modes.</summary>
public static class RankHelper
{
    /// <summary>Off: posts are dropped and reads answer an empty list at once.</summary>
    public static bool isEnable { get; set; } = true;

    /// <summary>Posts a result when the player is signed in, unflagged and on the account the device knows.</summary>
    public static void SentRankPointToServer(int type, int value, int mapid)
    {
        var manager = GameManager.Current;
        if (!isEnable || manager.dataPlayerCreated is not { isLoggedGoogle: true, isCheated: false } profile
            || !LocalSignIn.IsCorrectAccount(profile) || manager.currentDataPlayer is not { } hero)
        {
            return;
        }
        SentRankPointToServer(new UserRanking
        {
            tr = type,
            id = DataPlayer.GetPVPId(profile, manager.selectedSlotId, false),
            na = hero.namePVP.Length > 0 ? hero.namePVP : hero.namePlayer,
            hi = manager.selectedHeroId,
            lv = hero.Level,
            rp = value,
            lr = hero.rebirthLevel,
            mp = mapid,
        });
    }

    public static void SentRankPointToServer(UserRanking data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (isEnable && ServerManager.Instance is { } client)
        {
            client.UpdateRanking(JsonSerializer.Serialize(data, NetJsonContext.Default.UserRanking), null);
        }
    }

    /// <summary>Answers <paramref name="callback"/> exactly once: the list, or an empty one on any failure.</summary>
    public static void GetRankData(RankPostData data, Action<RankResultData> callback)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(callback);
        if (!isEnable || GameManager.Current.dataPlayerCreated is { isCheated: true } || ServerManager.Instance is not { } client)
        {
            callback(new RankResultData());
            return;
        }
        client.GetRanking((int)data.type, data.limit, data.mapId,
            reply => callback(reply is { er: 200 } ? reply.data : new RankResultData()));
    }
}
