using Game.Save;
using Game.Server.Rules;
using Game.Server.Storage;
using Game.Server.Trust;
using Microsoft.AspNetCore.Http;

namespace Game.Server.Routes;

/// <summary>Keeps a hero's new fight copy, its name and level with it: the copy other players meet in matching and on the board.</summary>
public static class FightCopyWrite
{
    /// <summary>
    /// Null when the request id was applied before; else what the write came to. <paramref name="alongside"/> runs in the
    /// same write once the copy is stored.
    /// </summary>
    public static async Task<PvpVerdict?> SaveAsync(HttpContext http, RequestIdGuard guard, DateTimeOffset now, string copy, DataPlayerInGamePlay snapshot,
        Func<SqlSession, Task>? alongside = null)
    {
        ArgumentNullException.ThrowIfNull(guard);
        ArgumentNullException.ThrowIfNull(snapshot);
        if (!PvpNames.IsValid(snapshot.n))
        {
            return PvpVerdict.ChangeName;
        }
        var socialId = Caller.Of(http).SocialId;
        var written = await guard.WriteOnceAsync(http, async session =>
        {
            var hero = await PvpStore.FindHeroAsync(session, snapshot.id);
            if (hero is not null && hero.SocialId != socialId)
            {
                return PvpVerdict.Forbidden("id", "held by another player");
            }
            if (await PvpStore.IsNameHeldByAnotherAsync(session, snapshot.n, socialId))
            {
                return PvpVerdict.ChangeName;
            }
            await PvpStore.SaveHeroAsync(session, new PvpHero(snapshot.id, socialId, snapshot.n, snapshot.l, copy, null), now);
            if (alongside is not null)
            {
                await alongside(session);
            }
            return PvpVerdict.Stored;
        });
        return written.Replayed ? null : written.Value;
    }
}
