using System.Security.Cryptography;
using Game.Foundation;
using Game.Net;
using Game.Server.Forms;
using Game.Server.Hosting;
using Game.Server.Rules;
using Game.Server.Storage;
using Game.Server.Trust;
using Microsoft.AspNetCore.Http;

namespace Game.Server.Routes;

/// <summary>
/// PvP names, one holder each ignoring case: checked before a player takes one, offered at random, and checked once
/// more with the version as the arena lets a hero in.
/// </summary>
internal static class PvpNameRoutes
{
    /// <summary>Tries at a free name before giving up on a crowded pool.</summary>
    public const int RandomAttempts = 20;

    public const int MaxVersionLength = 32;

    /// <summary>Platform numbers the valid-join post carries (11 Android, 8 iPhone, 7 the desktop).</summary>
    public const int MaxPlatform = 255;

    /// <summary>A name no player holds; 404 when none was found.</summary>
    public static async Task<IResult> RandomAsync(HttpContext http, Database database, PvpRules rules)
    {
        var name = await database.ReadAsync(async session =>
        {
            for (var attempt = 0; attempt < RandomAttempts; attempt++)
            {
                var candidate = PvpNames.Candidate(rules.Design, RandomNumberGenerator.GetInt32, attempt);
                if (!await PvpStore.IsNameHeldAsync(session, candidate))
                {
                    return candidate;
                }
            }
            return null;
        }, http.RequestAborted);
        return Results.Json(name is null ? new NameData { er = ErrorCode.Normal_Error } : new NameData { er = ErrorCode.Success, na = name },
            NetJsonContext.Default.NameData);
    }

    /// <summary>200 when the name keeps the rule and no one holds it, else 406.</summary>
    public static async Task<IResult> CheckNameAsync(HttpContext http, Database database)
    {
        var form = StrictForm.Of(http);
        if (!form.TryText("na", 0, PvpNames.MaxLength, out var name, out var refused))
        {
            return refused;
        }
        var free = PvpNames.IsValid(name) && !await database.ReadAsync(session => PvpStore.IsNameHeldAsync(session, name), http.RequestAborted);
        return PvpForms.Code(free ? ErrorCode.Success : ErrorCode.Change_Name);
    }

    /// <summary>200 when the hero may take the name, 406 when it breaks the rule or another player holds it.</summary>
    public static async Task<IResult> CheckRequireChangeNameAsync(HttpContext http, Database database)
    {
        var form = StrictForm.Of(http);
        if (!form.TryText("na", 0, PvpNames.MaxLength, out var name, out var refused))
        {
            return refused;
        }
        return PvpForms.Code(await IsFreeForAsync(http, database, name) ? ErrorCode.Success : ErrorCode.Change_Name);
    }

    /// <summary>
    /// Whether the hero may enter the arena: 407 below the forced version, 406 for a name it may not carry. No one
    /// is an administrator until the operator marks the account (`iad`).
    /// </summary>
    public static async Task<IResult> ValidJoinAsync(HttpContext http, Database database, OperatorValues values)
    {
        var form = StrictForm.Of(http);
        if (!form.TryText("na", 0, PvpNames.MaxLength, out var name, out var refused)
            || !form.TryText("vs", 1, MaxVersionLength, out var versionText, out refused)
            || !form.TryInt("pf", 0, MaxPlatform, out var platform, out refused))
        {
            return refused;
        }
        if (!TryVersionNumber(versionText, out var version))
        {
            return Refusal.BadInput(http, "vs", "not a version a.b.c");
        }
        var er = version < values.Current.Required(RequiredPlatform(platform)).Forced ? ErrorCode.Version_Old
            : await IsFreeForAsync(http, database, name) ? ErrorCode.Success
            : ErrorCode.Change_Name;
        var admin = await database.ReadAsync(session => OperatorStore.IsAdminAsync(session, Caller.Of(http).SocialId), http.RequestAborted);
        return Results.Json(new ResultValidPVP { er = er, iad = admin }, NetJsonContext.Default.ResultValidPVP);
    }

    /// <summary>The required versions' platform number of the valid-join's: the iPhone's, else Android's for Android and the desktop.</summary>
    private static int RequiredPlatform(int joinPlatform) => joinPlatform switch
    {
        8 => 2,
        7 or 11 => 1,
        _ => 0,
    };

    private static async Task<bool> IsFreeForAsync(HttpContext http, Database database, string name) =>
        PvpNames.IsValid(name)
        && !await database.ReadAsync(session => PvpStore.IsNameHeldByAnotherAsync(session, name, Caller.Of(http).SocialId), http.RequestAborted);

    private static bool TryVersionNumber(string text, out int number)
    {
        number = 0;
        var parts = text.Split('.');
        // b and c are two-digit places of the number; a may be longer.
        if (parts.Length != 3 || !IsDigits(parts[0], 4) || !IsDigits(parts[1], 2) || !IsDigits(parts[2], 2))
        {
            return false;
        }
        number = AppVersion.ConvertVersionToNumber(text);
        return true;
    }

    private static bool IsDigits(string part, int maxLength) =>
        part.Length > 0 && part.Length <= maxLength && !part.AsSpan().ContainsAnyExceptInRange('0', '9');
}
