using Engine.Net;

namespace Game.Net.QeltoGiftCode;

/// <summary>
/// The gift-code client: checks a code and claims it for the signed-in player. Each request is a form post through
/// the game-server client (with the player's bearer token), signed with a hash over its values and the shared
/// secret. Every call ends in exactly one call of its callback with a logic code; the client never throws at its
/// caller for what the service or the network does.
/// </summary>
public sealed class GiftCodeService
{
    private readonly GiftCodeOption _option;

    // Null: the game server's own gift-code service; empty: the option's host is unusable, nothing is sent.
    private readonly string? _baseAddress;

    public GiftCodeService(GiftCodeOption option)
    {
        ArgumentNullException.ThrowIfNull(option);
        _option = option;
        _baseAddress = BaseAddressOf(option);
        var own = _baseAddress ?? "";
        checkUri = own.Length > 0 ? own + "/" + Route.CHECK_ROUTE : "";
        claimUri = own.Length > 0 ? own + "/" + Route.CLAIM_ROUTE : "";
    }

    /// <summary>The check's full address; empty when it is the game server's own service (or the host is unusable).</summary>
    public string checkUri { get; }

    /// <summary>The claim's full address; empty as <see cref="checkUri"/> is.</summary>
    public string claimUri { get; }

    public void CheckGiftCode(GiftCodeOutbound outbound) => Send(outbound, Route.CHECK_ROUTE, _option.CheckGiftCodeCallback);

    public void ClaimGiftCode(GiftCodeOutbound outbound) => Send(outbound, Route.CLAIM_ROUTE, _option.ClaimGiftCodeCallback);

    private void Send(GiftCodeOutbound outbound, string route, Delegates.GiftCodeCallback? callback)
    {
        if (outbound is null || !outbound.IsValid)
        {
            Call(callback, LogicCode.INVALID_INPUT_DATA, null);
            return;
        }
        if (ServerManager.Instance is not { } client || _baseAddress is "")
        {
            Log.Error("net", _baseAddress is "" ? "The gift-code host setting is not a host name with a port from 1 to 65535: nothing is sent."
                : "A gift-code request with no game-server client: nothing is sent.");
            Call(callback, LogicCode.FAIL, null);
            return;
        }
        // The "code" field carries the code as typed; the hash, made last, covers it normalised.
        var form = new WebForm()
            .Add(BasicTag.AUTH_PROVIDER_TAG, (int)outbound.Provider)
            .Add(BasicTag.AUTH_TOKEN_TAG, outbound.Token)
            .Add(BasicTag.GIFT_CODE_TAG, outbound.Code)
            .Add(BasicTag.GAME_ID_TAG, _option.GameId)
            .Add(BasicTag.CREATE_TIME_TAG, outbound.CreateTime.ToString(CultureInfo.InvariantCulture));
        form.Add(BasicTag.INBOUND_HASH_TAG, outbound.CreateHash(_option.SecretKey, _option.GameId));
        var request = ServerRequest.Post(ServerService.GiftCode, "/" + route, form)
            .WithHeader(BasicTag.API_VERSION, _option.ApiVersion.ToString(CultureInfo.InvariantCulture));
        if (_baseAddress is { } address)
        {
            request.At(address);
        }
        if (route == Route.CLAIM_ROUTE)
        {
            // A claim the service took whose answer was lost pays when asked again, not "already claimed".
            request.AsClaim(route + ":" + outbound.Token + ":" + GiftCodeOutbound.Normalise(outbound.Code));
        }
        client.Send(request, NetJsonContext.Default.GiftCodeInbound, reply =>
        {
            // No reply, a server fault, or a body that is not the service's reply (the recipe logged why): FAIL.
            if (reply.Record is not { } inbound)
            {
                Call(callback, LogicCode.FAIL, null);
                return;
            }
            Call(callback, inbound.Code, inbound.Code == LogicCode.SUCCESS ? inbound.Data : null);
        });
    }

    private static void Call(Delegates.GiftCodeCallback? callback, int logicCode, string? data)
    {
        if (callback is null)
        {
            Log.Warning("net", $"A gift-code result ({logicCode.ToString(CultureInfo.InvariantCulture)}) came with no callback to take it.");
            return;
        }
        try
        {
            callback(logicCode, data);
        }
        catch (Exception e)
        {
            // The caller's failure, not the client's: logged, and the client goes on as before.
            Log.Exception("net", e, "a gift-code callback");
        }
    }

    private static string? BaseAddressOf(GiftCodeOption option)
    {
        if (option.Host.Length == 0)
        {
            return null;
        }
        if (Uri.CheckHostName(option.Host) == UriHostNameType.Unknown || option.Port is < 1 or > 65535)
        {
            return "";
        }
        // Plain http only to this machine: the post carries the player's token.
        var builder = new UriBuilder(Uri.UriSchemeHttps, option.Host, option.Port);
        if (builder.Uri.IsLoopback)
        {
            builder.Scheme = Uri.UriSchemeHttp;
        }
        return builder.Uri.GetLeftPart(UriPartial.Authority);
    }
}
