using Game.Foundation;
using Game.Net;
using Game.Server.Forms;
using Game.Server.Rules;
using Game.Server.Storage;
using Game.Server.Trust;
using Microsoft.AspNetCore.Http;

namespace Game.Server.Routes;

/// <summary>
/// A finished arena battle: the hero's season counts, elo and fight copy, kept only when they follow from what the
/// season already holds, and only while the season is open.
/// </summary>
internal static class BattleEndRoute
{
    public static async Task<IResult> HandleAsync(HttpContext http, RequestIdGuard guard, TimeProvider clock, PvpRules rules)
    {
        var form = StrictForm.Of(http);
        var id = OwnPvpId.Of(http);
        if (!form.TryText("na", 1, PvpNames.MaxLength, out var name, out var refused)
            || !form.TryInt("lv", 0, GameConstants.MAX_HERO_LEVEL, out var level, out refused)
            || !form.TryInt("lel", 0, int.MaxValue, out var lifeElo, out refused)
            || !form.TryInt("wel", 0, int.MaxValue, out var weekElo, out refused)
            || !form.TryInt("bc", 0, int.MaxValue, out var battles, out refused)
            || !form.TryInt("bw", 0, int.MaxValue, out var wins, out refused)
            || !form.TryInt("bs", 0, int.MaxValue, out var quits, out refused)
            // The win rate is the wins over the battles; the server counts it from those, not from this.
            || !form.TryFloat("wr", 0, 1, out _, out refused)
            || !PvpForms.TryFightCopy(form, http, id, out var copy, out _, out refused)
            || !PvpForms.TryPassword(form, out refused))
        {
            return refused;
        }
        var now = clock.GetUtcNow();
        if (!rules.Season.IsOpen(now))
        {
            // The break: the season's ranks stand final.
            return PvpForms.Code(ErrorCode.Maintain);
        }
        if (!PvpNames.IsValid(name))
        {
            return PvpForms.Code(ErrorCode.Change_Name);
        }
        var socialId = Caller.Of(http).SocialId;
        var season = rules.Season.NumberAt(now);
        var report = new ArenaRecord(battles, wins, quits, weekElo, lifeElo);
        var written = await guard.WriteOnceAsync(http, async session =>
        {
            var hero = await PvpStore.FindAsync(session, id, season);
            if (hero is not null && hero.SocialId != socialId)
            {
                return PvpVerdict.Forbidden("id", "held by another player");
            }
            if (await PvpStore.IsNameHeldByAnotherAsync(session, name, socialId))
            {
                return PvpVerdict.ChangeName;
            }
            if (BattleBounds.Check(hero?.Record, report, rules.Design.LargestEloStep) is { } broken)
            {
                return PvpVerdict.OutOfRange(broken.Field, broken.Rule);
            }
            await PvpStore.SaveHeroAsync(session, new PvpHero(id, socialId, name, level, copy, null), now);
            await PvpStore.SaveRecordAsync(session, id, season, report, now);
            return PvpVerdict.Stored;
        });
        return written.Replayed ? Refusal.Replayed(http) : written.Value.ToResult(http, PvpForms.Code);
    }
}
