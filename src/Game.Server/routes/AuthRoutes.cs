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
/// one takes over another player's data by naming their id, and an id named by its account's key is bound only with
/// that key's signature, so no one takes it first either. A player who lost the token binds a new one, the old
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
        var now = clock.GetUtcNow();
        // An id named by its account's key is bound by that key alone: whoever learns the id cannot take it first.
        if (AccountProof.IsKeyNamed(id) && !TryKeyNamedContact(http, form, id, gamesKey, now, out refused))
        {
            return refused;
        }
        var token = TokenStore.NewToken();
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
                || !TryStampedSignature(http, form, now, out gamesStamp, out var signature, out refused))
            {
                return refused;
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

    // The key must be the one the id is named by, and its account must have signed this contact near now.
    private static bool TryKeyNamedContact(HttpContext http, StrictForm form, string id, string key, DateTimeOffset now, out IResult refused)
    {
        if (key.Length == 0)
        {
            refused = Refusal.BadInput(http, "gk", "missing, and the id is named by its account's key");
            return false;
        }
        if (AccountProof.IdNamedBy(Convert.FromBase64String(key)) != id)
        {
            refused = Refusal.Forbidden(http, "gk", "is not the key the id is named by");
            return false;
        }
        if (!TryStampedSignature(http, form, now, out var stamp, out var signature, out refused))
        {
            return false;
        }
        if (!GamesServiceProof.Verifies(key, signature, AccountProof.ContactText(id, stamp)))
        {
            refused = Refusal.Forbidden(http, "sg", "does not prove the id's account");
            return false;
        }
        return true;
    }

    // `ts`, a stamp in Unix seconds near the server's time, and `sg`, the games-service account's signature.
    private static bool TryStampedSignature(HttpContext http, StrictForm form, DateTimeOffset now, out long stamp, out string signature, out IResult refused)
    {
        stamp = 0;
        signature = "";
        if (!form.TryText("ts", 1, 20, out var stampText, out refused)
            || !form.TryText("sg", 1, GamesServiceProof.MaxSignatureLength, out signature, out refused))
        {
            return false;
        }
        if (!long.TryParse(stampText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out stamp))
        {
            refused = Refusal.BadInput(http, "ts", "not a whole number");
            return false;
        }
        var window = (long)GamesServiceProof.StampWindow.TotalSeconds;
        var seconds = now.ToUnixTimeSeconds();
        if (stamp < seconds - window || stamp > seconds + window)
        {
            refused = Refusal.BadInput(http, "ts", $"not within {GamesServiceProof.StampWindow.TotalMinutes} minutes of the server's time");
            return false;
        }
        return true;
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
