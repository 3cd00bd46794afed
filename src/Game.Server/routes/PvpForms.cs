using Game.Net;
using Game.Save;
using Game.Server.Forms;
using Game.Server.Rules;
using Game.Server.Trust;
using Microsoft.AspNetCore.Http;

namespace Game.Server.Routes;

/// <summary>The fields the PvP posts share: the player's own PvP id, the fight copy and the service password.</summary>
public static class PvpForms
{
    public const int MaxPvpIdLength = AuthRoutes.SocialIdMaxLength + PvpIds.MaxSlotDigits;

    /// <summary>The password field proves nothing (the token does); it is only read as a field of its form.</summary>
    public const int MaxPasswordLength = 256;

    /// <summary>A PvP id of the token's player in <paramref name="field"/>, else 403.</summary>
    public static bool TryOwnId(StrictForm form, HttpContext http, string field, out string id, out IResult refused)
    {
        ArgumentNullException.ThrowIfNull(form);
        if (!form.TryText(field, 1, MaxPvpIdLength, out id, out refused))
        {
            return false;
        }
        if (!PvpIds.BelongsTo(id, Caller.Of(http).SocialId))
        {
            refused = Refusal.Forbidden(http, field, "not a PvP id of the token's player");
            return false;
        }
        return true;
    }

    /// <summary>`dt`: a fight copy that decodes, stays in its bounds and, when <paramref name="id"/> is given, is that hero's.</summary>
    public static bool TryFightCopy(StrictForm form, HttpContext http, string? id, out string copy, out DataPlayerInGamePlay snapshot, out IResult refused)
    {
        ArgumentNullException.ThrowIfNull(form);
        snapshot = null!;
        if (!form.TryText("dt", 1, FightCopy.MaxBytes - 1, out copy, out refused))
        {
            return false;
        }
        if (!FightCopy.TryRead(copy, out snapshot, out var rule))
        {
            refused = Refusal.BadInput(http, "dt", rule);
            return false;
        }
        if (id is not null && snapshot.id != id)
        {
            refused = Refusal.BadInput(http, "dt", "the snapshot is another hero's");
            return false;
        }
        return true;
    }

    public static bool TryPassword(StrictForm form, out IResult refused)
    {
        ArgumentNullException.ThrowIfNull(form);
        return form.TryText("pa", 0, MaxPasswordLength, out _, out refused);
    }

    /// <summary>The reply of the posts that answer with a code only.</summary>
    public static IResult Code(int er) => Results.Json(new Error { er = er }, NetJsonContext.Default.Error);
}
