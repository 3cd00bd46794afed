using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Game.Net;
using Game.Server.Forms;
using Game.Server.Trust;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Mvc;
using Microsoft.AspNetCore.Routing;

namespace Game.Server.Routes;

/// <summary>
/// A player's token. First contact: a social id gets its bearer token, once; an id already bound is refused, so no
/// one takes over another player's data by naming their id. A player who lost the token binds a new one, the old
/// one then refused: proven by the games service the id was bound with, or by the recovery code the cloud-save
/// screen showed. Each answer holding a token or a code is never kept: a retry of it is told only that it was applied.
/// </summary>
public static class AuthRoutes
{
    public const int SocialIdMaxLength = 64;

    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost(Config.RouterFirstContact, FirstContactAsync).RequireRequestId().RequireForm().RequireRateLimiting(RequestLimits.FirstContact)
            .WithMetadata(FirstAnswers.NotKept.Marker);
        routes.MapPost(Config.RouterRebind, RebindAsync).RequireRequestId().RequireForm().RequireRateLimiting(RequestLimits.FirstContact)
            .WithMetadata(FirstAnswers.NotKept.Marker);
        routes.MapPost(Config.RouterRecoveryCode, RecoveryCodeAsync).RequireToken().RequireRequestId().WithMetadata(FirstAnswers.NotKept.Marker);
        routes.MapPost(Config.RouterGamesKey, GamesKeyAsync).RequireToken().RequireRequestId().RequireForm();
    }

    private static async Task<IResult> FirstContactAsync(HttpContext http, [FromServices] RequestIdGuard guard, [FromServices] TimeProvider clock)
    {
        var form = StrictForm.Of(http);
        if (!form.TryText("id", 1, SocialIdMaxLength, out var id, out var refused) || !TryGamesKey(http, form, out var gamesKey, out refused))
        {
            return refused;
        }
        var token = TokenStore.NewToken();
        var now = clock.GetUtcNow();
        var bound = await guard.WriteOnceAsync(http, session => TokenStore.TryBindAsync(session, id, token, gamesKey, now));
        if (bound.Replayed)
        {
            return Refusal.Replayed(http);
        }
        if (!bound.Value)
        {
            return Refusal.Forbidden(http, "id", "already bound to a token");
        }
        return Token(token);
    }

    // `id` and either `rc`, the recovery code, or the games service's proof: `gk` its account key, `ts` the stamp, `sg` the signature.
    private static async Task<IResult> RebindAsync(HttpContext http, [FromServices] RequestIdGuard guard, [FromServices] TokenStore tokens,
        [FromServices] TimeProvider clock)
    {
        var form = StrictForm.Of(http);
        if (!form.TryText("id", 1, SocialIdMaxLength, out var id, out var refused))
        {
            return refused;
        }
        var now = clock.GetUtcNow();
        Func<AccountCredentials, bool> proves;
        string proof;
        var gamesStamp = 0L;
        if (form.Has("rc"))
        {
            if (!form.TryText("rc", 1, RecoveryCode.MaxTypedLength, out var code, out refused))
            {
                return refused;
            }
            var hash = Encoding.ASCII.GetBytes(RecoveryCode.Hash(code));
            proves = held => held.RecoveryHash.Length == hash.Length && CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(held.RecoveryHash), hash);
            proof = "rc";
        }
        else
        {
            if (!form.TryText("gk", 1, GamesServiceProof.MaxKeyLength, out var key, out refused)
                || !form.TryText("ts", 1, 20, out var stampText, out refused)
                || !form.TryText("sg", 1, GamesServiceProof.MaxSignatureLength, out var signature, out refused))
            {
                return refused;
            }
            if (!long.TryParse(stampText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out gamesStamp))
            {
                return Refusal.BadInput(http, "ts", "not a whole number");
            }
            var window = (long)GamesServiceProof.StampWindow.TotalSeconds;
            var seconds = now.ToUnixTimeSeconds();
            if (gamesStamp < seconds - window || gamesStamp > seconds + window)
            {
                return Refusal.BadInput(http, "ts", $"not within {GamesServiceProof.StampWindow.TotalMinutes} minutes of the server's time");
            }
            var signed = AccountProof.Text(id, gamesStamp);
            var stamp = gamesStamp;
            proves = held => held.GamesKey.Length > 0 && held.GamesKey == key && stamp > held.GamesStamp && GamesServiceProof.Verifies(key, signature, signed);
            proof = "sg";
        }
        var token = TokenStore.NewToken();
        var rebound = await guard.WriteOnceAsync(http, async session =>
        {
            if (await TokenStore.CredentialsAsync(session, id) is not { } held || !proves(held))
            {
                return false;
            }
            await TokenStore.RebindAsync(session, id, token, gamesStamp, now);
            return true;
        });
        if (rebound.Replayed)
        {
            return Refusal.Replayed(http);
        }
        if (!rebound.Value)
        {
            return Refusal.Forbidden(http, proof, "does not prove the id's account");
        }
        tokens.Forget(id);
        return Token(token);
    }

    // A new code in place of the last: the cloud-save screen shows it for the player to write down.
    private static async Task<IResult> RecoveryCodeAsync(HttpContext http, [FromServices] RequestIdGuard guard)
    {
        var code = RecoveryCode.New();
        var socialId = Caller.Of(http).SocialId;
        var kept = await guard.WriteOnceAsync(http, async session =>
        {
            await TokenStore.SetRecoveryAsync(session, socialId, code);
            return true;
        });
        return kept.Replayed ? Refusal.Replayed(http) : Results.Json(new RecoveryCodeData { er = ErrorCode.Success, rc = code }, NetJsonContext.Default.RecoveryCodeData);
    }

    // A player bound before keys were kept sends theirs once, on their token; later rebinds are proven by it. The
    // same key again changes nothing; another in place of one kept is refused, so a token alone never moves the proof.
    private static async Task<IResult> GamesKeyAsync(HttpContext http, [FromServices] RequestIdGuard guard)
    {
        var form = StrictForm.Of(http);
        if (!TryGamesKey(http, form, out var key, out var refused, required: true))
        {
            return refused;
        }
        var socialId = Caller.Of(http).SocialId;
        var kept = await guard.WriteOnceAsync(http, session => TokenStore.TrySetGamesKeyAsync(session, socialId, key));
        if (kept.Replayed)
        {
            return Refusal.Replayed(http);
        }
        return kept.Value
            ? Results.Json(new Error { er = ErrorCode.Success }, NetJsonContext.Default.Error)
            : Refusal.Forbidden(http, "gk", "another key is kept for the id");
    }

    // `gk`, sent only by a game signed in to its games service: the account key that may later prove the id.
    private static bool TryGamesKey(HttpContext http, StrictForm form, out string key, out IResult refused, bool required = false)
    {
        key = "";
        refused = null!;
        if (!required && !form.Has("gk"))
        {
            return true;
        }
        if (!form.TryText("gk", 1, GamesServiceProof.MaxKeyLength, out key, out refused))
        {
            return false;
        }
        if (!GamesServiceProof.IsKey(key))
        {
            refused = Refusal.BadInput(http, "gk", "not a P-256 public key");
            return false;
        }
        return true;
    }

    private static IResult Token(string token) => Results.Json(new FirstContactData { er = ErrorCode.Success, tk = token }, NetJsonContext.Default.FirstContactData);
}
