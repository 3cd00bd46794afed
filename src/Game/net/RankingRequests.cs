using Engine.Net;
using Engine.Serialization;
using Game.Data;
using Game.Services.Ranking;

namespace Game.Net;

/// <summary>
/// The ranking service: rank points posted, top lists read, and the exchange rate of the player's country.
/// Reads go without the player's token, so a player who is not signed in still sees the lists.
/// </summary>
public sealed class RankingRequests(ServerManager client)
{
    /// <summary>Posts the JSON of a <see cref="UserRanking"/>; the callback gets whether the server kept it (false when nothing came).</summary>
    public void UpdateRanking(string data, Action<bool>? callback)
    {
        ArgumentNullException.ThrowIfNull(data);
        var form = new WebForm().Add("data", data).Add("pa", client.configSercurity?.password ?? "");
        client.Send(ServerRequest.Post(ServerService.Ranking, Config.RouterUpdateRankingData, form), NetJsonContext.Default.Error,
            reply => callback?.Invoke(reply.Record is { er: ErrorCode.Success }));
    }

    /// <summary>
    /// A top list, answered once: the reply's code with its list whatever the code, or 999 and an empty list when no
    /// usable reply came (nothing, not JSON, a list that does not read).
    /// </summary>
    public void GetRanking(int typeRanking, int sizeLeaderboard, int mapId, Action<ResultRequestRank> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var form = new WebForm().Add("tr", typeRanking).Add("sl", sizeLeaderboard).Add("mp", mapId);
        var request = ServerRequest.Post(ServerService.Ranking, Config.RouterGetRankingData, form).WithoutToken();
        client.Send(request, NetJsonContext.Default.ResultRequestData, reply => callback(Read(reply.Record)));
    }

    /// <summary>The rate of <paramref name="countryCode"/>, called back only on 200 for that very code and a rate above 0.</summary>
    public void SendGetExchangeRate(string countryCode, Action<float> callback)
    {
        ArgumentNullException.ThrowIfNull(countryCode);
        ArgumentNullException.ThrowIfNull(callback);
        var request = ServerRequest.Post(ServerService.Ranking, Config.RouterGetExchangeRate, new WebForm().Add("cd", countryCode)).WithoutToken();
        client.Send(request, NetJsonContext.Default.ExchangeRateResult, reply =>
        {
            if (reply.Record is not { er: ErrorCode.Success } result || !string.Equals(result.cd, countryCode, StringComparison.Ordinal))
            {
                return;
            }
            if (!float.IsFinite(result.ex) || result.ex <= 0f)
            {
                Log.Warning("net", "The exchange rate the server sent is not above 0; prices keep their rate.");
                return;
            }
            callback(result.ex);
        });
    }

    /// <summary>Asks the rate of the player's country and prices by it from then on; nothing while the country is unknown.</summary>
    public void GetExchangeRate()
    {
        var country = UtilityGame.country_code;
        if (country.Length > 0)
        {
            SendGetExchangeRate(country, rate => ApplyRate(country, rate));
        }
    }

    /// <summary>
    /// The cached price row becomes the country's table row at the server's rate. A country the table lacks has no
    /// currency to show, so its prices stay in dollars rather than a foreign rate under a dollar sign.
    /// </summary>
    public static void ApplyRate(string country, float rate)
    {
        ArgumentNullException.ThrowIfNull(country);
        var cached = ObjectDataHelper.cacheExchangeRate;
        if (cached is null || !string.Equals(cached.countryCode, country, StringComparison.OrdinalIgnoreCase))
        {
            ObjectDataHelper.GetCurrency(country);
            cached = ObjectDataHelper.cacheExchangeRate;
        }
        if (cached is null || !string.Equals(cached.countryCode, country, StringComparison.OrdinalIgnoreCase))
        {
            return;
        }
        // A copy: the table's own row is design data and stays as the table says.
        ObjectDataHelper.cacheExchangeRate = new ExchangeRate
        {
            countryCode = cached.countryCode,
            country = cached.country,
            currency = cached.currency,
            exchangeRate = rate,
        };
    }

    private static ResultRequestRank Read(ResultRequestData? envelope)
    {
        if (envelope is null)
        {
            return new ResultRequestRank { er = ErrorCode.Disconnect };
        }
        if (TryReadList(envelope.data, out var list, out var error))
        {
            return new ResultRequestRank { er = envelope.er, data = list };
        }
        // A refusal carries no list; a success whose list does not read is no usable reply.
        if (envelope.er != ErrorCode.Success)
        {
            return new ResultRequestRank { er = envelope.er };
        }
        Log.Warning("net", "A top list came back that does not read: " + error);
        return new ResultRequestRank { er = ErrorCode.Disconnect };
    }

    private static bool TryReadList(string data, out RankResultData list, out string error)
    {
        list = new RankResultData();
        if (!Json.TryDeserialize(data, NetJsonContext.Default.RankResultData, out var read, out error))
        {
            return false;
        }
        if (read.users is null || read.users.Contains(null!))
        {
            error = "its users are not a list of entries";
            return false;
        }
        list = read;
        return true;
    }
}
