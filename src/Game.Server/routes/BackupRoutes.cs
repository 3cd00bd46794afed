using Game.Net;
using Game.Save;
using Game.Server.Forms;
using Game.Server.Hosting;
using Game.Server.Rules;
using Game.Server.Storage;
using Game.Server.Trust;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Mvc;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

namespace Game.Server.Routes;

/// <summary>
/// The cloud save: one backup per player, kept under the version its device last saw. The signed header the client
/// adds proves nothing and is not read; the bearer token says whose save it is.
/// </summary>
public static class BackupRoutes
{
    public const int DeviceModelMaxLength = 128;
    public const int SocialIdMaxLength = AuthRoutes.SocialIdMaxLength;

    public static void Map(IEndpointRouteBuilder routes)
    {
        ArgumentNullException.ThrowIfNull(routes);
        var caps = routes.ServiceProvider.GetRequiredService<ServerSettings>().caps;
        routes.MapPost(Config.RouterBackupData, (HttpContext http, [FromServices] RequestIdGuard guard, [FromServices] TimeProvider clock) =>
            BackupAsync(http, guard, clock, caps.backupInflatedBytes)).RequireToken().RequireRequestId().RequireForm().WithBodyCap(caps.backupBytes);
        routes.MapPost(Config.RouterRestoreData, RestoreAsync).RequireToken().RequireForm();
    }

    private static async Task<IResult> BackupAsync(HttpContext http, RequestIdGuard guard, TimeProvider clock, int inflatedCap)
    {
        var form = StrictForm.Of(http);
        if (!form.TryText("id", 1, SocialIdMaxLength, out var id, out var refused)
            || !form.TryText("dt", 1, int.MaxValue, out var package, out refused)
            || !form.TryInt("bv", 0, 1, out var buyVersion, out refused)
            || !form.TryInt("vd", BackupVersions.TestVersion, int.MaxValue, out var sentVersion, out refused)
            || !form.TryText("dv", 0, DeviceModelMaxLength, out var device, out refused))
        {
            return refused;
        }
        if (!Caller.Of(http).Owns(id))
        {
            return Refusal.Forbidden(http, "id", "not the token's player");
        }
        // The inflater fills exactly the length the package announces, so a cap on that bounds what it allocates.
        if (InflatedLength(package) > inflatedCap)
        {
            return Refusal.TooLarge(http, "dt", $"inflates to over {inflatedCap} bytes");
        }
        // Only a package the game itself would restore is kept, so a bad upload never takes a good backup's place.
        if (!BackupPackage.TryInflate(package, inflatedCap, out var json, out _))
        {
            return Refusal.BadInput(http, "dt", "not a compressed save package");
        }
        if (!BackupPackage.TryReadContent(json, out _, out _))
        {
            return Refusal.BadInput(http, "dt", "not a save the game reads");
        }
        var now = clock.GetUtcNow();
        var saved = await guard.WriteOnceAsync(http, session => BackupStore.TrySaveAsync(session, id, package, buyVersion, sentVersion, device, now));
        if (saved.Replayed)
        {
            return Refusal.Replayed(http);
        }
        return Results.Json(saved.Value, NetJsonContext.Default.BackupResult);
    }

    private static async Task<IResult> RestoreAsync(HttpContext http, [FromServices] Database database)
    {
        var form = StrictForm.Of(http);
        if (!form.TryText("id", 1, SocialIdMaxLength, out var id, out var refused) || !form.TryInt("bv", 0, 1, out _, out refused))
        {
            return refused;
        }
        // The operator's tools restore any player's save; a player only their own.
        if (!Caller.Of(http).Owns(id) && !OperatorHeader.IsPresented(http))
        {
            return Refusal.Forbidden(http, "id", "not the token's player");
        }
        var stored = await database.ReadAsync(session => BackupStore.FindAsync(session, id), http.RequestAborted);
        return Results.Json(stored ?? new BackupData { er = ErrorCode.Server_User_Not_Exist }, NetJsonContext.Default.BackupData);
    }

    // A package opens with its inflated length (four bytes) and the gzip mark; eight Base64 characters hold both.
    // Whatever does not open so is left to the full decode to refuse.
    private static long InflatedLength(string package)
    {
        Span<byte> head = stackalloc byte[6];
        return package.Length >= 8 && Convert.TryFromBase64Chars(package.AsSpan(0, 8), head, out _) && head[4] == 0x1F && head[5] == 0x8B
            ? (uint)System.Buffers.Binary.BinaryPrimitives.ReadInt32LittleEndian(head)
            : 0;
    }
}
