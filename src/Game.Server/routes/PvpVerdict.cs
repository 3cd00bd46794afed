using Game.Net;
using Game.Server.Trust;
using Microsoft.AspNetCore.Http;

namespace Game.Server.Routes;

/// <summary>What a PvP write came to inside its transaction: a code to answer, or a refusal to answer once it is back.</summary>
public readonly record struct PvpVerdict(int Er, int Status, string Field, string Rule)
{
    public static PvpVerdict Stored => new(ErrorCode.Success, StatusCodes.Status200OK, "", "");

    /// <summary>The name breaks the name rule or another player holds it: the game asks its player for a new one.</summary>
    public static PvpVerdict ChangeName => new(ErrorCode.Change_Name, StatusCodes.Status200OK, "", "");

    public static PvpVerdict Forbidden(string field, string rule) => new(0, StatusCodes.Status403Forbidden, field, rule);

    public static PvpVerdict OutOfRange(string field, string rule) => new(0, StatusCodes.Status422UnprocessableEntity, field, rule);

    /// <summary>The reply: <paramref name="reply"/> of the code, or the refusal.</summary>
    public IResult ToResult(HttpContext http, Func<int, IResult> reply)
    {
        ArgumentNullException.ThrowIfNull(reply);
        return Status switch
        {
            StatusCodes.Status403Forbidden => Refusal.Forbidden(http, Field, Rule),
            StatusCodes.Status422UnprocessableEntity => Refusal.OutOfRange(http, Field, Rule),
            _ => reply(Er),
        };
    }
}
